/*
 * Runs the game as a separate process through GameProcess.Run, first to record a run and then to
 * play a file back, and checks the exit code, the output and the error text. A recording run given
 * folder as its data folder leaves replays/last.replay there, so a test has to record before it
 * uses Last. The refusal test hands that recording to Write, which makes the unplayable file of
 * its case from it. The folder's name is new for each test instance, and Dispose removes what was
 * written.
 */
using System.Buffers.Binary;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.CommandLine;

/// <summary><c>--replay FILE --headless</c> as a player's shell runs it, on files the game itself wrote.</summary>
public sealed class ReplayCommandLineTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vorlandi-cli-" + Guid.NewGuid().ToString("N"));

    private string Last => Path.Combine(folder, "replays", "last.replay");

    [Fact]
    public void A_run_played_back_headless_prints_how_it_ended_and_the_run_hash_its_stats_printed()
    {
        var (code, output, errors) = GameProcess.Run(["--headless", "--frames", "900", "--seed", "11", "--stats", "--data-dir", folder]);
        Assert.True(code == 0, errors);
        var recorded = Line(output, "run_hash");

        var (replayCode, replayed, replayErrors) = GameProcess.Run(["--replay", Last, "--headless"]);

        Assert.True(replayCode == 0, replayErrors);
        Assert.Equal(recorded, Line(replayed, "run_hash"));
        Assert.Equal("left", Line(replayed, "outcome"));
        Assert.EndsWith(" m", Line(replayed, "distance"), StringComparison.Ordinal);
    }

    public static TheoryData<string, string> Refusals() => new()
    {
        { "missing", "it cannot be read (" },
        { "foreign", "it is not a Vorlandi replay" },
        { "cut", "it is cut short" },
        { "newer", "it was made by a newer version of Vorlandi (replay format 9; this one reads up to 3)" },
        { "other build", "it was recorded by another build of Vorlandi (0.0.0 elsewhere; this is " },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_file_that_cannot_be_played_exits_with_2_and_says_what_is_wrong(string kind, string reason)
    {
        var (code, _, errors) = GameProcess.Run(["--headless", "--frames", "120", "--seed", "2", "--data-dir", folder]);
        Assert.True(code == 0, errors);
        var file = Path.Combine(folder, kind.Replace(' ', '-') + ".replay");
        Write(file, kind);

        var (replayCode, output, replayErrors) = GameProcess.Run(["--replay", file, "--headless"]);

        Assert.Equal(2, replayCode);
        // Only the start of the message is compared: what follows the reason, such as the system's
        // own error text or this build's name, differs between machines and builds.
        Assert.StartsWith("vorlandi: cannot play " + file + ": " + reason, replayErrors, StringComparison.Ordinal);
        Assert.Empty(output);
    }

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// "missing" has no case here, so nothing is written and the path stays without a file. The
    /// recording must still exist for it, as it is read before the switch.
    /// </summary>
    private void Write(string file, string kind)
    {
        var bytes = File.ReadAllBytes(Last);
        switch (kind)
        {
            case "foreign":
                File.WriteAllText(file, "{ \"level\": 3 }");
                break;
            case "cut":
                File.WriteAllBytes(file, bytes[..(bytes.Length - 9)]);
                break;
            case "newer":
                // The format number is two bytes at offset 4, low byte first: 9 becomes 09 00, and
                // the refusal quotes it as "replay format 9".
                BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4), 9);
                File.WriteAllBytes(file, bytes);
                break;
            case "other build":
                // The build's name is changed through a full read and rewrite, since the new text
                // need not be as long as the old one.
                var replay = Vorlandi.Replay.FromBytes(bytes);
                replay.Start.Build = "0.0.0 elsewhere";
                File.WriteAllBytes(file, replay.ToBytes());
                break;
        }
    }

    /// <summary>
    /// Gives the text after "name: " on the first line that starts so: for "outcome: left" it skips
    /// 7 + 2 characters and returns "left". Trim also drops the carriage return that splitting on
    /// the newline leaves on Windows.
    /// </summary>
    private static string Line(string output, string name)
    {
        foreach (var line in output.Split('\n'))
        {
            if (line.StartsWith(name + ": ", StringComparison.Ordinal))
            {
                return line[(name.Length + 2)..].Trim();
            }
        }
        throw new InvalidOperationException("no " + name + " in:\n" + output);
    }
}
