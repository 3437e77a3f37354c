namespace Vorlandi.Platform;

/// <summary>
/// The one place where every frame's time and input pass, in a window as headless: a tap set on
/// <see cref="Engine.FrameTap"/> sees each frame before it runs, to record it or to feed it from a recording.
/// </summary>
public interface IFrameTap
{
    /// <summary>
    /// How many frames to run for this turn of the runner, given the runner's own input (<paramref name="live"/>):
    /// 1 as a rule, more to run ahead (only the last one is drawn), 0 to run none and only draw the picture again.
    /// </summary>
    int FramesThisTurn(InputFeed live);

    /// <summary>Before each frame: the step as the runner gives it, to keep or to change.</summary>
    void BeforeFrame(FrameStep step);

    /// <summary>After each frame's updates and drawing, before its destroys and any scene load it asked for.</summary>
    void AfterFrame();
}
