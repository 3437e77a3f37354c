using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Boots the engine with the game's registrations and runs it in a window or headless.</summary>
internal static class GameLauncher
{
    /// <summary>The scenes a player can start in.</summary>
    public static readonly string[] Scenes = [SceneNames.Splash, SceneNames.Game, SceneNames.Menu, SceneNames.TwoPlayers];

    /// <summary>Another copy of the game already runs on the data folder.</summary>
    public const int AlreadyRunning = 3;

    /// <summary>A window was asked for and no display could show one.</summary>
    public const int NoDisplay = 4;

    /// <summary>The file named by <c>--audio-out</c> cannot be written: a bad command line.</summary>
    public const int CannotRecord = 2;

    public static int Run(LaunchSettings settings)
    {
        if (settings.Replay != null)
        {
            return ReplayLauncher.Run(settings);
        }
        var dataFolder = Path.GetFullPath(settings.DataDir ?? DataFolder.Default());
        // Two copies on one folder would each save over the other's progress.
        if (DataFolderLock.TryAcquire(dataFolder, out var folderLock) == DataFolderLockResult.HeldElsewhere)
        {
            Console.Error.WriteLine("Vorlandi is already running with the data folder " + dataFolder);
            return AlreadyRunning;
        }
        try
        {
            var code = RunLocked(settings, dataFolder);
            if (code == CannotRecord)
            {
                // Refused before anything of the game ran: the folder is left as it was found.
                folderLock?.Abandon();
            }
            return code;
        }
        catch (DisplayUnavailableException e)
        {
            // Nothing of the game ran: the folder is left as it was found.
            folderLock?.Abandon();
            Console.Error.WriteLine(NoDisplayMessage(e.Reason));
            return NoDisplay;
        }
        finally
        {
            folderLock?.Dispose();
        }
    }

    private static int RunLocked(LaunchSettings settings, string dataFolder)
    {
        var seed = settings.Seed ?? Environment.TickCount;
        var firstScene = settings.Scene ?? SceneNames.Splash;
        // Ctrl+C or a kill ends the run after the current frame, window or not, so the game saves as on any exit.
        using var signals = ExitSignals.Listen();
        try
        {
            if (settings.Headless)
            {
                Boot(seed, dataFolder, headless: true);
                RunHeadless(settings, firstScene);
            }
            else if (!RunWindow(settings, firstScene, dataFolder, () => Boot(seed, dataFolder, headless: false)))
            {
                return CannotRecord;
            }
        }
        finally
        {
            // The run in play is kept, and the last save and replay are on the disk before the folder is let go.
            Replays.Finish();
            DataSaver.Flush();
        }
        if (settings.Stats)
        {
            Engine.Stats.WriteReport(Console.Out);
            Console.Out.WriteLine("run_hash: " + RunHash.Current.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return 0;
    }

    internal static void Boot(int seed, string dataFolder, bool headless)
    {
        GameSetup.Register();
        SponsorCardScript.duree = SponsorCardScript.DureeFrom(Environment.GetEnvironmentVariable(SponsorCardScript.DureeVariable));
        DailyRun.Clock = DailyRun.ClockFrom(Environment.GetEnvironmentVariable(DailyRun.DateVariable));
        Engine.Boot(seed, dataFolder, headless);
        // A fault in one component is logged and the game goes on, as a player would want.
        Engine.ThrowOnCallbackError = false;
    }

    internal static string NoDisplayMessage(string reason)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        string found;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            found = "no window could be opened";
        }
        else if (string.IsNullOrEmpty(display))
        {
            found = "DISPLAY is not set";
        }
        else
        {
            found = "nothing answered at DISPLAY=" + display;
        }
        var message = "Vorlandi needs a desktop display and found none (" + found + "). Use --headless to run without a window.";
        return message + Environment.NewLine + "The window could not be opened: " + reason + ".";
    }

    private static void RunHeadless(LaunchSettings settings, string firstScene)
    {
        var runner = new HeadlessRunner();
        Engine.LoadFirstScene(firstScene);
        runner.RunToExit(settings.Frames);
    }

    /// <summary>Runs in a window; false, before anything ran, when the sound recording cannot be written.</summary>
    private static bool RunWindow(LaunchSettings settings, string firstScene, string dataFolder, Action boot)
    {
        WavFileWriter? recording = null;
        if (settings.AudioOut != null && !TryRecord(settings.AudioOut, out recording))
        {
            return false;
        }
        using (recording)
        {
            RunWindow(settings, firstScene, dataFolder, recording, boot);
        }
        return true;
    }

    private static bool TryRecord(string path, out WavFileWriter? recording)
    {
        try
        {
            recording = new WavFileWriter(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("vorlandi: --audio-out cannot write " + path + ": " + e.Message);
            recording = null;
            return false;
        }
    }

    internal static void RunWindow(LaunchSettings settings, string firstScene, string dataFolder, WavFileWriter? recording, Action boot)
    {
        // Opening the window is a long wait on the display and the graphics driver: the engine boots, the splash
        // pictures paint and the icon is drawn on workers meanwhile, so the first frame can follow at once.
        var ready = Task.Run(() =>
        {
            boot();
            PaintSplash();
        });
        var icon = Task.Run(GameIcon.Render);
        // The window opens where it was left, before the boot reads the settings on its worker.
        var last = SettingsFile.Peek(dataFolder);
        var runner = new WindowRunner(new RunOptions
        {
            Placement = settings.Window ?? (last?.window is { } w ? new WindowPlacement(w.x, w.y, w.width, w.height) : null),
            Fullscreen = last?.fullscreen ?? false,
            Frames = settings.Frames,
            ScreenshotPath = settings.Screenshot,
            AudioTap = recording,
            NoFrameCap = settings.NoFrameCap,
            DrawProfile = settings.DrawProfile,
            EachFrame = settings.EachFrame,
            FontPath = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "DejaVuSans-Bold.ttf"),
            Title = "Vorlandi",
            Icon = () => icon.GetAwaiter().GetResult(),
            WhenWindowOpen = () => ready.GetAwaiter().GetResult(),
            AfterFirstFrame = PaintForTheRun,
        });
        try
        {
            runner.Run(firstScene);
        }
        finally
        {
            // A window that could not open leaves the workers' start-up behind: it ends before the folder is let go.
            ((IAsyncResult)ready).AsyncWaitHandle.WaitOne();
            GameSettings.SaveWindow();
        }
    }

    /// <summary>The splash pictures paint on workers, so the first frame shows them at once.</summary>
    private static void PaintSplash()
    {
        if (PictureCache.DefaultFolder() is { } cacheFolder)
        {
            // Kept apart by the build of the code that paints: a changed picture is never read back stale.
            Sprite.Cache = new PictureCache(Path.Combine(cacheFolder, "pictures"),
                PictureCache.KeyOf(typeof(GameSetup).Assembly, typeof(Sprite).Assembly));
        }
        PaintAhead("Splash/");
    }

    private static void PaintAhead(string folder)
    {
        foreach (var sprite in Resources.LoadAllSprites(folder))
        {
            sprite.PaintAhead();
        }
    }

    /// <summary>
    /// The pictures of the run that follows the splash (its stage, its vehicle, its interface) are readied on workers at
    /// once; the other stages, the garage and the other vehicles wait a second and then paint one at a time.
    /// </summary>
    private static void PaintForTheRun()
    {
        var (soon, later) = PaintingOrder.Split(Resources.SpritePaths(), Variables.instance);
        var (firstFrame, afterwards) = PaintingOrder.SplitRun(soon);
        foreach (var path in firstFrame)
        {
            Resources.LoadSprite(path)?.PaintAhead();
        }
        // Held in memory only if the cache cannot keep them: the first frame does not show them.
        foreach (var path in afterwards)
        {
            Resources.LoadSprite(path)?.PrepareAhead();
        }
        var rest = new List<Sprite>(later.Count);
        foreach (var path in later)
        {
            if (Resources.LoadSprite(path) is { } sprite)
            {
                rest.Add(sprite);
            }
        }
        BackgroundPainter.Start(rest, TimeSpan.FromSeconds(1));
    }
}
