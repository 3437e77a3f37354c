using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// <c>--replay FILE</c>: plays a recorded run, in a window at real speed or headless as fast as it goes, then
/// prints how it ended. It runs on a data folder of its own, so the player's save, replays and the lock of a game
/// running meanwhile are never touched. A file that cannot be played is refused with code 2 and says why.
/// </summary>
internal static class ReplayLauncher
{
    /// <summary>The file cannot be played.</summary>
    public const int Refused = 2;

    /// <summary>The replay ended otherwise than its run did: this build does not play it the same.</summary>
    public const int Diverged = 1;

    public static int Run(LaunchSettings settings)
    {
        var path = settings.Replay!;
        Replay replay;
        try
        {
            replay = Check(ReplayStore.Load(path));
        }
        catch (ReplayRefusedException e)
        {
            Console.Error.WriteLine("vorlandi: cannot play " + path + ": " + e.Message);
            return Refused;
        }
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-replay-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Play(settings, replay, folder);
        }
        catch (DisplayUnavailableException e)
        {
            Console.Error.WriteLine(GameLauncher.NoDisplayMessage(e.Reason));
            return GameLauncher.NoDisplay;
        }
        finally
        {
            TryDelete(folder);
        }
    }

    /// <summary>Refuses what cannot be played the same: another build's run, a frame that cannot be read.</summary>
    public static Replay Check(Replay replay)
    {
        if (replay.Start.Build != ReplayBuild.Current)
        {
            throw new ReplayRefusedException("it was recorded by another build of Vorlandi (" + replay.Start.Build + "; this is " + ReplayBuild.Current
                + "), which may play it otherwise");
        }
        replay.CheckFrames();
        return replay;
    }

    private static int Play(LaunchSettings settings, Replay replay, string folder)
    {
        void Boot()
        {
            GameLauncher.Boot(replay.Start.Random.Seed, folder, settings.Headless);
            // A replay opens no page: the links it presses were the player's then.
            Application.UrlOpener = static _ => { };
            Replays.Play(replay, settings.Headless ? PlaybackMode.Headless : PlaybackMode.Window);
        }
        if (settings.Headless)
        {
            Boot();
            var runner = new HeadlessRunner();
            Engine.LoadFirstScene(SceneNames.Replay);
            // Two frames more than it holds at most: the replay's own scene, and one to spare.
            runner.Run(replay.FrameCount + 2);
            Engine.Shutdown();
        }
        else
        {
            // The window the run was played in: the interface lays out and the pointer lands as it did.
            var window = settings with { Window = new WindowPlacement(0, 0, replay.Start.ScreenWidth, replay.Start.ScreenHeight) };
            GameLauncher.RunWindow(window, SceneNames.Replay, folder, null, Boot);
        }
        DataSaver.Flush();
        return Report(settings, replay);
    }

    private static int Report(LaunchSettings settings, Replay replay)
    {
        if (settings.Stats)
        {
            Engine.Stats.WriteReport(Console.Out);
        }
        if (Replays.PlayedResult is not { } played)
        {
            // Left before its end (a window closed, Escape): nothing to say of how it ended.
            return 0;
        }
        var culture = CultureInfo.InvariantCulture;
        Console.Out.WriteLine("outcome: " + played.OutcomeText);
        Console.Out.WriteLine("distance: " + played.DistanceText);
        if (played.SecondsToEnd is { } seconds)
        {
            Console.Out.WriteLine("time: " + seconds.ToString("0.00", culture) + " s");
        }
        Console.Out.WriteLine("run_hash: " + played.RunHash.ToString(culture));
        if (played.RunHash != replay.Result.RunHash)
        {
            Console.Error.WriteLine("vorlandi: the replay ended with run_hash " + played.RunHash.ToString(culture) + ", but its run ended with "
                + replay.Result.RunHash.ToString(culture));
            return Diverged;
        }
        return 0;
    }

    private static void TryDelete(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not delete " + folder + ": " + e.Message);
        }
    }
}
