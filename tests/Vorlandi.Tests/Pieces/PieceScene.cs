using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

/// <summary>
/// A headless engine with the road's templates, a game state and a run controller whose vehicle is a body the test
/// moves, and a terrain band: pieces are laid as the road lays them (activated, then positioned).
/// </summary>
public sealed class PieceScene : IDisposable
{
    public const float Distance = 12f;

    public PieceScene()
    {
        Engine = new TestEngine(seed: 42);
        PhysicsLayers.ResetCollisions();
        GameLayers.Define();
        RouteTemplates.Register();
        var etat = new GameObject("Variables");
        etat.SetActive(false);
        State = etat.AddComponent<Variables>();
        State.InitStages();
        State.distanceDestruction = Distance;
        Variables.instance = State;
        var controle = new GameObject("GameControl");
        controle.SetActive(false);
        Control = controle.AddComponent<GameControl>();
        Vehicule = new GameObject("Vehicule").AddComponent<Rigidbody2D>();
        Vehicule.bodyType = RigidbodyType2D.Static;
        Control.vehiculeRb2d = Vehicule;
        GameControl.instance = Control;
        Terre = new GameObject("Terre").AddComponent<TerreScript>();
        Engine.RunFrames(1);
    }

    public TestEngine Engine { get; }
    public Variables State { get; }
    public GameControl Control { get; }
    public Rigidbody2D Vehicule { get; }
    public TerreScript Terre { get; }

    /// <summary>Puts the run's vehicle at <paramref name="x"/>.</summary>
    public void VehiculeA(float x) => Vehicule.transform.position = new Vector3(x, 0f, 0f);

    /// <summary>A copy of the piece <paramref name="tag"/>, taken as from the pool and positioned at (x, y).</summary>
    public GameObject Lay(string tag, float x, float y)
    {
        var piece = Resources.LoadTemplate(RouteTemplates.Path(tag))!.Instantiate();
        piece.SetActive(false);
        piece.SetActive(true);
        piece.transform.position = new Vector3(x, y, 0f);
        return piece;
    }

    /// <summary>
    /// Lays the piece <paramref name="tag"/> with the road's own placement, at the road's start, from a pool that
    /// holds one copy of it: the earth band gets the point pairs the placement gives it.
    /// </summary>
    public GameObject LayOnRoad(string tag)
    {
        var pool = new GameObject("ObjectPooler");
        pool.SetActive(false);
        var pooler = pool.AddComponent<ObjectPooler>();
        pooler.itemsToPool.Add(new ObjectPoolItem { objectToPool = Resources.LoadTemplate(RouteTemplates.Path(tag))!, nom = tag, amountToPool = 1 });
        pool.SetActive(true);
        Engine.RunFrames(1);
        // Kept inactive, so the builder lays only this piece and none of the road's start.
        var routeObject = new GameObject("Route");
        routeObject.SetActive(false);
        var route = routeObject.AddComponent<RouteScript>();
        route.sortDePool(tag, RoutePieceTable.Of(tag)!.Pente);
        return route.sols[^1];
    }

    /// <summary>Height of the first solid surface under (x, from), or NaN.</summary>
    public static float HauteurSous(float x, float from, float depth = 2f)
    {
        var hit = Physics2D.Raycast(new Vector2(x, from), new Vector2(0f, -1f), depth);
        return hit ? hit.point.Y : float.NaN;
    }

    public void Dispose()
    {
        ClassWideState.Reset();
        Engine.Dispose();
        // The game's own collision rules again, for the tests after this one.
        PhysicsLayers.ResetCollisions();
        GameLayers.Define();
    }
}
