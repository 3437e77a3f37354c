/*
 * Checks how replay bytes are read, refused, stored and replaced. Recorded plays a real run and
 * returns its bytes, which the tests use whole or pass through Damage or their own edits. Reading
 * goes through Replay.FromBytes directly or through ReplayStore on disk. Edits meant to get past
 * the checksum end with Reseal, since the last four bytes hold a CRC-32 of all the others.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Replay;

/// <summary>A replay file as the disk gives it back: whole, cut, damaged, from a newer game, or no replay at all.</summary>
public sealed class ReplayFileTests : ReplayTest
{
    /// <summary>The bytes of a short real run: half a minute with a few presses of the drive key.</summary>
    private byte[] Recorded()
    {
        // StartRun comes first because the steps and the recorder below work on the run it starts.
        StartRun("\"gdprAccepted\": true, \"level\": 2");
        for (var f = 0; f < 1800; f++)
        {
            // In each cycle of 240 frames the key is down for frames 0 to 149 and up for the other
            // 90, so 1800 frames hold seven full cycles and a last one cut off at its release at
            // frame 150 plus 30 frames more.
            Platform.Engine.Feed.SetKey(Key.Space, f % 240 < 150);
            Steps(1);
        }
        return Replays.Recorder.Finish()!.ToBytes();
    }

    public static TheoryData<string, string> Damages() => new()
    {
        { "empty", "it is not a Vorlandi replay" },
        { "picture", "it is not a Vorlandi replay" },
        { "head only", "it is cut short" },
        { "cut by a byte", "it is cut short" },
        { "cut in half", "it is cut short" },
        { "a byte more", "it is damaged (1 bytes too many)" },
        { "a byte changed", "it is damaged (its checksum does not match)" },
        { "newer version", "it was made by a newer version of Vorlandi (replay format 4; this one reads up to 3)" },
        { "older version", "it was made by an older version of Vorlandi (replay format 2; this one reads 3)" },
        { "version 0", "it is damaged (no format has version 0)" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_cut_foreign_older_or_newer_file_is_refused_saying_what_is_wrong(string damage, string message)
    {
        var bytes = Damage(Recorded(), damage);
        var refused = Assert.Throws<ReplayRefusedException>(() => Vorlandi.Replay.FromBytes(bytes));
        // Only the start of the message is compared, so a refusal may add details after the
        // reason.
        Assert.StartsWith(message, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_read_back_is_the_run_written_and_every_frame_reads()
    {
        var bytes = Recorded();
        var replay = Vorlandi.Replay.FromBytes(bytes);
        // Reading the file and reading its frames are separate calls, so both are made before the
        // bytes are compared.
        replay.CheckFrames();
        Assert.Equal(bytes, replay.ToBytes());
        // Half a minute of a run with its presses: a few hundred bytes.
        Assert.InRange(bytes.Length, 100, 2000);
    }

    /// <summary>
    /// Damage with a checksum made to match (an editor, a bad tool): whatever is read, the file is refused or read,
    /// never more than that (no other exception, no read past the data).
    /// </summary>
    [Fact]
    public void Damage_behind_a_matching_checksum_is_refused_or_read_never_a_crash()
    {
        var bytes = Recorded();
        // The fixed seed makes the same 400 damaged copies on each run, so a failing trial can be
        // repeated.
        var random = new Random(7);
        for (var trial = 0; trial < 400; trial++)
        {
            var copy = (byte[])bytes.Clone();
            // The range leaves out the first ten bytes, where the version lies, and the last four,
            // which Reseal overwrites anyway.
            var at = random.Next(10, copy.Length - 4);
            copy[at] = (byte)random.Next(256);
            if (trial % 2 == 0)
            {
                // Even trials also flip one bit, possibly in the byte just replaced.
                copy[random.Next(10, copy.Length - 4)] ^= (byte)(1 << random.Next(8));
            }
            // Without this the checksum would refuse nearly all the copies and the code that reads
            // the contents would hardly be tried.
            Reseal(copy);
            try
            {
                Vorlandi.Replay.FromBytes(copy).CheckFrames();
            }
            catch (ReplayRefusedException)
            {
            }
        }
    }

    [Fact]
    public void A_damaged_best_replay_is_refused_in_the_log_and_the_next_best_takes_its_place()
    {
        // The shipped game switches the log off; this test reads its lines.
        Variables.effaceLogs = false;
        var bytes = Recorded();
        // The path comes from the run's own start, so the damaged file lies just where Keep will
        // later put the good replay of the same run.
        var best = ReplayStore.BestPathOf(Vorlandi.Replay.FromBytes(bytes).Start);
        Directory.CreateDirectory(ReplayStore.Directory);
        File.WriteAllBytes(best, bytes[..^3]);
        ReplayStore.Forget();

        Assert.Null(ReplayStore.TryLoad(best, out var refusal));
        Assert.StartsWith("it is cut short", refusal, StringComparison.Ordinal);
        Assert.Contains(Engine.Warnings, w => w.Contains(Path.GetFileName(best) + " is refused: it is cut short", StringComparison.Ordinal));
        // Keep has to accept the replay although a file already stands at that path: an unreadable
        // best does not block a new one.
        Assert.True(ReplayStore.Keep(Vorlandi.Replay.FromBytes(bytes)));
        Assert.Equal(bytes, File.ReadAllBytes(best));
        Assert.Empty(Directory.GetFiles(ReplayStore.Directory, "*.tmp"));
    }

    [Fact]
    public void A_replay_that_cannot_be_written_is_warned_of_as_a_replay_and_the_game_goes_on()
    {
        Variables.effaceLogs = false;
        var bytes = Recorded();
        // A file where the replays' folder should be: nothing can be written under it.
        ReplayStore.Flush();
        if (Directory.Exists(ReplayStore.Directory))
        {
            Directory.Delete(ReplayStore.Directory, recursive: true);
        }
        File.WriteAllText(ReplayStore.Directory, "not a folder");

        // The result is not looked at; the Flush that follows comes before the asserts so that the
        // warning is there to be read.
        ReplayStore.Keep(Vorlandi.Replay.FromBytes(bytes));
        ReplayStore.Flush();

        Assert.Contains(Engine.Warnings, w => w.StartsWith("Could not write the replay " + ReplayStore.LastPath, StringComparison.Ordinal));
        Assert.DoesNotContain(Engine.Warnings, w => w.StartsWith("Failed To PlayerInfo", StringComparison.Ordinal));
        Assert.Equal("not a folder", File.ReadAllText(ReplayStore.Directory));
    }

    /// <summary>
    /// Turns a name from Damages into damaged bytes; "version 0" falls to the last arm. The cuts
    /// and the extra byte leave the checksum as it was, while the version cases reseal it, so that
    /// the version alone is the reason for refusal.
    /// </summary>
    private static byte[] Damage(byte[] bytes, string damage) => damage switch
    {
        "empty" => [],
        "picture" => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13],
        "head only" => bytes[..10],
        "cut by a byte" => bytes[..^1],
        "cut in half" => bytes[..(bytes.Length / 2)],
        "a byte more" => [.. bytes, 0],
        "a byte changed" => Flip(bytes, bytes.Length / 2),
        "newer version" => Version(bytes, 4),
        "older version" => Version(bytes, 2),
        _ => Version(bytes, 0),
    };

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // XOR with a bit that is set always changes the byte, whatever it held; the checksum is
        // left stale on purpose.
        copy[at] ^= 0x10;
        return copy;
    }

    private static byte[] Version(byte[] bytes, ushort version)
    {
        var copy = (byte[])bytes.Clone();
        // The version is a little-endian 16-bit number at offset 4.
        BinaryPrimitives.WriteUInt16LittleEndian(copy.AsSpan(4), version);
        Reseal(copy);
        return copy;
    }

    /// <summary>
    /// Changes the array in place and must come after the last edit, as the sum covers all bytes
    /// but the final four.
    /// </summary>
    private static void Reseal(byte[] file)
        => BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(file.Length - 4), Crc32.HashToUInt32(file.AsSpan(0, file.Length - 4)));
}
