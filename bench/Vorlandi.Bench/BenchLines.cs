using System.Globalization;

namespace Vorlandi.Bench;

/// <summary>Prints a figure as a <c>name: value unit</c> line.</summary>
internal static class BenchLines
{
    public static void Print(string name, double value, string unit)
        => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###} {unit}"));
}
