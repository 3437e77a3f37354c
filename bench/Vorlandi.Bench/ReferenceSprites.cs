using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Vorlandi.Bench;

/// <summary>
/// The yardstick the game's drawing is held to: a bare Raylib-cs program in the same 1280 × 720 window that draws 200
/// rotated 128-pixel sprites (blended, bilinear) over a cleared screen, paced by raylib itself or uncapped.
/// </summary>
internal static class ReferenceSprites
{
    private const int Sprites = 200;
    private const int Size = 128;

    /// <summary>Runs <paramref name="warmup"/> then <paramref name="frames"/> frames and prints their figures.</summary>
    public static void Run(int warmup, int frames, bool paced)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "reference");
        Raylib.SetTargetFPS(paced ? 60 : 0);
        var image = Raylib.GenImageGradientRadial(Size, Size, 0.3f, new Color(250, 200, 90, 255), new Color(40, 120, 200, 0));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var draws = new double[frames];
        var cpuAtStart = TimeSpan.Zero;
        var wallAtStart = 0L;
        for (var f = 0; f < warmup + frames && !Raylib.WindowShouldClose(); f++)
        {
            if (f == warmup)
            {
                cpuAtStart = UserCpu();
                wallAtStart = Stopwatch.GetTimestamp();
            }
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(170, 220, 245, 255));
            for (var i = 0; i < Sprites; i++)
            {
                var at = new Vector2(64 + (i * 97 % 1152), 64 + (i * 53 % 592));
                Raylib.DrawTexturePro(texture, new Rectangle(0, 0, Size, Size), new Rectangle(at.X, at.Y, Size, Size),
                    new Vector2(Size / 2f, Size / 2f), (f * 2f) + (i * 7f), Color.White);
            }
            Raylib.EndDrawing();
            if (f >= warmup)
            {
                draws[f - warmup] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
        var cpu = (UserCpu() - cpuAtStart).TotalSeconds;
        var wall = Stopwatch.GetElapsedTime(wallAtStart).TotalSeconds;
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        Array.Sort(draws);
        if (!paced)
        {
            // Paced, raylib waits for the next frame inside EndDrawing: no drawing time to tell.
            BenchLines.Print("draw_ms_p50", draws[frames / 2], "ms");
            BenchLines.Print("draw_ms_p99", draws[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.99) - 1)], "ms");
        }
        BenchLines.Print("user_cpu_s", cpu, "s");
        BenchLines.Print("wall_s", wall, "s");
    }

    private static TimeSpan UserCpu()
    {
        using var self = Process.GetCurrentProcess();
        return self.UserProcessorTime;
    }
}
