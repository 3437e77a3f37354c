/*
 * Turns the command line into a list of targets and an absolute output path, has Release build
 * them, and prints each archive with its size. Main rejects bad arguments before any work starts,
 * so Make runs only after a clean parse. Make locates the checkout from the current directory and
 * turns the failures it expects into an exit code.
 */
using System.CommandLine;

namespace Vorlandi.Packaging;

/// <summary>
/// Makes the release archives: for each system, the SDK's own publish of the game, laid out as its players expect,
/// packed into one archive in the output folder.
/// </summary>
internal static class Program
{
    private const int UsageError = 2;
    private const int Failed = 1;

    private static int Main(string[] args)
    {
        var output = new Option<string>("--out") { Description = "Folder the archives are written to", HelpName = "DIR", DefaultValueFactory = _ => "dist" };
        var rids = new Option<string[]>("--rid", "-r") { Description = "Only the build for RID (repeatable): linux-x64, win-x64, osx-arm64, osx-x64", HelpName = "RID", AllowMultipleArgumentsPerToken = true };
        var root = new RootCommand("Makes Vorlandi's release archives.") { output, rids };
        // Runs during Parse, so an unknown RID becomes a parse error; the null-forgiving Find in
        // the action below relies on that.
        root.Validators.Add(r =>
        {
            foreach (var rid in r.GetValue(rids) ?? [])
            {
                if (ReleaseTarget.Find(rid) == null)
                {
                    r.AddError($"--rid {rid}: the game ships for linux-x64, win-x64, osx-arm64 and osx-x64");
                }
            }
        });
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors)
            {
                Console.Error.WriteLine("packaging: " + error.Message);
            }
            return UsageError;
        }
        // Without --rid, all targets are built; otherwise only the chosen ones, in the order
        // given. A relative --out resolves against the current directory, not the repository root.
        root.SetAction(r => Make(Path.GetFullPath(r.GetValue(output)!), r.GetValue(rids) is { Length: > 0 } chosen
            ? chosen.Select(rid => ReleaseTarget.Find(rid)!).ToArray()
            : ReleaseTarget.All));
        return parsed.Invoke();
    }

    private static int Make(string output, IReadOnlyList<ReleaseTarget> targets)
    {
        // RepositoryRoot is called inside the try, so starting outside a checkout also gives a
        // one-line message and exit code 1. Exception types not listed in the filter pass through.
        try
        {
            var archives = new Release(RepositoryRoot(), output).Make(targets);
            foreach (var archive in archives)
            {
                Console.WriteLine($"{archive} ({new FileInfo(archive).Length / (1024.0 * 1024.0):0.0} MiB)");
            }
            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("packaging: " + e.Message);
            return Failed;
        }
    }

    // The checkout this tool was started in: the folder above it that holds the solution.
    private static string RepositoryRoot()
    {
        // The current directory is tested first, then each parent, so the nearest solution wins;
        // Parent is null at the filesystem root, which ends the loop.
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vorlandi.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new InvalidOperationException("run it inside the game's checkout (no Vorlandi.slnx above " + Environment.CurrentDirectory + ")");
    }
}
