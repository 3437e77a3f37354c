using Vorlandi.Platform;

namespace Vorlandi.Tests.Settings;

/// <summary>A window's remembered place, brought back where the player can reach it.</summary>
public sealed class WindowPlacementTests
{
    private static readonly WindowPlacement[] twoScreens = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    public static TheoryData<WindowPlacement, WindowPlacement> Places => new()
    {
        // On a screen: kept as it is, on either one.
        { new(100, 80, 1280, 720), new(100, 80, 1280, 720) },
        { new(2000, 100, 1000, 700), new(2000, 100, 1000, 700) },
        // Half off the edge but its top strip still reachable: kept.
        { new(1700, 500, 1280, 720), new(1700, 500, 1280, 720) },
        // Off every screen (one unplugged, or far away): centred on the first, its size kept.
        { new(5000, 5000, 1280, 720), new(320, 180, 1280, 720) },
        { new(-3000, 200, 1280, 720), new(320, 180, 1280, 720) },
        // Title bar above the top of every screen: it could not be grabbed.
        { new(200, -700, 1280, 720), new(320, 180, 1280, 720) },
        // Larger than its screen: shrunk to it.
        { new(1950, 0, 3000, 2000), new(1950, 0, 1280, 1024) },
        // Smaller than the game allows: grown to the smallest.
        { new(10, 10, 50, 20), new(10, 10, 320, 180) },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_remembered_place_is_kept_while_reachable_and_otherwise_comes_back_on_the_first_screen(WindowPlacement saved, WindowPlacement expected)
        => Assert.Equal(expected, saved.OnScreen(twoScreens));
}
