using System.Numerics;
using Vorlandi.Grounds;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// The rolling ground the drive bench runs on instead of the road: flat at the start like the road's first flats,
/// then gentle hills, a few steeper climbs, and a wall at the far end. Each piece is a smooth edge chain whose ends
/// see their neighbours, so the wheels roll over the joins.
/// </summary>
internal static class TestGround
{
    /// <summary>Where the ground starts and ends, world x.</summary>
    public const float Debut = -20f;
    public const float Fin = 900f;

    /// <summary>The road's height at x = 0, 18 steps down from its start.</summary>
    private const float HauteurZero = (float)(RouteScript.DepartYExact - ((0m - (decimal)RouteScript.DepartX + 1m) * RouteScript.DescenteExacte));

    /// <summary>Length of one ground piece, and the distance between its points.</summary>
    private const float LongueurMorceau = 10f;
    private const float Pas = 0.25f;
    private const float EpaisseurSol = 0.22f;
    private const float Profondeur = 8f;

    /// <summary>The ground's height at <paramref name="x"/>.</summary>
    public static float Hauteur(float x)
    {
        // The road's start flats step down by 5 mm a metre; the start of the ground follows them.
        var y = HauteurZero - (RoutePieceTable.Descente * (x - 0f));
        if (x <= 6f)
        {
            return y;
        }
        var t = x - 6f;
        var ramp = MathF.Min(1f, t / 30f);
        y += ramp * ((0.9f * MathF.Sin(t * 0.21f)) + (0.45f * MathF.Sin((t * 0.53f) + 1.3f)));
        y += Climb(x, 150f, 18f, 3.5f) + Climb(x, 290f, 14f, 4.5f) + Climb(x, 430f, 12f, 5f);
        return y;
    }

    /// <summary>Builds the ground pieces and the end wall, in the stage's colours.</summary>
    public static void Build(Color sol, Color terre)
    {
        var solMaterial = new Material { color = sol };
        var terreMaterial = new Material { color = terre };
        for (var x0 = Debut; x0 < Fin; x0 += LongueurMorceau)
        {
            Piece(x0, Math.Min(Fin, x0 + LongueurMorceau), solMaterial, terreMaterial);
        }
        Wall(terreMaterial, solMaterial);
    }

    /// <summary>A climb of <paramref name="height"/> over <paramref name="length"/> starting at <paramref name="at"/>, eased at both ends.</summary>
    private static float Climb(float x, float at, float length, float height)
    {
        if (x <= at)
        {
            return 0f;
        }
        var u = MathF.Min(1f, (x - at) / length);
        return height * u * u * (3f - (2f * u));
    }

    private static void Piece(float x0, float x1, Material solMaterial, Material terreMaterial)
    {
        var count = (int)MathF.Round((x1 - x0) / Pas) + 1;
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var x = x0 + (i * Pas);
            points[i] = new Vector2(x, Hauteur(x));
        }
        var edge = GroundBuilder.Piece("Sol " + x0, points, new Vector2(x0 - Pas, Hauteur(x0 - Pas)), new Vector2(x1 + Pas, Hauteur(x1 + Pas)),
            layer: PhysicsLayers.Define(GameLayers.Sol));
        var go = edge.gameObject;
        edge.friction = 0.9f;
        go.AddComponent<SolBoxContactScript>();
        Band(go, "Terre", points, Profondeur, terreMaterial, "Terre");
        Band(go, "Herbe", points, EpaisseurSol, solMaterial, "Sol");
    }

    private static void Wall(Material face, Material top)
    {
        var go = new GameObject("Mur") { layer = PhysicsLayers.Define(GameLayers.Sol) };
        var y = Hauteur(Fin);
        go.transform.position = new Vector3(Fin + 1f, y + 3f, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(2f, 6f);
        go.AddComponent<SolBoxContactScript>();
        Vector2[] outline = [new(Fin, y - 8f), new(Fin + 2f, y - 8f), new(Fin + 2f, y + 6f), new(Fin, y + 6f)];
        Quad(go, "Face", outline, face, "Terre");
        Vector2[] cap = [new(Fin, y + 5.8f), new(Fin + 2f, y + 5.8f), new(Fin + 2f, y + 6f), new(Fin, y + 6f)];
        Quad(go, "Bord", cap, top, "Sol");
    }

    /// <summary>A strip under the surface line, <paramref name="depth"/> deep, as one mesh.</summary>
    private static void Band(GameObject parent, string name, Vector2[] top, float depth, Material material, string layer)
    {
        var vertices = new Vector3[top.Length * 2];
        var triangles = new int[(top.Length - 1) * 6];
        for (var i = 0; i < top.Length; i++)
        {
            vertices[2 * i] = new Vector3(top[i], 0f);
            vertices[(2 * i) + 1] = new Vector3(top[i].X, top[i].Y - depth, 0f);
        }
        for (var i = 0; i < top.Length - 1; i++)
        {
            var a = 2 * i;
            triangles[(6 * i) + 0] = a;
            triangles[(6 * i) + 1] = a + 1;
            triangles[(6 * i) + 2] = a + 2;
            triangles[(6 * i) + 3] = a + 2;
            triangles[(6 * i) + 4] = a + 1;
            triangles[(6 * i) + 5] = a + 3;
        }
        MeshObject(parent, name, vertices, triangles, material, layer);
    }

    private static void Quad(GameObject parent, string name, Vector2[] corners, Material material, string layer)
    {
        var vertices = new Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            vertices[i] = new Vector3(corners[i], 0f);
        }
        MeshObject(parent, name, vertices, [0, 1, 2, 0, 2, 3], material, layer);
    }

    private static void MeshObject(GameObject parent, string name, Vector3[] vertices, int[] triangles, Material material, string layer)
    {
        var go = new GameObject(name);
        go.AddComponent<MeshFilter>().mesh = new Mesh { vertices = vertices, triangles = triangles };
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.material = material;
        renderer.sortingLayerName = layer;
        // World-space points: the mesh object stays at the origin, apart from its piece.
        go.transform.SetParent(parent.transform, keepWorld: true);
        go.transform.position = Vector3.Zero;
    }
}
