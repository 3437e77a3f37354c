using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// What the interface catches at a point of the screen, for game code that reads the pointer itself (a strip
/// dragged in the world under the interface): a press there only counts where no element above catches it.
/// </summary>
public static class EventSystem
{
    /// <summary>The topmost element that catches the pointer at <paramref name="screen"/> (pixels, origin bottom-left), or null.</summary>
    public static GameObject? Raycast(Vector2 screen) => UiEvents.Raycast(screen);

    /// <summary>Whether <paramref name="hit"/> is <paramref name="element"/> or lies under it.</summary>
    public static bool IsUnder(GameObject? hit, GameObject element) => UiEvents.Reaches(hit, element);
}
