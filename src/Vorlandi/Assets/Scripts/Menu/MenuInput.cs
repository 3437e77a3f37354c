using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The garage's keys and pad buttons: any pad plugged in works, so a pad may come and go at any time.</summary>
public static class MenuInput
{
    /// <summary>The back key: Escape, Backspace, or B on a pad.</summary>
    public static bool BackDown => Input.BackKeyDown;

    /// <summary>A press on the focused card: the keys and pad buttons that press a panel's focused button.</summary>
    public static bool PressDown
    {
        get
        {
            foreach (var key in FocusGroup.PressKeys)
            {
                if (Input.GetKeyDown(key))
                {
                    return true;
                }
            }
            foreach (var button in FocusGroup.PressPadButtons)
            {
                if (PadDown(button))
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Left, A, or the pad's d-pad left, pressed this frame.</summary>
    public static bool LeftDown => Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A) || PadDown(PadButton.DpadLeft);

    /// <summary>Right, D, or the pad's d-pad right, pressed this frame.</summary>
    public static bool RightDown => Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D) || PadDown(PadButton.DpadRight);

    /// <summary>The left sticks' sideways push, the stronger of the pads.</summary>
    public static float StickX
    {
        get
        {
            var x = 0f;
            for (var pad = 0; pad < Input.MaxPads; pad++)
            {
                var v = Input.GetPadAxis(pad, PadAxis.LeftX);
                if (MathF.Abs(v) > MathF.Abs(x))
                {
                    x = v;
                }
            }
            return x;
        }
    }

    private static bool PadDown(PadButton b)
    {
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            if (Input.GetPadButtonDown(pad, b))
            {
                return true;
            }
        }
        return false;
    }
}
