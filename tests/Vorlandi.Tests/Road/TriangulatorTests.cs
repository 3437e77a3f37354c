/*
 * Checks that the triangulator cuts an outline into triangles that fill it exactly, and that it
 * reuses its memory. Named outlines, most of them built by RoadOutline and some by hand, feed one
 * theory, where FillCheck judges the result. The remaining tests cover outlines too small to fill
 * and a second outline given to a triangulator already in use.
 */
using System.Numerics;

namespace Vorlandi.Tests.Road;

public sealed class TriangulatorTests
{
    /// <summary>
    /// The same depth as RoadOutline's default; negated, it puts the band above the road.
    /// </summary>
    private const float Profondeur = 30f;

    /// <summary>
    /// Functions rather than arrays, so an outline is built only when its case runs. The keys serve
    /// as the theory's data and so name each case in the results.
    /// </summary>
    private static readonly Dictionary<string, Func<Vector2[]>> routes = new()
    {
        ["start pairs"] = () => new RoadOutline().Outline(),
        ["start pairs and one flat"] = () => new RoadOutline().Sections(0).Outline(),
        ["rolling road"] = () => new RoadOutline().Rolling(60).Outline(),
        ["long flat run of 5 mm steps"] = () => new RoadOutline().Sections(new int[50]).Outline(),
        ["steady climb then fall"] = () => new RoadOutline().Sections(5, 5, 5, 5, 5, 5, -5, -5, -5, -5, -5, -5).Outline(),
        ["footbridge"] = () => new RoadOutline().Rolling(10).Passerelle().Rolling(10).Outline(),
        ["short footbridge, chasm 0.1 deep"] = () => new RoadOutline().Rolling(10).Passerelle(3.5f, 0.1f).Rolling(10).Outline(),
        ["two footbridges in a row"] = () => new RoadOutline().Sections(0).Passerelle().Passerelle(3.5f).Sections(0).Outline(),
        ["bridge"] = () => new RoadOutline().Rolling(12).Pont().Rolling(12).Outline(),
        ["jump, bumps, looping"] = () => new RoadOutline().Sections(3, 4, 5).Saut().Large(6).Large(9).Rolling(8).Outline(),
        ["clouds: band above the road"] = () => new RoadOutline(-Profondeur).Rolling(40).Outline(),
        ["clouds: steps"] = () => new RoadOutline(-Profondeur).Sections(0, 1).Marches().Sections(0).Marches().Rolling(6).Outline(),
        ["rolling road walked the other way"] = () => new RoadOutline().Rolling(40).Outline().Reverse().ToArray(),
        ["exactly straight runs"] = () => Rectangle(20),
        ["comb"] = () => Comb(8),
        ["a notch whose tip touches the cut of a corner"] = () =>
            [new(1, -1), new(2, 0), new(2, 2), new(1.5f, 2), new(1, 0), new(0.5f, 2), new(0, 2), new(0, 0)],
    };

    public static TheoryData<string> Routes() => [.. routes.Keys];

    [Theory]
    [MemberData(nameof(Routes))]
    public void Triangulate_fills_the_outline_exactly(string route)
    {
        var outline = routes[route]();
        FillCheck.AssertFills(outline, new Triangulator(outline).Triangulate());
    }

    /// <summary>
    /// Two points make only a line, so 2 is the largest count that must give an empty result.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Fewer_than_three_points_give_no_triangle(int n)
        => Assert.True(new Triangulator(new Vector2[n]).Triangulate().IsEmpty);

    [Fact]
    public void A_warmed_triangulator_reuses_its_buffers_across_outlines()
    {
        var petite = new RoadOutline().Rolling(20).Outline();
        var grande = new RoadOutline().Rolling(60).Passerelle().Outline();
        // The larger outline goes first: 66 pairs, or 132 points, size the buffers, and the
        // smaller one with 22 pairs, or 44 points, must then fit without new memory.
        var triangulator = new Triangulator(grande);
        triangulator.Triangulate();

        var avant = GC.GetAllocatedBytesForCurrentThread();
        triangulator.SetPoints(petite);
        var triangles = triangulator.Triangulate();
        // The count is read before any assertion, since the checks themselves may allocate.
        var alloue = GC.GetAllocatedBytesForCurrentThread() - avant;

        Assert.Equal(0, alloue);
        // Reused buffers still hold data from the larger outline; this check fails if any of it
        // leaks into the smaller result.
        FillCheck.AssertFills(petite, triangles);
    }

    /// <summary>A rectangle with points every unit along its top and bottom, exactly in line.</summary>
    private static Vector2[] Rectangle(int largeur)
    {
        var points = new List<Vector2>();
        // A width of 20 gives 21 points on top and 21 below. Whole numbers keep them exactly in
        // line, so many corners in a row have no area, unlike road flats, which drop 0.005 each.
        for (var x = 0; x <= largeur; x++)
        {
            points.Add(new Vector2(x, 0));
        }
        for (var x = largeur; x >= 0; x--)
        {
            points.Add(new Vector2(x, -Profondeur));
        }
        return [.. points];
    }

    /// <summary>Deep narrow teeth hanging from a bar: most corners are reflex or sit in another's way.</summary>
    private static Vector2[] Comb(int dents)
    {
        var points = new List<Vector2> { new(0, 0), new(2 * dents, 0) };
        // The teeth are added from right to left, so the path returns under the bar without
        // crossing itself. With 8 teeth the bar is 16 wide, the first tooth spans 15.9 to 15.1,
        // and the outline has 2 + 4 * 8 = 34 points.
        for (var i = dents - 1; i >= 0; i--)
        {
            points.Add(new Vector2((2 * i) + 1.9f, -1));
            points.Add(new Vector2((2 * i) + 1.9f, -10));
            points.Add(new Vector2((2 * i) + 1.1f, -10));
            points.Add(new Vector2((2 * i) + 1.1f, -1));
        }
        return [.. points];
    }
}
