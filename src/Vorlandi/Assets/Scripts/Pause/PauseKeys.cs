using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The keys of the pause: P and a pad's Start open and close it, R restarts from it.</summary>
public static class PauseKeys
{
    public const Key Pause = Key.P;
    public const Key Restart = Key.R;
    public const PadButton PadPause = PadButton.Start;

    /// <summary>P, or Start on any pad, went down this frame.</summary>
    public static bool PauseDown()
    {
        if (Input.GetKeyDown(Pause))
        {
            return true;
        }
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            if (Input.GetPadButtonDown(pad, PadPause))
            {
                return true;
            }
        }
        return false;
    }
}
