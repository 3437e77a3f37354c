/*
 * Checks the pictures and figures on the garage's vehicle cards: the sprites loaded by path, a
 * painted card against its locked twin, the portrait's place in its box, the bars and the name
 * plate. Pixels are read straight from PixelImage.Pixels, row after row with four values a pixel
 * and alpha last, so i + 3 is a pixel's opacity. Brightness and CountRed count only nearly opaque
 * pixels, which keeps clear margins out of the result.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Menu;

[Collection(Support.EngineCollection.Name)]
public sealed class CardPictureTests
{
    /// <summary>
    /// Gives the mean brightness from 0 to 1: the three colours of a white pixel add up to 765. It
    /// samples one pixel in seven, and an image with no opaque sample gives 0 because the divisor
    /// is at least 1.
    /// </summary>
    private static float Brightness(PixelImage image)
    {
        double sum = 0;
        var n = 0;
        for (var i = 0; i < image.Pixels.Length; i += 4 * 7)
        {
            if (image.Pixels[i + 3] > 200)
            {
                sum += image.Pixels[i] + image.Pixels[i + 1] + image.Pixels[i + 2];
                n++;
            }
        }
        return (float)(sum / Math.Max(1, n) / 765.0);
    }

    [Fact]
    public void Every_vehicle_has_a_card_and_a_locked_card_at_the_paths_the_garage_loads()
    {
        GameSetup.Register();
        foreach (var b in VehicleTemplates.blueprints)
        {
            var card = Resources.LoadSprite(CarteImageScript.Dossier + b.Nom);
            var locked = Resources.LoadSprite(CarteImageScript.Dossier + b.Nom + CarteImageScript.Verrouillee);
            Assert.NotNull(card);
            Assert.NotNull(locked);
            // Guards against both paths leading to one sprite, which the two null checks would let
            // through.
            Assert.NotSame(card, locked);
            Assert.Equal(MenuScene.TailleCarte.X, card.size.X, 1);
        }
    }

    [Fact]
    public void The_locked_card_is_the_card_in_the_dark_with_the_vehicle_as_a_one_colour_silhouette()
    {
        var b = VehiculeR5.Blueprint;
        var portrait = VehiclePortrait.Paint(b, 360, 230);
        var card = CartePainter.PaintCarte(b, portrait);
        var locked = CartePainter.PaintLocked(b, portrait);
        Assert.True(Brightness(locked) < 0.7f * Brightness(card), $"locked {Brightness(locked)} vs {Brightness(card)}");
        // The r5's red shows on its card, and nowhere on the locked one.
        Assert.True(CountRed(card) > 2000);
        Assert.Equal(0, CountRed(locked));
        var silhouette = VehiclePortrait.Silhouette(portrait, Color.black);
        for (var i = 0; i < portrait.Pixels.Length; i += 4)
        {
            // Only the colour may change: equal alpha in each pixel keeps the vehicle's outline,
            // soft edges included.
            Assert.Equal(portrait.Pixels[i + 3], silhouette.Pixels[i + 3]);
        }
    }

    [Fact]
    public void The_portrait_fills_its_box_with_the_vehicle_centred()
    {
        var portrait = VehiclePortrait.Paint(VehiculeMonster.Blueprint, 360, 230);
        // The bounds start inside out, so the first visible pixel sets all four. A blank portrait
        // leaves them that way and fails the size check below.
        int minX = int.MaxValue, maxX = -1, minY = int.MaxValue, maxY = -1;
        for (var y = 0; y < portrait.Height; y++)
        {
            for (var x = 0; x < portrait.Width; x++)
            {
                if (portrait.Pixels[(((y * portrait.Width) + x) * 4) + 3] > 0)
                {
                    (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
                }
            }
        }
        // One side touches the box (within the parts' soft edges), and the margins either way match.
        Assert.True(maxX - minX > 340 || maxY - minY > 215, $"{minX}..{maxX} x {minY}..{maxY}");
        // Left margin minus right margin: with a width of 360, a minX of 8 and a maxX of 351 give
        // 8 - 8 = 0. Up to 6 pixels of difference is allowed.
        Assert.InRange(minX - (portrait.Width - 1 - maxX), -6, 6);
        Assert.InRange(minY - (portrait.Height - 1 - maxY), -6, 6);
    }

    [Fact]
    public void The_figures_come_from_the_blueprint_and_the_bars_span_the_vehicles_from_a_quarter_to_full()
    {
        // The with expression makes a copy that differs in one value, so the shared blueprint
        // stays as it is and only the torque can explain the lower figure.
        var lightPush = VehiculeR5.Blueprint with { MotorTorque = 10f };
        Assert.True(CarteFigures.Acceleration(lightPush) < CarteFigures.Acceleration(VehiculeR5.Blueprint));
        var heavier = VehiculeR5.Blueprint with { BodyMass = 20f };
        Assert.True(CarteFigures.Acceleration(heavier) < CarteFigures.Acceleration(VehiculeR5.Blueprint));
        // Both motors top out at 1500 / rear radius degrees a second: 1500 × π / 180 units a second on equal wheels.
        Assert.Equal(1500f * MathF.PI / 180f, CarteFigures.VitesseMax(VehiculeR5.Blueprint), 2);
        var values = new List<float>();
        foreach (var b in VehicleTemplates.blueprints)
        {
            // Barre takes the function as well as the value, so the value can be set against the
            // other vehicles: the weakest gets 0.25 and the strongest 1.
            values.Add(CarteFigures.Barre(CarteFigures.Acceleration(b), CarteFigures.Acceleration));
        }
        Assert.Equal(0.25f, values.Min(), 3);
        Assert.Equal(1f, values.Max(), 3);
    }

    /// <summary>
    /// Only a capital after the start gets a space: the T of oldTruck does, while the small x of
    /// 4x4 is merely raised.
    /// </summary>
    [Theory]
    [InlineData("oldTruck", "OLD TRUCK")]
    [InlineData("4x4", "4X4")]
    [InlineData("r5", "R5")]
    public void The_name_plate_reads_the_name_in_capitals_with_a_space_before_an_inner_capital(string nom, string plate)
        => Assert.Equal(plate, CartePainter.NomAffiche(nom));

    /// <summary>
    /// Counts opaque pixels with strong red and little green or blue. It visits each pixel, unlike
    /// Brightness, because the locked card is held to exactly zero.
    /// </summary>
    private static int CountRed(PixelImage image)
    {
        var n = 0;
        for (var i = 0; i < image.Pixels.Length; i += 4)
        {
            if (image.Pixels[i] > 180 && image.Pixels[i + 1] < 90 && image.Pixels[i + 2] < 90 && image.Pixels[i + 3] > 200)
            {
                n++;
            }
        }
        return n;
    }
}
