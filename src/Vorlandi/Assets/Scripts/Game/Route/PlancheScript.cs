using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>One plank of a footbridge: its sprites and shadow masks (children 1 to 4) follow its swinging body (child 0), as its template bound them.</summary>
public sealed class PlancheScript : Component
{
    public Transform? objetBase;
    public GameObject?[] spriteRenderer = new GameObject?[2];
    public GameObject?[] spriteMaskOmbre = new GameObject?[2];

    // Each frame puts the copies where the body is; here they only show up, on their players' layers.
    public override void Start()
    {
        if (!RoutePiece.DeuxJoueurs())
        {
            return;
        }
        Montre(spriteRenderer);
        Montre(spriteMaskOmbre);
    }

    public override void Update()
    {
        if (!Exists(Variables.instance) || objetBase == null)
        {
            return;
        }
        var p = objetBase.position;
        var r = objetBase.rotation;
        if (!Variables.instance.IsTwoPlayersMode())
        {
            Suit(spriteRenderer[0], p, r);
            Suit(spriteMaskOmbre[0], p, r);
            return;
        }
        var haut = new Vector3(0f, PlayerSide.Player1.Ecart, 0f);
        var bas = new Vector3(0f, PlayerSide.Player2.Ecart, 0f);
        Suit(spriteRenderer[0], p + haut, r);
        Suit(spriteRenderer[1], p + bas, r);
        Suit(spriteMaskOmbre[0], p + haut, r);
        Suit(spriteMaskOmbre[1], p + bas, r);
    }

    private static void Montre(GameObject?[] vues)
    {
        if (vues[0] is { } vue1 && vues[1] is { } vue2)
        {
            vue2.SetActive(true);
            VuesDeuxJoueurs.Couches(vue1, vue2);
        }
    }

    private static void Suit(GameObject? vue, Vector3 position, float rotation)
    {
        if (vue == null)
        {
            return;
        }
        vue.transform.position = new Vector3(position.X, position.Y, 0f);
        vue.transform.rotation = rotation;
    }
}
