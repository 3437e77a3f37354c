using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The road of a two-player match: the pool, the earth band drawn once for each player (each on its player's
/// layer, in the stage's texture and colour) and the road builder that lays one road ahead of the leader.
/// </summary>
public static class TwoPlayersRoadSetup
{
    // The road lives from behind the trailing vehicle to ahead of the leader, so more of it is alive than in a run.
    private const int Copies = 2;

    /// <summary>Builds the pool, the band and the builder, on the match's stage.</summary>
    public static void Build()
    {
        var state = Variables.instance;
        if (Component.Exists(state))
        {
            // This road is the race's whatever wakes first: its pieces read the mode and the match's stage (which
            // the controller applies too) when the pool makes their copies.
            state.SetTwoPlayersMode(true);
            state.ActualiseRouteTwoPlayers();
        }
        var stage = Component.Exists(state) ? StageTable.ByName(state.GetStringStageTwoPlayers()).Id : StageId.Jungle;
        var difficulte = Component.Exists(state) ? state.GetDifficulte() : 1;
        RoadSetup.BuildPool(stage, difficulte, deuxJoueurs: true, Copies);
        BuildTerre();
        // A half sees further ahead than a run's view: the road is laid a piece beyond what the leader's half can show.
        new GameObject("Route").AddComponent<TwoPlayersRouteScript>().ecartCreation = TwoPlayersCameraGameScript.PorteeDevant + 1f;
    }

    /// <summary>The band's object, whose first child draws player 1's copy and second child player 2's.</summary>
    private static void BuildTerre()
    {
        var terre = new GameObject("Terre");
        var vue1 = Vue(terre, "Terre1");
        var vue2 = Vue(terre, "Terre2");
        VuesDeuxJoueurs.Couches(vue1, vue2);
        RoadSetup.Materiaux(terre.AddComponent<TwoPlayersTerreScript>().materials);
    }

    private static GameObject Vue(GameObject terre, string name)
    {
        var vue = terre.CreateChild(name);
        vue.AddComponent<MeshFilter>();
        vue.AddComponent<MeshRenderer>();
        return vue;
    }
}
