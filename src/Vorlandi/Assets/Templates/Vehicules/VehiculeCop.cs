/*
 * Describes the police car for VehicleFactory and paints its two pictures. Unlike a car with a
 * raised rack, it carries its box directly on the roof, between two posts that exist both in the
 * collider and in the body picture. The livery is layered: a white panel over the whole shell,
 * black areas clipped to it, then the outline again. Glass, driver, badge, lamps and handles go
 * into the detail picture, which is drawn above the body.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"cop": a black-and-white police saloon with a light bar; its box rides on the roof behind the bar.</summary>
public static class VehiculeCop
{
    private static readonly Color white = Color.FromBytes(240, 242, 246);
    private static readonly Color black = Color.FromBytes(40, 42, 52);
    private static readonly Vector2 rear = new(-0.84f, -0.2f);
    private static readonly Vector2 front = new(0.88f, -0.2f);
    private const float Radius = 0.34f;

    // A rack post at each end of the box, half its height and more, holds it on the roof; the light bar sits in front.
    private static readonly Vector2[] outline =
    [
        new(-1.3f, -0.18f), new(1.32f, -0.18f), new(1.35f, 0.14f), new(0.74f, 0.25f), new(0.38f, 0.56f),
        new(0.32f, 0.56f), new(0.3f, 0.7f), new(0.05f, 0.7f), new(0.05f, 0.85f), new(0f, 0.85f), new(0f, 0.56f),
        new(-0.5f, 0.56f), new(-0.5f, 0.85f), new(-0.57f, 0.85f), new(-0.6f, 0.56f),
        new(-0.92f, 0.27f), new(-1.32f, 0.22f),
    ];

    /// <summary>
    /// Leaves out the posts and light bar, which PaintBody adds by hand; moving either means
    /// editing outline and those rectangles together.
    /// </summary>
    private static readonly Vector2[] shell =
    [
        new(-1.3f, -0.18f), new(1.32f, -0.18f), new(1.35f, 0.14f), new(0.74f, 0.25f), new(0.38f, 0.56f),
        new(-0.6f, 0.56f), new(-0.92f, 0.27f), new(-1.32f, 0.22f),
    ];

    /// <summary>
    /// BedTop equals the roof height, 0.56, so the box centre starts at 0.56 + 0.22 + 0.01 = 0.79
    /// above the body origin. Suspension travel, wheel mass and wheel friction keep the blueprint's
    /// defaults.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "cop",
        HauteurSol = -0.4f,
        Chassis = outline,
        BodyMass = 8.5f,
        CentreOfMass = new Vector2(0f, -0.08f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        MotorTorque = 30f,
        SuspensionFrequency = 4.2f,
        SuspensionDamping = 0.7f,
        BedTop = 0.56f,
        BoxX = [-0.25f],
        BoxSize = 0.44f,
        ReferenceY = 0.2f,
        Body = VehicleCanvas.Picture(new Vector2(-1.42f, -0.62f), new Vector2(1.45f, 0.88f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.42f, -0.62f), new Vector2(1.45f, 0.88f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(34, 34, 40), Color.FromBytes(60, 62, 72), Color.FromBytes(200, 204, 214), Spokes: 0, RimRatio: 0.55f),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, shell);
        VehicleStyle.Well(p, rear, Radius);
        VehicleStyle.Well(p, front, Radius);
        VehicleStyle.Panel(p, shell, white, 0.56f, -0.18f);
        // Black doors and skirts under the white roof: the classic patrol livery.
        p.Polygon(shell).Clip();
        // The lower edge at -0.2 passes the sill at -0.18, so the clip leaves no white strip under
        // the doors.
        p.Polygon([new(-0.7f, -0.2f), new(0.62f, -0.2f), new(0.62f, 0.2f), new(-0.7f, 0.2f)]).Fill(black);
        p.RoundedRect(-1.4f, -0.2f, 2.8f, 0.1f, 0f).Fill(black);
        p.Unclip();
        // The black areas have covered the inner side of Panel's ink line, so it is drawn once
        // more.
        VehicleStyle.Outline(p, shell);
        VehicleStyle.Highlight(p, 0.36f, 0.52f, -0.56f, 0.52f);
        p.Line(-0.06f, 0.2f, -0.06f, -0.12f, 0.025f).Fill(VehicleStyle.Ink, 0.7f);
        // Roof post and light bar, red and blue.
        p.RoundedRect(-0.58f, 0.54f, 0.09f, 0.31f, 0.02f).RoundedRect(-0.01f, 0.54f, 0.07f, 0.31f, 0.02f).Fill(VehicleStyle.Ink);
        // The housing comes first; the two lenses leave a dark gap of 0.02 between them, and the
        // pale streak then crosses both.
        p.RoundedRect(0f, 0.55f, 0.32f, 0.16f, 0.04f).Fill(VehicleStyle.Ink);
        p.RoundedRect(0.03f, 0.58f, 0.12f, 0.1f, 0.03f).Fill(Color.FromBytes(230, 40, 50));
        p.RoundedRect(0.17f, 0.58f, 0.12f, 0.1f, 0.03f).Fill(Color.FromBytes(40, 110, 240));
        p.RoundedRect(0.05f, 0.64f, 0.22f, 0.025f, 0.01f).Fill(Color.white, 0.5f);
        VehicleStyle.Bumper(p, -1.38f, -0.22f, 0.32f, 0.12f, black);
        VehicleStyle.Bumper(p, 1.1f, -0.22f, 0.32f, 0.12f, black);
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(0.08f, 0.28f), new(0.66f, 0.27f), new(0.36f, 0.51f), new(0.08f, 0.51f)]);
        VehicleStyle.Glass(p, [new(-0.82f, 0.28f), new(-0.02f, 0.28f), new(-0.02f, 0.51f), new(-0.58f, 0.51f)]);
        VehicleStyle.Driver(p, 0.22f, 0.38f, Color.FromBytes(30, 40, 80));
        // The star on the door.
        p.Circle(0.22f, 0.03f, 0.09f).Fill(Color.FromBytes(238, 190, 60));
        // Laid over the larger disc, it leaves a ring 0.04 wide.
        p.Circle(0.22f, 0.03f, 0.05f).Fill(black);
        VehicleStyle.Lamp(p, 1.27f, 0.05f, 0.05f, 0.04f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.26f, 0.1f, 0.035f, 0.05f, VehicleStyle.TailLamp);
        p.Line(-0.6f, 0.1f, -0.44f, 0.1f, 0.025f).Line(0.4f, 0.1f, 0.52f, 0.1f, 0.025f).Fill(VehicleStyle.Chrome);
    }
}
