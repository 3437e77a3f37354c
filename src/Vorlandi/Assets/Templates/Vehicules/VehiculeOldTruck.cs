/*
 * Describes the old pickup in one static blueprint that joins its physics values, two box places,
 * wheel look and two painted layers. The hull, hubs and radius are shared by the blueprint and
 * PaintBody, so the drawing follows the physics. The fenders are painted in two stages around the
 * body panels, and that order gives them their dark rims.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"oldTruck": a rounded old pickup in faded green; its two boxes ride in the open bed.</summary>
public static class VehiculeOldTruck
{
    private static readonly Color paint = Color.FromBytes(112, 160, 120);
    private static readonly Color wood = Color.FromBytes(150, 104, 62);
    /// <summary>
    /// Both hubs sit at the same height and share one radius, so the truck stands level with its
    /// tyres reaching -0.56.
    /// </summary>
    private static readonly Vector2 rear = new(-0.9f, -0.2f);
    private static readonly Vector2 front = new(0.96f, -0.2f);
    private const float Radius = 0.36f;

    // The cab's back and the tailgate are the bed's walls.
    private static readonly Vector2[] outline =
    [
        new(-1.45f, -0.12f), new(1.42f, -0.12f), new(1.46f, 0.2f), new(1.3f, 0.34f), new(0.7f, 0.4f), new(0.46f, 0.78f),
        new(0.3f, 0.84f), new(-0.04f, 0.84f), new(-0.12f, 0.76f), new(-0.12f, 0.24f), new(-1.38f, 0.24f), new(-1.38f, 0.58f), new(-1.45f, 0.58f),
    ];

    /// <summary>
    /// The bed between the walls at x -1.38 and -0.12 is 1.26 long. Its two 0.5 boxes, centred at
    /// -1.02 and -0.45, leave 0.11 at the tailgate, 0.07 between them and 0.08 at the cab.
    /// WheelFriction is not set here, so it keeps the value VehicleBlueprint gives it.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "oldTruck",
        HauteurSol = -0.4f,
        Chassis = outline,
        BodyMass = 10f,
        CentreOfMass = new Vector2(0.15f, -0.05f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        WheelMass = 1.3f,
        MotorTorque = 32f,
        SuspensionFrequency = 3.2f,
        SuspensionDamping = 0.5f,
        SuspensionTravel = 0.22f,
        BedTop = 0.24f,
        BoxX = [-1.02f, -0.45f],
        BoxSize = 0.5f,
        ReferenceY = 0.2f,
        Body = VehicleCanvas.Picture(new Vector2(-1.55f, -0.64f), new Vector2(1.56f, 0.96f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.55f, -0.64f), new Vector2(1.56f, 0.96f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(40, 38, 42), Color.FromBytes(236, 232, 220), Color.FromBytes(200, 60, 50), Spokes: 0, RimRatio: 0.5f),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, outline);
        VehicleStyle.Well(p, rear, Radius);
        VehicleStyle.Well(p, front, Radius);
        // Round fenders over both wheels, the old truck's signature.
        p.Ellipse(front.X, front.Y + 0.16f, 0.5f, 0.36f).Ellipse(rear.X, rear.Y + 0.16f, 0.5f, 0.36f).Fill(VehicleStyle.Ink);
        // Cab and hood in one rounded piece; the bed's side panel reaches to the walls' tops, over the boxes' feet.
        VehicleStyle.Panel(p, [new(-0.14f, -0.12f), new(1.42f, -0.12f), new(1.46f, 0.2f), new(1.3f, 0.34f), new(0.7f, 0.4f), new(0.46f, 0.78f),
            new(0.3f, 0.84f), new(-0.04f, 0.84f), new(-0.14f, 0.76f)], paint, 0.84f, -0.12f);
        // Starts 0.04 inside the cab panel, whose back edge is at x -0.14, so the seam stays
        // closed. Its top slopes from 0.58 at the tail to 0.5 at the cab, well above the bed floor
        // at 0.24.
        VehicleStyle.Panel(p, [new(-1.45f, -0.12f), new(-0.1f, -0.12f), new(-0.1f, 0.5f), new(-1.45f, 0.58f)], paint, 0.58f, -0.12f);
        // The coloured fenders go on after the panels and are 0.04 smaller each way than the ink
        // ellipses laid down before them. Ink therefore shows only where it reaches past both the
        // panels and the colour.
        p.Ellipse(front.X, front.Y + 0.16f, 0.46f, 0.32f).Ellipse(rear.X, rear.Y + 0.16f, 0.46f, 0.32f)
            .Fill(Paint.Linear(new Vector2(0f, 0.5f), new Vector2(0f, -0.1f), VehicleCanvas.Lighter(paint, 0.2f), VehicleCanvas.Darker(paint, 0.25f)));
        VehicleStyle.Highlight(p, 0.32f, 0.8f, -0.04f, 0.8f);
        VehicleStyle.Highlight(p, 1.25f, 0.31f, 0.72f, 0.36f);
        // Wooden rail on the bed side, rust spots, running board.
        p.RoundedRect(-1.42f, 0.38f, 1.3f, 0.08f, 0.02f).Fill(wood);
        // Runs along the lower edge of the wooden rail, so it must follow the rail's fill.
        p.Line(-1.4f, 0.38f, -0.14f, 0.38f, 0.02f).Fill(VehicleStyle.Ink, 0.6f);
        p.Circle(-1.2f, 0.0f, 0.04f).Circle(0.9f, 0.12f, 0.03f).Circle(-0.3f, 0.05f, 0.025f).Fill(Color.FromBytes(150, 90, 50), 0.7f);
        VehicleStyle.Bumper(p, 1.3f, -0.2f, 0.22f, 0.12f, VehicleStyle.Chrome);
        VehicleStyle.Bumper(p, -1.52f, -0.2f, 0.2f, 0.12f, VehicleStyle.Chrome);
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(-0.04f, 0.46f), new(0.52f, 0.46f), new(0.4f, 0.7f), new(0.28f, 0.76f), new(-0.04f, 0.76f)]);
        VehicleStyle.Driver(p, 0.14f, 0.56f, Color.FromBytes(200, 200, 196));
        p.Line(0.26f, 0.7f, 0.1f, 0.7f, 0.05f).Fill(Color.FromBytes(120, 80, 40));
        // Sits on the hood: its lowest point is 0.5 - 0.12 = 0.38, and the hood's edge at x 1.1 is
        // 0.36.
        p.Circle(1.1f, 0.5f, 0.12f).Fill(VehicleStyle.Ink);
        VehicleStyle.Lamp(p, 1.36f, 0.24f, 0.06f, 0.07f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.4f, 0.2f, 0.035f, 0.05f, VehicleStyle.TailLamp);
        p.Line(0.25f, 0.34f, 0.38f, 0.34f, 0.03f).Fill(VehicleStyle.Chrome);
    }
}
