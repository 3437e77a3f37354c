using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>The pictures of the replays and the day's road: the WATCH and DAILY buttons, the replay's strip, the ghost's tag.</summary>
public static class ReplayArt
{
    public const string Button = "Replay/button";
    public const string Watch = "Replay/watch";
    public const string Daily = "Replay/daily";
    public const string Strip = "Replay/strip";
    public const string Tag = "Replay/tag";

    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color cream = InterfacePalette.Cream;
    private static readonly Color violet = Color.FromBytes(132, 96, 232);
    private static readonly Color red = Color.FromBytes(232, 72, 64);

    public static void Register()
    {
        Add(Button, 160, 160, PaintButton);
        Add(Watch, 128, 128, PaintWatch);
        Add(Daily, 128, 128, PaintDaily);
        Add(Strip, 760, 64, PaintStrip);
        Add(Tag, 200, 84, PaintTag);
    }

    private static void Add(string path, int w, int h, Action<Painter> paint)
        => Resources.Register(path, new Sprite(path, w, h, 100f, () =>
        {
            var image = new PixelImage(w, h);
            paint(new Painter(image));
            return image;
        }));

    /// <summary>The round button of the run's screens, in the replays' violet.</summary>
    private static void PaintButton(Painter p)
    {
        p.Shadow(0f, 6f, 8f, new Color(0f, 0f, 0f, 0.4f), s => s.Circle(80f, 76f, 70f));
        p.Circle(80f, 76f, 74f).Fill(ink);
        p.Circle(80f, 74f, 66f).Fill(Paint.Linear(new(0f, 10f), new(0f, 140f), Color.Lerp(violet, Color.white, 0.35f), violet));
        p.Ellipse(80f, 40f, 44f, 18f).Fill(Color.white, 0.3f);
    }

    /// <summary>A play mark inside an arrow turning back: the run again.</summary>
    private static void PaintWatch(Painter p)
    {
        p.Arc(64f, 64f, 44f, 40f, 320f, 12f).Fill(cream);
        p.Polygon([new(96f, 12f), new(112f, 46f), new(78f, 40f)]).Fill(cream);
        p.Polygon([new(50f, 40f), new(88f, 64f), new(50f, 88f)]).Fill(cream);
    }

    /// <summary>A calendar page with its two rings and a red band: the day's number is written over it by the interface.</summary>
    private static void PaintDaily(Painter p)
    {
        p.RoundedRect(18f, 24f, 92f, 88f, 14f).Fill(ink);
        p.RoundedRect(24f, 30f, 80f, 76f, 10f).Fill(cream);
        p.RoundedRect(24f, 30f, 80f, 24f, 10f).Fill(red);
        p.RoundedRect(24f, 44f, 80f, 10f, 0f).Fill(red);
        p.RoundedRect(38f, 14f, 12f, 28f, 6f).Fill(ink);
        p.RoundedRect(78f, 14f, 12f, 28f, 6f).Fill(ink);
    }

    /// <summary>The dark strip a replay shows its state and keys on.</summary>
    private static void PaintStrip(Painter p)
    {
        p.RoundedRect(2f, 2f, 756f, 60f, 30f).Fill(ink, 0.82f);
        p.Circle(36f, 32f, 11f).Fill(red);
    }

    /// <summary>The ghost's tag: a dark rounded label with a point under it.</summary>
    private static void PaintTag(Painter p)
    {
        p.Polygon([new(86f, 60f), new(114f, 60f), new(100f, 80f)]).Fill(ink, 0.8f);
        p.RoundedRect(4f, 4f, 192f, 58f, 24f).Fill(ink, 0.8f);
    }
}
