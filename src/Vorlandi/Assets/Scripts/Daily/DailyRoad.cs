using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The road of one UTC day: the same for everyone that day on every machine. Its stage goes round the five stages
/// day after day; its seed, and from it its level (how hard and how long the road is), come from the date alone.
/// </summary>
public sealed record DailyRoad(DateOnly Date, int Seed, int Stage, int Level)
{
    // A day's road is as hard as levels 8 to 24 of the normal game: long enough to race, short enough to retry.
    private const int FirstLevel = 8;
    private const int Levels = 17;
    private const int LastGrowingLevel = 30;
    private const int MaxDifficulte = 7;

    /// <summary>Today, by the UTC clock.</summary>
    public static DateOnly Today => DateOnly.FromDateTime(DateTime.UtcNow);

    /// <summary>The road of <paramref name="date"/>.</summary>
    public static DailyRoad For(DateOnly date)
    {
        var mix = Mix((ulong)date.DayNumber);
        var level = FirstLevel + (int)(mix % Levels);
        return new DailyRoad(date, (int)(mix >> 32), date.DayNumber % Variables.combienStages, level);
    }

    /// <summary>The difficulty of the day's road, as the normal game's at its level.</summary>
    public int Difficulte
    {
        get
        {
            for (var d = 1; d < MaxDifficulte; d++)
            {
                if (Level <= d * Variables.combienStages)
                {
                    return d;
                }
            }
            return MaxDifficulte;
        }
    }

    /// <summary>The road's length in pieces, as the normal game's at its level on its stage.</summary>
    public int Longueur
    {
        get
        {
            var longueur = (12 * Math.Min(Level, LastGrowingLevel)) + 24;
            return Difficulte < 2 ? longueur : StageTable.All[Stage].Longueur(longueur);
        }
    }

    /// <summary>The date as the interface shows it ("14 MAY").</summary>
    public string Label => Date.ToString("d MMM", CultureInfo.InvariantCulture).ToUpperInvariant();

    /// <summary>A fresh stream for the road and its decorations, the same at every attempt of the day.</summary>
    public RandomStream NewRoadStream() => new(Seed);

    private static ulong Mix(ulong x)
    {
        x += 0x9E3779B97F4A7C15UL;
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        return x ^ (x >> 31);
    }
}
