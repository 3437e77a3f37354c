/*
 * Builds the sports car's static blueprint from its physics values, box place, wheel look and two
 * painted layers. Two polygons describe the body: outline, with the rack posts, is the physical
 * chassis, while shell, without them, is what the painter fills, clips to and outlines. Points the
 * two have in common must be moved in both, or the picture drifts from the chassis.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"sport": a very low, long orange sports car with a rear wing; its box sits between two rack posts on the short roof.</summary>
public static class VehiculeSport
{
    private static readonly Color paint = Color.FromBytes(255, 150, 20);
    private static readonly Vector2 rear = new(-0.92f, -0.1f);
    private static readonly Vector2 front = new(0.98f, -0.1f);
    private const float Radius = 0.32f;

    /// <summary>
    /// The posts stand at x -0.5 to -0.45 and 0.05 to 0.1. The 0.5 between them holds the 0.42 box
    /// centred at -0.2 with 0.04 free on each side, and they rise 0.27 above the roof, over half
    /// the box's height.
    /// </summary>
    private static readonly Vector2[] outline =
    [
        new(-1.38f, -0.08f), new(1.4f, -0.1f), new(1.46f, 0.04f), new(0.64f, 0.2f), new(0.16f, 0.42f),
        new(0.1f, 0.42f), new(0.1f, 0.7f), new(0.05f, 0.7f), new(0.05f, 0.43f),
        new(-0.45f, 0.43f), new(-0.45f, 0.7f), new(-0.5f, 0.7f), new(-0.5f, 0.42f), new(-1.02f, 0.26f), new(-1.38f, 0.22f),
    ];

    private static readonly Vector2[] shell =
    [
        new(-1.38f, -0.08f), new(1.4f, -0.1f), new(1.46f, 0.04f), new(0.64f, 0.2f), new(0.16f, 0.42f),
        new(-0.5f, 0.42f), new(-1.02f, 0.26f), new(-1.38f, 0.22f),
    ];

    /// <summary>
    /// WheelMass is left to the value VehicleBlueprint gives it. BedTop is the roof height between
    /// the posts in outline.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "sport",
        HauteurSol = -0.8f,
        Chassis = outline,
        BodyMass = 7f,
        CentreOfMass = new Vector2(0f, -0.12f),
        RearWheel = rear,
        FrontWheel = front,
        RearRadius = Radius,
        FrontRadius = Radius,
        WheelFriction = 1.1f,
        MotorTorque = 34f,
        SuspensionFrequency = 5.5f,
        SuspensionDamping = 0.8f,
        SuspensionTravel = 0.12f,
        BedTop = 0.43f,
        BoxX = [-0.2f],
        BoxSize = 0.42f,
        ReferenceY = 0.1f,
        Body = VehicleCanvas.Picture(new Vector2(-1.5f, -0.5f), new Vector2(1.52f, 0.73f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.5f, -0.5f), new Vector2(1.52f, 0.73f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(26, 26, 30), Color.FromBytes(40, 40, 46), Color.FromBytes(255, 200, 40), Spokes: 10, RimRatio: 0.66f),
    };

    private static void PaintBody(Painter p)
    {
        VehicleStyle.Shadow(p, shell);
        VehicleStyle.Well(p, rear, Radius);
        VehicleStyle.Well(p, front, Radius);
        VehicleStyle.Panel(p, shell, paint, 0.42f, -0.1f);
        // Twin racing stripes over the whole length, and a dark sill.
        p.Polygon(shell).Clip();
        // The stripes run from x -1.4 to 1.5, past both ends of the shell, and the clip cuts them
        // to its shape.
        p.Line(-1.4f, 0.1f, 1.5f, 0.06f, 0.05f).Line(-1.4f, 0.02f, 1.5f, -0.02f, 0.05f).Fill(Color.white, 0.9f);
        p.RoundedRect(-1.4f, -0.12f, 2.9f, 0.07f, 0f).Fill(VehicleStyle.Ink);
        p.Unclip();
        VehicleStyle.Outline(p, shell);
        VehicleStyle.Highlight(p, 1.3f, 0.05f, 0.66f, 0.17f);
        // Roof rack posts and the rear wing on its struts.
        p.RoundedRect(0.04f, 0.41f, 0.07f, 0.29f, 0.02f).RoundedRect(-0.51f, 0.41f, 0.07f, 0.29f, 0.02f).Fill(VehicleStyle.Ink);
        p.Line(-1.22f, 0.24f, -1.26f, 0.42f, 0.05f).Fill(VehicleStyle.Ink);
        // The wing is only painted: outline has no points for it, so it adds nothing to the
        // chassis shape. The coloured strip that follows is 0.02 smaller on each side, which
        // leaves an ink border.
        p.RoundedRect(-1.48f, 0.38f, 0.42f, 0.09f, 0.04f).Fill(VehicleStyle.Ink);
        p.RoundedRect(-1.46f, 0.4f, 0.38f, 0.05f, 0.02f).Fill(VehicleCanvas.Darker(paint, 0.15f));
        // Air intake behind the door.
        p.Polygon([new(-0.72f, 0.06f), new(-0.48f, 0.08f), new(-0.48f, 0.16f)]).Fill(VehicleStyle.Ink);
    }

    private static void PaintDetail(Painter p)
    {
        VehicleStyle.Glass(p, [new(-0.46f, 0.24f), new(0.56f, 0.21f), new(0.14f, 0.38f), new(-0.46f, 0.38f)]);
        VehicleStyle.Driver(p, -0.02f, 0.28f, Color.FromBytes(120, 60, 30));
        p.Polygon([new(1.2f, 0.06f), new(1.42f, 0.04f), new(1.3f, 0.1f)]).Fill(VehicleStyle.HeadLamp);
        VehicleStyle.Lamp(p, -1.33f, 0.14f, 0.04f, 0.04f, VehicleStyle.TailLamp);
        // Reaches back to x -1.46, so 0.08 of it sticks out behind the tail at -1.38.
        p.RoundedRect(-1.46f, -0.14f, 0.2f, 0.06f, 0.03f).Fill(VehicleStyle.Chrome);
    }
}
