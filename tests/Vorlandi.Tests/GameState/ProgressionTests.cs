/*
 * Checks the rules by which Variables moves the player on: difficulty and run length, stage order,
 * vehicle unlocking, games played and the two-player mode. Each test starts a fresh game, sets the
 * fields a rule reads, calls one operation and compares the live state, often with the save on
 * disk too. Starting the game already writes a save, so tests that ask whether an operation saves
 * delete the file first. The last theory runs operations by name through Run to tell those that
 * save at once from those that do not.
 */
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.GameState;

[Collection(EngineCollection.Name)]
public sealed class ProgressionTests : GameStateTest
{
    /// <summary>
    /// The rows fit one step of difficulty for each five levels, up to 7, and a length of 24 + 12 *
    /// level that stops growing at level 30. Level 6 gives difficulty 2 and 24 + 72 = 96.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 36)]
    [InlineData(5, 1, 84)]
    [InlineData(6, 2, 96)]
    [InlineData(25, 5, 324)]
    [InlineData(26, 6, 336)]
    [InlineData(30, 6, 384)]
    [InlineData(31, 7, 384)]
    [InlineData(200, 7, 384)]
    public void RegleDifficulte_derives_difficulty_and_length_from_level(int level, int difficulte, int longueur)
    {
        var v = StartGame();
        v.level = level;

        v.RegleDifficulte();

        Assert.Equal(difficulte, v.GetDifficulte());
        Assert.Equal(longueur, v.longueur);
    }

    /// <summary>
    /// From difficulty 2 the stage scales the length: Cave and Clouds take three quarters, City
    /// five quarters, Jungle and Desert the plain value. Level 8 has 120, so 90, 150 and 120. Level
    /// 5 is still difficulty 1 and stays at 84 on both stages tried.
    /// </summary>
    [Theory]
    [InlineData(6, "Cave", 72)]
    [InlineData(6, "Clouds", 72)]
    [InlineData(6, "City", 120)]
    [InlineData(6, "Jungle", 96)]
    [InlineData(6, "Desert", 96)]
    [InlineData(8, "Cave", 90)]
    [InlineData(8, "Clouds", 90)]
    [InlineData(8, "City", 150)]
    [InlineData(8, "Jungle", 120)]
    [InlineData(8, "Desert", 120)]
    [InlineData(5, "Cave", 84)]
    [InlineData(5, "City", 84)]
    public void GetLongueurClassic_follows_the_stage_of_the_run_in_play_from_difficulty_2(int level, string stage, int expected)
    {
        var v = StartGame();
        v.level = level;
        v.RegleDifficulte();
        // Looked up by name, so the row does not depend on the order of the stages. A name that is
        // not in the list would give -1.
        v.quelStageEnCours = Array.IndexOf(v.stageNom, stage);
        // The next level's stage must not matter, only the run in play.
        v.quelStage = (v.quelStageEnCours + 1) % Variables.combienStages;

        Assert.Equal(expected, v.GetLongueurClassic());
    }

    [Fact]
    public void LevelUp_from_City_wraps_to_Jungle_saves_and_leaves_the_run_in_play_on_City()
    {
        var v = StartGame();
        v.level = 10;
        v.quelStage = 4;
        // The stage to play next and the stage of the run in play are separate fields. LevelUp
        // moves only the first, from the last index 4 round to 0, so the screen can go on showing
        // City.
        v.quelStageEnCours = 4;

        v.LevelUp();

        Assert.Equal(11, v.level);
        Assert.Equal(0, v.GetQuelStage());
        Assert.Equal((3, 156), (v.GetDifficulte(), v.longueur));
        Assert.Equal("City", v.GetStringStageNom());
        var saved = ReadSave();
        Assert.Equal((11, 0), (saved.level, saved.quelStage));

        // This call is what brings the run in play up to the stage chosen by LevelUp.
        v.UpdateQuelStageEnCours();
        Assert.Equal("Jungle", v.GetStringStageNom());
        Assert.Equal(v.stageTerreColor[0], v.GetStageTerreColor());
    }

    [Fact]
    public void CheckVehiculeUnlocked_at_level_13_unlocks_oldTruck_and_everything_below_in_one_pass()
    {
        var v = StartGame();
        // Jumping straight to 13 passes several unlock levels, and a single call must open
        // vehicles 1 to 3 together.
        v.level = 13;

        v.CheckVehiculeUnlocked();

        Assert.Equal("000011111111", LockPattern());
        Assert.True(v.IsNewVehiculeUnlocked());
        var saved = ReadSave();
        Assert.True(saved.newVehiculeUnlocked);
        Assert.Equal(Variables.vehiculeLocked, saved.vehiculeLocked);
    }

    /// <summary>
    /// The digit at index 9 turns to 0 at 25 games, index 10 at 50 and index 11 at 100. 24 and 49
    /// stand just below a threshold.
    /// </summary>
    [Theory]
    [InlineData(24, "011111111111", false)]
    [InlineData(25, "011111111011", true)]
    [InlineData(49, "011111111011", true)]
    [InlineData(100, "011111111000", true)]
    public void CheckVehiculeUnlocked_Partie_rule_counts_games_played_not_the_level(int games, string locks, bool newUnlock)
    {
        var v = StartGame();
        // Level 1 keeps the level rule from opening anything, so any change comes from the games
        // played.
        v.level = 1;
        v.totalPartiesJouees = games;
        File.Delete(SavePath);

        v.CheckVehiculeUnlocked();

        Assert.Equal(locks, LockPattern());
        Assert.Equal(newUnlock, v.IsNewVehiculeUnlocked());
        // Saved whether or not anything was unlocked.
        Assert.True(File.Exists(SavePath));
    }

    /// <summary>
    /// Vehicles with a level rule show no progress. The others show games * 100 / target without a
    /// cap, so 30 of 25 gives 120%. In the last row 50000000 * 100 is beyond the range of a 32-bit
    /// int, yet the text must still show the right figure.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "GO TO\nLEVEL 4\nTO UNLOCK\nTHIS CAR")]
    [InlineData(8, 500, "GO TO\nLEVEL 43\nTO UNLOCK\nTHIS CAR")]
    [InlineData(11, 10, "PLAY\n100 TIMES\nTO UNLOCK\nTHIS CAR\n( 10% )")]
    [InlineData(10, 0, "PLAY\n50 TIMES\nTO UNLOCK\nTHIS CAR\n( 0% )")]
    [InlineData(9, 25, "PLAY\n25 TIMES\nTO UNLOCK\nTHIS CAR\n( 100% )")]
    [InlineData(9, 30, "PLAY\n25 TIMES\nTO UNLOCK\nTHIS CAR\n( 120% )")]
    [InlineData(11, 50000000, "PLAY\n100 TIMES\nTO UNLOCK\nTHIS CAR\n( 50000000% )")]
    public void GetTextUnlockVehicule_gives_the_rule_and_the_progress_of_games_played(int vehicle, int games, string expected)
    {
        var v = StartGame();
        v.totalPartiesJouees = games;

        Assert.Equal(expected, v.GetTextUnlockVehicule(vehicle));
    }

    [Fact]
    public void AugmenteGamesCount_counts_a_run_once_and_only_when_allowed()
    {
        var v = StartGame();
        File.Delete(SavePath);

        // A fresh game has not been given leave to count, so this call must change nothing and
        // write nothing.
        v.AugmenteGamesCount();
        Assert.Equal((0, 0), (v.totalPartiesJouees, v.GetPartiesJouees()));
        Assert.False(File.Exists(SavePath));

        v.SetPeutAugmenteGamesCount(true);
        v.AugmenteGamesCount();
        // The first counting uses up the permission, so this repeat leaves both counters at 1.
        v.AugmenteGamesCount();

        Assert.Equal((1, 1), (v.totalPartiesJouees, v.GetPartiesJouees()));
        Assert.False(v.IsPeutAugmenteGamesCount());
        Assert.Equal(1, ReadSave().totalPartiesJouees);
    }

    [Fact]
    public void ChangeVehicule_steps_onto_locked_vehicles_and_wraps_11_to_0()
    {
        var v = StartGame();
        // Choosing a locked vehicle is allowed as well. From 10 the next step lands on 11, the
        // last index, and the one after wraps to 0.
        v.SelectVehicule(10);

        v.ChangeVehicule();
        Assert.Equal(11, v.GetQuelVehicule());
        Assert.True(v.IsVehiculeLocked(11));

        v.ChangeVehicule();
        Assert.Equal(0, v.GetQuelVehicule());
        Assert.Equal(0, ReadSave().quelVehicule);
    }

    [Fact]
    public void Two_player_vehicles_are_read_0_based_and_written_1_based_and_the_road_rotates_from_quelStage()
    {
        var v = StartGame();
        v.quelStage = 3;
        // A leftover point, so that the score of 0 below proves the reset.
        v.pointsPlayer[0] = 4;
        v.ResetTwoPlayer();

        // The setter and the score methods take player 1 or 2, while GetQuelVehiculePlayer takes
        // index 0 or 1. Mixing them up would read the other player's vehicle.
        v.SetQuelVehiculePlayer(1, 5);
        v.SetQuelVehiculePlayer(2, 7);
        v.AugmentScorePlayer(2);

        Assert.Equal((5, 7), (v.GetQuelVehiculePlayer(0), v.GetQuelVehiculePlayer(1)));
        Assert.Equal((0, 1), (v.GetScorePlayer(1), v.GetScorePlayer(2)));
        Assert.Equal("Cave", v.GetStringStageTwoPlayers());

        v.ChangeRouteTwoPlayers();
        // Changing the road only prepares the next one, so 3 still reads as current. The second
        // change goes on from 4 round to 0, and ActualiseRouteTwoPlayers puts it into force.
        Assert.Equal(3, v.GetQuelStageTwoPlayers());
        v.ChangeRouteTwoPlayers();
        v.ActualiseRouteTwoPlayers();
        Assert.Equal(0, v.GetQuelStageTwoPlayers());

        // In the two-player mode the road colour follows the two-player road, not the single-player run.
        v.quelStageEnCours = 2;
        v.SetTwoPlayersMode(true);
        Assert.Equal(v.stageSolColor[0], v.GetStageSolColor());
        v.SetTwoPlayersMode(false);
        Assert.Equal(v.stageSolColor[2], v.GetStageSolColor());
    }

    /// <summary>
    /// True means that the call itself writes the save. A false row changes the state in memory
    /// only, and some of those values, such as quellePage, reach the disk at the next pause. A new
    /// row also needs a case in Run.
    /// </summary>
    public static TheoryData<string, bool> Operations => new()
    {
        { nameof(Variables.ChangeJouerSound), true },
        { nameof(Variables.ChangeJouerMusic), true },
        { nameof(Variables.LevelUp), true },
        { nameof(Variables.ChangeVehicule), true },
        { nameof(Variables.SelectVehicule), true },
        { nameof(Variables.FinNewVehiculeUnlocked), true },
        { nameof(Variables.SetGameRated), true },
        { nameof(Variables.SetGdprAccepted), true },
        { nameof(Variables.SetQuellePage), false },
        { nameof(Variables.SetProposeRated), false },
        { nameof(Variables.SetPeutContinue), false },
        { nameof(Variables.SetTwoPlayersMode), false },
        { nameof(Variables.ResetTwoPlayer), false },
        { nameof(Variables.SetQuelVehiculePlayer), false },
        { nameof(Variables.AugmentScorePlayer), false },
        { nameof(Variables.ChangeRouteTwoPlayers), false },
        { nameof(Variables.UpdateQuelStageEnCours), false },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Persistent_changes_save_at_once_and_per_launch_ones_do_not(string operation, bool saves)
    {
        var v = StartGame();
        // Removes the file written at start-up, so that its presence afterwards can only come from
        // the operation.
        File.Delete(SavePath);

        Run(v, operation);

        Assert.Equal(saves, File.Exists(SavePath));
        if (saves)
        {
            // What was written is the state after the change.
            var saved = ReadSave();
            Assert.Equal((v.jouerSounds, v.jouerMusics, v.level, v.quelVehicule, v.gameRated, v.gdprAccepted),
                (saved.jouerSounds, saved.jouerMusics, saved.level, saved.quelVehicule, saved.gameRated, saved.gdprAccepted));
        }
        Assert.Empty(Host.Warnings);
    }

    /// <summary>
    /// Supplies fixed arguments for the operations that take any. An unknown name throws, because a
    /// row that did nothing would otherwise pass as one that does not save.
    /// </summary>
    private static void Run(Variables v, string operation)
    {
        switch (operation)
        {
            case nameof(Variables.ChangeJouerSound): v.ChangeJouerSound(); break;
            case nameof(Variables.ChangeJouerMusic): v.ChangeJouerMusic(); break;
            case nameof(Variables.LevelUp): v.LevelUp(); break;
            case nameof(Variables.ChangeVehicule): v.ChangeVehicule(); break;
            case nameof(Variables.SelectVehicule): v.SelectVehicule(6); break;
            case nameof(Variables.FinNewVehiculeUnlocked): v.FinNewVehiculeUnlocked(); break;
            case nameof(Variables.SetGameRated): v.SetGameRated(); break;
            case nameof(Variables.SetGdprAccepted): v.SetGdprAccepted(); break;
            case nameof(Variables.SetQuellePage): v.SetQuellePage(2); break;
            case nameof(Variables.SetProposeRated): v.SetProposeRated(); break;
            case nameof(Variables.SetPeutContinue): v.SetPeutContinue(true); break;
            case nameof(Variables.SetTwoPlayersMode): v.SetTwoPlayersMode(true); break;
            case nameof(Variables.ResetTwoPlayer): v.ResetTwoPlayer(); break;
            case nameof(Variables.SetQuelVehiculePlayer): v.SetQuelVehiculePlayer(1, 3); break;
            case nameof(Variables.AugmentScorePlayer): v.AugmentScorePlayer(1); break;
            case nameof(Variables.ChangeRouteTwoPlayers): v.ChangeRouteTwoPlayers(); break;
            case nameof(Variables.UpdateQuelStageEnCours): v.UpdateQuelStageEnCours(); break;
            default: throw new ArgumentOutOfRangeException(nameof(operation), operation, null);
        }
    }
}
