using System.Diagnostics;
using System.Text;

namespace Vorlandi.Tests.Support;

/// <summary>
/// What a running game prints, gathered from its output threads as it comes and read whole at any moment, under one
/// lock: an assertion's message may read it while the game still writes.
/// </summary>
public sealed class GameOutput
{
    private readonly StringBuilder lines = new();

    /// <summary>Gathers what <paramref name="game"/> prints, on its output and its errors alike.</summary>
    public static GameOutput Of(Process game)
    {
        var output = new GameOutput();
        game.OutputDataReceived += (_, e) => output.Add(e.Data);
        game.ErrorDataReceived += (_, e) => output.Add(e.Data);
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        return output;
    }

    private void Add(string? line)
    {
        lock (lines)
        {
            lines.AppendLine(line);
        }
    }

    public override string ToString()
    {
        lock (lines)
        {
            return lines.ToString();
        }
    }
}
