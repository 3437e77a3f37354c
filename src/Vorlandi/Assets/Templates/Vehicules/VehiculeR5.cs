/*
 * Defines the r5 as one static blueprint with its physics values, single box place, wheel look and
 * two painted layers. The painting works directly on the Painter with its own ink and glass
 * colours. PaintBody first fills the whole hull dark and then lays a smaller coloured shape on
 * top, which makes the outline without a stroke.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>"r5": the small red hatchback everyone starts with, its one box held on the roof between two rack posts.</summary>
public static class VehiculeR5
{
    private static readonly Color paint = Color.FromBytes(222, 52, 48);
    private static readonly Color ink = Color.FromBytes(40, 26, 34);
    private static readonly Color glass = Color.FromBytes(150, 214, 240);

    /// <summary>
    /// The two thin spikes are the rack posts, rising from the roof at 0.66 to 0.98. The space
    /// between them, x -0.56 to -0.05, is 0.51 wide, just 0.01 more than the box, so moving a post
    /// means checking BoxX and BoxSize too.
    /// </summary>
    private static readonly Vector2[] outline =
    [
        new(-1.15f, -0.22f), new(1.18f, -0.22f), new(1.22f, 0.1f), new(0.78f, 0.24f),
        new(0.34f, 0.66f), new(0f, 0.66f), new(0f, 0.98f), new(-0.05f, 0.98f), new(-0.05f, 0.66f),
        new(-0.56f, 0.66f), new(-0.56f, 0.98f), new(-0.61f, 0.98f), new(-0.61f, 0.66f), new(-0.92f, 0.66f), new(-1.12f, 0.36f),
    ];

    /// <summary>
    /// Wheel mass, wheel friction and suspension are not set here and keep the values
    /// VehicleBlueprint gives them. The pictures end at y -0.42 while the tyres reach -0.56, so the
    /// wheels are described by Wheel and not painted here.
    /// </summary>
    public static readonly VehicleBlueprint Blueprint = new()
    {
        Nom = "r5",
        HauteurSol = -0.4f,
        Chassis = outline,
        BodyMass = 8f,
        CentreOfMass = new Vector2(0f, -0.05f),
        RearWheel = new Vector2(-0.72f, -0.22f),
        FrontWheel = new Vector2(0.78f, -0.22f),
        RearRadius = 0.34f,
        FrontRadius = 0.34f,
        MotorTorque = 28f,
        BedTop = 0.66f,
        BoxX = [-0.3f],
        BoxSize = 0.5f,
        ReferenceY = 0.2f,
        Body = VehicleCanvas.Picture(new Vector2(-1.3f, -0.42f), new Vector2(1.32f, 1.01f), PaintBody),
        Detail = VehicleCanvas.Picture(new Vector2(-1.3f, -0.42f), new Vector2(1.32f, 1.01f), PaintDetail),
        Wheel = new WheelLook(Color.FromBytes(36, 34, 40), Color.FromBytes(206, 210, 220), Color.FromBytes(120, 124, 136)),
    };

    private static void PaintBody(Painter p)
    {
        p.Shadow(0f, 0f, 0.05f, new Color(0f, 0f, 0f, 0.3f), s => s.Polygon(outline));
        p.RoundedRect(-1.2f, -0.28f, 2.46f, 0.3f, 0.1f).Fill(ink);
        p.Polygon(outline).Fill(ink);
        p.Save();
        // Lies about 0.05 inside outline and leaves out the rack posts, so a dark rim and the
        // posts stay ink.
        p.Polygon([new(-1.1f, -0.17f), new(1.13f, -0.17f), new(1.16f, 0.07f), new(0.75f, 0.19f),
            new(0.31f, 0.59f), new(-0.88f, 0.61f), new(-1.07f, 0.34f)])
            .Fill(Paint.Linear(new Vector2(0f, 0.6f), new Vector2(0f, -0.2f), VehicleCanvas.Lighter(paint, 0.2f), VehicleCanvas.Darker(paint, 0.2f)));
        p.Restore();
        p.Line(-1.05f, 0.15f, 1.05f, 0.12f, 0.03f).Fill(VehicleCanvas.Darker(paint, 0.35f));
        p.RoundedRect(-1.22f, -0.26f, 0.3f, 0.14f, 0.05f).RoundedRect(0.98f, -0.26f, 0.3f, 0.14f, 0.05f).Fill(Color.FromBytes(70, 70, 80));
    }

    private static void PaintDetail(Painter p)
    {
        p.Polygon([new(0.2f, 0.26f), new(0.66f, 0.24f), new(0.3f, 0.55f), new(0.12f, 0.56f)]).Fill(glass);
        p.Polygon([new(-0.78f, 0.27f), new(0.06f, 0.27f), new(0.04f, 0.56f), new(-0.8f, 0.57f), new(-0.96f, 0.36f)]).Fill(glass);
        p.Line(0.1f, 0.27f, 0.08f, 0.56f, 0.05f).Fill(ink);
        // The glare and the last circle below both fall on the rear pane, so they must come after
        // its fill.
        p.Polygon([new(-0.6f, 0.5f), new(-0.4f, 0.55f), new(-0.55f, 0.32f)]).Fill(Color.white, 0.45f);
        p.Circle(1.14f, 0.02f, 0.06f).Fill(Color.FromBytes(255, 240, 170));
        p.RoundedRect(-1.16f, 0.0f, 0.08f, 0.12f, 0.03f).Fill(Color.FromBytes(255, 90, 60));
        p.Circle(-0.05f, 0.42f, 0.08f).Fill(Color.FromBytes(60, 40, 30));
    }
}
