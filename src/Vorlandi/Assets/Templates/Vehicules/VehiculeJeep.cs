using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"jeep": an open-topped olive jeep with a spare wheel on its tail; its box rides in the rear tub.</summary>
public static class VehiculeJeep
{
    private static readonly Color paint = Color.FromBytes(112, 128, 60);
    private static readonly Vector2 rear = new(-0.8f, -0.18f);
    private static readonly Vector2 front = new(0.84f, -0.18f);
    private const float Radius = 0.38f;

    // The tub: its rear wall and the seat backs in front hold the box.
    private static readonly Vector2[] outline =
    [
        new(-1.2f, -0.1f), new(1.22f, -0.1f), new(1.26f, 0.24f), new(0.32f, 0.34f), new(-0.24f, 0.5f), new(-0.3f, 0.5f),
        new(-0.3f, 0.26f), new(-1.12f, 0.26f), new(-1.12f, 0.48f), new(-1.2f, 0.48f),
    ];

    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "jeep",
        HauteurSol = -0.5f,
        Chassis = outline,
        BodyMass = 8f,
        CentreOfMass = new Vector2(0f, -0.05f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        WheelMass = 1.3f,
        WheelFriction = 1.05f,
        MotorTorque = 32f,
        SuspensionFrequency = 3.5f,
        SuspensionDamping = 0.6f,
        SuspensionTravel = 0.24f,
        BedTop = 0.26f,
        BoxX = [-0.71f],
        BoxSize = 0.5f,
        ReferenceY = 0.2f,
        Body = VehicleCanvas.Picture(new Vector2(-1.5f, -0.62f), new Vector2(1.34f, 0.86f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.5f, -0.62f), new Vector2(1.34f, 0.86f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(40, 40, 36), Color.FromBytes(150, 160, 100), Color.FromBytes(60, 62, 50), Spokes: 0, RimRatio: 0.52f, Knobbly: true),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, outline);
        // The spare wheel bolted to the tail, behind the tub.
        p.Circle(-1.3f, 0.16f, 0.2f).Fill(VehicleStyle.Ink);
        p.Circle(-1.3f, 0.16f, 0.16f).Fill(Color.FromBytes(50, 50, 46));
        p.Circle(-1.3f, 0.16f, 0.08f).Fill(Color.FromBytes(150, 160, 100));
        VehicleStyle.Well(p, rear, Radius);
        VehicleStyle.Well(p, front, Radius);
        // Flat fenders over the wheels, the tub's side and the bonnet, with the rear tub's wall drawn over the box's foot.
        VehicleStyle.Panel(p, [new(-1.2f, -0.1f), new(1.22f, -0.1f), new(1.26f, 0.24f), new(0.32f, 0.34f), new(-1.2f, 0.34f)], paint, 0.34f, -0.1f);
        VehicleStyle.Panel(p, [new(-1.2f, 0.3f), new(-1.12f, 0.3f), new(-1.12f, 0.48f), new(-1.2f, 0.48f)], paint, 0.48f, 0.3f);
        p.RoundedRect(0.46f, 0.06f, 0.78f, 0.06f, 0.02f).RoundedRect(-1.18f, 0.06f, 0.78f, 0.06f, 0.02f).Fill(VehicleCanvas.Darker(paint, 0.35f));
        VehicleStyle.Highlight(p, 1.2f, 0.25f, 0.34f, 0.31f);
        // Door cut-out, a star and the grille slots.
        p.Arc(0.04f, 0.34f, 0.26f, 180f, 180f, 0.035f).Fill(VehicleStyle.Ink);
        p.Circle(-0.5f, 0.0f, 0.1f).Fill(Color.white, 0.85f);
        p.Circle(-0.5f, 0.0f, 0.06f).Fill(paint);
        for (var y = -0.04f; y < 0.2f; y += 0.06f)
        {
            p.Line(1.14f, y, 1.22f, y, 0.025f);
        }
        p.Fill(VehicleStyle.Ink);
    }

    private static void PaintDetail(Painter p)
    {
        // Fold-down windscreen frame, roll bar and the driver in the open.
        p.Polygon([new(0.28f, 0.32f), new(0.36f, 0.32f), new(0.22f, 0.74f), new(0.14f, 0.74f)]).Fill(VehicleStyle.Ink);
        VehicleStyle.Glass(p, [new(0.3f, 0.36f), new(0.33f, 0.36f), new(0.2f, 0.7f), new(0.18f, 0.7f)]);
        p.Line(-0.38f, 0.32f, -0.32f, 0.82f, 0.06f).Line(-0.32f, 0.82f, -0.1f, 0.82f, 0.06f).Fill(VehicleStyle.Ink);
        VehicleStyle.Driver(p, 0.02f, 0.5f, Color.FromBytes(90, 60, 30));
        p.Line(0.14f, 0.42f, 0.24f, 0.52f, 0.04f).Fill(VehicleStyle.Ink);
        VehicleStyle.Lamp(p, 1.18f, 0.3f, 0.06f, 0.06f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.16f, 0.28f, 0.03f, 0.04f, VehicleStyle.TailLamp);
    }
}
