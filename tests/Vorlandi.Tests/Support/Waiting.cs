using System.Diagnostics;

namespace Vorlandi.Tests.Support;

/// <summary>Waits on a game running in a window of its own, which answers in its own time.</summary>
public static class Waiting
{
    /// <summary>Whether <paramref name="condition"/> came true within <paramref name="patience"/>, asked every <paramref name="pollMs"/> ms.</summary>
    public static bool Until(Func<bool> condition, TimeSpan patience, int pollMs = 50)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < patience)
        {
            if (condition())
            {
                return true;
            }
            Thread.Sleep(pollMs);
        }
        return condition();
    }
}
