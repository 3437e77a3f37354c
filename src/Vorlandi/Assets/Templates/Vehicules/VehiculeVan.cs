/*
 * Builds the delivery van's static blueprint from physics values, three box places, a wheel look
 * and two painted layers. The chassis polygon carries the roof rack, and a second polygon without
 * it serves for filling, clipping and outlining the body. The rack's measurements appear in
 * outline, in Blueprint and in the Rack call, and all three must agree for the boxes to stand on
 * what is drawn.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"van": a tall, heavy white delivery van; three boxes ride on the roof rack, high up where they sway.</summary>
public static class VehiculeVan
{
    private static readonly Color paint = Color.FromBytes(238, 238, 232);
    private static readonly Color stripe = Color.FromBytes(230, 70, 60);
    private static readonly Vector2 rear = new(-0.95f, -0.2f);
    private static readonly Vector2 front = new(0.98f, -0.2f);
    private const float Radius = 0.36f;

    /// <summary>
    /// The rack floor at 1.08 lies 0.06 above the roof, and its end posts stop at 1.18, only 0.1
    /// higher, so they hold little more than the boxes' feet.
    /// </summary>
    private static readonly Vector2[] outline =
    [
        new(-1.45f, -0.14f), new(1.42f, -0.14f), new(1.46f, 0.22f), new(1.14f, 0.38f), new(0.76f, 1.02f),
        new(0.2f, 1.02f), new(0.2f, 1.18f), new(0.14f, 1.18f), new(0.14f, 1.08f),
        new(-1.32f, 1.08f), new(-1.32f, 1.18f), new(-1.38f, 1.18f), new(-1.38f, 1.02f), new(-1.45f, 0.98f),
    ];

    private static readonly Vector2[] shell =
    [
        new(-1.45f, -0.14f), new(1.42f, -0.14f), new(1.46f, 0.22f), new(1.14f, 0.38f), new(0.76f, 1.02f),
        new(-1.4f, 1.02f), new(-1.45f, 0.98f),
    ];

    /// <summary>
    /// Boxes 0.44 wide at a spacing of 0.48 stand 0.04 apart. They cover x -1.3 to 0.1 between
    /// posts at -1.32 and 0.14, which leaves just 0.02 at the back and 0.04 in front. The raised
    /// centre of mass makes the van lean more easily.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "van",
        HauteurSol = -0.4f,
        Chassis = outline,
        BodyMass = 13f,
        CentreOfMass = new Vector2(0f, 0.22f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        WheelMass = 1.4f,
        MotorTorque = 36f,
        SuspensionFrequency = 3.2f,
        SuspensionDamping = 0.55f,
        SuspensionTravel = 0.2f,
        BedTop = 1.08f,
        BoxX = [-1.08f, -0.6f, -0.12f],
        BoxSize = 0.44f,
        ReferenceY = 0.3f,
        Body = VehicleCanvas.Picture(new Vector2(-1.55f, -0.62f), new Vector2(1.56f, 1.26f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.55f, -0.62f), new Vector2(1.56f, 1.26f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(36, 34, 40), Color.FromBytes(170, 174, 184), Color.FromBytes(90, 94, 104), Spokes: 0, RimRatio: 0.56f),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, shell);
        VehicleStyle.Well(p, rear, Radius);
        VehicleStyle.Well(p, front, Radius);
        VehicleStyle.Panel(p, shell, paint, 1.02f, -0.14f);
        p.Polygon(shell).Clip();
        // Both bands are wider than the van, and the lower one starts at -0.16, below the shell's
        // underside, so the clip gives them their ends and bottom edge.
        p.RoundedRect(-1.5f, 0.2f, 3f, 0.1f, 0f).Fill(stripe);
        p.RoundedRect(-1.5f, -0.16f, 3f, 0.1f, 0f).Fill(Color.FromBytes(90, 94, 104));
        p.Unclip();
        VehicleStyle.Outline(p, shell);
        VehicleStyle.Highlight(p, 0.74f, 0.98f, -1.38f, 0.98f);
        // Sliding door and cargo-box seams.
        p.Line(0.32f, 0.92f, 0.32f, -0.06f, 0.025f).Line(-0.46f, 0.92f, -0.46f, -0.06f, 0.025f).Line(-1.36f, 0.92f, -1.36f, -0.06f, 0.02f).Fill(VehicleStyle.Ink, 0.55f);
        p.RoundedRect(-0.4f, 0.44f, 0.12f, 0.03f, 0.01f).Fill(VehicleStyle.Ink, 0.7f);
        // These numbers come from outline: the posts' inner faces, the roof, the rack floor and
        // the posts' tops.
        VehicleStyle.Rack(p, -1.32f, 0.14f, 1.02f, 1.08f, 1.18f);
        VehicleStyle.Bumper(p, -1.52f, -0.2f, 0.26f, 0.12f, Color.FromBytes(70, 70, 80));
        VehicleStyle.Bumper(p, 1.26f, -0.2f, 0.28f, 0.12f, Color.FromBytes(70, 70, 80));
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(0.38f, 0.46f), new(1.06f, 0.44f), new(0.72f, 0.94f), new(0.38f, 0.94f)]);
        VehicleStyle.Driver(p, 0.56f, 0.62f, Color.FromBytes(60, 40, 30));
        // A parcel painted on the cargo side, the delivery firm's sign.
        p.RoundedRect(-1.16f, 0.46f, 0.5f, 0.36f, 0.05f).Fill(stripe);
        // The white parcel is centred on the red plate, and the line at x -0.91 halves it. That
        // line uses the plate's own colour, so it reads as tape.
        p.Polygon([new(-1.06f, 0.54f), new(-0.76f, 0.54f), new(-0.76f, 0.72f), new(-1.06f, 0.72f)]).Fill(Color.white);
        p.Line(-0.91f, 0.54f, -0.91f, 0.72f, 0.04f).Fill(stripe);
        VehicleStyle.Lamp(p, 1.38f, 0.16f, 0.06f, 0.05f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.41f, 0.3f, 0.035f, 0.08f, VehicleStyle.TailLamp);
    }
}
