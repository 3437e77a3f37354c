using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The shared drawn layout of a piece: children 1 and 2 are its sprites for views 1 and 2, children 3 and 4 its
/// shadow masks. In the two-player mode the second copies show up and the two views move 50 apart; the colliders stay.
/// </summary>
public static class VuesDeuxJoueurs
{
    public const int Sprite1 = 1;
    public const int Sprite2 = 2;
    public const int Ombre1 = 3;
    public const int Ombre2 = 4;

    /// <summary>Takes the drawers and masks of <paramref name="parent"/>'s children 1 to 4, doubling them in the two-player mode.</summary>
    public static void Prepare(Transform parent, SpriteRenderer?[] spriteRenderer, SpriteMask?[] spriteMaskOmbre, bool couches)
    {
        var deux = RoutePiece.DeuxJoueurs();
        if (deux)
        {
            parent.GetChild(Sprite2).gameObject.SetActive(true);
            parent.GetChild(Ombre2).gameObject.SetActive(true);
            if (couches)
            {
                SetLayers(parent);
            }
        }
        for (var k = 0; k < 2; k++)
        {
            spriteRenderer[k] = parent.GetChild(Sprite1 + k).gameObject.GetComponent<SpriteRenderer>();
            spriteMaskOmbre[k] = parent.GetChild(Ombre1 + k).gameObject.GetComponent<SpriteMask>();
        }
        if (deux)
        {
            Ecarte(parent.GetChild(Sprite1), parent.GetChild(Sprite2));
            Ecarte(parent.GetChild(Ombre1), parent.GetChild(Ombre2));
        }
    }

    /// <summary>Moves the view-1 copy up and the view-2 copy down by the gap between the two worlds, x unchanged.</summary>
    public static void Ecarte(Transform vue1, Transform vue2)
    {
        vue1.localPosition += new Vector3(0f, Variables.ecartTwoPlayers, 0f);
        vue2.localPosition -= new Vector3(0f, Variables.ecartTwoPlayers, 0f);
    }

    private static void SetLayers(Transform parent)
    {
        var player1 = Layers.NameToLayer("Player1");
        var player2 = Layers.NameToLayer("Player2");
        parent.GetChild(Sprite1).gameObject.layer = player1;
        parent.GetChild(Sprite2).gameObject.layer = player2;
        parent.GetChild(Ombre1).gameObject.layer = player1;
        parent.GetChild(Ombre2).gameObject.layer = player2;
    }
}
