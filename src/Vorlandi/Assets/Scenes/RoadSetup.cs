using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The road of a run: the pool with a row for every piece, the decoration and the explosion, the earth band under
/// the road in the stage's texture and colour, and the road builder that lays it all ahead of the vehicle.
/// </summary>
public static class RoadSetup
{
    /// <summary>Builds the pool, the band and the builder.</summary>
    public static void Build()
    {
        BuildPool();
        BuildTerre();
        new GameObject("Route").AddComponent<RouteScript>();
    }

    private static void BuildPool()
    {
        var pool = new GameObject("ObjectPooler").AddComponent<ObjectPooler>();
        var state = Variables.instance;
        var stage = RoutePiece.StageEnJeu().Id;
        var difficulte = Component.Exists(state) ? state.GetDifficulte() : 1;
        // Pieces this stage and difficulty never lay get no copies: making copies is most of what a level's first
        // frame costs.
        foreach (var row in RoutePieceTable.All)
        {
            pool.itemsToPool.Add(new ObjectPoolItem
            {
                objectToPool = Resources.LoadTemplate(RouteTemplates.Path(row.Tag)),
                nom = row.Tag,
                amountToPool = row.PoseSur(stage, difficulte) ? row.Copies : 0,
                shouldExpand = true,
            });
        }
    }

    /// <summary>The band's material tiles the stage's earth texture in world units, tinted by its earth colour.</summary>
    private static void BuildTerre()
    {
        var terre = new GameObject("Terre");
        terre.AddComponent<MeshFilter>();
        terre.AddComponent<MeshRenderer>();
        var script = terre.AddComponent<TerreScript>();
        var state = Variables.instance!;
        for (var s = 0; s < Variables.combienStages; s++)
        {
            script.materials[s] = new Material
            {
                mainTexture = Resources.LoadSprite(StageArtCatalog.Earth(state.stageNom[s])),
                color = state.stageTerreColor[s],
                tileSize = StageArtCatalog.EarthTile,
            };
        }
    }
}
