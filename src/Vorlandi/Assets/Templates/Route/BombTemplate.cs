using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The explosion: children 0 and 1 are its pictures for views 1 and 2 (the second inactive), drawn over everything of the road.</summary>
public static class BombTemplate
{

    public static GameObject Build(RoutePieceRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var root = PieceBuilder.Racine(row.Tag);
        var vue1 = PieceBuilder.Dessin(root, "Sprite", null, couche: "DecoFront", ordre: 10);
        var vue2 = PieceBuilder.Dessin(root, "Sprite2", null, couche: "DecoFront", ordre: 10);
        vue2.SetActive(false);
        var script = root.AddComponent<BombScript>();
        script.spriteRenderer1 = vue1.GetComponent<SpriteRenderer>();
        script.spriteRenderer2 = vue2.GetComponent<SpriteRenderer>();
        return root;
    }
}
