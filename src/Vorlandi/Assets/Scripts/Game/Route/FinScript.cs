using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The end piece at the level length: it only prepares its two-player copies of the arch (children 7 to 10, bound by its template).</summary>
public sealed class FinScript : Component
{
    public GameObject?[] sprite = new GameObject?[4];

    public override void Start()
    {
        if (!RoutePiece.DeuxJoueurs())
        {
            return;
        }
        sprite[2]!.SetActive(true);
        sprite[3]!.SetActive(true);
        VuesDeuxJoueurs.Ecarte(sprite[0]!.transform, sprite[2]!.transform);
        VuesDeuxJoueurs.Ecarte(sprite[1]!.transform, sprite[3]!.transform);
    }
}
