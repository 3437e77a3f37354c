using System.Diagnostics;

namespace Vorlandi.Packaging;

/// <summary>Builds the game for one system with the SDK's own publish: every property lives in the game's project.</summary>
internal static class GamePublisher
{
    /// <summary>Publishes the game for <paramref name="target"/> into <paramref name="output"/>; throws when the SDK fails.</summary>
    public static void Publish(string repository, ReleaseTarget target, string output, string? windowsIcon)
    {
        var start = new ProcessStartInfo(DotnetHost()) { UseShellExecute = false };
        foreach (var a in Arguments(repository, target, output, windowsIcon))
        {
            start.ArgumentList.Add(a);
        }
        Console.WriteLine("publishing " + target.Rid);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started");
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"dotnet publish for {target.Rid} failed with exit code {process.ExitCode}");
        }
    }

    /// <summary>The command line, as a player building it by hand would type it (the icon aside).</summary>
    public static IEnumerable<string> Arguments(string repository, ReleaseTarget target, string output, string? windowsIcon)
    {
        yield return "publish";
        yield return Path.Combine(repository, "src", "Vorlandi");
        yield return "-c";
        yield return "Release";
        yield return "-r";
        yield return target.Rid;
        yield return "-o";
        yield return output;
        if (target.System == ReleaseSystem.Windows && windowsIcon != null)
        {
            yield return "-p:VorlandiIcon=" + windowsIcon;
        }
    }

    // The SDK that runs this tool, so the game builds with the same one.
    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
