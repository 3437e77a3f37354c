using System.CommandLine;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Starts the game in a window, or headless for tests and measurements.</summary>
internal static class Program
{
    /// <summary>A bad option or value.</summary>
    private const int UsageError = 2;

    private static int Main(string[] args)
    {
        StartUpProfile.Start();
        GameSetup.RegisterAhead();
        var options = new CommandLineOptions();
        var parsed = options.Root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors)
            {
                Console.Error.WriteLine("vorlandi: " + error.Message);
            }
            Console.Error.WriteLine("Try 'vorlandi --help' for the options.");
            return UsageError;
        }
        options.Root.SetAction(result => GameLauncher.Run(options.Read(result)));
        return parsed.Invoke();
    }
}
