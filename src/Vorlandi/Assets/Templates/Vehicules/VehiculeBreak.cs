/*
 * Describes the estate car for VehicleFactory and paints its two pictures. The blueprint's numbers
 * drive the physics, while the painters reuse the same wheel centres, radius and shell, so the
 * drawing follows the colliders. The painters run later, through the delegates stored in the
 * blueprint's pictures. The body goes down first, with its rack and bumpers, and windows, driver,
 * lamps and handles form a second sprite above it.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"break": a long blue estate car; three boxes ride on the roof rack along its long roof.</summary>
public static class VehiculeBreak
{
    private static readonly Color paint = Color.FromBytes(60, 120, 200);
    private static readonly Vector2 rear = new(-0.98f, -0.2f);
    private static readonly Vector2 front = new(1.0f, -0.2f);
    private const float Radius = 0.34f;

    // The rack's bars and its two end posts hold the three boxes.
    private static readonly Vector2[] outline =
    [
        new(-1.5f, -0.16f), new(1.48f, -0.16f), new(1.5f, 0.14f), new(0.86f, 0.27f), new(0.44f, 0.6f),
        new(0.2f, 0.6f), new(0.2f, 0.76f), new(0.14f, 0.76f), new(0.14f, 0.66f),
        new(-1.32f, 0.66f), new(-1.32f, 0.76f), new(-1.38f, 0.76f), new(-1.38f, 0.6f), new(-1.5f, 0.52f),
    ];

    /// <summary>
    /// Paint contour only: the roof runs flat at 0.6, since the Rack call in PaintBody adds the
    /// bars and posts.
    /// </summary>
    private static readonly Vector2[] shell =
    [
        new(-1.5f, -0.16f), new(1.48f, -0.16f), new(1.5f, 0.14f), new(0.86f, 0.27f), new(0.44f, 0.6f),
        new(-1.4f, 0.6f), new(-1.5f, 0.52f),
    ];

    /// <summary>
    /// The boxes span -1.30 to -0.86, -0.82 to -0.38 and -0.34 to 0.10, inside posts at -1.32 and
    /// 0.14, so BoxSize can grow very little before they touch. Wheel mass and friction are not set
    /// here and keep the blueprint's defaults.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "break",
        HauteurSol = -0.5f,
        Chassis = outline,
        BodyMass = 9.5f,
        CentreOfMass = new Vector2(0f, -0.08f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        MotorTorque = 30f,
        SuspensionFrequency = 3.8f,
        SuspensionDamping = 0.65f,
        SuspensionTravel = 0.2f,
        BedTop = 0.66f,
        BoxX = [-1.08f, -0.6f, -0.12f],
        BoxSize = 0.44f,
        ReferenceY = 0.2f,
        Body = VehicleCanvas.Picture(new Vector2(-1.6f, -0.62f), new Vector2(1.6f, 0.86f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.6f, -0.62f), new Vector2(1.6f, 0.86f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(36, 34, 40), Color.FromBytes(196, 200, 210), Color.FromBytes(110, 114, 126), Spokes: 6),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, shell);
        VehicleStyle.Well(p, rear, Radius);
        VehicleStyle.Well(p, front, Radius);
        VehicleStyle.Panel(p, shell, paint, 0.6f, -0.16f);
        // Runs 0.04 below the roof edge, just clear of the outline's inner side.
        VehicleStyle.Highlight(p, 0.42f, 0.56f, -1.36f, 0.56f);
        p.Line(-1.44f, 0.12f, 1.44f, 0.1f, 0.03f).Fill(VehicleCanvas.Darker(paint, 0.35f));
        p.Line(-0.32f, 0.24f, -0.32f, -0.1f, 0.025f).Line(0.5f, 0.24f, 0.5f, -0.1f, 0.025f).Fill(VehicleStyle.Ink, 0.6f);
        // Lies wholly inside the shell, as does the side line above, so this body needs neither a
        // clip nor a second outline.
        p.RoundedRect(-1.46f, -0.14f, 2.9f, 0.08f, 0.03f).Fill(Color.FromBytes(70, 70, 80));
        VehicleStyle.Rack(p, -1.32f, 0.14f, 0.6f, 0.66f, 0.76f);
        // The bumpers come last to cover the shell's lower corners. Their ink rims reach x = -1.58
        // and 1.58, just within the picture's 1.6.
        VehicleStyle.Bumper(p, -1.56f, -0.2f, 0.3f, 0.12f, Color.FromBytes(70, 70, 80));
        VehicleStyle.Bumper(p, 1.28f, -0.2f, 0.28f, 0.12f, Color.FromBytes(70, 70, 80));
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(0.1f, 0.3f), new(0.78f, 0.29f), new(0.42f, 0.55f), new(0.1f, 0.55f)]);
        VehicleStyle.Glass(p, [new(-0.68f, 0.3f), new(0.0f, 0.3f), new(0.0f, 0.55f), new(-0.68f, 0.55f)]);
        // Glass places its glare from the bounding box, not the corners: with left = -1.38 and
        // width 0.6, it runs from -1.26 to -1.128 at the sill and from -1.14 to -1.008 at the top.
        VehicleStyle.Glass(p, [new(-1.36f, 0.3f), new(-0.78f, 0.3f), new(-0.78f, 0.55f), new(-1.3f, 0.55f), new(-1.38f, 0.48f)]);
        VehicleStyle.Driver(p, 0.3f, 0.4f, Color.FromBytes(190, 120, 50));
        VehicleStyle.Lamp(p, 1.42f, 0.05f, 0.06f, 0.04f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.45f, 0.24f, 0.035f, 0.07f, VehicleStyle.TailLamp);
        p.Line(-0.24f, 0.16f, -0.12f, 0.16f, 0.025f).Line(0.58f, 0.16f, 0.7f, 0.16f, 0.025f).Fill(VehicleStyle.Chrome);
    }
}
