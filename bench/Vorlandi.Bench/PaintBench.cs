/*
 * Groups the sprite paths by their first folder, gets each sprite's image in turn and prints wall
 * time, processor time, picture count and pixel bytes, per folder and then in total. The game is
 * registered before the paths are asked for. Loading and painting both happen inside the timed
 * stretch, so the figures cover the two together.
 */
using System.Diagnostics;
using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// What painting the pictures costs, folder by folder: wall and processor time and the bytes they hold, painted one
/// after another on a fresh boot as a window's start-up would paint them.
/// </summary>
internal static class PaintBench
{
    public static void Run()
    {
        GameSetup.Register();
        var folders = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var path in Resources.SpritePaths())
        {
            var slash = path.IndexOf('/');
            // A path without a slash is a folder of its own: "a/b/c" goes under "a", "logo" under
            // "logo".
            var folder = slash < 0 ? path : path[..slash];
            if (!folders.TryGetValue(folder, out var list))
            {
                folders[folder] = list = [];
            }
            list.Add(path);
        }
        var process = Process.GetCurrentProcess();
        double totalWall = 0, totalCpu = 0;
        long totalBytes = 0;
        var count = 0;
        foreach (var (folder, paths) in folders)
        {
            // Process keeps the values it has read until Refresh, so both ends of the measurement
            // need one. The time covers the whole process, so work on other threads can push it
            // above the wall time.
            process.Refresh();
            var cpu = process.TotalProcessorTime;
            var start = Stopwatch.GetTimestamp();
            long bytes = 0;
            foreach (var path in paths)
            {
                var image = Resources.LoadSprite(path)!.GetImage();
                bytes += image.Pixels.LongLength;
            }
            var wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            process.Refresh();
            var used = (process.TotalProcessorTime - cpu).TotalMilliseconds;
            Print($"paint_{folder}: {wall:0.#} ms wall, {used:0} ms cpu, {paths.Count} pictures, {bytes / 1048576.0:0.0} MiB");
            totalWall += wall;
            totalCpu += used;
            totalBytes += bytes;
            count += paths.Count;
        }
        Print($"paint_all_wall_ms: {totalWall:0.#} ms");
        Print($"paint_all_cpu_ms: {totalCpu:0} ms");
        Print($"paint_all_pictures: {count} pictures");
        Print($"paint_all_mib: {totalBytes / 1048576.0:0.0} MiB");
    }

    private static void Print(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));
}
