using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The ghost of the day's best attempt: its vehicle's pictures, see-through and drawn behind the player's, and the
/// tag of the gap under the progress bar.
/// </summary>
public static class GhostScreens
{
    /// <summary>How much of the ghost shows: the road and the decorations behind it show through the rest.</summary>
    public const float Alpha = 0.5f;

    /// <summary>The ghost's sorting layer: just behind the player's vehicle.</summary>
    public const string SortingLayer = "Vehicule2";

    /// <summary>The gap's colour while the ghost is ahead.</summary>
    public static readonly Color Behind = Color.FromBytes(255, 150, 140);

    /// <summary>The gap's colour while the player leads.</summary>
    public static readonly Color Ahead = Color.FromBytes(150, 240, 150);

    private static readonly Color tint = new(1f, 1f, 1f, Alpha);
    private static readonly Color ombre = InterfacePalette.TextOutline;

    /// <summary>The ghost of <paramref name="best"/>, or null when it holds no track to drive on.</summary>
    public static GhostScript? Build(Replay best)
    {
        ArgumentNullException.ThrowIfNull(best);
        var nom = Variables.vehiculeNom[Math.Clamp(best.Start.State.Vehicule, 0, Variables.combienVehicules - 1)];
        var blueprint = Array.Find(VehicleTemplates.blueprints, b => b.Nom == nom);
        if (best.Track.Count == 0 || blueprint == null)
        {
            return null;
        }
        var art = VehicleArt.For(blueprint);
        var root = new GameObject("Ghost");
        var script = root.AddComponent<GhostScript>();
        script.track = best.Track;
        var parts = new GameObject?[best.Track.Parts];
        parts[0] = Part(root, "GhostBody", art.Body, 0);
        Part(parts[0]!, "GhostDetail", art.Detail, 1).transform.localPosition = Vector3.Zero;
        parts[1] = Part(root, "GhostRear", art.RearWheel, 3);
        parts[2] = Part(root, "GhostFront", art.FrontWheel, 3);
        for (var k = GhostTrack.FixedParts; k < parts.Length; k++)
        {
            parts[k] = Part(root, "GhostBox" + k, art.Box, -1);
        }
        script.parts = parts;
        script.ecart = Tag();
        return script;
    }

    private static GameObject Part(GameObject parent, string name, Sprite sprite, int order)
    {
        var go = parent.CreateChild(name);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = GhostArt.Of(sprite);
        r.color = tint;
        r.sortingLayerName = SortingLayer;
        r.sortingOrder = order;
        // Off the road until its first step places it.
        go.transform.position = new Vector3(0f, -1000f, 0f);
        return go;
    }

    private static Text Tag()
    {
        var canvas = UiFactory.Canvas("CanvasGhost", 2);
        var tag = UiFactory.Image(canvas, "Tag", new Vector2(0.5f, 1f), new Vector2(0f, -196f), new Vector2(200f, 84f), Color.white, Resources.LoadSprite(ReplayArt.Tag));
        tag.raycastTarget = false;
        var text = UiFactory.Text(tag.gameObject, "Ecart", "", new Vector2(0.5f, 0.5f), new Vector2(0f, 9f), new Vector2(190f, 50f), 28f, Ahead);
        text.outlineColor = ombre;
        text.raycastTarget = false;
        return text;
    }
}
