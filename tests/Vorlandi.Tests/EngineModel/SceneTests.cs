/*
 * Checks scene changes, the objects that outlive them, template copies, sprite lookup by path and
 * the number of fixed steps after a load. The constructor empties the shared probe journal and
 * registers two scenes of one probe each. Engine.LoadFirstScene builds its scene at once, whereas
 * SceneManager.LoadScene only asks for a change that is made at the end of a frame, so tests run a
 * frame before they look at the result.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

[Collection(EngineCollection.Name)]
public sealed class SceneTests : IDisposable
{
    private readonly TestEngine engine = new();

    public SceneTests()
    {
        Probe.journal.Clear();
        // Setting the label after AddComponent works here because objects built by a scene builder
        // wake only after it returns.
        SceneManager.Register("SceneA", () => new GameObject("inA").AddComponent<Probe>().label = "inA");
        SceneManager.Register("SceneB", () => new GameObject("inB").AddComponent<Probe>().label = "inB");
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_and_kept_objects_survive_it()
    {
        Engine.LoadFirstScene("SceneA");
        var kept = new GameObject("kept");
        // This probe is made outside a builder and wakes inside AddComponent, so its label has to
        // be passed through nextLabel.
        Probe.nextLabel = "kept";
        kept.AddComponent<Probe>();
        GameObject.DontDestroyOnLoad(kept);
        var inA = GameObject.Find("inA")!;

        SceneManager.LoadScene("SceneB");
        Assert.True(inA.IsAlive);
        engine.RunFrames(1);

        Assert.Equal("SceneB", SceneManager.ActiveSceneName);
        Assert.False(inA.IsAlive);
        Assert.True(kept.IsAlive);
        Assert.NotNull(GameObject.Find("inB"));
        Assert.Null(GameObject.Find("inA"));
        Assert.Contains("inA.OnDestroy", Probe.journal);
        Assert.DoesNotContain("kept.OnDestroy", Probe.journal);
    }

    [Fact]
    public void A_child_of_a_kept_object_survives_with_it()
    {
        Engine.LoadFirstScene("SceneA");
        var kept = new GameObject("kept");
        var child = kept.CreateChild("child");
        // Only the child is marked, yet its parent must survive too: keeping an object keeps the
        // tree it hangs in.
        GameObject.DontDestroyOnLoad(child);
        SceneManager.LoadScene("SceneB");
        engine.RunFrames(1);
        Assert.True(kept.IsAlive);
        Assert.True(child.IsAlive);
    }

    /// <summary>
    /// The exception comes from the call itself, not from the end of the frame where the load would
    /// take place.
    /// </summary>
    [Fact]
    public void Loading_an_unknown_scene_is_refused_at_once()
        => Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("NoSuchScene"));

    [Fact]
    public void A_template_copy_is_fresh_and_wakes_after_it_is_placed()
    {
        var positionsAtAwake = new List<float>();
        Resources.Register("Tests/thing", () =>
        {
            var go = new GameObject("thing");
            var p = go.AddComponent<Probe>();
            p.label = "thing";
            // Records the position at the moment of waking. The values 3 and 5 show that each copy
            // is placed first, and the absence of a third value shows that loading the template
            // wakes nothing.
            p.onAwake = x => positionsAtAwake.Add(x.transform.position.X);
            return go;
        });
        var template = Resources.LoadTemplate("Tests/thing")!;
        var first = template.Instantiate(new System.Numerics.Vector3(3, 0, 0));
        var second = template.Instantiate(new System.Numerics.Vector3(5, 0, 0));
        Assert.NotSame(first, second);
        Assert.Equal([3f, 5f], positionsAtAwake);
    }

    [Fact]
    public void Sprites_load_by_path_and_by_folder_in_path_order()
    {
        // A folder of the test's own: the game's art registered by other tests stays registered in this process.
        foreach (var name in new[] { "SceneTests/Bomb/2", "SceneTests/Bomb/0", "SceneTests/Bomb/1", "SceneTests/Bombs/x" })
        {
            Resources.Register(name, new Sprite(name, 2, 2, 1f, () => new PixelImage(2, 2)));
        }
        Assert.Equal("SceneTests/Bomb/1", Resources.LoadSprite("SceneTests/Bomb/1")!.name);
        Assert.Null(Resources.LoadSprite("SceneTests/Bomb/9"));
        Assert.Equal(["SceneTests/Bomb/0", "SceneTests/Bomb/1", "SceneTests/Bomb/2"], Resources.LoadAllSprites("SceneTests/Bomb/").Select(s => s.name));
        // Finding a sprite, alone or by folder, must not paint it.
        Assert.False(Resources.LoadSprite("SceneTests/Bomb/0")!.IsPainted);
    }

    [Fact]
    public void The_first_frame_after_a_slow_load_takes_one_fixed_step_not_a_burst()
    {
        Engine.LoadFirstScene("SceneA");
        engine.Runner.Step(0.3);
        Assert.Equal(1, Time.FixedStepsThisFrame);
        SceneManager.LoadScene("SceneB");
        // The requested load happens at the end of this step, so the next step is the first after
        // a load and takes one fixed step despite its 0.25 seconds.
        engine.Runner.Step(1 / 60.0);
        engine.Runner.Step(0.25);
        Assert.Equal(1, Time.FixedStepsThisFrame);
        // An ordinary frame of the same length catches up in full: 0.25 seconds at sixty steps a
        // second is 15.
        engine.Runner.Step(0.25);
        Assert.Equal(15, Time.FixedStepsThisFrame);
    }
}
