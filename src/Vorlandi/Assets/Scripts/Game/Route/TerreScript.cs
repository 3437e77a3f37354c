using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The solid band of ground under the road: a top line that follows the road and a bottom line the band's depth
/// below it (above it where the stage hangs its earth over the road), drawn as one flat mesh rebuilt each time the road adds or gives back a point pair.
/// </summary>
public sealed class TerreScript : Component
{
    private const float DepartXGauche = -21f;
    private const float DepartXDroite = -20f;
    private const float DepartYHaut = RouteBase.DepartY;
    private const float DepartYBas = -2f;
    private const float DepartYBasNuages = 2f;

    /// <summary>The sorting layer of the earth bands.</summary>
    public const string CoucheTerre = "Terre";

    /// <summary>The terrain builder of the loaded run.</summary>
    public static TerreScript? instance;

    public Material?[] materials = new Material?[Variables.combienStages];
    public List<Vector2> pointsHaut = [];
    public List<Vector2> pointsBas = [];
    public List<Vector2> verticesTab = [];
    public MeshFilter? meshFilter;
    public MeshRenderer? meshRenderer;
    public Mesh? mesh;

    private readonly TerreMaillage maillage = new();
    private bool doublon;

    public override void Awake()
    {
        doublon = !Singleton.Claim(ref instance, this);
        if (doublon)
        {
            return;
        }
        meshFilter = GetComponent<MeshFilter>() ?? gameObject.AddComponent<MeshFilter>();
        meshRenderer = GetComponent<MeshRenderer>() ?? gameObject.AddComponent<MeshRenderer>();
        meshRenderer.sortingLayerName = CoucheTerre;
        meshRenderer.sortingOrder = 0;
        mesh = new Mesh();
    }

    public override void Start()
    {
        if (doublon)
        {
            return;
        }
        var state = Variables.instance;
        var nuages = false;
        if (Exists(state))
        {
            meshRenderer!.material = materials[state.quelStage];
            nuages = state.GetStage().TerreAuDessus;
        }
        PointsDeDepart(pointsHaut, pointsBas, nuages);
        Reconstruit();
    }

    /// <summary>
    /// The two point pairs left of the road's first piece that every band starts with; their bottom lies above the
    /// road line where the stage hangs its earth over the road (<paramref name="nuages"/>).
    /// </summary>
    public static void PointsDeDepart(List<Vector2> haut, List<Vector2> bas, bool nuages)
    {
        ArgumentNullException.ThrowIfNull(haut);
        ArgumentNullException.ThrowIfNull(bas);
        var yBas = nuages ? DepartYBasNuages : DepartYBas;
        haut.Add(new Vector2(DepartXGauche, DepartYHaut));
        haut.Add(new Vector2(DepartXDroite, DepartYHaut));
        bas.Add(new Vector2(DepartXGauche, yBas));
        bas.Add(new Vector2(DepartXDroite, yBas));
    }

    /// <summary>Appends one point pair at the front of the band and rebuilds it.</summary>
    public void AjouteNouveauxPoints(Vector2 pointHaut, Vector2 pointBas)
    {
        pointsHaut.Add(pointHaut);
        pointsBas.Add(pointBas);
        Reconstruit();
    }

    /// <summary>Gives back the oldest point pair (a recycled piece's) and rebuilds the band.</summary>
    public void RetirePremiersPoints()
    {
        if (pointsHaut.Count == 0)
        {
            return;
        }
        pointsHaut.RemoveAt(0);
        pointsBas.RemoveAt(0);
        Reconstruit();
    }

    /// <summary>The closed outline: along the top left to right, back along the bottom right to left.</summary>
    public void GereVerticesTab()
    {
        verticesTab.Clear();
        verticesTab.AddRange(pointsHaut);
        for (var i = pointsBas.Count - 1; i >= 0; i--)
        {
            verticesTab.Add(pointsBas[i]);
        }
    }

    /// <summary>Triangulates the outline and refills the mesh with it.</summary>
    public void ActualiseVertices()
    {
        mesh ??= new Mesh();
        maillage.Remplit(verticesTab, mesh);
        if (meshFilter != null)
        {
            meshFilter.mesh = mesh;
        }
    }

    private void Reconstruit()
    {
        GereVerticesTab();
        ActualiseVertices();
    }
}
