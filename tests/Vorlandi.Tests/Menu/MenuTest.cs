using System.Numerics;
using System.Text.Json;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Menu;

/// <summary>
/// The garage as a player reaches it: a fresh engine, a save written beforehand, "MenuScene" loaded, and a finger
/// (the mouse) pressed and moved at world points of the view, one frame at a time.
/// </summary>
[Collection(EngineCollection.Name)]
public abstract class MenuTest : IDisposable
{
    /// <summary>A save where every vehicle is unlocked.</summary>
    protected const string AllUnlocked = "\"vehiculeLocked\": [false, false, false, false, false, false, false, false, false, false, false, false]";

    protected MenuTest()
    {
        GameSetup.Register();
        Engine = new TestEngine();
        Reset();
    }

    protected TestEngine Engine { get; }

    protected MenuControl Menu => MenuControl.instance!;

    protected CarouselScript Carousel => Menu.carouselScript!;

    protected Variables State => Variables.instance!;

    protected float StripX => Carousel.baseCarousel!.transform.position.X;

    protected string SavePath => Path.Combine(Engine.DataFolder, "data", "com.tesmek.vorlandi.txt");

    /// <summary>Writes a save with these members, loads the garage and lets its blocker go unless asked not to.</summary>
    protected void StartMenu(string saveMembers = "", bool passBlocker = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, "{ " + saveMembers + " }");
        Platform.Engine.LoadFirstScene(SceneNames.Menu);
        Steps(1);
        if (passBlocker)
        {
            Steps(30);
        }
    }

    protected void Steps(int n) => Engine.RunFrames(n);

    /// <summary>The finger at a world point of the view (held or lifted) for one frame.</summary>
    protected void Finger(float x, float y, bool held)
    {
        Platform.Engine.Feed.PointerHeld = held;
        Platform.Engine.Feed.PointerPosition = ToScreen(x, y);
        Steps(1);
    }

    /// <summary>Press at <paramref name="from"/>, move evenly to <paramref name="to"/> over <paramref name="frames"/> frames, release there.</summary>
    protected void Drag(float from, float to, int frames, float y = MenuScene.CarteY)
    {
        Finger(from, y, true);
        for (var i = 1; i <= frames; i++)
        {
            Finger(from + ((to - from) * i / frames), y, true);
        }
        Finger(to, y, false);
    }

    /// <summary>A press and release a frame apart at a world point: a tap.</summary>
    protected void Tap(float x, float y = MenuScene.CarteY)
    {
        Finger(x, y, true);
        Finger(x, y, false);
    }

    /// <summary>A key pressed for one frame, then released.</summary>
    protected void Key(Key key)
    {
        Platform.Engine.Feed.SetKey(key, true);
        Steps(1);
        Platform.Engine.Feed.SetKey(key, false);
        Steps(1);
    }

    /// <summary>A pad button pressed for one frame, then released.</summary>
    protected void Pad(PadButton button, int pad = 0)
    {
        Platform.Engine.Feed.SetPadButton(pad, button, true);
        Steps(1);
        Platform.Engine.Feed.SetPadButton(pad, button, false);
        Steps(1);
    }

    /// <summary>The strip's resting x for page <paramref name="page"/>.</summary>
    protected float Rest(int page) => (Carousel.positionBase - (Carousel.pageSpace * page)) * Carousel.scale;

    /// <summary>The x of card <paramref name="i"/> in the view while its page is shown.</summary>
    protected static float CardX(int i) => ((i % MenuScene.CartesParPage) - 1) * MenuScene.Ecart;

    protected JsonElement Saved(string member)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(SavePath));
        return doc.RootElement.GetProperty(member).Clone();
    }

    protected static T Find<T>(string objectName) where T : Component
        => (GameObject.Find(objectName) ?? throw new InvalidOperationException("no " + objectName)).GetComponent<T>()!;

    private static Vector2 ToScreen(float x, float y)
    {
        return Camera.main!.WorldToScreenPoint(new Vector3(x, y, 0f));
    }

    private static void Reset() => ClassWideState.Reset();

    public void Dispose()
    {
        Engine.Dispose();
        Reset();
        GC.SuppressFinalize(this);
    }
}
