using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

/// <summary>
/// A portrait window's view (16 to 31 units tall) reaches far above the back picture (12 units tall): the sky
/// there is the camera's colour, which must carry on the picture's top edge without a band. It reaches below the
/// layers' pictures too, where the front layer's ground must go on.
/// </summary>
public sealed class SkyTests : RunTest
{
    private const float Tolerance = 4f / 255f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Above_the_back_picture_the_sky_goes_on_in_the_colour_of_its_top_edge(int stage)
    {
        StartRun("\"gdprAccepted\": true, \"quelStage\": " + stage);
        var sky = Camera.main!.backgroundColor;
        var back = Find<SpriteRenderer>("Back").sprite!.GetImage();

        var worst = 0f;
        for (var x = 0; x < back.Width; x++)
        {
            var edge = back.GetPixel(x, 0);
            worst = MathF.Max(worst, MathF.Max(MathF.Abs(edge.r - sky.r), MathF.Max(MathF.Abs(edge.g - sky.g), MathF.Abs(edge.b - sky.b))));
        }
        Assert.True(worst <= Tolerance, $"{State.GetStringStageNom()}: the top edge differs from the sky by {worst * 255f:F0} of 255");
    }

    // Down a chasm (under a footbridge) the earth band leaves the view open to the layers; below the layers'
    // pictures a portrait window would see the camera's sky colour there, a flat blue block.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Below_the_front_layer_a_tall_view_sees_its_ground_go_on_in_the_colour_of_its_bottom_edge(int stage)
    {
        StartRun("\"gdprAccepted\": true, \"quelStage\": " + stage);
        Steps(2);
        var camera = Camera.main!.transform.position;
        // The run's widest view in a 600 x 1000 window: 18 units wide, 30 tall.
        const float HalfWidth = 9f;
        const float HalfHeight = 15f;
        var tiles = new[] { Find<FrontgroundScript>("Front0"), Find<FrontgroundScript>("Front1") };
        var picture = tiles[0].spriteRenderer!.sprite!;
        var bottom = picture.GetImage();
        var pictureBottom = tiles[0].transform.position.Y - (picture.PixelHeight / picture.PixelsPerUnit / 2f);

        foreach (var tile in tiles)
        {
            var foot = tile.pied!.color;
            for (var x = 0; x < bottom.Width; x++)
            {
                var edge = bottom.GetPixel(x, bottom.Height - 1);
                Assert.True(MathF.Abs(edge.r - foot.r) <= Tolerance && MathF.Abs(edge.g - foot.g) <= Tolerance && MathF.Abs(edge.b - foot.b) <= Tolerance,
                    $"{State.GetStringStageNom()}: the foot's colour {foot} differs from the picture's bottom edge {edge} at pixel {x}");
            }
        }
        for (var y = pictureBottom; y >= camera.Y - HalfHeight; y -= 0.5f)
        {
            for (var x = camera.X - HalfWidth; x <= camera.X + HalfWidth; x += 0.5f)
            {
                Assert.True(Array.Exists(tiles, t => Covers(t.pied!, x, y)), $"nothing of the front layer at ({x:F1}, {y:F1})");
            }
        }
    }

    private static bool Covers(SpriteRenderer foot, float x, float y)
    {
        var centre = foot.transform.position;
        var size = foot.transform.lossyScale;
        return foot.enabled && MathF.Abs(x - centre.X) <= size.X / 2f && MathF.Abs(y - centre.Y) <= size.Y / 2f;
    }
}
