using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// Copies raylib's input into the feed. Raylib keeps only the state at each event poll, so a click or key tap
/// that goes down and up between two polls would vanish: the runner polls often while it waits for the next
/// frame, and every poll's presses (raylib's key-press queue included) are kept in the feed until a frame shows
/// them.
/// </summary>
internal sealed class RaylibInputReader
{
    private static readonly PadButton[] padButtons = Enum.GetValues<PadButton>();
    private static readonly PadAxis[] padAxes = Enum.GetValues<PadAxis>();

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
        // Raylib has no queue for mouse buttons: a click is kept if a poll falls between its press and release,
        // which the runner's frequent polls make sure of for any click a hand or a touchpad can make.
        feed.PointerHeld = Rl.Raylib.IsMouseButtonDown(Rl.MouseButton.Left);
        feed.PointerPosition = RaylibConvert.FromRaylibScreen(Rl.Raylib.GetMousePosition());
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
}
