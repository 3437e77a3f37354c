namespace Vorlandi.Bench;

/// <summary>Benchmarks: whole-frame harnesses print <c>name: value unit</c> lines; <c>micro</c> runs BenchmarkDotNet.</summary>
internal static class Program
{
    /// <summary>A bad command, option or value, as for the game.</summary>
    private const int UsageError = 2;

    private static int Main(string[] args)
    {
        var parsed = BenchCommandLine.Build().Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors)
            {
                Console.Error.WriteLine("Vorlandi.Bench: " + error.Message);
            }
            Console.Error.WriteLine("Try 'Vorlandi.Bench --help' for the commands and their options.");
            return UsageError;
        }
        return parsed.Invoke();
    }
}
