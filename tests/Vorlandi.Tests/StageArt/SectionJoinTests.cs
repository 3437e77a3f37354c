using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.StageArt;

/// <summary>
/// Two neighbouring sections laid as the road lays them, the right one drawn over the left one, judged where they
/// meet: the road strip must run on across the joint with no step in its lower edge and no line down its face.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class SectionJoinTests
{
    private const float Ppu = StageArtCatalog.SectionPixelsPerUnit;

    public static TheoryData<string, string, string> Joins()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var stage in StageArtCatalog.Stages)
        {
            data.Add(stage, "SolPlat", "SolPlat");
            data.Add(stage, "SolMonte5", "SolMonte5");
            data.Add(stage, "SolMonte5", "SolPlat");
            data.Add(stage, "SolPlat", "SolDescend5");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Joins))]
    public void The_lower_edge_of_the_strip_runs_on_across_a_joint(string stage, string left, string right)
    {
        var a = Picture(stage, left);
        var b = Picture(stage, right);
        var riseB = StageArtCatalog.SlopeOf(right) / 10f;

        // Just left of the joint, in the left piece's frame; the right piece sits one unit over and its rise up.
        var bottomA = LowestInk(a, Plan(stage, left), 0.49f);
        var bottomB = LowestInk(b, Plan(stage, right), -0.51f) + riseB;

        Assert.True(MathF.Abs(bottomA - bottomB) < 3f / Ppu, $"{stage} {left}|{right}: strip bottom {bottomA:F3} against {bottomB:F3}");
        Assert.True(bottomA > -StageArtCatalog.SectionDepth - 0.15f, $"{stage} {left}: ink hangs to {bottomA:F3} under its surface");
    }

    public static TheoryData<string, string> Runs()
    {
        var data = new TheoryData<string, string>();
        foreach (var stage in StageArtCatalog.Stages)
        {
            data.Add(stage, "SolPlat");
            data.Add(stage, "SolMonte5");
            data.Add(stage, "SolDescend5");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Two_sections_of_one_slope_read_as_one_strip_across_their_joint(string stage, string name)
    {
        var (laid, plan) = Laid(stage, name, name);
        var alone = Picture(stage, name);
        var worst = 0;
        var where = "";
        // Where the right piece overlaps the left one, the road should look just as the left piece alone paints it.
        for (var x = Column(plan, 0.5f - StageArtCatalog.SectionOverlap) - 1; x <= Column(plan, 0.5f + StageArtCatalog.SectionOverlap); x++)
        {
            for (var y = 0; y < alone.Height; y++)
            {
                if (Painting.Canvas.Alpha(alone, x, y) < 250)
                {
                    continue;
                }
                var a = Painting.Canvas.At(alone, x, y);
                var c = Painting.Canvas.At(laid, x, y + (int)Ppu);
                var d = Math.Max(Math.Abs(a.R - c.R), Math.Max(Math.Abs(a.G - c.G), Math.Abs(a.B - c.B)));
                if (d > worst)
                {
                    where = $"column {x - Column(plan, 0.5f)} from the joint, row {y}";
                }
                worst = Math.Max(worst, d);
            }
        }
        Assert.True(worst <= 6, $"{stage} {name}: the joint differs from the strip by {worst} at {where}");
    }

    private static PlannedPicture Plan(string stage, string name) => StageArtCatalog.SectionPicture(stage, name);

    private static PixelImage Picture(string stage, string name)
    {
        var plan = Plan(stage, name);
        return StageCanvas.Paint(plan, Vorlandi.StageArt.PainterFor(plan.Path));
    }

    private static int Column(PlannedPicture plan, float x) => (int)MathF.Round((x - plan.Min.X) * Ppu);

    /// <summary>The local height of the lowest well-inked pixel in the column at <paramref name="x"/>.</summary>
    private static float LowestInk(PixelImage image, PlannedPicture plan, float x)
    {
        var column = Column(plan, x);
        for (var y = image.Height - 1; y >= 0; y--)
        {
            if (Painting.Canvas.Alpha(image, column, y) > 128)
            {
                return plan.Max.Y - ((y + 0.5f) / Ppu);
            }
        }
        return float.NaN;
    }

    /// <summary>Both pieces painted into one picture in the left one's frame, the right one drawn over it.</summary>
    private static (PixelImage Canvas, PlannedPicture Plan) Laid(string stage, string left, string right)
    {
        var planA = Plan(stage, left);
        var planB = Plan(stage, right);
        var a = Picture(stage, left);
        var b = Picture(stage, right);
        var riseB = StageArtCatalog.SlopeOf(right) / 10f;
        var canvas = new PixelImage(a.Width + (int)Ppu, a.Height + (int)(2f * Ppu));
        var dyA = (int)Ppu;
        Blit(canvas, a, 0, dyA);
        // B's top-left corner in A's picture: one unit right; its top at B's max plus its rise, against A's max.
        var dyB = dyA + (int)MathF.Round((planA.Max.Y - (planB.Max.Y + riseB)) * Ppu);
        Blit(canvas, b, (int)Ppu, dyB);
        return (canvas, planA);
    }

    private static void Blit(PixelImage canvas, PixelImage image, int dx, int dy)
    {
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var s = image.GetPixel(x, y);
                if (s.a <= 0f)
                {
                    continue;
                }
                var i = (((y + dy) * canvas.Width) + x + dx) * 4;
                var da = canvas.Pixels[i + 3] / 255f;
                var oa = s.a + (da * (1f - s.a));
                for (var c = 0; c < 3; c++)
                {
                    var sc = c == 0 ? s.r : c == 1 ? s.g : s.b;
                    var dc = canvas.Pixels[i + c] / 255f;
                    canvas.Pixels[i + c] = (byte)MathF.Round(255f * ((sc * s.a) + (dc * da * (1f - s.a))) / oa);
                }
                canvas.Pixels[i + 3] = (byte)MathF.Round(255f * oa);
            }
        }
    }

    [Theory]
    [InlineData("SolPlat")]
    [InlineData("SolMonte4")]
    [InlineData("SolDescend3")]
    public void In_Clouds_the_strip_covers_its_surface_line_where_the_cloud_bank_above_begins(string name)
    {
        var plan = Plan("Clouds", name);
        var image = Picture("Clouds", name);
        var rise = StageArtCatalog.SlopeOf(name) / 10f;
        for (var x = -0.45f; x <= 0.45f; x += 0.05f)
        {
            var row = (int)((plan.Max.Y - (rise * (x - 0.5f)) - 0.008f) * Ppu);
            Assert.Equal(255, Painting.Canvas.Alpha(image, Column(plan, x), row));
        }
    }
}
