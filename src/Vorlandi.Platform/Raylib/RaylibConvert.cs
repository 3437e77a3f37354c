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

    public static Rl.Color ToRaylib(Color c, float shade = 1f) => new(
        (byte)Math.Clamp((int)((c.r * shade * 255f) + 0.5f), 0, 255),
        (byte)Math.Clamp((int)((c.g * shade * 255f) + 0.5f), 0, 255),
        (byte)Math.Clamp((int)((c.b * shade * 255f) + 0.5f), 0, 255),
        (byte)Math.Clamp((int)((c.a * 255f) + 0.5f), 0, 255));

    /// <summary>Screen y runs down in raylib and up in the game.</summary>
    public static float FlipY(float y) => Screen.height - y;

    /// <summary>Raylib's mouse position (y down) as the game's screen position (y up).</summary>
    public static Vector2 FromRaylibScreen(Vector2 p) => new(p.X, FlipY(p.Y));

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
        _ => Rl.KeyboardKey.Null,
    };

    /// <summary>The game's key for a raylib key code, or null for a key the game does not read.</summary>
    public static Key? FromRaylib(Rl.KeyboardKey key)
    {
        foreach (var k in Keys)
        {
            if (ToRaylib(k) == key)
            {
                return k;
            }
        }
        return null;
    }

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

    public static Rl.GamepadAxis ToRaylib(PadAxis axis) => axis switch
    {
        PadAxis.LeftX => Rl.GamepadAxis.LeftX,
        PadAxis.LeftY => Rl.GamepadAxis.LeftY,
        PadAxis.RightTrigger => Rl.GamepadAxis.RightTrigger,
        _ => Rl.GamepadAxis.LeftTrigger,
    };
}
