using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A two-player match: the road, the match controller with both vehicles, the split screen, each player's drive
/// keys and pad on their drive area, the intro overlay, the scores and the exit button.
/// </summary>
public static class TwoPlayersScene
{
    /// <summary>Builds the scene's objects, on the road.</summary>
    public static void Build() => Build(TwoPlayersRoadSetup.Build);

    /// <summary>Builds the scene's objects on the ground <paramref name="ground"/> lays (the road, or a test's own ground).</summary>
    public static void Build(Action ground) => Build(ground, TwoPlayersScreens.Build);

    /// <summary>
    /// Builds the scene's objects on the ground <paramref name="ground"/> lays, with the screens
    /// <paramref name="screens"/> builds; they return the two drive areas, player 1's first.
    /// </summary>
    public static void Build(Action ground, Func<TwoPlayersControl, GameObject[]> screens)
    {
        ArgumentNullException.ThrowIfNull(ground);
        ArgumentNullException.ThrowIfNull(screens);
        ProcessObjects.Ensure();
        // The road is laid for the match's stage and in two copies: both read the mode before the controller wakes.
        Variables.instance!.SetTwoPlayersMode(true);
        Variables.instance.ActualiseRouteTwoPlayers();
        ground();
        var control = new GameObject("TwoPlayersControl").AddComponent<TwoPlayersControl>();
        var areas = screens(control);
        for (var i = 0; i < areas.Length && i < 2; i++)
        {
            BindDriveKeys(areas[i], i);
        }
        TwoPlayersOverlay.Intro(control);
        TwoPlayersOverlay.Hud(control);
        PauseScreen.Build();
        var blocker = UiFactory.Canvas("CanvasAntiClick", sortingOrder: 100);
        var image = UiFactory.FullScreenImage(blocker, "Blocker", SharedArt.splashBackground);
        blocker.AddComponent<CanvasAntiClick>().image = image;
    }

    /// <summary>The player's keys and their own pad (the first pad is player 1's) held as a finger on their drive area.</summary>
    private static void BindDriveKeys(GameObject area, int index)
    {
        var binding = area.AddComponent<DriveBindingScript>();
        binding.action = index == 0 ? ControlAction.Drive1 : ControlAction.Drive2;
        binding.finger = area.GetComponent<VirtualFinger>() ?? area.AddComponent<VirtualFinger>();
        binding.Applique();
    }
}
