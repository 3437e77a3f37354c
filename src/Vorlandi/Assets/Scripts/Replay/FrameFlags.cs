namespace Vorlandi;

/// <summary>The flag byte in front of each recorded frame.</summary>
internal static class FrameFlags
{
    /// <summary>The frame lasts exactly as long as the one before.</summary>
    public const int SameSeconds = 0x01;

    /// <summary>The frame's length is a whole number of microseconds, kept as the change from the last such length.</summary>
    public const int MicroSeconds = 0x02;

    /// <summary>The real clock moved on by exactly the frame's length.</summary>
    public const int ClockMovesOn = 0x04;

    /// <summary>The input changed: the feed's changes follow.</summary>
    public const int InputChanged = 0x08;

    /// <summary>The window changed size: its width and height follow.</summary>
    public const int ScreenChanged = 0x10;

    /// <summary>A count of plain frames follows.</summary>
    public const int PlainRun = 0x20;

    /// <summary>A frame like the one before, its clock moved on by it and nothing else changed.</summary>
    public const int Plain = SameSeconds | ClockMovesOn;

    /// <summary>Every flag a frame may carry.</summary>
    public const int Known = SameSeconds | MicroSeconds | ClockMovesOn | InputChanged | ScreenChanged;

    // A frame this long is no frame: the engine takes a third of a second at most.
    private const long MostMicros = 60_000_000;

    /// <summary>Whether <paramref name="seconds"/> is a whole number of microseconds, and which.</summary>
    public static bool Micros(double seconds, out long micros)
    {
        micros = 0;
        if (!(seconds >= 0 && seconds * 1e6 <= MostMicros))
        {
            return false;
        }
        micros = (long)Math.Round(seconds * 1e6);
        return micros / 1e6 == seconds;
    }

    /// <summary>The length of a frame of <paramref name="micros"/> microseconds, as the window's clock makes it.</summary>
    public static double FromMicros(long micros) => micros / 1e6;
}
