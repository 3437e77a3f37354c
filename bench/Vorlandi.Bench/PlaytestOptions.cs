using System.Globalization;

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

    /// <summary>Reads the options; a later "--vehicles" wins, as the workers are started with their own.</summary>
    public static PlaytestOptions? Parse(string[] args)
    {
        var o = new PlaytestOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : "";
            switch (args[i])
            {
                case "--levels":
                    var range = value.Split('-');
                    if (range.Length != 2 || !int.TryParse(range[0], out var a) || !int.TryParse(range[1], out var b) || a < 1 || b < a)
                    {
                        return null;
                    }
                    o = o with { FirstLevel = a, LastLevel = b };
                    i++;
                    break;
                case "--vehicles":
                    var list = value.Split(',', StringSplitOptions.RemoveEmptyEntries);
                    var vehicles = new int[list.Length];
                    for (var k = 0; k < list.Length; k++)
                    {
                        if (!int.TryParse(list[k], NumberStyles.Integer, CultureInfo.InvariantCulture, out vehicles[k]) || vehicles[k] is < 0 or > 11)
                        {
                            return null;
                        }
                    }
                    o = o with { Vehicles = vehicles };
                    i++;
                    break;
                case "--seeds":
                    if (!int.TryParse(value, out var seeds) || seeds < 1)
                    {
                        return null;
                    }
                    o = o with { Seeds = seeds };
                    i++;
                    break;
                case "--bot":
                    if (value is not ("hold" or "careful"))
                    {
                        return null;
                    }
                    o = o with { Bots = [value] };
                    i++;
                    break;
                case "--worker":
                    o = o with { Worker = true };
                    break;
                default:
                    return null;
            }
        }
        return o;
    }
}
