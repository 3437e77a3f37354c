/*
 * Checks the save file from both sides: the bytes DataSaver writes, and what StartGame makes of a
 * file that is short, out of range, damaged or unreadable. Most tests put a file or folder in
 * place, start the game, then compare the state, the files in DataDir and the warnings in
 * Host.Warnings. Starting the game also saves, so a test that starts on a bad file sees the
 * effects of a load and of a save together. LockPattern shows the locks as one character per
 * vehicle in index order, 1 for locked and 0 for open.
 */
using System.Text;
using System.Text.Json;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.GameState;

[Collection(EngineCollection.Name)]
public sealed class SaveFileTests : GameStateTest
{
    /// <summary>
    /// These are the keys of the file format, in file order. Renaming or moving a saved member
    /// changes what is on disk, and a renamed one would take its default when an existing save is
    /// loaded.
    /// </summary>
    private static readonly string[] memberOrder =
    [
        "jouerSounds", "jouerMusics", "level", "longueur", "quelStage", "quelVehicule", "newVehiculeUnlocked",
        "vehiculeLocked", "quellePage", "totalPartiesJouees", "totalLancementJeu", "gameRated", "gdprAccepted",
    ];

    [Fact]
    public void A_save_is_indented_ascii_json_with_the_thirteen_members_in_order_and_twelve_locks()
    {
        var v = StartGame();
        v.level = 7;
        v.SetQuellePage(2);

        v.SaveGame();

        var bytes = File.ReadAllBytes(SavePath);
        // Checked on the raw bytes, because decoding as ASCII turns each byte above 127 into a
        // question mark and would hide it from the checks below.
        Assert.All(bytes, b => Assert.True(b < 128));
        var text = Encoding.ASCII.GetString(bytes);
        // Trim drops the indentation and, where lines end in CR LF, the CR that Split leaves
        // behind, so the check holds on each system.
        Assert.Contains(text.Split('\n'), line => line.Trim() == "\"level\": 7,");
        using var json = JsonDocument.Parse(text);
        Assert.Equal(memberOrder, json.RootElement.EnumerateObject().Select(m => m.Name));
        Assert.Equal(12, json.RootElement.GetProperty("vehiculeLocked").GetArrayLength());
        Assert.Equal(2, json.RootElement.GetProperty("quellePage").GetInt32());
        // Written whole through a temporary file that is gone afterwards.
        Assert.Equal(new[] { SavePath }, Directory.GetFiles(DataDir));
    }

    // The file a player's earlier builds wrote, byte for byte: indented by two, a member a line, the system's line ends.
    private const string KnownSave =
        "{\n  \"jouerSounds\": false,\n  \"jouerMusics\": true,\n  \"level\": 12,\n  \"longueur\": 340,\n" +
        "  \"quelStage\": 3,\n  \"quelVehicule\": 5,\n  \"newVehiculeUnlocked\": true,\n" +
        "  \"vehiculeLocked\": [\n    false,\n    true\n  ],\n  \"quellePage\": 1,\n  \"totalPartiesJouees\": 99,\n" +
        "  \"totalLancementJeu\": 7,\n  \"gameRated\": false,\n  \"gdprAccepted\": true\n}";

    [Fact]
    public void A_save_record_is_written_byte_for_byte_as_earlier_builds_wrote_it_and_reads_back()
    {
        StartGame();
        // jouerMusics and gameRated are left out on purpose of the check: the true and false that
        // KnownSave has for them come from the record's defaults.
        var record = new GameInfos
        {
            jouerSounds = false,
            level = 12,
            longueur = 340,
            quelStage = 3,
            quelVehicule = 5,
            newVehiculeUnlocked = true,
            vehiculeLocked = [false, true],
            quellePage = 1,
            totalPartiesJouees = 99,
            totalLancementJeu = 7,
            gdprAccepted = true,
        };

        DataSaver.saveData(record, SaveName);

        // KnownSave is written with plain LF, while the saved file uses the system's line ends, so
        // the expected text is converted before the comparison.
        Assert.Equal(KnownSave.Replace("\n", Environment.NewLine, StringComparison.Ordinal), Encoding.ASCII.GetString(File.ReadAllBytes(SavePath)));
        var back = ReadSave();
        Assert.Equal((false, 12, 340, 5, 99), (back.jouerSounds, back.level, back.longueur, back.quelVehicule, back.totalPartiesJouees));
        Assert.Equal([false, true], back.vehiculeLocked);
    }

    [Fact]
    public void A_save_round_trips_into_the_next_launch()
    {
        var v = StartGame();
        v.level = 12;
        v.quelStage = 2;
        v.quelVehicule = 3;
        v.jouerMusics = false;
        v.quellePage = 4;
        v.totalPartiesJouees = 26;
        v.gameRated = true;
        v.gdprAccepted = true;
        // Vehicle 5 is opened by hand. From the starting pattern 011111111111 the check then opens
        // 1, 2 and 9 on the progress set above, which gives 000110111011.
        Variables.vehiculeLocked[5] = false;
        // This is the last call on v and SaveGame is not called here, so the values reach the next
        // launch through the save that this check makes.
        v.CheckVehiculeUnlocked();
        Assert.Equal("000110111011", LockPattern());
        Variables.instance = null;

        var next = StartGame();

        // The first launch never set longueur, so 168 is worked out from level 12 on loading.
        // Difficulty 3 follows from the level in the same way.
        Assert.Equal((12, 3, 168), (next.level, next.GetDifficulte(), next.longueur));
        Assert.Equal((2, 2, 3), (next.GetQuelStage(), next.quelStageEnCours, next.GetQuelVehicule()));
        Assert.Equal((true, false), (next.IsJouerSounds(), next.IsJouerMusics()));
        Assert.Equal((true, 4, 26), (next.IsNewVehiculeUnlocked(), next.GetQuellePage(), next.totalPartiesJouees));
        Assert.Equal((true, true), (next.IsGameRated(), next.IsGdprAccepted()));
        // One launch was counted by each StartGame, the first from no save at all.
        Assert.Equal(2, next.GetTotalLancementJeu());
        Assert.Equal("000110111011", LockPattern());
    }

    [Fact]
    public void An_extra_member_is_ignored_and_missing_members_take_their_defaults()
    {
        WriteSave("""{ "level": 9, "jouerSounds": false, "vehiculeLocked": [false, false], "couleur": { "r": 1 } }""");

        var v = StartGame();

        Assert.Equal((9, 2, 132), (v.level, v.GetDifficulte(), v.longueur));
        Assert.Equal((false, true), (v.IsJouerSounds(), v.IsJouerMusics()));
        // A short lock list leaves the rest of the vehicles as the table sets them.
        Assert.Equal("001111111111", LockPattern());
        Assert.Empty(Host.Warnings);
    }

    /// <summary>
    /// The columns are the members written, then the expected stage, vehicle, level and locks.
    /// Stage 7 comes down to 4 and vehicle 12 to 11, the highest of each, while negatives rise to 0
    /// and a level below 1 becomes 1. Locks beyond the twelfth are ignored, and the first vehicle
    /// stays open even when the file locks it.
    /// </summary>
    [Theory]
    [InlineData(""" "quelStage": 7 """, 4, 0, 1, "011111111111")]
    [InlineData(""" "quelStage": -2 """, 0, 0, 1, "011111111111")]
    [InlineData(""" "quelVehicule": 12 """, 0, 11, 1, "011111111111")]
    [InlineData(""" "quelVehicule": -1 """, 0, 0, 1, "011111111111")]
    [InlineData(""" "level": 0, "longueur": 0 """, 0, 0, 1, "011111111111")]
    [InlineData(""" "level": -5, "longueur": -60 """, 0, 0, 1, "011111111111")]
    [InlineData(""" "vehiculeLocked": [true, true] """, 0, 0, 1, "011111111111")]
    [InlineData(""" "vehiculeLocked": [false, false, false, false, false, false, false, false, false, false, false, false, true, true] """, 0, 0, 1, "000000000000")]
    [InlineData(""" "vehiculeLocked": null """, 0, 0, 1, "011111111111")]
    [InlineData(""" "quellePage": -1, "totalPartiesJouees": -3 """, 0, 0, 1, "011111111111")]
    [InlineData(""" "totalLancementJeu": -40 """, 0, 0, 1, "011111111111")]
    [InlineData(""" "level": 31, "quelStage": 4, "quelVehicule": 11, "vehiculeLocked": [true] """, 4, 11, 31, "011111111111")]
    public void Values_out_of_range_are_brought_back_into_range(string members, int stage, int vehicle, int level, string locks)
    {
        WriteSave("{" + members + "}");

        var v = StartGame();

        Assert.Equal((stage, stage, vehicle, level), (v.GetQuelStage(), v.quelStageEnCours, v.GetQuelVehicule(), v.level));
        Assert.Equal(locks, LockPattern());
        // The same for each row: a page of -1 and a games count of -3 become 0, and a launch count
        // of -40 becomes 0 before this launch makes it 1.
        Assert.Equal((0, 0, 1), (v.GetQuellePage(), v.totalPartiesJouees, v.GetTotalLancementJeu()));
        // Every lookup driven by what was read still works.
        Assert.NotEmpty(v.GetStringStageNom() + v.GetStringVehicule(v.GetQuelVehicule()));
        Assert.True(v.GetLongueurClassic() > 0);
        v.CheckVehiculeUnlocked();
        Assert.Empty(Host.Warnings);
    }

    /// <summary>
    /// Contents that must be refused as a whole: nothing at all, text cut short, JSON that is not
    /// an object, values of the wrong type, and 99999999999, which does not fit an int. An unknown
    /// member alone is accepted elsewhere, so the "nom" row fails for its non-ASCII letter. One
    /// byte-order mark before a save is skipped, but a mark with nothing after it, or two in a row,
    /// is damage.
    /// </summary>
    public static TheoryData<byte[]> DamagedContents => new()
    {
        Array.Empty<byte>(),
        Encoding.ASCII.GetBytes("   "),
        Encoding.ASCII.GetBytes("{"),
        Encoding.ASCII.GetBytes("""{ "level": 9, "quelStage": """),
        Encoding.ASCII.GetBytes("[1, 2]"),
        Encoding.ASCII.GetBytes("42"),
        Encoding.ASCII.GetBytes("null"),
        Encoding.ASCII.GetBytes("\"level\""),
        Encoding.ASCII.GetBytes("""{ "level": 9, }"""),
        Encoding.ASCII.GetBytes("""{ "level": 9 } { "level": 10 }"""),
        Encoding.ASCII.GetBytes("""{ "level": "nine" }"""),
        Encoding.ASCII.GetBytes("""{ "level": 9.5 }"""),
        Encoding.ASCII.GetBytes("""{ "level": 99999999999 }"""),
        Encoding.ASCII.GetBytes("""{ "jouerSounds": 0 }"""),
        Encoding.ASCII.GetBytes("""{ "vehiculeLocked": [false, null] }"""),
        Encoding.ASCII.GetBytes("""{ "vehiculeLocked": { "0": false } }"""),
        Encoding.UTF8.GetBytes("""{ "level": 9, "nom": "Vörlandi" }"""),
        Encoding.UTF8.GetPreamble(),
        Encoding.UTF8.GetPreamble().Concat(Encoding.ASCII.GetBytes("""{ "level": 9, """)).ToArray(),
        Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetPreamble()).Concat(Encoding.ASCII.GetBytes("""{ "level": 9 }""")).ToArray(),
        new byte[] { 0x7B, 0x00, 0x00, 0x7D },
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_save_counts_as_none_is_kept_beside_older_damage_and_the_next_save_is_good(byte[] contents)
    {
        WriteSave(contents);
        // Takes the first name, so the new copy has to go to .bad.1 and must leave this one as it
        // is.
        File.WriteAllText(SavePath + ".bad", "an older damaged save");

        var v = StartGame();

        Assert.Equal((1, 0, 0), (v.level, v.GetQuelStage(), v.GetQuelVehicule()));
        Assert.Equal("011111111111", LockPattern());
        var warnings = Host.Warnings.ToList();
        // A failure is logged as a pair, first the path and then the error text. Exactly two means
        // that the load failed and the save after it went through.
        Assert.Equal(2, warnings.Count);
        Assert.Equal("Failed To Load Data from: " + SavePathInLog, warnings[0]);
        Assert.StartsWith("Error: ", warnings[1]);
        Assert.True(warnings[1].Length > "Error: ".Length);
        Assert.Equal("an older damaged save", File.ReadAllText(SavePath + ".bad"));
        // Compared as bytes, since the copy must be the file as found and not a text decoded and
        // written again.
        Assert.Equal(contents, File.ReadAllBytes(SavePath + ".bad.1"));
        // The launch count was saved over the damage: a good file again.
        Assert.Equal(1, ReadSave().totalLancementJeu);
    }

    [Fact]
    public void A_failed_write_warns_with_backslashes_and_leaves_the_old_save_whole()
    {
        var v = StartGame();
        // Read after StartGame, which writes the file itself. Taken any earlier, there would be no
        // save to compare with.
        var before = File.ReadAllBytes(SavePath);
        // Something in the way of the temporary file makes the write fail before the old save is touched.
        Directory.CreateDirectory(SavePath + DataSaver.TempSuffix);

        v.LevelUp();

        var warnings = Host.Warnings.ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Equal("Failed To PlayerInfo Data to: " + SavePathInLog, warnings[0]);
        Assert.StartsWith("Error: ", warnings[1]);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        // The level goes up in memory although the write failed, so play goes on and only the file
        // stays behind.
        Assert.Equal(2, v.level);
    }

    [Fact]
    public void A_data_path_that_is_a_file_makes_the_save_fail_with_both_warnings()
    {
        Directory.CreateDirectory(Host.DataFolder);
        // A file now stands where the save folder should be, so the folder cannot be made and the
        // write fails.
        File.WriteAllText(DataDir, "not a folder");

        var v = StartGame();

        Assert.Equal(1, v.GetTotalLancementJeu());
        var warnings = Host.Warnings.ToList();
        // Both warnings are about the save. A save path below a plain file counts as no save, so
        // the load is silent.
        Assert.Equal(2, warnings.Count);
        Assert.Equal("Failed To PlayerInfo Data to: " + SavePathInLog, warnings[0]);
        Assert.StartsWith("Error: ", warnings[1]);
        // The logged path uses backslashes on each system, so a slash here would mean that the
        // path was logged unconverted.
        Assert.DoesNotContain('/', warnings[0]);
        Assert.Equal("not a folder", File.ReadAllText(DataDir));
    }

    [Fact]
    public void A_save_path_that_cannot_be_read_warns_on_load_and_on_save_and_leaves_no_temporary_file()
    {
        // A folder under the save's own name can be neither read as a file nor replaced by one.
        // Unlike a missing save, this makes the load warn too, hence two pairs of warnings.
        Directory.CreateDirectory(SavePath);

        var v = StartGame();

        Assert.Equal(1, v.level);
        var warnings = Host.Warnings.ToList();
        Assert.Equal(4, warnings.Count);
        Assert.Equal("Failed To Load Data from: " + SavePathInLog, warnings[0]);
        Assert.StartsWith("Error: ", warnings[1]);
        Assert.Equal("Failed To PlayerInfo Data to: " + SavePathInLog, warnings[2]);
        Assert.StartsWith("Error: ", warnings[3]);
        // The write reached the temporary file and failed on the move; the temporary file is cleaned up.
        Assert.Empty(Directory.GetFiles(DataDir));
        Assert.True(Directory.Exists(SavePath));
    }

    [Fact]
    public void deleteData_says_whether_a_save_was_deleted_and_never_warns_about_a_missing_one()
    {
        // Nothing to delete gives false both when the folder is missing and when it is there but
        // empty. Only the call after a real save gives true.
        Assert.False(DataSaver.deleteData(SaveName));
        Directory.CreateDirectory(DataDir);
        Assert.False(DataSaver.deleteData(SaveName));

        DataSaver.saveData(new GameInfos(), SaveName);
        Assert.True(DataSaver.deleteData(SaveName));

        Assert.False(File.Exists(SavePath));
        // A missing save loads as null without a warning, which is how a first launch differs from
        // a damaged save.
        Assert.Null(DataSaver.loadData<GameInfos>(SaveName));
        Assert.Empty(Host.Warnings);
    }
}
