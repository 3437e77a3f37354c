using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// Copies raylib's input into the feed. Raylib keeps only the state at each event poll, so a click or key tap
/// that goes down and up between two polls would vanish: the runner polls often while it waits for the next
/// frame, and every poll's presses (raylib's key-press queue included) are kept in the feed until a frame shows
/// them.
/// </summary>
internal sealed class RaylibInputReader : IDisposable
{
    private static readonly PadButton[] padButtons = Enum.GetValues<PadButton>();
    private static readonly PadAxis[] padAxes = Enum.GetValues<PadAxis>();

    private Task<X11ButtonPresses?>? opening;
    private X11ButtonPresses? serverPresses;
    // Presses from the last poll still waiting for their copy from the other side.
    private int serverWaiting;
    private int raylibWaiting;

    /// <summary>F11 presses not yet acted on: each toggles the fullscreen window once.</summary>
    public int PendingFullscreenToggles { get; set; }

    /// <summary>Reads what the last event poll brought: keys, the mouse and the wheel.</summary>
    public void AfterPoll(InputFeed feed)
    {
        for (var code = Rl.Raylib.GetKeyPressed(); code != 0; code = Rl.Raylib.GetKeyPressed())
        {
            if (RaylibConvert.FromRaylib((Rl.KeyboardKey)code) is { } key)
            {
                feed.NoteKeyPressed(key);
                PendingFullscreenToggles += key == Key.F11 ? 1 : 0;
            }
        }
        foreach (var key in RaylibConvert.Keys)
        {
            feed.SetKey(key, Rl.Raylib.IsKeyDown(RaylibConvert.ToRaylib(key)));
        }
        feed.PointerPosition = RaylibConvert.FromRaylibScreen(Rl.Raylib.GetMousePosition());
        var held = Rl.Raylib.IsMouseButtonDown(Rl.MouseButton.Left);
        if (CountUnseenPress(held))
        {
            feed.NotePointerPressed();
        }
        feed.PointerHeld = held;
        feed.AddScroll(Rl.Raylib.GetMouseWheelMove());
    }

    /// <summary>Reads every pad's buttons and axes (once a frame: raylib polls pads with the other events).</summary>
    public static void ReadPads(InputFeed feed)
    {
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            var connected = Rl.Raylib.IsGamepadAvailable(pad);
            feed.SetPadConnected(pad, connected);
            if (!connected)
            {
                continue;
            }
            foreach (var button in padButtons)
            {
                feed.SetPadButton(pad, button, Rl.Raylib.IsGamepadButtonDown(pad, RaylibConvert.ToRaylib(button)));
            }
            foreach (var axis in padAxes)
            {
                feed.SetPadAxis(pad, axis, RaylibConvert.FromRaylib(axis, Rl.Raylib.GetGamepadAxisMovement(pad, RaylibConvert.ToRaylib(axis))));
            }
        }
    }

    /// <summary>
    /// Opens the server connection that counts presses on a worker, once the window is open: it is round trips to the
    /// display that the first frame need not wait for. Presses count from when it is open.
    /// </summary>
    public void OpenAhead() => opening = Task.Run(X11ButtonPresses.TryOpen);

    /// <summary>Drops what came while the window was away: presses on other windows are not ours.</summary>
    public void Forget()
    {
        ServerPresses()?.TakeLeftPresses();
        serverWaiting = raylibWaiting = 0;
        PendingFullscreenToggles = 0;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (opening != null)
        {
            ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
        }
        ServerPresses()?.Dispose();
    }

    /// <summary>The connection, once the worker has opened it; null before, or where there is none to read.</summary>
    private X11ButtonPresses? ServerPresses()
    {
        if (opening is { IsCompleted: true } done)
        {
            serverPresses = done.IsCompletedSuccessfully ? done.Result : null;
            opening = null;
        }
        return serverPresses;
    }

    /// <summary>
    /// Raylib has no queue for mouse buttons: a press the server sent to our window that raylib's state never showed
    /// was a click that went down and up between two polls. The two arrive on different connections, so either may
    /// come one poll before the other: each waits one poll for its match before a server press counts as missed.
    /// </summary>
    private bool CountUnseenPress(bool held)
    {
        if (ServerPresses() is not { } presses)
        {
            return false;
        }
        var sent = presses.TakeLeftPresses();
        if (!Rl.Raylib.IsWindowFocused() || !Rl.Raylib.IsCursorOnScreen())
        {
            serverWaiting = raylibWaiting = 0;
            return false;
        }
        var seen = Rl.Raylib.IsMouseButtonPressed(Rl.MouseButton.Left) ? 1 : 0;
        Match(ref sent, ref raylibWaiting);
        Match(ref seen, ref serverWaiting);
        var missed = serverWaiting > 0;
        serverWaiting = 0;
        raylibWaiting = 0;
        Match(ref sent, ref seen);
        serverWaiting = sent;
        raylibWaiting = seen;
        return missed && !held;
    }

    private static void Match(ref int a, ref int b)
    {
        var both = Math.Min(a, b);
        a -= both;
        b -= both;
    }
}
