/*
 * Checks that drawn words match their measured size, that outline and shadow spread as far as
 * their settings say, and how widths add up. Words are painted on a blank picture with a margin,
 * and the box of inked pixels is compared with the expected box. Ink bounds are inclusive pixel
 * indices, so a box ending at 80 has its last full pixel at 79.
 */
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi.Tests.Painting;

public sealed class LetteringTests
{
    [Theory]
    [InlineData("VORLANDI", 60f, 16f, 6f)]
    [InlineData("TESMEK 2026", 40f, 12f, 3f)]
    [InlineData("Q.", 50f, 14f, 0f)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-!", 20f, 6f, 2f)]
    public void Word_paints_ink_that_fills_its_measured_box(string text, float height, float stroke, float spacing)
    {
        var letters = new Lettering(height, stroke, spacing);
        var width = letters.Measure(text);
        // Leaves 20 pixels free on each side, so ink that strays past the box is seen and not cut
        // off by the picture's edge.
        var image = new PixelImage((int)width + 40, (int)height + 40);

        letters.Draw(new Painter(image), text, 20f, 20f, new LetteringStyle { Fill = Color.white });

        // The ink reaches each side of the box (within the soft edge) and never past it.
        var ink = Canvas.InkBox(image)!.Value;
        Assert.InRange(ink.Left, 19, 21);
        Assert.InRange(ink.Top, 19, 21);
        Assert.InRange(ink.Right, (int)(20f + width) - 2, (int)(20f + width) + 1);
        // For a height of 60 the box ends at 80, so the lowest ink must lie between 78 and 81.
        Assert.InRange(ink.Bottom, (int)(20f + height) - 2, (int)(20f + height) + 1);
    }

    [Fact]
    public void Outline_and_shadow_reach_beyond_the_letters()
    {
        var letters = new Lettering(40f, 10f);
        var image = new PixelImage(200, 100);
        var style = new LetteringStyle
        {
            Fill = Color.white,
            Outline = Color.black,
            OutlineWidth = 5f,
            Shadow = new Color(0f, 0f, 0f, 0.5f),
            ShadowOffset = new(0f, 10f),
            ShadowBlur = 6f,
        };

        letters.Draw(new Painter(image), "HI", 30f, 20f, style);

        // Outline 5 px round the ink box (30, 20)..(HI's width, 60); the shadow adds half its blur at the sides.
        var ink = Canvas.InkBox(image)!.Value;
        // 30 - 5 for the outline - 3 for half the blur = 22. At the top the shadow is moved down
        // by 10, so the outline alone decides: 20 - 5 = 15.
        Assert.InRange(ink.Left, 21, 23);
        Assert.InRange(ink.Top, 14, 16);
        Assert.True(ink.Bottom > 20 + 40 + 5 + 5, "the shadow falls below the outline");
        // The H's stem is white inside, black in its outline ring.
        Assert.Equal((255, 255, 255, 255), Canvas.At(image, 35, 40));
        // The stem spans x 30 to 40 and its outline 25 to 30, so 35 and 27 are well inside each
        // and free of soft edges.
        Assert.Equal((0, 0, 0, 255), Canvas.At(image, 27, 40));
    }

    [Fact]
    public void Measure_adds_spacing_between_letters_and_unknown_letters_throw()
    {
        var letters = new Lettering(30f, 8f, 5f);

        Assert.Equal(0f, letters.Measure(""));
        Assert.Equal(letters.LetterWidth('I'), letters.Measure("I"));
        // Spacing goes only between letters: two letters have one gap, and a single letter has
        // none.
        Assert.Equal((2f * letters.LetterWidth('I')) + 5f, letters.Measure("II"), 3);
        Assert.Equal(letters.Measure("VORLANDI"), letters.Measure("vorlandi"));
        Assert.False(Lettering.Supports('#'));
        Assert.Throws<ArgumentException>(() => letters.Measure("A#"));
        // A stroke as thick as the letters are high is refused on construction, before anything is
        // measured.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Lettering(8f, 8f));
    }
}
