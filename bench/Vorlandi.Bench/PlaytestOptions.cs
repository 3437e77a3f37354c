/*
 * Holds the playtest's choices; the defaults make 30 levels × 12 vehicles × 5 seeds × 2 bots =
 * 3600 runs.
 */
namespace Vorlandi.Bench;

/// <summary>What part of the playtest to run.</summary>
internal sealed record PlaytestOptions
{
    public int FirstLevel { get; init; } = 1;
    public int LastLevel { get; init; } = 30;
    public int[] Vehicles { get; init; } = Enumerable.Range(0, 12).ToArray();
    public int Seeds { get; init; } = 5;
    public string[] Bots { get; init; } = ["hold", "careful"];
    public bool Worker { get; init; }
}
