namespace Vorlandi.Platform;

/// <summary>
/// Scenes are builder functions registered by name. <see cref="LoadScene"/> asks for a load, which happens at the
/// end of the frame: the loaded scene's objects are destroyed (the kept ones survive), then the builder runs and
/// everything it made wakes together.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private static string? requested;

    /// <summary>The name of the loaded scene, or empty before the first load.</summary>
    public static string ActiveSceneName { get; private set; } = "";

    /// <summary>Number of loads carried out since boot.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>The scene asked for and not loaded yet, or null.</summary>
    public static string? PendingScene => requested;

    /// <summary>Registers <paramref name="builder"/> under <paramref name="name"/>.</summary>
    public static void Register(string name, Action builder) => builders[name] = builder;

    /// <summary>Whether a scene of that name is registered.</summary>
    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Asks for <paramref name="name"/> to be loaded at the end of this frame; the last request of a frame wins.</summary>
    public static void LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        }
        requested = name;
    }

    /// <summary>Forgets the load asked for this frame, if any (a replay that ends where its run left the scene stays on it).</summary>
    public static void CancelRequest() => requested = null;

    /// <summary>Loads the requested scene, if any, and says whether it did. The engine calls this at the end of each frame.</summary>
    internal static bool ProcessRequest()
    {
        if (requested == null)
        {
            return false;
        }
        var name = requested;
        requested = null;
        LoadNow(name);
        return true;
    }

    /// <summary>Replaces the loaded scene by <paramref name="name"/> at once.</summary>
    internal static void LoadNow(string name)
    {
        var objects = Engine.Objects;
        objects.UnloadCurrentScene();
        Physics2D.Renew();
        objects.CurrentScene = new SceneRoots(name);
        ActiveSceneName = name;
        LoadCount++;
        objects.BeginConstruction();
        try
        {
            builders[name]();
        }
        catch (Exception e) when (!GameCalls.LetThrough)
        {
            // What was built before the fault still wakes: a half scene the player can leave beats a game that ends.
            GameCalls.Report(e, "scene '" + name + "'", "build");
        }
        finally
        {
            objects.EndConstruction();
        }
    }

    internal static void Reset(bool forgetBuilders)
    {
        requested = null;
        ActiveSceneName = "";
        LoadCount = 0;
        if (forgetBuilders)
        {
            builders.Clear();
        }
    }
}
