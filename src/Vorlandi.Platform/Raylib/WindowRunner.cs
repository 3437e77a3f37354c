using System.Diagnostics;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// Runs the engine in a resizable 1280 × 720 window: mouse and keyboard feed the input, the frame is drawn by
/// <see cref="RaylibGraphics"/>, focus loss and minimising pause the game (no frame runs until the window comes back), F11 toggles a borderless fullscreen
/// window, Escape is a back key (it never closes the window). Closing the window is a normal exit.
/// </summary>
public sealed class WindowRunner(RunOptions options) : IFrameDrawer
{
    private const int AwayPollMilliseconds = 50;
    private const double AwayRedrawSeconds = 2.0;
    // Thread.Sleep(1) oversleeps by a fraction of a millisecond: closer to the deadline, spin.
    private const double SleepSliceSeconds = 0.0015;
    private const double MicrosPerSecond = 1e6;

    private readonly RaylibInputReader input = new();
    private RaylibGraphics? graphics;
    private readonly RaylibLetterbox letterbox = new();
    private bool closeRequested;
    private bool focusedOnce;
    private bool captureThisFrame;
    private bool captured;
    private Func<double>? clock;

    /// <summary>Frames run.</summary>
    public int FramesRun { get; private set; }

    /// <summary>
    /// Opens the window, loads <paramref name="firstScene"/> and runs until closed, quit or out of frames. Throws
    /// <see cref="DisplayUnavailableException"/> when the window cannot open, before the scene is loaded.
    /// </summary>
    public void Run(string firstScene)
    {
        var sinceStart = ProcessClock();
        clock = sinceStart;
        // Before the graphics driver makes its first texture.
        _ = NativeHeap.ReturnLargeBlocks();
        Rl.Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Warning);
        // No multisampling: the painted pictures carry their own soft edges, and it costs a third of the start-up.
        Rl.Raylib.SetConfigFlags(Rl.ConfigFlags.ResizableWindow);
        // Throws when no window can open, before anything of the game has run.
        using (DesktopDisplay.EnsureAvailable())
        {
            var size = options.Placement ?? new WindowPlacement(0, 0, 1280, 720);
            Rl.Raylib.InitWindow(Math.Max(size.Width, WindowPlacement.MinWidth), Math.Max(size.Height, WindowPlacement.MinHeight), options.Title);
            if (options.Icon != null && Rl.Raylib.IsWindowReady())
            {
                RaylibWindowIcon.Set(options.Icon());
            }
        }
        // Only once the window is open: the window library has by then readied the display library for more threads.
        input.OpenAhead();
        Rl.Raylib.SetExitKey(Rl.KeyboardKey.Null);
        Rl.Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        PlaceWindow();
        // The runner paces frames itself (polling input while it waits), so raylib's own wait is off.
        Rl.Raylib.SetTargetFPS(0);
        options.WhenWindowOpen?.Invoke();
        Application.IsHeadless = false;
        graphics = new RaylibGraphics(options.FontPath, options.DrawProfile);
        var audio = AudioOutput.Open(options.AudioTap);
        try
        {
            Screen.Set(Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
            Engine.LoadFirstScene(firstScene);
            Loop(sinceStart);
            NoteWindowed();
            if (options.ScreenshotPath != null && !captured)
            {
                // Closed by the player: draw the state once more so the file shows the last frame.
                captureThisFrame = true;
                DrawFrame();
            }
        }
        finally
        {
            // However the run ended, the game saves as on a pause before the window goes.
            try
            {
                Engine.Shutdown();
            }
            finally
            {
                audio.Dispose();
                input.Dispose();
                graphics.Dispose();
                letterbox.Dispose();
                Rl.Raylib.CloseWindow();
            }
        }
    }

    /// <inheritdoc/>
    public void DrawFrame()
    {
        var start = Stopwatch.GetTimestamp();
        graphics!.UploadAhead();
        graphics.DrawOffscreen();
        if (RaylibLetterbox.Needed(Screen.width, Screen.height))
        {
            letterbox.Begin(Screen.width, Screen.height);
            graphics.DrawWindow(toWindow: false);
            letterbox.End();
            Rl.Raylib.BeginDrawing();
            letterbox.Present();
        }
        else
        {
            Rl.Raylib.BeginDrawing();
            graphics.DrawWindow();
        }
        if (captureThisFrame)
        {
            Capture();
        }
        graphics.BeginPart(DrawProfile.Present);
        Rl.Raylib.EndDrawing();
        graphics.EndPart();
        graphics.EndFrame();
        options.DrawProfile?.EndFrame(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        LatchClose();
        if (!Engine.Paused)
        {
            input.AfterPoll(Engine.Feed);
        }
        if (Engine.Stats.FirstFrameSeconds == null)
        {
            Engine.Stats.FirstFrameSeconds = clock?.Invoke();
            options.AfterFirstFrame?.Invoke();
        }
    }

    private void Loop(Func<double> sinceStart)
    {
        var last = sinceStart();
        var deadline = last;
        // The game's real clock: the time in the window less the time away, frame after frame.
        var realtime = last;
        while (!closeRequested && !Application.QuitRequested)
        {
            if (IsAway())
            {
                // The time away is cut out of the game's clock: the next frame is an ordinary one, no catch-up.
                var away = WaitWhileAway(sinceStart);
                last += away;
                deadline = sinceStart();
                continue;
            }
            ToggleFullscreenWhenAsked();
            Screen.Set(Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
            RaylibInputReader.ReadPads(Engine.Feed);
            options.EachFrame?.Invoke(Engine.Feed);
            // A whole number of microseconds: exact in a few bytes of a recording, and the clock keeps the rest.
            var frame = Math.Round((sinceStart() - last) * MicrosPerSecond) / MicrosPerSecond;
            last += frame;
            realtime += frame;
            captureThisFrame = options.ScreenshotPath != null && options.Frames == FramesRun + 1;
            Engine.RunFrame(frame, realtime, this);
            FramesRun++;
            if (options.Frames is { } frames && FramesRun >= frames)
            {
                break;
            }
            deadline = WaitForNextFrame(sinceStart, deadline);
        }
    }

    /// <summary>Polls events. Raylib clears the close request at every poll, so each poll's request is kept here.</summary>
    private void Poll()
    {
        Rl.Raylib.PollInputEvents();
        LatchClose();
    }

    private void LatchClose() => closeRequested |= Rl.Raylib.WindowShouldClose();

    /// <summary>
    /// Minimised, or the focus went to another window. A window that has not had the focus yet (started behind
    /// another, or on a desktop that holds new windows back) runs: the player has not left it.
    /// </summary>
    private bool IsAway()
    {
        var focused = Rl.Raylib.IsWindowFocused();
        focusedOnce |= focused;
        return (focusedOnce && !focused) || Rl.Raylib.IsWindowMinimized();
    }

    /// <summary>
    /// While the window has no focus or is minimised, no frame runs: the process sleeps between event polls and only
    /// redraws the unchanged picture every few seconds (a window uncovered on a desktop without a compositor needs
    /// it; raylib tells nothing of exposures, and a redraw costs a software renderer a few percent of a core).
    /// </summary>
    private double WaitWhileAway(Func<double> sinceStart)
    {
        var start = sinceStart();
        Engine.SetPaused(true);
        var lastDraw = start;
        while (IsAway() && !closeRequested && !Application.QuitRequested)
        {
            Thread.Sleep(AwayPollMilliseconds);
            Poll();
            if (sinceStart() - lastDraw >= AwayRedrawSeconds)
            {
                lastDraw = sinceStart();
                DrawFrame();
            }
        }
        input.Forget();
        Engine.SetPaused(false);
        return sinceStart() - start;
    }

    /// <summary>
    /// Paces frames at the target rate. The wait is spent polling events about once a millisecond, so a click or
    /// key tap shorter than a frame still leaves its press in the feed.
    /// </summary>
    private double WaitForNextFrame(Func<double> sinceStart, double previousDeadline)
    {
        if (options.NoFrameCap || Application.TargetFrameRate <= 0)
        {
            return sinceStart();
        }
        var period = 1.0 / Application.TargetFrameRate;
        var deadline = previousDeadline + period;
        var now = sinceStart();
        if (now > deadline + period)
        {
            // Fell behind (a slow frame, a scene load): start the rhythm afresh instead of rushing frames out.
            return now;
        }
        while (now < deadline && !closeRequested)
        {
            if (deadline - now > SleepSliceSeconds)
            {
                Thread.Sleep(1);
            }
            else
            {
                Thread.SpinWait(100);
            }
            Poll();
            input.AfterPoll(Engine.Feed);
            now = sinceStart();
        }
        return deadline;
    }

    /// <summary>
    /// One toggle a frame, so quick F11 taps each take effect, in turn; the game's own ask comes after them. The
    /// window's place is noted first, so it comes back there (and is remembered) however the screen was filled.
    /// </summary>
    private void ToggleFullscreenWhenAsked()
    {
        var toggle = false;
        if (input.PendingFullscreenToggles > 0)
        {
            input.PendingFullscreenToggles--;
            toggle = true;
        }
        else if (GameWindow.TakeWanted() is { } wanted && wanted != GameWindow.IsFullscreen)
        {
            toggle = true;
        }
        if (toggle)
        {
            NoteWindowed();
            Rl.Raylib.ToggleBorderlessWindowed();
            GameWindow.IsFullscreen = !GameWindow.IsFullscreen;
        }
    }

    /// <summary>Where the window stands while it is one: asked of the display, so only at a toggle and at the end.</summary>
    private static void NoteWindowed()
    {
        if (GameWindow.IsFullscreen || Rl.Raylib.IsWindowMinimized())
        {
            return;
        }
        var at = Rl.Raylib.GetWindowPosition();
        GameWindow.Windowed = new WindowPlacement((int)at.X, (int)at.Y, Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
    }

    /// <summary>Puts the window where it was left, on a screen the player can reach, filling it if it did.</summary>
    private void PlaceWindow()
    {
        GameWindow.IsFullscreen = false;
        if (options.Placement is { } placement)
        {
            var screens = new List<WindowPlacement>();
            for (var m = 0; m < Rl.Raylib.GetMonitorCount(); m++)
            {
                var at = Rl.Raylib.GetMonitorPosition(m);
                screens.Add(new WindowPlacement((int)at.X, (int)at.Y, Rl.Raylib.GetMonitorWidth(m), Rl.Raylib.GetMonitorHeight(m)));
            }
            var place = placement.OnScreen(screens);
            Rl.Raylib.SetWindowSize(place.Width, place.Height);
            Rl.Raylib.SetWindowPosition(place.X, place.Y);
        }
        NoteWindowed();
        if (options.Fullscreen)
        {
            Rl.Raylib.ToggleBorderlessWindowed();
            GameWindow.IsFullscreen = true;
        }
    }

    private unsafe void Capture()
    {
        captureThisFrame = false;
        captured = true;
        Rl.Rlgl.DrawRenderBatchActive();
        var image = Rl.Raylib.LoadImageFromScreen();
        try
        {
            var path = Path.GetFullPath(options.ScreenshotPath!);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!Rl.Raylib.ExportImage(image, path))
            {
                Log.Warning("Could not write the screenshot to " + path);
            }
        }
        finally
        {
            Rl.Raylib.UnloadImage(image);
        }
    }

    /// <summary>Seconds since the process started (not since the window opened), so start-up time counts.</summary>
    private static Func<double> ProcessClock()
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var offset = (DateTime.UtcNow - started).TotalSeconds;
        var watch = Stopwatch.StartNew();
        return () => offset + watch.Elapsed.TotalSeconds;
    }
}
