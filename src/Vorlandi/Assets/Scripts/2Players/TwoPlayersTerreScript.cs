using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The earth band under the race's road, drawn once for each player: one outline for the whole match, cut to a
/// window around each player's vehicle (reaching back as far as that player's view does) and moved to that
/// player's copy of the course (50 above the road for player 1, 50 below for player 2). The band is only drawn:
/// the road pieces carry the collisions. Both meshes are rebuilt every fixed step, as the vehicles move; the outline
/// only grows, since its points stay for the whole match.
/// </summary>
public sealed class TwoPlayersTerreScript : Component
{
    /// <summary>How far behind and ahead of its vehicle a player's band reaches, both ends excluded.</summary>
    public const float FenetreDerriere = 11f;
    public const float FenetreDevant = 21f;

    /// <summary>
    /// How far past the rear edge of its player's view the band reaches at least: a section, so a point lies
    /// beyond the edge, and the view's travel before the band's next rebuild.
    /// </summary>
    public const float MargeVue = 2f;

    // A long match lays some 250 pairs and the leader's road runs on past its end: the lists never grow in a match.
    private const int Capacite = 2048;
    private const int Joueurs = 2;

    /// <summary>The terrain builder of the loaded match.</summary>
    public static TwoPlayersTerreScript? instance;

    public Material?[] materials = new Material?[Variables.combienStages];
    public List<Vector2> pointsHaut = new(Capacite);
    public List<Vector2> pointsBas = new(Capacite);
    public List<Vector2> verticesTab = new(Capacite);
    public MeshFilter?[] meshFilter = new MeshFilter?[Joueurs];
    public MeshRenderer?[] meshRenderer = new MeshRenderer?[Joueurs];
    public Mesh?[] mesh = new Mesh?[Joueurs];

    // One per player: each mesh keeps the arrays it was handed until its next rebuild.
    private readonly TerreMaillage[] maillages = [new(), new()];
    private bool doublon;

    public override void Awake()
    {
        doublon = !Singleton.Claim(ref instance, this);
        if (doublon)
        {
            return;
        }
        for (var k = 0; k < Joueurs && k < transform.childCount; k++)
        {
            var enfant = transform.GetChild(k).gameObject;
            meshFilter[k] = enfant.GetComponent<MeshFilter>() ?? enfant.AddComponent<MeshFilter>();
            var drawer = enfant.GetComponent<MeshRenderer>() ?? enfant.AddComponent<MeshRenderer>();
            drawer.sortingLayerName = TerreScript.CoucheTerre;
            drawer.sortingOrder = 0;
            meshRenderer[k] = drawer;
        }
        for (var k = 0; k < Joueurs; k++)
        {
            mesh[k] = new Mesh();
        }
    }

    public override void Start()
    {
        if (doublon)
        {
            return;
        }
        var state = Variables.instance;
        var nuages = Exists(state) && StageTable.ByName(state.GetStringStageTwoPlayers()).TerreAuDessus;
        TerreScript.PointsDeDepart(pointsHaut, pointsBas, nuages);
        for (var p = 1; p <= Joueurs; p++)
        {
            if (Exists(state) && meshRenderer[p - 1] is { } drawer)
            {
                drawer.material = materials[state.GetQuelStageTwoPlayers()];
            }
            Reconstruit(p);
        }
    }

    public override void FixedUpdate()
    {
        if (!doublon)
        {
            Gere();
        }
    }

    /// <summary>Appends one point pair at the front of the band; the next fixed step shows it.</summary>
    public void AjouteNouveauxPoints(Vector2 pointHaut, Vector2 pointBas)
    {
        pointsHaut.Add(pointHaut);
        pointsBas.Add(pointBas);
    }

    /// <summary>A recycled piece gives its pairs back; the race's band keeps every point until the match ends.</summary>
    public void RetirePremiersPoints()
    {
    }

    /// <summary>Rebuilds player 1's band, then player 2's.</summary>
    public void Gere()
    {
        for (var p = 1; p <= Joueurs; p++)
        {
            Reconstruit(p);
        }
    }

    /// <summary>
    /// The outline of player <paramref name="quelPlayer"/>'s band: the top points within the window around its
    /// vehicle left to right, then the bottom points within it right to left, all moved to its copy of the course.
    /// </summary>
    public void GereVerticesTab(int quelPlayer)
    {
        var o = Ecart(quelPlayer);
        var x = VehiculeX(quelPlayer);
        var de = MathF.Min(x - FenetreDerriere, BordArriere(quelPlayer) - MargeVue);
        var a = x + FenetreDevant;
        verticesTab.Clear();
        for (var i = 0; i < pointsHaut.Count; i++)
        {
            Garde(pointsHaut[i], de, a, o);
        }
        for (var i = pointsBas.Count - 1; i >= 0; i--)
        {
            Garde(pointsBas[i], de, a, o);
        }
    }

    /// <summary>Triangulates the outline and refills player <paramref name="quelPlayer"/>'s mesh with it.</summary>
    public void ActualiseVertices(int quelPlayer)
    {
        var k = quelPlayer - 1;
        var cible = mesh[k] ??= new Mesh();
        maillages[k].Remplit(verticesTab, cible);
        if (meshFilter[k] is { } holder)
        {
            holder.mesh = cible;
        }
    }

    private void Reconstruit(int quelPlayer)
    {
        GereVerticesTab(quelPlayer);
        ActualiseVertices(quelPlayer);
    }

    private void Garde(Vector2 point, float de, float a, float o)
    {
        if (point.X > de && point.X < a)
        {
            verticesTab.Add(new Vector2(point.X, point.Y + o));
        }
    }

    // At speed the camera trails its vehicle and zooms out: its view then reaches further back than the window.
    private static float BordArriere(int quelPlayer)
    {
        var vue = Exists(TwoPlayersControl.instance) ? TwoPlayersControl.instance.vues[quelPlayer - 1] : null;
        return Exists(vue) ? vue.transform.position.X - vue.HalfWidth : float.PositiveInfinity;
    }

    private static float Ecart(int quelPlayer) => PlayerSide.Of(quelPlayer).Ecart;

    // Before the match has its vehicles, the window stands where they will start.
    private static float VehiculeX(int quelPlayer) =>
        Exists(TwoPlayersControl.instance) ? TwoPlayersControl.instance.GetVehiculeX(quelPlayer) : GameControl.DepartX;
}
