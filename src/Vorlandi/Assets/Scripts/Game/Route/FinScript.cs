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
        VuesDeuxJoueurs.Double(sprite[0]!, sprite[2]!);
        VuesDeuxJoueurs.Double(sprite[1]!, sprite[3]!);
    }
}
