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
        var state = Variables.instance;
        BuildPool(RoutePiece.StageEnJeu().Id, Component.Exists(state) ? state.GetDifficulte() : 1, deuxJoueurs: false, copies: 1);
    }

    /// <summary>
    /// The pool of the road of <paramref name="stage"/> at <paramref name="difficulte"/> (the race's with
    /// <paramref name="deuxJoueurs"/>), each row's copies made <paramref name="copies"/> times over.
    /// </summary>
    public static void BuildPool(StageId stage, int difficulte, bool deuxJoueurs, int copies)
    {
        var pool = new GameObject("ObjectPooler").AddComponent<ObjectPooler>();
        // Pieces this stage and difficulty never lay get no copies: making copies is most of what a level's first
        // frame costs.
        foreach (var row in RoutePieceTable.All)
        {
            pool.itemsToPool.Add(new ObjectPoolItem
            {
                objectToPool = Resources.LoadTemplate(RouteTemplates.Path(row.Tag)),
                nom = row.Tag,
                amountToPool = row.PoseSur(stage, difficulte, deuxJoueurs) ? row.Copies * copies : 0,
                shouldExpand = true,
            });
        }
    }

    private static void BuildTerre()
    {
        var terre = new GameObject("Terre");
        terre.AddComponent<MeshFilter>();
        terre.AddComponent<MeshRenderer>();
        Materiaux(terre.AddComponent<TerreScript>().materials);
    }

    /// <summary>Each stage's earth material: it tiles the stage's earth texture in world units, tinted by its earth colour.</summary>
    public static void Materiaux(Material?[] materials)
    {
        ArgumentNullException.ThrowIfNull(materials);
        var state = Variables.instance!;
        for (var s = 0; s < Variables.combienStages; s++)
        {
            materials[s] = new Material
            {
                mainTexture = Resources.LoadSprite(StageArtCatalog.Earth(state.stageNom[s])),
                color = state.stageTerreColor[s],
                tileSize = StageArtCatalog.EarthTile,
            };
        }
    }
}
