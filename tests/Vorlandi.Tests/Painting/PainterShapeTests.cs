/*
 * Checks the painter by drawing small pictures and reading back the alpha of chosen pixels, so the
 * expected numbers follow from geometry. Most tests take a blank image and its painter from
 * Canvas.Blank, build a path with chained shape calls, end it with Fill, Clip or Erase, and probe
 * pixels inside, outside and on the edge. Add turns a shape name into a path for the shared shape
 * theory. Scene draws one mixed picture for comparing a single painter with painting in bands.
 * Pixel (x, y) is judged at its centre, (x + 0.5, y + 0.5).
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi.Tests.Painting;

public sealed class PainterShapeTests
{
    // Each shape is painted white on a 64 x 64 picture; the edge pixel's centre (x + 0.5, y + 0.5) lies on the outline.
    [Theory]
    [InlineData("circle", 32, 32, 60, 32, 52, 32)]
    [InlineData("ellipse", 32, 32, 32, 50, 56, 32)]
    [InlineData("roundedRect", 20, 40, 4, 40, 10, 30)]
    [InlineData("ring", 32, 14, 32, 32, 32, 10)]
    [InlineData("arc", 14, 32, 32, 50, 32, 10)]
    [InlineData("line", 32, 32, 32, 20, 32, 28)]
    [InlineData("polygon", 32, 40, 50, 10, 32, 50)]
    public void Shapes_cover_inside_leave_outside_and_soften_the_edge(string shape, int inX, int inY, int outX,
        int outY, int edgeX, int edgeY)
    {
        var (image, painter) = Canvas.Blank();
        Add(painter, shape).Fill(Color.white);

        Assert.Equal(255, Canvas.Alpha(image, inX, inY));
        Assert.Equal(0, Canvas.Alpha(image, outX, outY));
        // An outline through the pixel's centre covers about half of it, so alpha should be near
        // 127; the wide range allows for curved edges.
        Assert.InRange(Canvas.Alpha(image, edgeX, edgeY), 96, 160);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Polygon_edges_are_soft_on_both_sides_whichever_way_it_winds(bool reversed)
    {
        var (image, painter) = Canvas.Blank();
        // The sides sit a quarter pixel off the grid: pixel 10 has its centre at 10.5, 0.25 inside
        // the side at 10.25, so its alpha is about 0.75 x 255 = 191. Pixel 11 is wholly inside and
        // pixel 9 wholly outside.
        Vector2[] square = [new(10.25f, 10.25f), new(50.75f, 10.25f), new(50.75f, 50.75f), new(10.25f, 50.75f)];
        if (reversed)
        {
            // Listing the same corners backwards flips the sign of the winding, which must change
            // neither the fill nor which side of an edge softens.
            Array.Reverse(square);
        }

        painter.Polygon(square).Fill(Color.white);

        // Pixel centres a quarter pixel inside the edge are three-quarters covered.
        Assert.InRange(Canvas.Alpha(image, 10, 30), 189, 193);
        Assert.InRange(Canvas.Alpha(image, 50, 30), 189, 193);
        Assert.Equal(255, Canvas.Alpha(image, 11, 30));
        Assert.Equal(0, Canvas.Alpha(image, 9, 30));
    }

    [Fact]
    public void Concave_polygon_leaves_its_notch_empty()
    {
        var (image, painter) = Canvas.Blank();
        // A U whose notch spans x 24 to 40 and y 8 to 40. The probes take the notch, the left arm,
        // the right arm and the base, so a fill of the convex hull would fail on the first.
        Vector2[] u = [new(8, 8), new(24, 8), new(24, 40), new(40, 40), new(40, 8), new(56, 8), new(56, 56), new(8, 56)];

        painter.Polygon(u).Fill(Color.white);

        Assert.Equal(0, Canvas.Alpha(image, 32, 20));
        Assert.Equal(255, Canvas.Alpha(image, 16, 20));
        Assert.Equal(255, Canvas.Alpha(image, 48, 20));
        Assert.Equal(255, Canvas.Alpha(image, 32, 50));
    }

    [Fact]
    public void Self_overlapping_star_fills_its_centre_without_a_seam_under_non_zero_winding()
    {
        var (image, painter) = Canvas.Blank(128, 128);
        var star = new Vector2[5];
        for (var i = 0; i < 5; i++)
        {
            // Steps of 144 degrees visit every second corner of a pentagon, starting at the top
            // (64, 4), so the sides cross and go twice round the centre. An even-odd fill would
            // leave that centre empty.
            var a = Angle.ToRadians((i * 144f) - 90f);
            star[i] = new Vector2(64f + (60f * MathF.Cos(a)), 64f + (60f * MathF.Sin(a)));
        }

        painter.Polygon(star).Fill(Color.white);

        // The inner pentagon (winding 2) is filled, and its sides, edges between filled regions, leave no seam.
        Assert.Equal(255, Canvas.Alpha(image, 64, 64));
        // The star's horizontal side lies at 64 - 60 x sin 18°, about 45.46, which truncates to
        // 45. The loop walks rows 42 to 48 down the middle column, crossing that side from the top
        // point into the pentagon.
        var innerTop = (int)(64f - (60f * MathF.Sin(Angle.ToRadians(18f))));
        for (var y = innerTop - 3; y <= innerTop + 3; y++)
        {
            Assert.Equal(255, Canvas.Alpha(image, 64, y));
        }
    }

    [Fact]
    public void Parts_of_one_shape_join_without_blending_twice()
    {
        var (image, painter) = Canvas.Blank();

        // Pixel (32, 32) lies in both circles and the line, (16, 32) in one circle and the line.
        // One blend of half-opaque red gives about 127; a second blend over it would give about
        // 191.
        painter.Circle(24, 32, 14).Circle(40, 32, 14).Line(10, 32, 54, 32, 6).Fill(new Color(1f, 0f, 0f, 0.5f));

        Assert.Equal(Canvas.Alpha(image, 16, 32), Canvas.Alpha(image, 32, 32));
        Assert.InRange(Canvas.Alpha(image, 32, 32), 126, 129);
    }

    [Fact]
    public void Transform_moves_turns_and_scales_shapes_and_restores()
    {
        var (image, painter) = Canvas.Blank();

        painter.Save();
        // A local point is scaled first, then turned, then moved: the bar's far end (10, 0)
        // becomes (20, 0), then (0, 20), then (32, 52). So (32, 48) is covered, (32, 56) is past
        // the end, and (44, 32) would be covered only if the turn were lost.
        painter.Translate(32, 32).Rotate(90).Scale(2, 2);
        painter.RoundedRect(0, -1, 10, 2, 0).Fill(Color.white);
        painter.Restore();
        // Under the earlier transform this circle would land around (24, 40), so ink at (4, 4)
        // shows that Restore brought the plain coordinates back.
        painter.Circle(4, 4, 2).Fill(Color.white);

        // The bar along +x now runs 20 px down from the centre, 4 px wide.
        Assert.Equal(255, Canvas.Alpha(image, 32, 48));
        Assert.Equal(0, Canvas.Alpha(image, 44, 32));
        Assert.Equal(0, Canvas.Alpha(image, 32, 56));
        Assert.Equal(255, Canvas.Alpha(image, 4, 4));
        // The one Save is already matched, so a further Restore has no state to return to and must
        // throw.
        Assert.Throws<InvalidOperationException>(painter.Restore);
    }

    [Fact]
    public void Clip_keeps_fills_inside_until_unclipped_and_erase_cuts_alpha()
    {
        var (image, painter) = Canvas.Blank();

        painter.Circle(32, 32, 10).Clip();
        painter.RoundedRect(0, 0, 64, 64, 0).Fill(Color.white);
        Assert.Equal(255, Canvas.Alpha(image, 32, 32));
        Assert.Equal(0, Canvas.Alpha(image, 5, 5));

        painter.Unclip();
        painter.RoundedRect(0, 0, 64, 8, 0).Fill(Color.white);
        Assert.Equal(255, Canvas.Alpha(image, 5, 5));

        // The erased disc has radius 4. Pixel (32, 40) is about 8.5 from the centre, outside that
        // disc but inside the earlier clip of radius 10, so it keeps its full alpha.
        painter.Circle(32, 32, 4).Erase();
        Assert.Equal(0, Canvas.Alpha(image, 32, 32));
        Assert.Equal(255, Canvas.Alpha(image, 32, 40));
        Assert.Throws<InvalidOperationException>(() => painter.Unclip());
    }

    [Fact]
    public void Shadow_is_an_offset_copy_with_a_wide_soft_edge()
    {
        var (image, painter) = Canvas.Blank(128, 64);

        // The shadow's circle is centred on x = 60. Pixel 24 lies within the unshifted circle,
        // which spans 24 to 56, so its zero alpha shows that the shape itself is not painted.
        painter.Shadow(20, 0, 16, Color.black, s => s.Circle(40, 32, 16));

        Assert.Equal(0, Canvas.Alpha(image, 24, 32));
        Assert.Equal(255, Canvas.Alpha(image, 60, 32));
        var soft = 0;
        // Starting at the shadow's centre counts the soft pixels of the right-hand edge alone; a
        // blur of 16 should give about 16 of them.
        for (var x = 60; x < 128; x++)
        {
            var a = Canvas.Alpha(image, x, 32);
            soft += a is > 0 and < 255 ? 1 : 0;
        }
        Assert.InRange(soft, 12, 20);
        Assert.Throws<InvalidOperationException>(() => painter.Shadow(0, 0, 8, Color.black, s => s.Circle(1, 1, 1).Fill(Color.white)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Painting_in_bands_gives_the_same_picture_as_one_painter_and_a_background_painter_keeps_them_on_its_thread(bool oneCore)
    {
        var single = new PixelImage(200, 150);
        Scene(new Painter(single));
        var banded = new PixelImage(200, 150);
        var threads = new HashSet<int>();

        // The setting is made on the same thread that starts the painting, and Join makes its
        // results ready to read. With oneCore set, every band must report this thread's id;
        // without it, the threads used are not checked.
        var thread = new Thread(() =>
        {
            Painter.OneCoreOnly = oneCore;
            Painter.PaintInParallel(banded, p =>
            {
                // Bands may call back from several threads at once, and HashSet does not support
                // concurrent writes.
                lock (threads)
                {
                    threads.Add(Environment.CurrentManagedThreadId);
                }
                Scene(p);
            });
        });
        thread.Start();
        thread.Join();

        Assert.Equal(single.Pixels, banded.Pixels);
        if (oneCore)
        {
            Assert.Equal([thread.ManagedThreadId], threads);
        }
    }

    /// <summary>
    /// Runs once for the single painter and again for each band's painter, so it must draw the same
    /// thing on every call and close each Clip and Save it opens. It mixes a shadow, gradients, a
    /// clip and a turned, half-clear polygon, which could each show a seam between bands.
    /// </summary>
    private static void Scene(Painter p)
    {
        p.Shadow(6, 8, 14, new Color(0f, 0f, 0f, 0.5f), s => s.RoundedRect(20, 20, 150, 100, 20));
        p.RoundedRect(20, 20, 150, 100, 20).Fill(Paint.Linear(new(0, 20), new(0, 120), Color.white, Color.black));
        p.Circle(95, 70, 40).Clip();
        p.Ring(95, 70, 30, 12).Fill(Paint.Radial(new(95, 70), 40, new Color(1f, 0f, 0f), new Color(0f, 0f, 1f, 0.5f)));
        p.Unclip();
        p.Save();
        p.Translate(150, 120).Rotate(30);
        p.Polygon([new(-20, -10), new(20, -10), new(0, 25)]).Fill(new Color(0f, 1f, 0f, 0.7f));
        p.Restore();
    }

    /// <summary>
    /// Places each outline on a pixel centre for the edge probe: the circle's right side is at 32.5
    /// + 20 = 52.5, the centre of pixel 52. Ring and arc take the middle radius and the thickness,
    /// so 18 and 8 put the outer edge at 22. The arc's inside probe sits right at its end, so full
    /// alpha there needs the stroke to reach past that end.
    /// </summary>
    private static Painter Add(Painter p, string shape) => shape switch
    {
        "circle" => p.Circle(32.5f, 32.5f, 20),
        "ellipse" => p.Ellipse(32.5f, 32.5f, 24, 12),
        "roundedRect" => p.RoundedRect(10.5f, 10.5f, 44, 40, 8),
        "ring" => p.Ring(32.5f, 32.5f, 18, 8),
        "arc" => p.Arc(32.5f, 32.5f, 18, 180, 180, 8),
        "line" => p.Line(8, 32.5f, 56, 32.5f, 8),
        "polygon" => p.Polygon([new(10.5f, 50.5f), new(54.5f, 50.5f), new(32.5f, 10.5f)]),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };
}
