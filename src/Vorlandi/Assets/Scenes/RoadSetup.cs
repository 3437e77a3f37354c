using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The road of a run: the pool with a row for every piece, the decoration and the explosion, the earth band under
/// the road in the stage's texture and colour, and the road builder that lays it all ahead of the vehicle.
/// </summary>
public static class RoadSetup
{
    // The road keeps 18 units ahead and recycles 12 behind: about 31 one-unit sections alive at once, more of the
    // common ones; every row may still grow rather than leave a hole in the road. Pieces this stage and difficulty
    // never lay get no copies: making copies is most of what a level's first frame costs.
    private const int Plats = 40;
    private const int Pentes = 16;
    private const int Speciales = 3;
    private const int Decos = 24;
    private const int Bombes = 6;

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
        var stage = RoutePiece.Stage();
        var penteMax = RouteScript.PenteMax(Component.Exists(state) ? state.GetDifficulte() : 1);
        foreach (var tag in RouteTemplates.Tags)
        {
            var count = tag switch
            {
                "SolPlat" => Plats,
                "Deco" => Decos,
                "Bomb" => Bombes,
                _ when StageArtCatalog.SlopeOf(tag) is var pente && pente != 0 => Math.Abs(pente) <= penteMax ? Pentes : 0,
                _ => RouteScript.PoseSurStage(tag, stage) ? Speciales : 0,
            };
            pool.itemsToPool.Add(new ObjectPoolItem
            {
                objectToPool = Resources.LoadTemplate(RouteTemplates.Path(tag)),
                nom = tag,
                amountToPool = count,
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
