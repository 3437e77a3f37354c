using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The shared drawn layout of a piece: its sprites for views 1 and 2 and its shadow masks. In the two-player mode
/// the second copies show up, the two views move 50 apart, and each copy goes on its player's layer, so each
/// player's camera draws only its own; the colliders stay.
/// </summary>
public static class VuesDeuxJoueurs
{
    /// <summary>The object layers of the two players' copies of the course.</summary>
    public const string CouchePlayer1 = "Player1";
    public const string CouchePlayer2 = "Player2";

    /// <summary>Doubles the drawers and masks the template bound to a piece, in the two-player mode only.</summary>
    public static void Prepare(SpriteRenderer?[] spriteRenderer, SpriteMask?[] spriteMaskOmbre)
    {
        if (!RoutePiece.DeuxJoueurs() || spriteRenderer[0] is not { } sprite1 || spriteRenderer[1] is not { } sprite2
            || spriteMaskOmbre[0] is not { } ombre1 || spriteMaskOmbre[1] is not { } ombre2)
        {
            return;
        }
        Double(sprite1.gameObject, sprite2.gameObject);
        Double(ombre1.gameObject, ombre2.gameObject);
    }

    /// <summary>Shows the view-2 copy, puts each copy on its player's layer and moves them apart.</summary>
    public static void Double(GameObject vue1, GameObject vue2)
    {
        ArgumentNullException.ThrowIfNull(vue1);
        ArgumentNullException.ThrowIfNull(vue2);
        vue2.SetActive(true);
        Couches(vue1, vue2);
        Ecarte(vue1.transform, vue2.transform);
    }

    /// <summary>Puts the view-1 copy on player 1's layer and the view-2 copy on player 2's.</summary>
    public static void Couches(GameObject vue1, GameObject vue2)
    {
        ArgumentNullException.ThrowIfNull(vue1);
        ArgumentNullException.ThrowIfNull(vue2);
        SurCouche(vue1, PlayerSide.Player1);
        SurCouche(vue2, PlayerSide.Player2);
    }

    /// <summary>Moves the view-1 copy up and the view-2 copy down by the gap between the two worlds, x unchanged.</summary>
    public static void Ecarte(Transform vue1, Transform vue2)
    {
        vue1.localPosition += new Vector3(0f, PlayerSide.Player1.Ecart, 0f);
        vue2.localPosition += new Vector3(0f, PlayerSide.Player2.Ecart, 0f);
    }

    // A bare scene that never named the players' layers leaves the copies where they are.
    private static void SurCouche(GameObject vue, PlayerSide side)
    {
        var layer = side.Layer;
        if (layer >= 0)
        {
            vue.layer = layer;
        }
    }
}
