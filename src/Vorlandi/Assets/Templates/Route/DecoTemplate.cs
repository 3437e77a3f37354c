using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>A decoration: children 0 and 1 are its pictures for views 1 and 2 (the second inactive); the road dresses it when it lays it.</summary>
public static class DecoTemplate
{

    public static GameObject Build(RoutePieceRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var root = PieceBuilder.Racine(row.Tag);
        var vue1 = PieceBuilder.Dessin(root, "Sprite", null, couche: "DecoBack");
        var vue2 = PieceBuilder.Dessin(root, "Sprite2", null, couche: "DecoBack");
        vue2.SetActive(false);
        var script = root.AddComponent<DecoScript>();
        script.spriteRenderer[0] = vue1.GetComponent<SpriteRenderer>();
        script.spriteRenderer[1] = vue2.GetComponent<SpriteRenderer>();
        return root;
    }
}
