/*
 * Runs a headless engine frame by frame and checks when components get their callbacks, when
 * destruction takes effect, how pausing is reported and how child transforms follow their parent.
 * Make attaches a Probe, which appends each callback to the static Probe.journal, and the tests
 * compare that list with the expected sequence. The journal outlives a single test, so the
 * constructor empties it, and tests empty it again midway to see one step alone. The transform
 * test uses no probe and checks positions directly.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

[Collection(EngineCollection.Name)]
public sealed class LifecycleTests : IDisposable
{
    private readonly TestEngine engine = new();

    public LifecycleTests() => Probe.journal.Clear();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// With a null parent the object is a root. Outside a scene builder and under active parents,
    /// Awake and OnEnable have already run when this returns, so a hook such as onAwake set on the
    /// result comes too late.
    /// </summary>
    private static Probe Make(string label, GameObject? parent = null)
    {
        var go = parent == null ? new GameObject(label) : parent.CreateChild(label);
        // Must come before AddComponent: the probe copies nextLabel into label while it is
        // constructed, and Awake may write that label to the journal before AddComponent returns.
        Probe.nextLabel = label;
        return go.AddComponent<Probe>();
    }

    [Fact]
    public void A_frame_runs_awake_enable_start_then_fixed_update_update_late_update()
    {
        Make("a");
        engine.RunFrames(1);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], Probe.journal);
    }

    [Fact]
    public void Objects_built_in_a_scene_wake_together_after_the_builder_has_set_their_fields()
    {
        var labelsSeenAtAwake = new List<string>();
        SceneManager.Register("LifecycleScene", () =>
        {
            var p = Make("first");
            // Inside a builder waking is held back until the builder returns, so a hook set after
            // AddComponent still catches Awake. That is why builder.end comes first in the
            // journal.
            p.onAwake = x => labelsSeenAtAwake.Add(x.label);
            Probe.journal.Add("builder.end");
        });
        Engine.LoadFirstScene("LifecycleScene");
        Assert.Equal(["builder.end", "first.Awake", "first.OnEnable"], Probe.journal);
        Assert.Equal(["first"], labelsSeenAtAwake);
    }

    [Fact]
    public void An_inactive_object_wakes_only_when_activated_and_its_start_waits_for_the_next_frame()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = Make("child", parent);
        engine.RunFrames(1);
        Assert.Empty(Probe.journal);
        Assert.False(child.gameObject.activeInHierarchy);

        parent.SetActive(true);
        Assert.Equal(["child.Awake", "child.OnEnable"], Probe.journal);
        Probe.journal.Clear();
        // The second round of switching shows that Awake runs once only, while OnEnable repeats.
        // Start is still owed, because no frame has run since the first activation.
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(["child.OnDisable", "child.OnEnable"], Probe.journal);
        Probe.journal.Clear();
        engine.RunFrames(1);
        Assert.Equal("child.Start", Probe.journal[0]);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_then_the_component_counts_as_absent()
    {
        var victim = Make("victim");
        var killer = Make("killer");
        engine.RunFrames(1);
        Probe.journal.Clear();
        // The request is made during Update, yet the victim still gets LateUpdate in that frame.
        // Its OnDisable and OnDestroy are the last two entries.
        killer.onUpdate = _ => GameObject.Destroy(victim.gameObject);
        engine.RunFrames(1);
        Assert.Contains("victim.LateUpdate", Probe.journal);
        Assert.Equal(["victim.OnDisable", "victim.OnDestroy"], Probe.journal[^2..]);
        Assert.False(Component.Exists(victim));
        Assert.False(victim.gameObject.IsAlive);
        Probe.journal.Clear();
        engine.RunFrames(1);
        Assert.DoesNotContain(Probe.journal, e => e.StartsWith("victim", StringComparison.Ordinal));
    }

    [Fact]
    public void A_component_created_during_update_starts_and_updates_from_the_next_frame()
    {
        var spawner = Make("spawner");
        engine.RunFrames(1);
        spawner.onUpdate = s =>
        {
            // The hook removes itself first. Otherwise the next frame would spawn a second probe
            // with the same label and its entries would mix with those under test.
            s.onUpdate = null;
            Make("spawned");
        };
        Probe.journal.Clear();
        engine.RunFrames(1);
        Assert.Equal(["spawned.Awake", "spawned.OnEnable"], Probe.journal.Where(e => e.StartsWith("spawned", StringComparison.Ordinal)));
        Probe.journal.Clear();
        engine.RunFrames(1);
        Assert.Equal(["spawned.Start", "spawned.FixedUpdate", "spawned.Update", "spawned.LateUpdate"],
            Probe.journal.Where(e => e.StartsWith("spawned", StringComparison.Ordinal)));
    }

    [Fact]
    public void Disabled_component_gets_no_frame_calls_until_enabled()
    {
        var p = Make("p");
        p.enabled = false;
        engine.RunFrames(2);
        // Make already woke and enabled the probe, so disabling it adds only OnDisable. The two
        // frames add nothing, not even Start, which comes after the next enabling.
        Assert.Equal(["p.Awake", "p.OnEnable", "p.OnDisable"], Probe.journal);
        p.enabled = true;
        engine.RunFrames(1);
        Assert.Equal(["p.OnEnable", "p.Start", "p.FixedUpdate", "p.Update", "p.LateUpdate"], Probe.journal[3..]);
    }

    [Fact]
    public void Pause_and_shutdown_reach_every_listener()
    {
        Make("p");
        engine.RunFrames(1);
        Probe.journal.Clear();
        Engine.SetPaused(true);
        // Repeating the same state is not reported, so three calls give two entries. The third
        // entry comes from Shutdown, which pauses again after the resume.
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Engine.Shutdown();
        Assert.Equal(["p.Pause(True)", "p.Pause(False)", "p.Pause(True)"], Probe.journal);
    }

    [Fact]
    public void Children_are_kept_in_order_and_found_by_name_and_world_position_follows_the_parent()
    {
        var root = new GameObject("root");
        root.CreateChild("a");
        var b = root.CreateChild("b");
        root.transform.position = new System.Numerics.Vector3(10, 5, 0);
        root.transform.localRotation = 90f;
        root.transform.localScale = new System.Numerics.Vector3(2, 2, 1);
        // Local (1, 0) is scaled by 2 to (2, 0), turned 90 degrees to (0, 2) and moved by (10, 5),
        // which gives world (10, 7).
        b.transform.localPosition = new System.Numerics.Vector3(1, 0, 0);
        Assert.Equal("a", root.transform.GetChild(0).gameObject.name);
        Assert.Same(b.transform, root.transform.Find("b"));
        Assert.Null(root.transform.Find("c"));
        Assert.Equal(10f, b.transform.position.X, 4);
        Assert.Equal(7f, b.transform.position.Y, 4);
        Assert.Equal(90f, b.transform.rotation, 4);

        // The way back: world (10, 9) less the parent's (10, 5) is (0, 4), turned back it is (4,
        // 0), and divided by the scale 2 it gives local X 2.
        b.transform.position = new System.Numerics.Vector3(10, 9, 0);
        Assert.Equal(2f, b.transform.localPosition.X, 4);
        // Keeping the world placement moves the parent's scale into the child, so its own local
        // scale becomes 2 once it has no parent.
        b.transform.SetParent(null, keepWorld: true);
        Assert.Equal(9f, b.transform.position.Y, 4);
        Assert.Equal(2f, b.transform.localScale.X, 4);
    }
}
