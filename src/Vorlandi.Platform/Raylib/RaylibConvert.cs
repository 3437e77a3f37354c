/*
 * Translates values both ways between the game and raylib, so callers such as the input reader,
 * the graphics and the camera drawing need not know raylib's codes, byte ranges or axis
 * directions. Apart from one key array built when the class is initialised, it keeps no state,
 * though flipping y reads the current screen height and so gives a different answer after a
 * resize. Input takes two steps: a game key, button or axis is turned into raylib's code to ask
 * for a reading, and a reading or key code that comes back is turned into the game's terms. Keys
 * go both ways through a single table, the reverse direction being a search over the forward one.
 */
using System.Numerics;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>Every conversion between the game's types and raylib's: colours, the y flip of the screen, keys, pads.</summary>
internal static class RaylibConvert
{
    /// <summary>
    /// A raylib view of a painted picture's pixels, pinned at <paramref name="pixels"/> by the caller: valid only
    /// while that pin holds (raylib copies what it keeps).
    /// </summary>
    public static unsafe Rl.Image ToRaylib(PixelImage picture, byte* pixels) => new()
    {
        Data = pixels,
        Width = picture.Width,
        Height = picture.Height,
        Mipmaps = 1,
        Format = Rl.PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>
    /// Each channel is scaled to 255, has a half added and is then cut to an int, which rounds to
    /// the nearest step: red 0.5 at shade 1 gives 127.5 + 0.5 = 128. The clamp comes before the
    /// byte cast because a shade above 1 can overshoot: red 1 at shade 1.5 gives 383, which would
    /// wrap to 127 as a byte but is held at 255. Shade darkens or brightens the colour only; alpha
    /// is left out of it, so shading does not change how see-through something is.
    /// </summary>
    public static Rl.Color ToRaylib(Color c, float shade = 1f) => new(
        (byte)Math.Clamp((int)((c.r * shade * 255f) + 0.5f), 0, 255),
        (byte)Math.Clamp((int)((c.g * shade * 255f) + 0.5f), 0, 255),
        (byte)Math.Clamp((int)((c.b * shade * 255f) + 0.5f), 0, 255),
        (byte)Math.Clamp((int)((c.a * 255f) + 0.5f), 0, 255));

    /// <summary>Screen y runs down in raylib and up in the game.</summary>
    public static float FlipY(float y) => Screen.height - y;

    /// <summary>Raylib's mouse position (y down) as the game's screen position (y up).</summary>
    public static Vector2 FromRaylibScreen(Vector2 p) => new(p.X, FlipY(p.Y));

    /// <summary>
    /// The only key table: polling asks raylib for the code given here, and FromRaylib searches
    /// these same arms. A key added to the enum needs an arm, or it falls to Null and its presses
    /// are not recognised. Two keys must not share a raylib code, since the reverse search could
    /// then return only one of them.
    /// </summary>
    public static Rl.KeyboardKey ToRaylib(Key key) => key switch
    {
        Key.Space => Rl.KeyboardKey.Space,
        Key.Up => Rl.KeyboardKey.Up,
        Key.Down => Rl.KeyboardKey.Down,
        Key.Left => Rl.KeyboardKey.Left,
        Key.Right => Rl.KeyboardKey.Right,
        Key.W => Rl.KeyboardKey.W,
        Key.A => Rl.KeyboardKey.A,
        Key.S => Rl.KeyboardKey.S,
        Key.D => Rl.KeyboardKey.D,
        Key.LeftShift => Rl.KeyboardKey.LeftShift,
        Key.RightShift => Rl.KeyboardKey.RightShift,
        Key.Escape => Rl.KeyboardKey.Escape,
        Key.Backspace => Rl.KeyboardKey.Backspace,
        Key.Enter => Rl.KeyboardKey.Enter,
        Key.F11 => Rl.KeyboardKey.F11,
        Key.B => Rl.KeyboardKey.B,
        Key.C => Rl.KeyboardKey.C,
        Key.E => Rl.KeyboardKey.E,
        Key.F => Rl.KeyboardKey.F,
        Key.G => Rl.KeyboardKey.G,
        Key.H => Rl.KeyboardKey.H,
        Key.I => Rl.KeyboardKey.I,
        Key.J => Rl.KeyboardKey.J,
        Key.K => Rl.KeyboardKey.K,
        Key.L => Rl.KeyboardKey.L,
        Key.M => Rl.KeyboardKey.M,
        Key.N => Rl.KeyboardKey.N,
        Key.O => Rl.KeyboardKey.O,
        Key.P => Rl.KeyboardKey.P,
        Key.Q => Rl.KeyboardKey.Q,
        Key.R => Rl.KeyboardKey.R,
        Key.T => Rl.KeyboardKey.T,
        Key.U => Rl.KeyboardKey.U,
        Key.V => Rl.KeyboardKey.V,
        Key.X => Rl.KeyboardKey.X,
        Key.Y => Rl.KeyboardKey.Y,
        Key.Z => Rl.KeyboardKey.Z,
        Key.Digit0 => Rl.KeyboardKey.Zero,
        Key.Digit1 => Rl.KeyboardKey.One,
        Key.Digit2 => Rl.KeyboardKey.Two,
        Key.Digit3 => Rl.KeyboardKey.Three,
        Key.Digit4 => Rl.KeyboardKey.Four,
        Key.Digit5 => Rl.KeyboardKey.Five,
        Key.Digit6 => Rl.KeyboardKey.Six,
        Key.Digit7 => Rl.KeyboardKey.Seven,
        Key.Digit8 => Rl.KeyboardKey.Eight,
        Key.Digit9 => Rl.KeyboardKey.Nine,
        Key.F1 => Rl.KeyboardKey.F1,
        Key.F2 => Rl.KeyboardKey.F2,
        Key.F3 => Rl.KeyboardKey.F3,
        Key.F4 => Rl.KeyboardKey.F4,
        Key.F5 => Rl.KeyboardKey.F5,
        Key.F6 => Rl.KeyboardKey.F6,
        Key.F7 => Rl.KeyboardKey.F7,
        Key.F8 => Rl.KeyboardKey.F8,
        Key.F9 => Rl.KeyboardKey.F9,
        Key.F10 => Rl.KeyboardKey.F10,
        Key.F12 => Rl.KeyboardKey.F12,
        Key.Tab => Rl.KeyboardKey.Tab,
        Key.CapsLock => Rl.KeyboardKey.CapsLock,
        Key.LeftControl => Rl.KeyboardKey.LeftControl,
        Key.RightControl => Rl.KeyboardKey.RightControl,
        Key.LeftAlt => Rl.KeyboardKey.LeftAlt,
        Key.RightAlt => Rl.KeyboardKey.RightAlt,
        Key.Insert => Rl.KeyboardKey.Insert,
        Key.Delete => Rl.KeyboardKey.Delete,
        Key.Home => Rl.KeyboardKey.Home,
        Key.End => Rl.KeyboardKey.End,
        Key.PageUp => Rl.KeyboardKey.PageUp,
        Key.PageDown => Rl.KeyboardKey.PageDown,
        Key.Comma => Rl.KeyboardKey.Comma,
        Key.Period => Rl.KeyboardKey.Period,
        Key.Slash => Rl.KeyboardKey.Slash,
        Key.Semicolon => Rl.KeyboardKey.Semicolon,
        Key.Apostrophe => Rl.KeyboardKey.Apostrophe,
        Key.Minus => Rl.KeyboardKey.Minus,
        Key.Equal => Rl.KeyboardKey.Equal,
        Key.LeftBracket => Rl.KeyboardKey.LeftBracket,
        Key.RightBracket => Rl.KeyboardKey.RightBracket,
        Key.Backslash => Rl.KeyboardKey.Backslash,
        Key.Grave => Rl.KeyboardKey.Grave,
        Key.Keypad0 => Rl.KeyboardKey.Kp0,
        Key.Keypad1 => Rl.KeyboardKey.Kp1,
        Key.Keypad2 => Rl.KeyboardKey.Kp2,
        Key.Keypad3 => Rl.KeyboardKey.Kp3,
        Key.Keypad4 => Rl.KeyboardKey.Kp4,
        Key.Keypad5 => Rl.KeyboardKey.Kp5,
        Key.Keypad6 => Rl.KeyboardKey.Kp6,
        Key.Keypad7 => Rl.KeyboardKey.Kp7,
        Key.Keypad8 => Rl.KeyboardKey.Kp8,
        Key.Keypad9 => Rl.KeyboardKey.Kp9,
        Key.KeypadDecimal => Rl.KeyboardKey.KpDecimal,
        Key.KeypadDivide => Rl.KeyboardKey.KpDivide,
        Key.KeypadMultiply => Rl.KeyboardKey.KpMultiply,
        Key.KeypadSubtract => Rl.KeyboardKey.KpSubtract,
        Key.KeypadAdd => Rl.KeyboardKey.KpAdd,
        Key.KeypadEnter => Rl.KeyboardKey.KpEnter,
        _ => Rl.KeyboardKey.Null,
    };

    /// <summary>The game's key for a raylib key code, or null for a key the game does not read.</summary>
    public static Key? FromRaylib(Rl.KeyboardKey key)
    {
        // A linear search through the forward table, so the two directions cannot drift apart. It
        // runs once per queued key press, not per frame, which keeps the cost small.
        foreach (var k in Keys)
        {
            // A key without an arm converts to Null, so Null itself would match such a key; the
            // input reader stops at code 0 before it gets here.
            if (ToRaylib(k) == key)
            {
                // The first match in enum value order wins.
                return k;
            }
        }
        // The input reader skips a null result, so such a press is not noted in the feed.
        return null;
    }

    /// <summary>
    /// Kept once because Enum.GetValues builds a new array on each call, while the input reader
    /// walks this one at every poll. The array is shared and readonly protects only the reference,
    /// so callers must not write to its elements.
    /// </summary>
    public static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>Raylib names the face buttons by place: "right face down" is an Xbox pad's A.</summary>
    public static Rl.GamepadButton ToRaylib(PadButton button) => button switch
    {
        PadButton.A => Rl.GamepadButton.RightFaceDown,
        PadButton.B => Rl.GamepadButton.RightFaceRight,
        PadButton.X => Rl.GamepadButton.RightFaceLeft,
        PadButton.Y => Rl.GamepadButton.RightFaceUp,
        PadButton.DpadLeft => Rl.GamepadButton.LeftFaceLeft,
        PadButton.DpadRight => Rl.GamepadButton.LeftFaceRight,
        PadButton.DpadUp => Rl.GamepadButton.LeftFaceUp,
        PadButton.DpadDown => Rl.GamepadButton.LeftFaceDown,
        PadButton.Start => Rl.GamepadButton.MiddleRight,
        PadButton.Select => Rl.GamepadButton.MiddleLeft,
        PadButton.LeftShoulder => Rl.GamepadButton.LeftTrigger1,
        PadButton.RightShoulder => Rl.GamepadButton.RightTrigger1,
        _ => Rl.GamepadButton.Unknown,
    };

    /// <summary>
    /// A raylib axis reading in the game's terms: raylib's stick y runs down, and its triggers run from −1 at rest
    /// to 1 pulled.
    /// </summary>
    public static float FromRaylib(PadAxis axis, float value) => axis switch
    {
        PadAxis.LeftY => -value,
        PadAxis.RightTrigger or PadAxis.LeftTrigger => (value + 1f) * 0.5f,
        _ => value,
    };

    /// <summary>
    /// Picks which raylib axis to read; the reading must then go through FromRaylib with the same
    /// game axis, which turns a trigger's −1 at rest into 0 and its 0 halfway into 0.5. LeftTrigger
    /// is served by the default arm, so an axis added to the enum needs its own arm here, and one
    /// in FromRaylib too if its sign or range differs.
    /// </summary>
    public static Rl.GamepadAxis ToRaylib(PadAxis axis) => axis switch
    {
        PadAxis.LeftX => Rl.GamepadAxis.LeftX,
        PadAxis.LeftY => Rl.GamepadAxis.LeftY,
        PadAxis.RightTrigger => Rl.GamepadAxis.RightTrigger,
        _ => Rl.GamepadAxis.LeftTrigger,
    };
}
