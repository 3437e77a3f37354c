/*
 * Gathers the hot rod's physics numbers, load position, wheel look and two pictures into one
 * static blueprint. The hull and wheel positions feed both the blueprint and the painting, so the
 * drawn car and the physical one agree. PaintBody and PaintDetail are passed to
 * VehicleCanvas.Picture as callbacks and draw in those same coordinates, x forward and y up. Later
 * fills cover earlier ones, so the order of the painting calls decides what shows.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"hotrod": a chopped coupe with big rear wheels, a bare engine and flames; its box sits on the rear deck.</summary>
public static class VehiculeHotrod
{
    private static readonly Color paint = Color.FromBytes(40, 36, 58);
    private static readonly Color flame = Color.FromBytes(255, 128, 30);
    private static readonly Color flameCore = Color.FromBytes(255, 214, 70);
    /// <summary>
    /// Both tyres reach down to the same level despite their sizes: -0.12 - 0.42 and -0.18 - 0.36
    /// both give -0.54. Move a hub whenever its radius changes, or the car stands tilted.
    /// </summary>
    private static readonly Vector2 rear = new(-0.86f, -0.12f);
    private static readonly Vector2 front = new(0.98f, -0.18f);
    private const float RearRadius = 0.42f;
    private const float FrontRadius = 0.36f;

    // Cab back in front and a tailgate behind, over half the box high: the deck's two walls, the deck high over the rear wheel.
    private static readonly Vector2[] outline =
    [
        new(-1.3f, -0.1f), new(1.3f, -0.12f), new(1.33f, 0.1f), new(0.52f, 0.14f), new(0.36f, 0.2f),
        new(0.22f, 0.6f), new(-0.42f, 0.62f), new(-0.5f, 0.36f), new(-1.22f, 0.36f), new(-1.22f, 0.66f), new(-1.3f, 0.66f),
    ];

    /// <summary>
    /// BedTop repeats outline's deck height, and BoxX is the middle of the deck between x -1.22 and
    /// -0.5, so a 0.46 box has 0.13 free on each side. Body and Detail share the same corners so
    /// that the two layers line up.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "hotrod",
        HauteurSol = -0.55f,
        Chassis = outline,
        BodyMass = 7.5f,
        CentreOfMass = new Vector2(-0.15f, -0.08f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = RearRadius,
        FrontRadius = FrontRadius,
        WheelMass = 1.2f,
        WheelFriction = 1.05f,
        MotorTorque = 36f,
        SuspensionFrequency = 4.6f,
        SuspensionDamping = 0.75f,
        SuspensionTravel = 0.15f,
        BedTop = 0.36f,
        BoxX = [-0.86f],
        BoxSize = 0.46f,
        ReferenceY = 0.15f,
        Body = VehicleCanvas.Picture(new Vector2(-1.42f, -0.62f), new Vector2(1.45f, 0.82f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.42f, -0.62f), new Vector2(1.45f, 0.82f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(30, 30, 34), Color.FromBytes(230, 40, 46), Color.FromBytes(226, 230, 240), Spokes: 0, RimRatio: 0.5f),
    };

    /// <summary>
    /// Stops at x 0.52 where outline runs on to 1.33, since engine and nose are drawn bare. It is
    /// assigned after Blueprint, so it is still null while that initialiser runs; PaintBody can use
    /// it only afterwards.
    /// </summary>
    private static readonly Vector2[] shell =
    [
        new(-1.3f, -0.1f), new(0.5f, -0.12f), new(0.52f, 0.14f), new(0.36f, 0.2f),
        new(0.22f, 0.6f), new(-0.42f, 0.62f), new(-0.5f, 0.36f), new(-1.22f, 0.36f), new(-1.22f, 0.66f), new(-1.3f, 0.66f),
    ];

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, outline);
        // Only the rear wheel gets a well; the front one starts at x 0.62, clear of the shell.
        VehicleStyle.Well(p, rear, RearRadius);
        // Bare frame rails out to the front axle, under the engine.
        p.RoundedRect(0.3f, -0.14f, 1.05f, 0.12f, 0.05f).Fill(VehicleStyle.Ink);
        p.RoundedRect(0.34f, -0.11f, 0.98f, 0.06f, 0.03f).Fill(Color.FromBytes(90, 90, 100));
        VehicleStyle.Panel(p, shell, paint, 0.62f, -0.12f);
        // Flames licking back from the engine bay.
        p.Polygon(shell).Clip();
        // The clip trims the flame's root: its upper corner reaches 0.04 + 0.13 = 0.17, above the
        // shell's edge at about 0.15 there. The smaller, brighter core goes second to stay
        // visible.
        Flame(p, 0.5f, 0.04f, 1.1f, 0.13f, flame);
        Flame(p, 0.5f, 0.04f, 0.75f, 0.07f, flameCore);
        p.Unclip();
        VehicleStyle.Outline(p, shell);
        VehicleStyle.Highlight(p, 0.2f, 0.57f, -0.38f, 0.58f);
        // Grille shell at the nose.
        p.RoundedRect(1.14f, -0.12f, 0.2f, 0.36f, 0.06f).Fill(VehicleStyle.Ink);
        p.RoundedRect(1.17f, -0.08f, 0.14f, 0.28f, 0.04f).Fill(VehicleStyle.Chrome);
        // Gathers five slots, at y -0.05, 0.01, 0.07, 0.13 and 0.19, which the single Fill after
        // the loop paints together.
        for (var y = -0.05f; y < 0.2f; y += 0.06f)
        {
            p.Line(1.18f, y, 1.3f, y, 0.02f);
        }
        p.Fill(VehicleStyle.Ink);
    }

    /// <summary>
    /// Walks from the lower root to the tip at x - length and back along the top. The side tongues
    /// overshoot height, 1.1 times below and 1.2 above, so y 0.04 with height 0.13 spans about
    /// -0.10 to 0.20.
    /// </summary>
    private static void Flame(Painter p, float x, float y, float length, float height, Color colour)
    {
        Vector2[] tongues =
        [
            new(x, y - height), new(x - (length * 0.35f), y - (height * 0.6f)), new(x - (length * 0.5f), y - (height * 1.1f)),
            new(x - (length * 0.6f), y - (height * 0.3f)), new(x - length, y), new(x - (length * 0.62f), y + (height * 0.35f)),
            new(x - (length * 0.48f), y + (height * 1.2f)), new(x - (length * 0.3f), y + (height * 0.55f)), new(x, y + height),
        ];
        p.Polygon(tongues).Fill(colour);
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(-0.36f, 0.3f), new(0.24f, 0.3f), new(0.16f, 0.52f), new(-0.36f, 0.54f)]);
        VehicleStyle.Driver(p, -0.08f, 0.4f, Color.FromBytes(20, 20, 24));
        // The engine standing bare in front of the windscreen: block, rocker covers, blower and chrome pipes.
        p.RoundedRect(0.5f, 0.08f, 0.58f, 0.26f, 0.05f).Fill(VehicleStyle.Ink);
        p.RoundedRect(0.53f, 0.11f, 0.52f, 0.2f, 0.04f).Fill(Paint.Linear(new Vector2(0f, 0.31f), new Vector2(0f, 0.11f), Color.FromBytes(230, 232, 240), Color.FromBytes(120, 124, 136)));
        p.RoundedRect(0.62f, 0.32f, 0.34f, 0.14f, 0.04f).Fill(VehicleStyle.Ink);
        p.RoundedRect(0.65f, 0.34f, 0.28f, 0.1f, 0.03f).Fill(Color.FromBytes(230, 40, 46));
        p.RoundedRect(0.7f, 0.45f, 0.18f, 0.07f, 0.02f).Fill(VehicleStyle.Chrome);
        for (var x = 0.58f; x < 1.05f; x += 0.1f)
        {
            p.Line(x, 0.12f, x - 0.08f, -0.02f, 0.035f);
        }
        p.Fill(VehicleStyle.Chrome);
        p.Line(0.18f, -0.04f, -0.9f, -0.08f, 0.05f).Fill(VehicleStyle.Chrome);
        VehicleStyle.Lamp(p, 1.2f, 0.34f, 0.07f, 0.07f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.25f, 0.12f, 0.04f, 0.05f, VehicleStyle.TailLamp);
    }
}
