using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorlandi.Tests.Support;

/// <summary>Reads the <c>name: value unit</c> lines the game prints on exit with --stats.</summary>
public static class StatsReport
{
    public static double Figure(string report, string name)
    {
        var match = Regex.Match(report, "^" + Regex.Escape(name) + @": ([0-9.]+)", RegexOptions.Multiline);
        Assert.True(match.Success, $"no {name} in the report:\n{report}");
        return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
