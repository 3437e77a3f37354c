using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>A decoration: children 0 and 1 are its pictures for views 1 and 2 (the second inactive); the road dresses it when it lays it.</summary>
public static class DecoTemplate
{
    public const string Tag = "Deco";

    public static GameObject Build()
    {
        var root = PieceBuilder.Racine(Tag);
        PieceBuilder.Dessin(root, "Sprite", null, couche: "DecoBack");
        PieceBuilder.Dessin(root, "Sprite2", null, couche: "DecoBack").SetActive(false);
        root.AddComponent<DecoScript>();
        return root;
    }
}
