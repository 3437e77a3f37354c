using Vorlandi.Platform;
using Vorlandi.Tests.Support;
using Vorlandi.Tests.Vehicles;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>
/// A match as the game starts it: a fresh engine, a save that has accepted the privacy terms, the two-player state
/// as the run's two-player button leaves it (or as a test sets it), and the match scene built by its own builder on
/// a flat test ground.
/// </summary>
[Collection(EngineCollection.Name)]
public abstract class MatchTest : IDisposable
{
    /// <summary>The scene's blocker swallows presses for its first 30 fixed steps.</summary>
    protected const int BlockerSteps = 31;

    private const string TestScene = "TwoPlayersTestGround";

    protected MatchTest()
    {
        GameSetup.Register();
        Engine = new TestEngine();
        ClassWideState.Reset();
        // Other tests leave the collision rules as they need them.
        PhysicsLayers.ResetCollisions();
        GameLayers.Define();
    }

    protected TestEngine Engine { get; }

    protected TwoPlayersControl Control => TwoPlayersControl.instance!;

    protected Variables State => Variables.instance!;

    /// <summary>
    /// Writes a save with these members, lets <paramref name="setup"/> set the two-player state on the fresh game
    /// state, then loads the match and runs its first frame.
    /// </summary>
    protected void StartMatch(Action<Variables>? setup = null, string saveMembers = "\"gdprAccepted\": true")
    {
        var folder = Path.Combine(Engine.DataFolder, "data");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "com.tesmek.vorlandi.txt"), "{ " + saveMembers + " }");
        SceneManager.Register(TestScene, () =>
        {
            ProcessObjects.Ensure();
            Variables.instance!.ResetTwoPlayer();
            setup?.Invoke(Variables.instance);
            TwoPlayersScene.Build(TestCourse.Level);
        });
        Platform.Engine.LoadFirstScene(TestScene);
        Steps(1);
    }

    /// <summary>Writes the save, then loads the match scene the game registers, on its own road.</summary>
    protected void StartRoadMatch(string saveMembers = "\"gdprAccepted\": true")
    {
        var folder = Path.Combine(Engine.DataFolder, "data");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "com.tesmek.vorlandi.txt"), "{ " + saveMembers + " }");
        Platform.Engine.LoadFirstScene(SceneNames.TwoPlayers);
        Steps(1);
    }

    /// <summary>The stage index of that name.</summary>
    protected static int StageIndex(string nom) => Array.IndexOf(["Jungle", "Desert", "Clouds", "Cave", "City"], nom);

    /// <summary>Plays a match on the stage <paramref name="stage"/>.</summary>
    protected static Action<Variables> OnStage(string stage) => s => s.quelleRouteTwoPlayerSuivante = StageIndex(stage);

    protected void Steps(int n) => Engine.RunFrames(n);

    /// <summary>Both ready, and the race started as the countdown's end starts it.</summary>
    protected void StartRace()
    {
        Control.ClickButtonPlayerReady(1);
        Control.ClickButtonPlayerReady(2);
        Control.Go();
    }

    /// <summary>Holds the player's body where it is, or at <paramref name="x"/>.</summary>
    protected void Pin(int player, float? x = null)
    {
        var body = Control.vehiculeRb2d[player - 1]!;
        body.bodyType = RigidbodyType2D.Static;
        if (x is { } at)
        {
            var p = body.transform.position;
            body.transform.position = new System.Numerics.Vector3(at, p.Y, p.Z);
        }
    }

    /// <summary>What a test class puts back before the engine goes.</summary>
    protected virtual void Cleanup() { }

    public void Dispose()
    {
        Cleanup();
        Platform.Engine.Feed.ReleaseAll();
        Engine.Dispose();
        ClassWideState.Reset();
        GC.SuppressFinalize(this);
    }
}
