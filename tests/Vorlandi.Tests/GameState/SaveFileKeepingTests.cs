/*
 * Starts the game over save files prepared on disk and checks what is left there afterwards: a
 * save reached through a symbolic link, saves that cannot be parsed, saves with a byte-order mark
 * and counters already at int.MaxValue. The files must be in place first, since StartGame loads
 * the save and writes it back with the launch count raised. BadPath, WriteBad and BadFiles share
 * one naming scheme for the damaged copies: .bad for the oldest, then .bad.1 up to .bad.9.
 */
using System.Text;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.GameState;

/// <summary>Saves a player set up by hand (links, editors that add a byte-order mark) and saves that went bad more than once.</summary>
[Collection(EngineCollection.Name)]
public sealed class SaveFileKeepingTests : GameStateTest
{
    /// <summary>
    /// Holds 4 launches, so a test that starts the game on it expects 5: the start itself is
    /// counted and saved.
    /// </summary>
    private const string GoodSave = """{ "level": 9, "totalLancementJeu": 4, "gdprAccepted": true }""";

    private string Elsewhere => Path.Combine(Host.DataFolder, "synced");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_is_a_link_is_written_through_it_and_stays_a_link(bool relative)
    {
        // As `ln -s ../synced/vorlandi.txt com.tesmek.vorlandi.txt` would leave it.
        Directory.CreateDirectory(Elsewhere);
        Directory.CreateDirectory(DataDir);
        var target = Path.Combine(Elsewhere, "vorlandi.txt");
        File.WriteAllText(target, GoodSave);
        // A relative link target is resolved from the link's own folder, not from the working
        // directory, so ../synced reaches Elsewhere because DataDir lies directly under
        // Host.DataFolder.
        File.CreateSymbolicLink(SavePath, relative ? Path.Combine("..", "synced", "vorlandi.txt") : target);

        var v = StartGame();
        v.LevelUp();

        // LinkTarget is null for a plain file, so this fails if a save moves its temporary file
        // over the link instead of over the target.
        Assert.NotNull(new FileInfo(SavePath).LinkTarget);
        var saved = ReadSave();
        Assert.Equal((10, 5), (saved.level, saved.totalLancementJeu));
        Assert.Contains("\"level\": 10", File.ReadAllText(target));
        // The temporary file went beside the target and was moved over it.
        Assert.Equal(new[] { target }, Directory.GetFiles(Elsewhere));
        Assert.Equal(new[] { SavePath }, Directory.GetFiles(DataDir));
        Assert.Empty(Host.Warnings);
    }

    [Fact]
    public void A_link_to_a_damaged_save_keeps_a_copy_beside_the_link_and_the_next_save_goes_through_the_link()
    {
        Directory.CreateDirectory(Elsewhere);
        Directory.CreateDirectory(DataDir);
        var target = Path.Combine(Elsewhere, "vorlandi.txt");
        File.WriteAllText(target, """{ "level": 9, """);
        File.CreateSymbolicLink(SavePath, target);

        var v = StartGame();

        Assert.Equal(1, v.level);
        Assert.Equal("""{ "level": 9, """, File.ReadAllText(SavePath + ".bad"));
        Assert.NotNull(new FileInfo(SavePath).LinkTarget);
        // The damaged save counts as none, so its level 9 is lost and the launch count goes from 0
        // to 1.
        Assert.Equal(1, ReadSave().totalLancementJeu);
        Assert.Contains("\"totalLancementJeu\": 1", File.ReadAllText(target));
    }

    /// <summary>
    /// With 4 kept, .bad to .bad.3 are taken and the new copy must land in .bad.4. With 9 kept it
    /// takes .bad.9, the last free name.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void Each_damaged_save_is_kept_under_the_next_name(int alreadyKept)
    {
        for (var k = 0; k < alreadyKept; k++)
        {
            WriteBad(k, "damage " + k);
        }
        WriteSave("{ \"level\": ");

        StartGame();

        for (var k = 0; k < alreadyKept; k++)
        {
            Assert.Equal("damage " + k, File.ReadAllText(BadPath(k)));
        }
        Assert.Equal("{ \"level\": ", File.ReadAllText(BadPath(alreadyKept)));
        Assert.Equal(alreadyKept + 1, BadFiles().Length);
    }

    [Fact]
    public void With_ten_damaged_saves_kept_the_oldest_goes_and_the_others_move_up()
    {
        for (var k = 0; k < 10; k++)
        {
            WriteBad(k, "damage " + k);
        }
        WriteSave("not a save");

        StartGame();

        Assert.Equal(10, BadFiles().Length);
        for (var k = 0; k < 9; k++)
        {
            // Each copy moves down one name: "damage 0" is gone, .bad now holds "damage 1" and
            // .bad.8 holds "damage 9", which leaves .bad.9 for the newest.
            Assert.Equal("damage " + (k + 1), File.ReadAllText(BadPath(k)));
        }
        Assert.Equal("not a save", File.ReadAllText(BadPath(9)));
    }

    [Fact]
    public void Damaged_saves_in_a_row_each_keep_their_own_copy()
    {
        WriteSave("first damage");
        StartGame();
        // Dropping the static instance stands for quitting the game, so the next StartGame is a
        // new launch that reads the second damage.
        Variables.instance = null;
        WriteSave("second damage");
        StartGame();

        Assert.Equal("first damage", File.ReadAllText(BadPath(0)));
        Assert.Equal("second damage", File.ReadAllText(BadPath(1)));
    }

    public static TheoryData<byte[]> EditedSaves => new()
    {
        // Saved by an editor that writes UTF-8 with a byte-order mark, with Windows line ends or without.
        Encoding.UTF8.GetPreamble().Concat(Encoding.ASCII.GetBytes(GoodSave)).ToArray(),
        Encoding.UTF8.GetPreamble().Concat(Encoding.ASCII.GetBytes(GoodSave.Replace(", ", ",\r\n  ", StringComparison.Ordinal) + "\r\n")).ToArray(),
    };

    [Theory]
    [MemberData(nameof(EditedSaves))]
    public void A_byte_order_mark_before_a_good_save_is_skipped(byte[] contents)
    {
        WriteSave(contents);

        var v = StartGame();

        Assert.Equal((9, 5, true), (v.level, v.GetTotalLancementJeu(), v.IsGdprAccepted()));
        Assert.Empty(BadFiles());
        Assert.Empty(Host.Warnings);
        // Written back as the game writes it: plain ASCII, no mark.
        Assert.Equal((byte)'{', File.ReadAllBytes(SavePath)[0]);
    }

    [Fact]
    public void The_launch_count_stays_at_its_largest_value()
    {
        // 2147483647 is int.MaxValue. A plain increment would wrap to a negative number, which a
        // later load would bring back to zero.
        WriteSave("""{ "level": 3, "totalLancementJeu": 2147483647 }""");

        var v = StartGame();

        Assert.Equal(int.MaxValue, v.GetTotalLancementJeu());
        Assert.Equal(int.MaxValue, ReadSave().totalLancementJeu);
        Assert.Equal(3, v.level);
    }

    [Fact]
    public void The_games_count_and_the_level_stay_at_their_largest_values()
    {
        WriteSave("""{ "level": 2147483647, "totalPartiesJouees": 2147483647 }""");
        var v = StartGame();

        v.SetPeutAugmenteGamesCount(true);
        v.AugmenteGamesCount();
        v.LevelUp();

        var saved = ReadSave();
        Assert.Equal((int.MaxValue, int.MaxValue), (saved.level, saved.totalPartiesJouees));
        // Still the hardest, longest road rather than a wrapped level read back as a fresh start.
        Assert.Equal((int.MaxValue, 7, 384), (v.level, v.GetDifficulte(), v.longueur));
    }

    /// <summary>
    /// Number 0 has no suffix: 0 gives .bad and 3 gives .bad.3.
    /// </summary>
    private string BadPath(int k) => SavePath + ".bad" + (k == 0 ? "" : "." + k);

    private void WriteBad(int k, string text)
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(BadPath(k), text);
    }

    /// <summary>
    /// The pattern matches .bad as well as the numbered names. GetFiles throws on a missing folder,
    /// so that case gives an empty array.
    /// </summary>
    private string[] BadFiles() => Directory.Exists(DataDir) ? Directory.GetFiles(DataDir, "*.bad*") : [];
}
