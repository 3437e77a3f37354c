using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The explosion: children 0 and 1 are its pictures for views 1 and 2 (the second inactive), drawn over everything of the road.</summary>
public static class BombTemplate
{
    public const string Tag = "Bomb";

    public static GameObject Build()
    {
        var root = PieceBuilder.Racine(Tag);
        PieceBuilder.Dessin(root, "Sprite", null, couche: "DecoFront", ordre: 10);
        PieceBuilder.Dessin(root, "Sprite2", null, couche: "DecoFront", ordre: 10).SetActive(false);
        root.AddComponent<BombScript>();
        return root;
    }
}
