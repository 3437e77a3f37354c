using System.Diagnostics;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// Runs the engine in a resizable 1280 × 720 window: mouse and keyboard feed the input, the frame is drawn by
/// <see cref="RaylibGraphics"/>, focus loss and minimising pause the game, F11 toggles a borderless fullscreen
/// window, Escape is a back key (it never closes the window). Closing the window is a normal exit.
/// </summary>
public sealed class WindowRunner(RunOptions options) : IFrameDrawer
{
    private static readonly Key[] keys = Enum.GetValues<Key>();
    private RaylibGraphics? graphics;
    private bool captureThisFrame;
    private bool captured;
    private Func<double>? clock;

    /// <summary>Frames run.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Opens the window, loads <paramref name="firstScene"/> and runs until closed, quit or out of frames.</summary>
    public void Run(string firstScene)
    {
        var sinceStart = ProcessClock();
        clock = sinceStart;
        Rl.Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Warning);
        // No multisampling: the painted pictures carry their own soft edges, and it costs a third of the start-up.
        Rl.Raylib.SetConfigFlags(Rl.ConfigFlags.ResizableWindow);
        Rl.Raylib.InitWindow(1280, 720, options.Title);
        if (options.Icon != null)
        {
            RaylibWindowIcon.Set(options.Icon());
        }
        Rl.Raylib.SetExitKey(Rl.KeyboardKey.Null);
        Rl.Raylib.SetWindowMinSize(320, 180);
        Rl.Raylib.SetTargetFPS(options.NoFrameCap ? 0 : Application.TargetFrameRate);
        Application.IsHeadless = false;
        graphics = new RaylibGraphics(options.FontPath);
        try
        {
            Screen.Set(Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
            Engine.LoadFirstScene(firstScene);
            Loop(sinceStart);
            if (options.ScreenshotPath != null && !captured)
            {
                // Closed by the player: draw the state once more so the file shows the last frame.
                captureThisFrame = true;
                DrawFrame();
            }
            Engine.Shutdown();
        }
        finally
        {
            graphics.Dispose();
            Rl.Raylib.CloseWindow();
        }
    }

    /// <inheritdoc/>
    public void DrawFrame()
    {
        graphics!.DrawOffscreen();
        Rl.Raylib.BeginDrawing();
        graphics.DrawWindow();
        if (captureThisFrame)
        {
            Capture();
        }
        Rl.Raylib.EndDrawing();
        if (Engine.Stats.FirstFrameSeconds == null)
        {
            Engine.Stats.FirstFrameSeconds = clock?.Invoke();
            options.AfterFirstFrame?.Invoke();
        }
    }

    private void Loop(Func<double> sinceStart)
    {
        var cappedFrameRate = Application.TargetFrameRate;
        var last = sinceStart();
        while (!Rl.Raylib.WindowShouldClose() && !Application.QuitRequested)
        {
            if (!options.NoFrameCap && Application.TargetFrameRate != cappedFrameRate)
            {
                cappedFrameRate = Application.TargetFrameRate;
                Rl.Raylib.SetTargetFPS(cappedFrameRate);
            }
            Engine.SetPaused(!Rl.Raylib.IsWindowFocused() || Rl.Raylib.IsWindowMinimized());
            if (Rl.Raylib.IsKeyPressed(Rl.KeyboardKey.F11))
            {
                Rl.Raylib.ToggleBorderlessWindowed();
            }
            Screen.Set(Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
            ReadInput();
            var now = sinceStart();
            captureThisFrame = options.ScreenshotPath != null && options.Frames == FramesRun + 1;
            Engine.RunFrame(now - last, now, this);
            last = now;
            FramesRun++;
            if (options.Frames is { } frames && FramesRun >= frames)
            {
                break;
            }
        }
    }

    private static void ReadInput()
    {
        var feed = Engine.Feed;
        if (Engine.Paused)
        {
            feed.ReleaseAll();
            return;
        }
        feed.PointerHeld = Rl.Raylib.IsMouseButtonDown(Rl.MouseButton.Left);
        feed.PointerPosition = RaylibConvert.FromRaylibScreen(Rl.Raylib.GetMousePosition());
        foreach (var key in keys)
        {
            feed.SetKey(key, Rl.Raylib.IsKeyDown(RaylibConvert.ToRaylib(key)));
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
