/*
 * Checks the colour arithmetic of the painter: soft edges, layering of translucent paint, edge
 * bleed and gradients. Each test paints shapes on a blank canvas and reads single pixels back as
 * bytes. A pixel is sampled at its centre, so pixel 32 stands at 32.5, which is why circles and
 * radial paints are centred there. Layers mix by the squares of their colour values, while
 * gradient stops mix the values directly.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi.Tests.Painting;

public sealed class BlendingTests
{
    [Fact]
    public void Soft_edges_on_transparent_pixels_keep_the_paint_colour()
    {
        var (image, painter) = Canvas.Blank();

        painter.Circle(32.5f, 32.5f, 20).Fill(Color.FromBytes(200, 40, 10));

        // Pixel 52's centre lies exactly 20 from the circle's centre, on its rim, so about half is
        // covered and alpha is near 128. The colour is stored without being multiplied by alpha.
        var edge = Canvas.At(image, 52, 32);
        Assert.InRange(edge.A, 96, 160);
        Assert.Equal((200, 40, 10), (edge.R, edge.G, edge.B));
    }

    [Theory]
    [InlineData(0.5f, 1f, 180)]
    [InlineData(1f, 1f, 255)]
    [InlineData(0.25f, 1f, 128)]
    [InlineData(0.5f, 0.5f, 128)]
    public void White_over_opaque_black_mixes_in_near_linear_light(float coverAlpha, float opacity, int expected)
    {
        var (image, painter) = Canvas.Blank(8, 8);
        painter.RoundedRect(0, 0, 8, 8, 0).Fill(Color.black);

        // The paint's alpha and the opacity multiply: 0.5 * 0.5 = 0.25, and sqrt(0.25) * 255 is
        // about 128.
        painter.RoundedRect(0, 0, 8, 8, 0).Fill(new Color(1f, 1f, 1f, coverAlpha), opacity);

        // Squares mix: sqrt(a) of white over black, so a half-covered edge looks half as bright, not darker.
        var pixel = Canvas.At(image, 4, 4);
        Assert.InRange(pixel.R, expected - 1, expected + 1);
        Assert.Equal(255, pixel.A);
    }

    [Fact]
    public void Translucent_over_translucent_adds_up_alpha_and_weights_colours_by_it()
    {
        var (image, painter) = Canvas.Blank(8, 8);

        painter.RoundedRect(0, 0, 8, 8, 0).Fill(new Color(1f, 0f, 0f, 0.5f));
        painter.RoundedRect(0, 0, 8, 8, 0).Fill(new Color(0f, 0f, 1f, 0.5f));

        var pixel = Canvas.At(image, 4, 4);
        // Alpha is 0.5 + 0.5 * 0.5 = 0.75, or 191. Red keeps 0.25 / 0.75 = 1/3 of the weight, and
        // sqrt(1/3) * 255 is about 147.
        Assert.InRange(pixel.A, 190, 192);
        Assert.True(pixel.B > pixel.R, "the newer colour is on top");
        Assert.InRange(pixel.R, 145, 150);
        Assert.Equal(0, pixel.G);
    }

    [Fact]
    public void Edge_bleed_colours_transparent_neighbours_and_leaves_painted_pixels()
    {
        var (image, painter) = Canvas.Blank(32, 8);
        painter.RoundedRect(0, 0, 8, 8, 0).Fill(Color.FromBytes(10, 200, 30));
        var painted = Canvas.At(image, 3, 3);

        EdgeBleed.Apply(image, rings: 2);

        Assert.Equal(painted, Canvas.At(image, 3, 3));
        // Paint ends at x = 7, so 9 is in the second ring. Pixel 30 is far beyond both rings and
        // takes the colour too; alpha stays 0 in both.
        Assert.Equal((10, 200, 30, 0), Canvas.At(image, 9, 3));
        Assert.Equal((10, 200, 30, 0), Canvas.At(image, 30, 3));
    }

    [Theory]
    [InlineData(0, 255, 0)]
    [InlineData(63, 0, 255)]
    [InlineData(31, 128, 128)]
    public void Linear_gradient_runs_between_its_ends_and_holds_beyond(int x, int red, int blue)
    {
        var (image, painter) = Canvas.Blank();
        // At x = 31 the position is (31.5 - 8) / 48 = 0.49, giving red 130 and blue 125. Pixels
        // before 8 or after 56 keep the end colours.
        var paint = Paint.Linear(new Vector2(8, 0), new Vector2(56, 0), new Color(1f, 0f, 0f), new Color(0f, 0f, 1f));

        painter.RoundedRect(0, 0, 64, 64, 0).Fill(paint);

        var pixel = Canvas.At(image, x, 10);
        Assert.InRange(pixel.R, red - 5, red + 5);
        Assert.InRange(pixel.B, blue - 5, blue + 5);
    }

    [Fact]
    public void Radial_gradient_goes_from_inner_at_the_centre_to_outer_at_the_radius()
    {
        var (image, painter) = Canvas.Blank();
        var paint = Paint.Radial(new Vector2(32.5f, 32.5f), 20, new GradientStop(0f, Color.white),
            new GradientStop(0.5f, new Color(1f, 0f, 0f)), new GradientStop(1f, Color.black));

        painter.RoundedRect(0, 0, 64, 64, 0).Fill(paint);

        Assert.Equal((255, 255, 255, 255), Canvas.At(image, 32, 32));
        // Ten units from the centre is half the radius, exactly the red stop; pixel 60 is 28 away,
        // past the radius, and stays black.
        Assert.Equal((255, 0, 0, 255), Canvas.At(image, 42, 32));
        Assert.Equal((0, 0, 0, 255), Canvas.At(image, 60, 32));
    }
}
