/*
 * Builds the taxi's static blueprint from physics values, one box place, a wheel look and two
 * painted layers. The chassis polygon includes the rack posts and roof sign, while a second
 * polygon holds only the car body for filling, clipping and outlining. PaintBody then draws posts
 * and sign as separate shapes, so moving one means changing both outline and its rectangle.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"taxi": a yellow cab with a chequered stripe and a roof sign; its box rides behind the sign.</summary>
public static class VehiculeTaxi
{
    private static readonly Color paint = Color.FromBytes(255, 204, 30);
    private static readonly Vector2 rear = new(-0.86f, -0.2f);
    private static readonly Vector2 front = new(0.86f, -0.2f);
    private const float Radius = 0.34f;

    // A rack post at each end of the box, half its height and more, holds it on the roof; the sign sits in front.
    private static readonly Vector2[] outline =
    [
        new(-1.3f, -0.18f), new(1.3f, -0.18f), new(1.32f, 0.16f), new(0.8f, 0.26f), new(0.46f, 0.6f),
        new(0.22f, 0.6f), new(0.2f, 0.78f), new(0.03f, 0.78f), new(0.03f, 0.9f), new(-0.02f, 0.9f), new(-0.02f, 0.6f),
        new(-0.54f, 0.6f), new(-0.54f, 0.9f), new(-0.6f, 0.9f), new(-0.62f, 0.6f), new(-0.82f, 0.3f), new(-1.3f, 0.26f),
    ];

    /// <summary>
    /// Follows outline point for point except along the roof, where it runs straight from x 0.46 to
    /// -0.62 without the posts and the sign.
    /// </summary>
    private static readonly Vector2[] shell =
    [
        new(-1.3f, -0.18f), new(1.3f, -0.18f), new(1.32f, 0.16f), new(0.8f, 0.26f), new(0.46f, 0.6f),
        new(-0.62f, 0.6f), new(-0.82f, 0.3f), new(-1.3f, 0.26f),
    ];

    /// <summary>
    /// The posts leave a space from x -0.54 to -0.02; a 0.46 box centred at -0.28 fits with 0.03 on
    /// each side. Wheel mass, wheel friction and suspension travel keep the values VehicleBlueprint
    /// gives them.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "taxi",
        HauteurSol = -0.4f,
        Chassis = outline,
        BodyMass = 8.5f,
        CentreOfMass = new Vector2(0f, -0.06f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        MotorTorque = 29f,
        SuspensionFrequency = 3.8f,
        SuspensionDamping = 0.65f,
        BedTop = 0.6f,
        BoxX = [-0.28f],
        BoxSize = 0.46f,
        ReferenceY = 0.2f,
        Body = VehicleCanvas.Picture(new Vector2(-1.4f, -0.62f), new Vector2(1.42f, 0.93f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.4f, -0.62f), new Vector2(1.42f, 0.93f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(36, 34, 40), Color.FromBytes(226, 228, 236), Color.FromBytes(140, 144, 156), Spokes: 8, RimRatio: 0.56f),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, shell);
        VehicleStyle.Well(p, rear, Radius);
        VehicleStyle.Well(p, front, Radius);
        VehicleStyle.Panel(p, shell, paint, 0.6f, -0.18f);
        // The chequered band along the doors.
        p.Polygon(shell).Clip();
        p.RoundedRect(-1.4f, 0.04f, 2.8f, 0.12f, 0f).Fill(Color.white);
        // Each of the 24 steps adds one upper square at x and one lower square 0.06 further on,
        // over the white band. The last step starts at x 1.36 and ends at 1.48, beyond the nose at
        // 1.32, so the clip has to stay on until after the Fill.
        for (var x = -1.4f; x < 1.4f; x += 0.12f)
        {
            p.RoundedRect(x, 0.1f, 0.06f, 0.06f, 0f).RoundedRect(x + 0.06f, 0.04f, 0.06f, 0.06f, 0f);
        }
        p.Fill(VehicleStyle.Ink);
        p.Unclip();
        VehicleStyle.Outline(p, shell);
        VehicleStyle.Highlight(p, 0.44f, 0.56f, -0.58f, 0.56f);
        p.Line(-0.04f, 0.26f, -0.04f, -0.14f, 0.025f).Fill(VehicleStyle.Ink, 0.6f);
        // Roof sign and the rack posts.
        p.RoundedRect(-0.62f, 0.58f, 0.09f, 0.32f, 0.02f).RoundedRect(-0.03f, 0.58f, 0.07f, 0.32f, 0.02f).Fill(VehicleStyle.Ink);
        // The dark housing goes first and the lit face sits 0.03 to 0.04 inside it. The face's
        // gradient runs from 0.75 to 0.62, exactly its own top and bottom, so move them together.
        p.RoundedRect(-0.02f, 0.58f, 0.24f, 0.2f, 0.05f).Fill(VehicleStyle.Ink);
        p.RoundedRect(0.01f, 0.62f, 0.18f, 0.13f, 0.035f).Fill(Paint.Linear(new Vector2(0f, 0.75f), new Vector2(0f, 0.62f), Color.FromBytes(255, 250, 220), Color.FromBytes(255, 220, 110)));
        p.Line(0.05f, 0.685f, 0.15f, 0.685f, 0.03f).Fill(VehicleStyle.Ink, 0.8f);
        VehicleStyle.Bumper(p, -1.36f, -0.22f, 0.3f, 0.12f, VehicleStyle.Chrome);
        VehicleStyle.Bumper(p, 1.08f, -0.22f, 0.3f, 0.12f, VehicleStyle.Chrome);
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(0.04f, 0.3f), new(0.72f, 0.29f), new(0.44f, 0.55f), new(0.04f, 0.55f)]);
        // The two panes leave x -0.1 to 0.04 free as a pillar, and the door seam at -0.04 from
        // PaintBody meets it there.
        VehicleStyle.Glass(p, [new(-0.74f, 0.31f), new(-0.1f, 0.31f), new(-0.1f, 0.55f), new(-0.58f, 0.55f)]);
        VehicleStyle.Driver(p, 0.22f, 0.4f, Color.FromBytes(40, 30, 24));
        VehicleStyle.Lamp(p, 1.25f, 0.08f, 0.06f, 0.045f, VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.25f, 0.2f, 0.035f, 0.05f, VehicleStyle.TailLamp);
    }
}
