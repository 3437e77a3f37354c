/*
 * Describes the 4x4 for VehicleFactory and paints its body and detail pictures. One contour with
 * the roof rack serves as the collider, and a plainer one without it guides the brush; the rack is
 * then painted from the same heights as the collider's. The body picture is built from back to
 * front, so the order of the calls decides what stays visible. The detail picture is a separate
 * sprite drawn over the body.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"4x4": a chunky red off-roader on knobbly tyres; three boxes ride on its roof rack.</summary>
public static class Vehicule4x4
{
    private static readonly Color paint = Color.FromBytes(196, 52, 44);
    private static readonly Color trim = Color.FromBytes(56, 56, 62);
    private static readonly Vector2 rear = new(-0.96f, -0.16f);
    private static readonly Vector2 front = new(0.98f, -0.16f);
    private const float Radius = 0.42f;

    /// <summary>
    /// The rack floor lies at 0.98 between posts whose inner faces are at x = -1.3 and 0.14. Three
    /// 0.42 boxes take 1.26 of that 1.44, leaving 0.03 behind, 0.04 between neighbours and 0.07 in
    /// front. The posts rise 0.14 above the floor.
    /// </summary>
    private static readonly Vector2[] outline =
    [
        new(-1.42f, -0.06f), new(1.42f, -0.06f), new(1.46f, 0.3f), new(0.96f, 0.42f), new(0.66f, 0.92f),
        new(0.2f, 0.92f), new(0.2f, 1.12f), new(0.14f, 1.12f), new(0.14f, 0.98f),
        new(-1.3f, 0.98f), new(-1.3f, 1.12f), new(-1.36f, 1.12f), new(-1.36f, 0.92f), new(-1.42f, 0.86f),
    ];

    private static readonly Vector2[] shell =
    [
        new(-1.42f, -0.06f), new(1.42f, -0.06f), new(1.46f, 0.3f), new(0.96f, 0.42f), new(0.66f, 0.92f),
        new(-1.38f, 0.92f), new(-1.42f, 0.86f),
    ];

    /// <summary>
    /// BedTop, BoxX and BoxSize have to agree with the rack in outline, as the factory places boxes
    /// from these numbers alone. The picture bounds must hold whatever sticks out of the shell,
    /// such as the front flare's foot at x = 1.54.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "4x4",
        HauteurSol = -0.3f,
        Chassis = outline,
        BodyMass = 11f,
        CentreOfMass = new Vector2(0f, 0.0f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        WheelMass = 1.8f,
        WheelFriction = 1.2f,
        MotorTorque = 44f,
        SuspensionFrequency = 3f,
        SuspensionDamping = 0.55f,
        SuspensionTravel = 0.28f,
        BedTop = 0.98f,
        BoxX = [-1.06f, -0.6f, -0.14f],
        BoxSize = 0.42f,
        ReferenceY = 0.3f,
        Body = VehicleCanvas.Picture(new Vector2(-1.55f, -0.66f), new Vector2(1.56f, 1.16f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.55f, -0.66f), new Vector2(1.56f, 1.16f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(34, 34, 36), Color.FromBytes(200, 204, 212), Color.FromBytes(60, 60, 66), Spokes: 6, RimRatio: 0.5f, Knobbly: true),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, shell);
        VehicleStyle.Well(p, rear, Radius);
        VehicleStyle.Well(p, front, Radius);
        // Covers the upper part of both wells, which therefore show mainly below the sill.
        VehicleStyle.Panel(p, shell, paint, 0.92f, -0.06f);
        // Dark cladding along the sills and square wheel-arch flares.
        p.Polygon(shell).Clip();
        // Wider than the body at both ends; the clip cuts it to the shell.
        p.RoundedRect(-1.5f, -0.08f, 3f, 0.16f, 0f).Fill(trim);
        p.Unclip();
        // Each flare is one eight-point band: along the outer edge, then back along the inner one.
        // It is painted after Unclip because its feet pass the shell: the rear one starts at -0.96
        // - 0.56 = -1.52, while the body ends at -1.42.
        foreach (var wheel in new[] { rear, front })
        {
            p.Polygon([new(wheel.X - 0.56f, -0.06f), new(wheel.X - 0.42f, 0.36f), new(wheel.X + 0.42f, 0.36f), new(wheel.X + 0.56f, -0.06f),
                new(wheel.X + 0.46f, -0.06f), new(wheel.X + 0.34f, 0.3f), new(wheel.X - 0.34f, 0.3f), new(wheel.X - 0.46f, -0.06f)]).Fill(trim);
        }
        VehicleStyle.Outline(p, shell);
        VehicleStyle.Highlight(p, 0.64f, 0.88f, -1.34f, 0.88f);
        p.Line(-0.36f, 0.86f, -0.36f, 0.1f, 0.025f).Line(0.4f, 0.4f, 0.4f, 0.1f, 0.025f).Fill(VehicleStyle.Ink, 0.6f);
        // Same figures as the posts and floor in outline. The stays inside fall at x = -1.1, -0.7
        // and -0.3.
        VehicleStyle.Rack(p, -1.3f, 0.14f, 0.92f, 0.98f, 1.12f);
        // Bull bar, tow hook and a snorkel up the windscreen pillar.
        p.RoundedRect(1.36f, -0.14f, 0.14f, 0.5f, 0.05f).Fill(VehicleStyle.Ink);
        // Inset by 0.03 to 0.04, so the dark bar beneath remains as its rim.
        p.RoundedRect(1.39f, -0.1f, 0.08f, 0.42f, 0.03f).Fill(VehicleStyle.Chrome);
        p.RoundedRect(-1.52f, -0.12f, 0.16f, 0.14f, 0.04f).Fill(VehicleStyle.Ink);
        p.Line(0.98f, 0.4f, 0.7f, 0.98f, 0.07f).Fill(VehicleStyle.Ink);
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(0.1f, 0.46f), new(0.88f, 0.45f), new(0.62f, 0.86f), new(0.1f, 0.86f)]);
        VehicleStyle.Glass(p, [new(-0.66f, 0.46f), new(-0.04f, 0.46f), new(-0.04f, 0.86f), new(-0.66f, 0.86f)]);
        VehicleStyle.Glass(p, [new(-1.34f, 0.46f), new(-0.78f, 0.46f), new(-0.78f, 0.86f), new(-1.34f, 0.86f)]);
        // Comes after the glass, which would otherwise cover the driver.
        VehicleStyle.Driver(p, 0.3f, 0.62f, Color.FromBytes(30, 24, 20));
        VehicleStyle.Lamp(p, 1.3f, 0.22f, 0.07f, 0.06f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.38f, 0.56f, 0.035f, 0.09f, VehicleStyle.TailLamp);
    }
}
