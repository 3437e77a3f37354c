/*
 * Describes the 2cv as a blueprint that VehicleFactory turns into bodies, joints, colliders and
 * sprites, and paints its two pictures. The wheel centres and radius feed both the physics and the
 * painted wells, so the two stay aligned. PaintBody and PaintDetail are only handed over here;
 * they run when a picture is painted, with the painter already set to body units. Static
 * initialisers run in text order, so the fields that Blueprint reads must stay above it.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"2cv": a small round classic in duck-egg blue with a rolled canvas roof, thin wheels and soft springs; its box sits on a little roof rack.</summary>
public static class Vehicule2cv
{
    private static readonly Color paint = Color.FromBytes(150, 200, 196);
    private static readonly Color canvas = Color.FromBytes(70, 64, 72);
    private static readonly Vector2 rear = new(-0.82f, -0.14f);
    private static readonly Vector2 front = new(0.86f, -0.14f);
    private const float Radius = 0.32f;

    /// <summary>
    /// Collider contour, counter-clockwise from the rear sill: the shell plus two roof posts. Their
    /// inner faces at x = -0.46 and 0.06 leave a 0.52 bay, so the 0.46 box centred on -0.2 spans
    /// -0.43 to 0.03, with 0.03 free at each end.
    /// </summary>
    private static readonly Vector2[] outline =
    [
        new(-1.2f, -0.1f), new(1.22f, -0.1f), new(1.27f, 0.14f), new(1.02f, 0.34f), new(0.56f, 0.44f), new(0.32f, 0.76f),
        new(0.12f, 0.82f), new(0.1f, 1.14f), new(0.06f, 1.14f), new(0.06f, 0.84f),
        new(-0.46f, 0.84f), new(-0.46f, 1.14f), new(-0.5f, 1.14f), new(-0.52f, 0.82f), new(-0.8f, 0.7f), new(-1.12f, 0.38f),
    ];

    /// <summary>
    /// The contour without its posts, used only for painting. A corner shared with outline has to
    /// move in both, or the picture leaves the collider.
    /// </summary>
    private static readonly Vector2[] shell =
    [
        new(-1.2f, -0.1f), new(1.22f, -0.1f), new(1.27f, 0.14f), new(1.02f, 0.34f), new(0.56f, 0.44f), new(0.32f, 0.76f),
        new(0.12f, 0.82f), new(-0.52f, 0.82f), new(-0.8f, 0.7f), new(-1.12f, 0.38f),
    ];

    /// <summary>
    /// BedTop must equal the bay floor in outline: the box centre starts at 0.84 + 0.23 + 0.01 =
    /// 1.08. The pictures' lower bound of -0.52 is exactly the bottom of the wells, -0.14 - (0.32 +
    /// 0.06), so bigger wheels need bigger bounds.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "2cv",
        HauteurSol = -0.2f,
        Chassis = outline,
        BodyMass = 6f,
        CentreOfMass = new Vector2(0.05f, -0.05f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        WheelMass = 0.8f,
        MotorTorque = 22f,
        SuspensionFrequency = 2.2f,
        SuspensionDamping = 0.45f,
        SuspensionTravel = 0.26f,
        BedTop = 0.84f,
        BoxX = [-0.2f],
        BoxSize = 0.46f,
        ReferenceY = 0.2f,
        Body = VehicleCanvas.Picture(new Vector2(-1.32f, -0.52f), new Vector2(1.36f, 1.17f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.32f, -0.52f), new Vector2(1.36f, 1.17f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(40, 38, 44), Color.FromBytes(226, 222, 210), Color.FromBytes(190, 60, 50), Spokes: 0, RimRatio: 0.72f),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, shell);
        VehicleStyle.Well(p, rear, Radius);
        VehicleStyle.Well(p, front, Radius);
        VehicleStyle.Panel(p, shell, paint, 0.82f, -0.1f);
        // Rolled canvas roof with its fold lines, corrugated bonnet, round rear fender skirt.
        p.Polygon(shell).Clip();
        // Reaches up to 0.9 on purpose; the clip trims it to the roof line at 0.82.
        p.Polygon([new(-0.5f, 0.7f), new(0.2f, 0.7f), new(0.14f, 0.9f), new(-0.56f, 0.9f)]).Fill(canvas);
        p.Line(-0.3f, 0.72f, -0.32f, 0.84f, 0.02f).Line(-0.08f, 0.72f, -0.1f, 0.84f, 0.02f).Fill(Color.white, 0.2f);
        // Gathers seven strokes, x = 0.62 to 1.16, which the single Fill after the loop paints.
        // Their height falls from about 0.396 to 0.299 to follow the bonnet.
        for (var x = 0.62f; x < 1.2f; x += 0.09f)
        {
            p.Line(x, 0.4f - ((x - 0.6f) * 0.18f), x + 0.06f, 0.4f - ((x - 0.6f) * 0.18f), 0.02f);
        }
        p.Fill(VehicleCanvas.Darker(paint, 0.25f));
        p.Unclip();
        // The canvas has covered part of the ink line that Panel drew, so it is drawn again,
        // unclipped.
        VehicleStyle.Outline(p, shell);
        p.Ellipse(rear.X, rear.Y + 0.14f, 0.42f, 0.3f).Fill(VehicleStyle.Ink);
        p.Ellipse(rear.X, rear.Y + 0.14f, 0.38f, 0.26f).Fill(Paint.Linear(new Vector2(0f, 0.4f), new Vector2(0f, -0.1f), VehicleCanvas.Lighter(paint, 0.15f), VehicleCanvas.Darker(paint, 0.25f)));
        VehicleStyle.Highlight(p, -1.0f, 0.46f, -0.7f, 0.72f);
        p.Line(-0.12f, 0.3f, -0.12f, -0.06f, 0.025f).Fill(VehicleStyle.Ink, 0.6f);
        p.RoundedRect(-0.52f, 0.8f, 0.07f, 0.34f, 0.02f).RoundedRect(0.05f, 0.8f, 0.07f, 0.34f, 0.02f).Fill(VehicleStyle.Ink);
        p.Line(-1.24f, -0.1f, -0.9f, -0.1f, 0.05f).Line(0.98f, -0.1f, 1.3f, -0.1f, 0.05f).Fill(VehicleStyle.Chrome);
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(-0.06f, 0.42f), new(0.5f, 0.42f), new(0.28f, 0.68f), new(-0.06f, 0.68f)]);
        VehicleStyle.Glass(p, [new(-0.72f, 0.42f), new(-0.18f, 0.42f), new(-0.18f, 0.68f), new(-0.5f, 0.68f), new(-0.72f, 0.56f)]);
        VehicleStyle.Driver(p, 0.12f, 0.52f, Color.FromBytes(150, 90, 40));
        // Bug-eye headlamp standing on the wing.
        p.Line(1.02f, 0.32f, 1.06f, 0.42f, 0.04f).Fill(VehicleStyle.Ink);
        // Painted after its stalk, so the lamp hides the stalk's upper end.
        VehicleStyle.Lamp(p, 1.08f, 0.46f, 0.08f, 0.08f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.13f, 0.28f, 0.035f, 0.045f, VehicleStyle.TailLamp);
    }
}
