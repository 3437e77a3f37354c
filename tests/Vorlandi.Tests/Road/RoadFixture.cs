using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Road;

/// <summary>
/// A road builder on a pool of plain stand-in pieces (one named object per tag), with the game state set to a
/// stage and a difficulty, so the builder's own rules can be checked piece by piece.
/// </summary>
[Collection(EngineCollection.Name)]
public abstract class RoadFixture : IDisposable
{
    private static readonly string[] tags =
    [
        "SolPlat", "SolMonte1", "SolMonte2", "SolMonte3", "SolMonte4", "SolMonte5", "SolDescend1", "SolDescend2",
        "SolDescend3", "SolDescend4", "SolDescend5", "SolFin", "SolPasserelle", "SolPasserellePetite", "SolPont",
        "Looping", "SolSaut", "SolBosses", "SolMarches", "Deco",
    ];

    protected RoadFixture()
    {
        Engine = new TestEngine(seed: 7);
        ClassWideState.Reset();
    }

    protected TestEngine Engine { get; }

    protected RouteScript Route => RouteScript.instance!;

    /// <summary>Builds the game state on <paramref name="stage"/> at <paramref name="level"/>, the pool, the terrain and the builder.</summary>
    protected RouteScript Build(int stage = 0, int level = 1)
    {
        var state = new GameObject("Variables").AddComponent<Variables>();
        state.level = level;
        state.quelStage = state.quelStageEnCours = stage;
        state.RegleDifficulte();
        var pool = new GameObject("Pool");
        pool.SetActive(false);
        var pooler = pool.AddComponent<ObjectPooler>();
        foreach (var tag in tags)
        {
            Resources.Register("Tests/Road/" + tag, () => new GameObject(tag));
            pooler.itemsToPool.Add(new ObjectPoolItem { objectToPool = Resources.LoadTemplate("Tests/Road/" + tag)!, amountToPool = 2, shouldExpand = true });
        }
        pool.SetActive(true);
        var terre = new GameObject("Terre");
        terre.AddComponent<MeshFilter>();
        terre.AddComponent<MeshRenderer>();
        terre.AddComponent<TerreScript>();
        new GameObject("Route").AddComponent<RouteScript>();
        return RouteScript.instance!;
    }

    protected string LastTag() => Route.sols[^1].name.Replace("(Clone)", "", StringComparison.Ordinal);

    protected Vector3 LastPosition() => Route.sols[^1].transform.position;

    public void Dispose()
    {
        Engine.Dispose();
        ClassWideState.Reset();
        GC.SuppressFinalize(this);
    }
}
