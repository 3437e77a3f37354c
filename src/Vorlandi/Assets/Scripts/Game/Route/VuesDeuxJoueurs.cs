using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The shared drawn layout of a piece: its sprites for views 1 and 2 and its shadow masks. In the two-player mode
/// the second copies show up and the two views move 50 apart; the colliders stay.
/// </summary>
public static class VuesDeuxJoueurs
{
    /// <summary>Doubles the drawers and masks the template bound to a piece, in the two-player mode only.</summary>
    public static void Prepare(SpriteRenderer?[] spriteRenderer, SpriteMask?[] spriteMaskOmbre, bool couches)
    {
        if (!RoutePiece.DeuxJoueurs() || spriteRenderer[0] is not { } sprite1 || spriteRenderer[1] is not { } sprite2
            || spriteMaskOmbre[0] is not { } ombre1 || spriteMaskOmbre[1] is not { } ombre2)
        {
            return;
        }
        sprite2.gameObject.SetActive(true);
        ombre2.gameObject.SetActive(true);
        if (couches)
        {
            SetLayers(sprite1.gameObject, ombre1.gameObject, Layers.NameToLayer("Player1"));
            SetLayers(sprite2.gameObject, ombre2.gameObject, Layers.NameToLayer("Player2"));
        }
        Ecarte(sprite1.transform, sprite2.transform);
        Ecarte(ombre1.transform, ombre2.transform);
    }

    /// <summary>Moves the view-1 copy up and the view-2 copy down by the gap between the two worlds, x unchanged.</summary>
    public static void Ecarte(Transform vue1, Transform vue2)
    {
        vue1.localPosition += new Vector3(0f, Variables.ecartTwoPlayers, 0f);
        vue2.localPosition -= new Vector3(0f, Variables.ecartTwoPlayers, 0f);
    }

    private static void SetLayers(GameObject sprite, GameObject ombre, int layer)
    {
        sprite.layer = layer;
        ombre.layer = layer;
    }
}
