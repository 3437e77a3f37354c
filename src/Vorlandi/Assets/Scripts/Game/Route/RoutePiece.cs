using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>What every road piece shares: the recycling test, giving terrain points back, and the stage it dresses for.</summary>
public static class RoutePiece
{
    /// <summary>True in the two-player mode.</summary>
    public static bool DeuxJoueurs() => Component.Exists(Variables.instance) && Variables.instance.IsTwoPlayersMode();

    /// <summary>The stage a piece dresses for: the two-player road's in that mode, the run's otherwise.</summary>
    public static string Stage() => StageEnJeu().Nom;

    /// <summary>The stage a piece dresses for; the jungle in a bare test scene without game state.</summary>
    public static Stage StageEnJeu() => Component.Exists(Variables.instance) ? Variables.instance.GetStageEnJeu() : StageTable.Jungle;

    /// <summary>
    /// Whether a piece at <paramref name="x"/>, <paramref name="largeur"/> wide, lies far enough behind the rear
    /// vehicle to go back to the pool: its right edge more than <c>distanceDestruction</c> behind.
    /// </summary>
    public static bool EstDerriere(float x, float largeur)
    {
        var state = Variables.instance;
        if (!Component.Exists(state) || !TryGetXArriere(state, out var xArriere))
        {
            return false;
        }
        return x + (largeur / 2f) < xArriere - state.distanceDestruction;
    }

    /// <summary>Gives back the <paramref name="paires"/> oldest point pairs of the terrain band.</summary>
    public static void RendPoints(int paires)
    {
        if (DeuxJoueurs())
        {
            RendPointsDeuxJoueurs(paires);
            return;
        }
        var terre = TerreScript.instance;
        if (!Component.Exists(terre))
        {
            return;
        }
        for (var i = 0; i < paires; i++)
        {
            terre.RetirePremiersPoints();
        }
    }

    // The race's band keeps its points, but a piece hands them back all the same, as in a run.
    private static void RendPointsDeuxJoueurs(int paires)
    {
        var terre = TwoPlayersTerreScript.instance;
        if (!Component.Exists(terre))
        {
            return;
        }
        for (var i = 0; i < paires; i++)
        {
            terre.RetirePremiersPoints();
        }
    }

    /// <summary>Gives <paramref name="drawers"/> the stage's road colour, as the sections have it, when a game state exists.</summary>
    public static void TeinteRoute(SpriteRenderer?[] drawers)
    {
        var state = Variables.instance;
        if (!Component.Exists(state))
        {
            return;
        }
        var teinte = state.GetStageSolColor();
        foreach (var drawer in drawers)
        {
            drawer?.color = teinte;
        }
    }

    /// <summary>The picture at <paramref name="path"/>; null when none is registered, so the piece draws nothing.</summary>
    public static Sprite? Image(string path) => Resources.LoadSprite(path);

    private static bool TryGetXArriere(Variables state, out float xArriere)
    {
        xArriere = 0f;
        if (state.IsTwoPlayersMode())
        {
            // A piece stays until the trailing vehicle too has left it behind.
            var match = TwoPlayersControl.instance;
            if (!Component.Exists(match))
            {
                return false;
            }
            xArriere = match.GetVehiculeXArriere();
            return true;
        }
        var control = GameControl.instance;
        if (!Component.Exists(control))
        {
            return false;
        }
        xArriere = control.GetVehiculeX();
        return true;
    }
}
