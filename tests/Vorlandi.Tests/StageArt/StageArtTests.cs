/*
 * Paints the pictures planned in StageArtCatalog and judges their pixels: size and margins, solid
 * joins between road sections, tiles that repeat without a seam, layers that fade out, and an
 * explosion that grows and thins. Most tests look a plan up by its path, paint it through
 * StageCanvas.Paint with the painter for that path, and measure alpha or colour with Canvas or the
 * private helpers. The registration test instead goes through Resources, so it calls
 * StageArt.Register first. Plan heights grow upwards while image rows count down from the top,
 * which AlphaAt converts.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;
using Canvas = Vorlandi.Tests.Painting.Canvas;

namespace Vorlandi.Tests.StageArt;

[Collection(EngineCollection.Name)]
public sealed class StageArtTests
{
    /// <summary>
    /// One case per planned picture, so a plan added to the catalogue is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Paths()
    {
        var data = new TheoryData<string>();
        foreach (var plan in StageArtCatalog.All())
        {
            data.Add(plan.Path);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_planned_picture_is_registered_lazily_at_its_size_and_paints_ink_inside_its_bounds(string path)
    {
        Vorlandi.StageArt.Register();
        // Single also fails the case when two plans share one path.
        var plan = StageArtCatalog.All().Single(p => p.Path == path);

        var sprite = Resources.LoadSprite(path)!;

        // Looking the sprite up must not paint it, so this is checked before GetImage asks for the
        // pixels.
        Assert.False(sprite.IsPainted);
        Assert.Equal(plan.PixelWidth, sprite.PixelWidth);
        Assert.Equal(plan.PixelHeight, sprite.PixelHeight);
        Assert.Equal(plan.Pivot, sprite.pivot);
        var image = sprite.GetImage();
        var ink = Canvas.InkBox(image);
        Assert.NotNull(ink);
        // Three cases: an edge-to-edge picture must touch both side columns; one outside Stages/,
        // or with "Jungle/P" in its path such as Stages/Jungle/Planche, must leave at least one
        // clear pixel on all four sides; the remaining stage pictures are only required to have
        // ink.
        if (plan.EdgeToEdge)
        {
            Assert.True(ink.Value.Left == 0 && ink.Value.Right == image.Width - 1, "a repeating picture is painted across its whole width");
        }
        else if (!path.StartsWith("Stages/", StringComparison.Ordinal) || path.Contains("Jungle/P", StringComparison.Ordinal))
        {
            Assert.True(ink.Value.Left > 0 && ink.Value.Top > 0 && ink.Value.Right < image.Width - 1 && ink.Value.Bottom < image.Height - 1,
                "a standing picture keeps a transparent margin, so nothing is cut at its edges");
        }
    }

    [Theory]
    [InlineData("Jungle", "SolMonte5")]
    [InlineData("Desert", "SolPlat")]
    [InlineData("Clouds", "SolDescend3")]
    [InlineData("Cave", "SolMonte2")]
    [InlineData("City", "SolDescend5")]
    public void A_section_reaches_past_both_ends_of_its_unit_at_the_heights_of_its_surface(string stage, string name)
    {
        var plan = StageArtCatalog.SectionPicture(stage, name);
        var image = StageCanvas.Paint(plan, Vorlandi.StageArt.PainterFor(plan.Path));
        // The rise over the section's one unit of width; a slope of 5 gives 0.5.
        var rise = StageArtCatalog.SlopeOf(name) / 10f;

        // Just under the surface at x = -0.5 (height -rise) and x = +0.5 (height 0), the band is solid, so neighbours join.
        Assert.True(AlphaAt(image, plan, -0.5f, -rise - 0.1f) > 200, "solid at the left join");
        Assert.True(AlphaAt(image, plan, 0.5f, -0.1f) > 200, "solid at the right join");
        // The surface passes x = 0 at half the rise: with a rise of 0.5 that is −0.25, and the
        // probe sits 0.13 above it at −0.12. The limit of 60 leaves room for faint ink there.
        Assert.True(AlphaAt(image, plan, 0f, (-rise / 2f) + 0.13f) < 60, "clear sky above the middle of the surface");
    }

    [Theory]
    [InlineData("Jungle")]
    [InlineData("Desert")]
    [InlineData("Clouds")]
    [InlineData("Cave")]
    [InlineData("City")]
    public void The_earth_tile_and_the_wrapping_layers_join_their_own_opposite_edges(string stage)
    {
        foreach (var path in new[] { StageArtCatalog.Earth(stage), StageArtCatalog.Middle(stage), StageArtCatalog.Front(stage) })
        {
            var plan = StageArtCatalog.All().Single(p => p.Path == path);
            var image = StageCanvas.Paint(plan, Vorlandi.StageArt.PainterFor(path), Vorlandi.StageArt.BackingFor(path));
            // The mismatch is a mean per channel on the 0 to 255 scale, so 12 is just under 5
            // percent.
            Assert.True(EdgeMismatch(image, vertical: true) < 12, $"{path}: left and right edges match");
            // The earth tile alone is also held to matching top and bottom edges, and its centre
            // must be fully opaque.
            if (path == StageArtCatalog.Earth(stage))
            {
                Assert.True(EdgeMismatch(image, vertical: false) < 12, $"{path}: top and bottom edges match");
                Assert.Equal(255, Canvas.Alpha(image, image.Width / 2, image.Height / 2));
            }
        }
    }

    // The race draws the back picture half as large again behind the same tiles: an opaque sky band at a tile's top
    // edge would stand out against it as a line across a tall half.
    [Theory]
    [InlineData("Jungle")]
    [InlineData("Desert")]
    [InlineData("Clouds")]
    [InlineData("Cave")]
    [InlineData("City")]
    public void The_wrapping_layers_fade_out_towards_their_top_edge_so_whatever_stands_behind_shows_through(string stage)
    {
        foreach (var path in new[] { StageArtCatalog.Middle(stage), StageArtCatalog.Front(stage) })
        {
            var plan = StageArtCatalog.All().Single(p => p.Path == path);
            var image = StageCanvas.Paint(plan, Vorlandi.StageArt.PainterFor(path), Vorlandi.StageArt.BackingFor(path));
            // Fade is a height in units; times the pixels per unit it becomes the number of rows
            // to check.
            var fade = BackdropArt.Fade * plan.PixelsPerUnit;
            for (var y = 0; y < fade; y++)
            {
                // The strongest alpha in the row counts, so a single opaque pixel is enough to
                // fail it.
                var most = 0;
                for (var x = 0; x < image.Width; x++)
                {
                    most = Math.Max(most, Canvas.Alpha(image, x, y));
                }
                // The limit rises in a straight line to 255 at the last fading row, plus 3 of
                // slack. With 100 fading rows, row 0 may reach 5.55 and row 49 may reach 130.5.
                Assert.True(most <= (255f * (y + 1) / fade) + 3f, $"{path}: row {y} from the top is {most} of 255 opaque");
            }
        }
    }

    // A mean over the whole edge hides one mismatched feature: a brick cut by the edge in two tones is a seam a
    // player sees on every tile joint, though it is a few dozen pixels of a long edge.
    [Theory]
    [InlineData("Jungle")]
    [InlineData("Desert")]
    [InlineData("Clouds")]
    [InlineData("Cave")]
    [InlineData("City")]
    public void No_stretch_of_the_earth_tile_edges_differs_from_the_opposite_edge(string stage)
    {
        var plan = StageArtCatalog.All().Single(p => p.Path == StageArtCatalog.Earth(stage));
        var image = StageCanvas.Paint(plan, Vorlandi.StageArt.PainterFor(plan.Path), Vorlandi.StageArt.BackingFor(plan.Path));
        var across = LongestMismatch(image, vertical: true);
        var down = LongestMismatch(image, vertical: false);
        Assert.True(across < 12, $"{plan.Path}: left and right edges differ over {across} pixels in a row");
        Assert.True(down < 12, $"{plan.Path}: top and bottom edges differ over {down} pixels in a row");
    }

    // The special pieces' pictures are found by these paths in the previews and the templates alike; built from the
    // rows of their pieces and stages, they must still land in the folder of the stage that lays the piece.
    [Fact]
    public void The_special_pieces_pictures_lie_in_the_folder_of_the_stage_that_lays_them()
    {
        // The order matters: each path is compared with the expected one at the same position.
        string[] paths =
        [
            StageArtCatalog.Plank, StageArtCatalog.FootbridgePost, StageArtCatalog.FootbridgeBankLeft, StageArtCatalog.FootbridgeBankRight,
            StageArtCatalog.Bridge, StageArtCatalog.Bumps, StageArtCatalog.Steps, StageArtCatalog.Jump, StageArtCatalog.Loop,
            StageArtCatalog.LoopFront, StageArtCatalog.LoopCancel,
        ];

        Assert.Equal(
            [
                "Stages/Jungle/Planche", "Stages/Jungle/PasserellePoteau", "Stages/Jungle/RiveGauche", "Stages/Jungle/RiveDroite",
                "Stages/Cave/Pont", "Stages/Desert/Bosses", "Stages/Clouds/Marches", "Stages/City/Saut", "Stages/City/Looping",
                "Stages/City/LoopingFront", "Stages/City/LoopingCancel",
            ],
            paths);
        // Being well named is not enough: each path must also belong to exactly one plan.
        Assert.All(paths, path => Assert.Single(StageArtCatalog.All(), p => p.Path == path));
    }

    [Fact]
    public void The_explosion_grows_then_fades()
    {
        var inked = new int[StageArtCatalog.BombFrames];
        var opacity = new double[StageArtCatalog.BombFrames];
        for (var i = 0; i < inked.Length; i++)
        {
            var plan = StageArtCatalog.All().Single(p => p.Path == StageArtCatalog.Bomb(i));
            var image = StageCanvas.Paint(plan, Vorlandi.StageArt.PainterFor(plan.Path));
            // Pixels holds four bytes per pixel with alpha last. Dropping the zeros makes the
            // count the inked area and keeps empty pixels from diluting the average; a frame
            // without ink would make Average throw.
            var alphas = Enumerable.Range(0, image.Width * image.Height).Select(k => image.Pixels[(k * 4) + 3]).Where(a => a > 0).ToList();
            inked[i] = alphas.Count;
            opacity[i] = alphas.Average(a => a);
        }

        // Frames 0, 3 and 6 are compared, so the explosion needs at least seven frames.
        Assert.True(inked[3] > inked[0] * 1.5, "the poof grows");
        Assert.True(opacity[6] < opacity[3] * 0.7, "and fades at the end");
    }

    /// <summary>
    /// Alpha at a point given in the plan's local units. The offset from the left or top border, as
    /// a share of the plan's size, is scaled to pixels: a quarter of the way across a 200-pixel
    /// image is column 50. A point right on the far border would land one past the last pixel,
    /// hence the clamp.
    /// </summary>
    private static int AlphaAt(PixelImage image, PlannedPicture plan, float x, float y)
    {
        var px = (int)((x - plan.Min.X) / plan.Size.X * image.Width);
        var py = (int)((plan.Max.Y - y) / plan.Size.Y * image.Height);
        return Canvas.Alpha(image, Math.Clamp(px, 0, image.Width - 1), Math.Clamp(py, 0, image.Height - 1));
    }

    // The longest run of edge pixels differing from their opposite by more than the soft edge of a shape crossing it does.
    private static int LongestMismatch(PixelImage image, bool vertical)
    {
        const int tolerance = 12;
        // A vertical check compares the left and right columns and so steps over the rows;
        // otherwise it compares top and bottom and steps over the columns.
        var n = vertical ? image.Height : image.Width;
        int run = 0, longest = 0;
        for (var i = 0; i < n; i++)
        {
            var a = vertical ? Canvas.At(image, 0, i) : Canvas.At(image, i, 0);
            var b = vertical ? Canvas.At(image, image.Width - 1, i) : Canvas.At(image, i, image.Height - 1);
            var differs = Math.Abs(a.R - b.R) > tolerance || Math.Abs(a.G - b.G) > tolerance
                || Math.Abs(a.B - b.B) > tolerance || Math.Abs(a.A - b.A) > tolerance;
            // One matching pixel ends a run, so stretches of 5 and 8 split by a match give 8, not
            // 13.
            run = differs ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    // Mean difference per channel between the first and last column (or row), premultiplied by alpha.
    private static double EdgeMismatch(PixelImage image, bool vertical)
    {
        var n = vertical ? image.Height : image.Width;
        double sum = 0;
        for (var i = 0; i < n; i++)
        {
            var a = vertical ? Canvas.At(image, 0, i) : Canvas.At(image, i, 0);
            var b = vertical ? Canvas.At(image, image.Width - 1, i) : Canvas.At(image, i, image.Height - 1);
            // Weighting by alpha keeps the hidden colour of clear pixels out of the sum: red 200
            // at alpha 0 counts as 0. The alpha difference is added as a fourth channel, hence the
            // division by 4 below.
            sum += Math.Abs((a.R * a.A) - (b.R * b.A)) / 255.0 + Math.Abs((a.G * a.A) - (b.G * b.A)) / 255.0
                + Math.Abs((a.B * a.A) - (b.B * b.A)) / 255.0 + Math.Abs(a.A - b.A);
        }
        return sum / n / 4.0;
    }
}
