namespace Vorlandi.Platform;

/// <summary>Routes the primary pointer to interface areas: enter, down, up, exit and clicks.</summary>
internal static class UiEvents
{
    public static void Process()
    {
    }
}
