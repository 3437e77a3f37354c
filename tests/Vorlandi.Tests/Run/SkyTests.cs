using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

/// <summary>
/// A portrait window's view (16 to 31 units tall) reaches far above the back picture (12 units tall): the sky
/// there is the camera's colour, which must carry on the picture's top edge without a band.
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
}
