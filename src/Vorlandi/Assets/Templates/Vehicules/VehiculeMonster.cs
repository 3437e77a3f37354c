/*
 * Defines the monster truck as one static blueprint: physics values, two box places, wheel look
 * and two painted layers. The hub positions serve both the physics and the shock absorbers drawn
 * in PaintBody, so moving a wheel moves its shocks as well. The body is built from the back
 * forward, with the lift frame first and the panels over it.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"monster": a purple pickup lifted high over huge soft wheels; its two boxes ride in the bed.</summary>
public static class VehiculeMonster
{
    private static readonly Color paint = Color.FromBytes(150, 60, 200);
    /// <summary>
    /// The wheel look repeats these bytes as a literal, so change both to keep the shocks, bolt and
    /// wheels matching.
    /// </summary>
    private static readonly Color lime = Color.FromBytes(170, 240, 60);
    private static readonly Vector2 rear = new(-0.95f, -0.34f);
    private static readonly Vector2 front = new(0.95f, -0.34f);
    private const float Radius = 0.62f;

    // The cab's back and the tailgate are the bed's walls; the bed sits above the wheels' full travel.
    private static readonly Vector2[] outline =
    [
        new(-1.45f, 0.12f), new(1.45f, 0.12f), new(1.5f, 0.42f), new(0.82f, 0.5f), new(0.5f, 0.94f),
        new(-0.06f, 0.96f), new(-0.1f, 0.56f), new(-1.36f, 0.56f), new(-1.36f, 0.9f), new(-1.45f, 0.9f),
    ];

    /// <summary>
    /// The bed runs from x -1.36 to -0.1 at height 0.56. Boxes of 0.5 centred at -1.02 and -0.43
    /// cover -1.27 to -0.77 and -0.68 to -0.18, leaving gaps of 0.08 to 0.09. The centre of mass
    /// lies below the hull's underside at 0.12, which helps the tall truck stay upright.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "monster",
        HauteurSol = 0.1f,
        Chassis = outline,
        BodyMass = 12f,
        CentreOfMass = new Vector2(0f, -0.2f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        WheelMass = 2.5f,
        WheelFriction = 1.4f,
        MotorTorque = 70f,
        SuspensionFrequency = 2.4f,
        SuspensionDamping = 0.4f,
        SuspensionTravel = 0.34f,
        BedTop = 0.56f,
        BoxX = [-1.02f, -0.43f],
        BoxSize = 0.5f,
        ReferenceY = 0.3f,
        Body = VehicleCanvas.Picture(new Vector2(-1.56f, -0.5f), new Vector2(1.6f, 1.08f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.56f, -0.5f), new Vector2(1.6f, 1.08f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(30, 30, 32), Color.FromBytes(170, 240, 60), Color.FromBytes(40, 40, 44), Spokes: 5, RimRatio: 0.46f, Knobbly: true),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, outline);
        // The lift: frame, shocks and axles between body and wheels.
        p.RoundedRect(-1.2f, -0.02f, 2.4f, 0.16f, 0.05f).Fill(VehicleStyle.Ink);
        // Each wheel gets two shocks that spread from 0.16 beside the hub to 0.24 at the body. The
        // lime pass is half as wide as the ink pass beneath it, which leaves a dark edge.
        foreach (var wheel in new[] { rear, front })
        {
            p.Line(wheel.X - 0.16f, wheel.Y, wheel.X - 0.24f, 0.12f, 0.07f).Line(wheel.X + 0.16f, wheel.Y, wheel.X + 0.24f, 0.12f, 0.07f).Fill(VehicleStyle.Ink);
            p.Line(wheel.X - 0.16f, wheel.Y, wheel.X - 0.24f, 0.1f, 0.035f).Line(wheel.X + 0.16f, wheel.Y, wheel.X + 0.24f, 0.1f, 0.035f).Fill(lime);
        }
        VehicleStyle.Panel(p, [new(-0.12f, 0.12f), new(1.45f, 0.12f), new(1.5f, 0.42f), new(0.82f, 0.5f), new(0.5f, 0.94f),
            new(-0.06f, 0.96f), new(-0.12f, 0.56f)], paint, 0.96f, 0.12f);
        // Overlaps the cab panel between x -0.12 and -0.08 so that no gap shows at the seam.
        VehicleStyle.Panel(p, [new(-1.45f, 0.12f), new(-0.08f, 0.12f), new(-0.08f, 0.8f), new(-1.45f, 0.9f)], paint, 0.9f, 0.12f);
        // Lightning bolt along the side, roof lamps and a big bumper.
        p.Polygon([new(-1.3f, 0.3f), new(-0.2f, 0.42f), new(-0.34f, 0.32f), new(1.2f, 0.32f), new(0.0f, 0.2f), new(0.14f, 0.28f)]).Fill(lime);
        VehicleStyle.Highlight(p, 0.48f, 0.9f, -0.02f, 0.92f);
        VehicleStyle.Highlight(p, -1.4f, 0.76f, -0.12f, 0.73f);
        // The two bumpers end exactly on the picture's side edges, x 1.6 and -1.56, so longer ones
        // need wider corners in Blueprint.
        VehicleStyle.Bumper(p, 1.3f, 0.06f, 0.3f, 0.16f, VehicleStyle.Ink);
        VehicleStyle.Bumper(p, -1.56f, 0.06f, 0.28f, 0.16f, VehicleStyle.Ink);
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(0.0f, 0.55f), new(0.72f, 0.54f), new(0.46f, 0.88f), new(0.0f, 0.89f)]);
        VehicleStyle.Driver(p, 0.22f, 0.68f, Color.FromBytes(240, 200, 40));
        // Places four roof lamps, at x 0.04, 0.18, 0.32 and 0.46, just above the roof line.
        for (var x = 0.0f; x < 0.45f; x += 0.14f)
        {
            VehicleStyle.Lamp(p, x + 0.04f, 1.0f, 0.045f, 0.035f, VehicleStyle.HeadLamp);
        }
        VehicleStyle.Lamp(p, 1.42f, 0.36f, 0.05f, 0.05f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.42f, 0.5f, 0.03f, 0.06f, VehicleStyle.TailLamp);
    }
}
