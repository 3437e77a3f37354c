using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Run;

/// <summary>
/// A run as the game starts it: a fresh engine, a save that has accepted the privacy terms (so no prompt covers
/// the run unless a test wants one), and "GameScene" loaded with the chosen vehicle.
/// </summary>
[Collection(EngineCollection.Name)]
public abstract class RunTest : IDisposable
{
    protected RunTest()
    {
        GameSetup.Register();
        Engine = new TestEngine();
        ClassWideState.Reset();
    }

    protected TestEngine Engine { get; }

    protected GameControl Control => GameControl.instance!;

    protected Variables State => Variables.instance!;

    /// <summary>Writes a save with these members, then loads the run.</summary>
    protected void StartRun(string saveMembers = "\"gdprAccepted\": true")
    {
        var folder = Path.Combine(Engine.DataFolder, "data");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "com.tesmek.vorlandi.txt"), "{ " + saveMembers + " }");
        Platform.Engine.LoadFirstScene(SceneNames.Game);
        Engine.RunFrames(1);
    }

    protected void Steps(int n) => Engine.RunFrames(n);

    /// <summary>A finger pressed and lifted on the centre of <paramref name="target"/>, a frame each.</summary>
    protected void Tap(GameObject target)
    {
        var feed = Platform.Engine.Feed;
        feed.PointerPosition = target.GetComponent<UiRect>()!.GetScreenRect().Center;
        feed.PointerHeld = true;
        Steps(1);
        feed.PointerHeld = false;
        Steps(1);
    }

    /// <summary>
    /// Carries the body along at a steady 1 unit/s at a fixed tilt, so the drive's slope term is exactly known and
    /// the stuck rule never fires.
    /// </summary>
    protected void HoldBodyAt(float tilt = 0f)
    {
        var body = Control.vehiculeRb2d!;
        body.bodyType = RigidbodyType2D.Kinematic;
        body.transform.rotation = tilt;
        body.angularVelocity = 0f;
        body.velocity = new Vector2(1f, 0f);
        // A box may slide off a body carried along like this; its loss must not end the run.
        Control.nombreBox = 100;
    }

    protected static T Find<T>(string objectName) where T : Component
        => (GameObject.Find(objectName) ?? throw new InvalidOperationException("no " + objectName)).GetComponent<T>()!;

    protected void MoveBodyTo(float x)
    {
        var body = Control.vehiculeRb2d!;
        body.bodyType = RigidbodyType2D.Static;
        var p = body.transform.position;
        body.transform.position = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>What a test class puts back before the engine goes.</summary>
    protected virtual void Cleanup() { }

    public void Dispose()
    {
        Cleanup();
        Engine.Dispose();
        ClassWideState.Reset();
        GC.SuppressFinalize(this);
    }
}
