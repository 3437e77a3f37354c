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

    private readonly X11ButtonPresses? serverPresses = X11ButtonPresses.TryOpen();
    // Presses the server sent that raylib's button state has not shown (−1: raylib saw one before the server's copy came).
    private int unseenPresses;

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

    /// <summary>Drops what came while the window was away: presses on other windows are not ours.</summary>
    public void Forget()
    {
        serverPresses?.TakeLeftPresses();
        unseenPresses = 0;
        PendingFullscreenToggles = 0;
    }

    /// <inheritdoc/>
    public void Dispose() => serverPresses?.Dispose();

    /// <summary>
    /// Raylib has no queue for mouse buttons: a press it never showed, while the server did send one to our
    /// window, was a click that went down and up between two polls.
    /// </summary>
    private bool CountUnseenPress(bool held)
    {
        if (serverPresses == null)
        {
            return false;
        }
        var sent = serverPresses.TakeLeftPresses();
        if (!Rl.Raylib.IsWindowFocused() || !Rl.Raylib.IsCursorOnScreen())
        {
            unseenPresses = 0;
            return false;
        }
        unseenPresses += sent - (Rl.Raylib.IsMouseButtonPressed(Rl.MouseButton.Left) ? 1 : 0);
        unseenPresses = Math.Max(unseenPresses, -1);
        if (unseenPresses > 0 && !held)
        {
            unseenPresses--;
            return true;
        }
        return false;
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
}
