/*
 * Checks how PaintingOrder sorts picture paths: Split parts those needed soon from those that can
 * wait, using the stage and vehicle of the game state, and SplitRun parts the run's own pictures
 * into first frame and rest. Only path strings go in, and no picture is painted. Lists are mostly
 * compared whole, so the order within them is part of the rule.
 */
namespace Vorlandi.Tests.GameState;

/// <summary>Which pictures a window paints right after its first frame: those of the run the saved game leads to.</summary>
public sealed class PaintingOrderTests : GameStateTest
{
    /// <summary>
    /// CityNight and r5x begin like City and r5 on purpose: a folder must match by its whole name,
    /// not by its first letters.
    /// </summary>
    private static readonly string[] paths =
    [
        "Bomb/0", "Deco/Cave/Plat", "Deco/City/Plat", "Deco/Jungle/Plat", "Finish/back", "Menu/fond", "Options/bubble",
        "Run/pause", "Shared/blocker", "Splash/title", "Sponsor/fond", "Stages/Cave/back", "Stages/City/back", "Stages/CityNight/back",
        "Stages/Jungle/back", "Stages/Jungle/textureTerre", "Vehicules/box", "Vehicules/cop/body", "Vehicules/r5/body",
        "Vehicules/r5/front", "Vehicules/r5x/body",
    ];

    [Fact]
    public void The_saved_stage_and_vehicle_come_first_the_next_stage_heads_the_rest_and_the_sponsor_card_waits_for_its_turn()
    {
        // The last stage, whose next one is the first again.
        WriteSave("{\"gdprAccepted\": true, \"quelStage\": 4, \"quelVehicule\": 0}");
        var state = StartGame();

        var (soon, later) = PaintingOrder.Split(paths, state);

        Assert.Equal(
            ["Bomb/0", "Deco/City/Plat", "Finish/back", "Options/bubble", "Run/pause", "Shared/blocker", "Splash/title",
             "Stages/City/back", "Vehicules/box", "Vehicules/r5/body", "Vehicules/r5/front"],
            soon);
        // The next stage's three pictures move to the front, and the others keep their given
        // order. Sponsor/fond is in neither list.
        Assert.Equal(
            ["Deco/Jungle/Plat", "Stages/Jungle/back", "Stages/Jungle/textureTerre", "Deco/Cave/Plat", "Menu/fond",
             "Stages/Cave/back", "Stages/CityNight/back", "Vehicules/cop/body", "Vehicules/r5x/body"],
            later);
    }

    [Fact]
    public void With_no_game_state_every_stage_and_vehicle_counts_as_the_run_s_and_only_the_garage_waits()
    {
        var (soon, later) = PaintingOrder.Split(paths, null);

        Assert.Equal(["Menu/fond"], later);
        // Two of the 21 paths are missing here: Menu/fond, which waits, and Sponsor/fond, which is
        // in neither list.
        Assert.Equal(paths.Length - 2, soon.Count);
        Assert.DoesNotContain("Sponsor/fond", soon);
    }

    [Fact]
    public void Of_the_run_s_pictures_only_those_its_first_frame_shows_are_held_ahead()
    {
        var (firstFrame, afterwards) = PaintingOrder.SplitRun(
            ["Bomb/0", "Deco/City/Plat", "Finish/back", "Options/bubble", "Run/button", "Run/cleared", "Run/gameOver",
             "Shared/blocker", "Stages/City/back", "Vehicules/box", "Vehicules/r5/body"]);

        Assert.Equal(["Run/button", "Shared/blocker", "Stages/City/back", "Vehicules/box", "Vehicules/r5/body"], firstFrame);
        Assert.Equal(["Bomb/0", "Deco/City/Plat", "Finish/back", "Options/bubble", "Run/cleared", "Run/gameOver"], afterwards);
    }
}
