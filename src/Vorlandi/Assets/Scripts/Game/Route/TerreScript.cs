using System.Numerics;
using System.Runtime.InteropServices;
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
    private const string CoucheTerre = "Terre";

    /// <summary>The terrain builder of the loaded run.</summary>
    public static TerreScript? instance;

    public Material?[] materials = new Material?[Variables.combienStages];
    public List<Vector2> pointsHaut = [];
    public List<Vector2> pointsBas = [];
    public List<Vector2> verticesTab = [];
    public MeshFilter? meshFilter;
    public MeshRenderer? meshRenderer;
    public Mesh? mesh;

    private readonly Triangulator triangulator = new();
    // Handed to the mesh and refilled in place: a rebuild happens several times a frame on a bridge.
    private Vector3[] sommets = new Vector3[128];
    private int[] triangles = new int[384];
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
        var yBas = nuages ? DepartYBasNuages : DepartYBas;
        pointsHaut.Add(new Vector2(DepartXGauche, DepartYHaut));
        pointsHaut.Add(new Vector2(DepartXDroite, DepartYHaut));
        pointsBas.Add(new Vector2(DepartXGauche, yBas));
        pointsBas.Add(new Vector2(DepartXDroite, yBas));
        Reconstruit();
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
        triangulator.SetPoints(CollectionsMarshal.AsSpan(verticesTab));
        var indices = triangulator.Triangulate();
        var n = verticesTab.Count;
        if (sommets.Length < n)
        {
            sommets = new Vector3[n * 2];
        }
        if (triangles.Length < indices.Length)
        {
            triangles = new int[indices.Length * 2];
        }
        for (var i = 0; i < n; i++)
        {
            sommets[i] = new Vector3(verticesTab[i], 0f);
        }
        indices.CopyTo(triangles);
        mesh ??= new Mesh();
        mesh.Clear();
        mesh.vertices = sommets;
        mesh.vertexCount = n;
        mesh.triangles = triangles;
        mesh.indexCount = indices.Length;
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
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
