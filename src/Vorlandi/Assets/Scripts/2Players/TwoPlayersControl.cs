using System.Globalization;
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Runs one two-player match: creates both chosen vehicles, runs the intro (vehicle choice, ready, countdown),
/// watches both vehicles during the race, decides the winner, keeps the scores shown, and leaves the mode or
/// starts the next match. Players are numbered 1 and 2; every per-player array is indexed by the number minus one.
/// </summary>
public sealed partial class TwoPlayersControl : Component
{
    /// <summary>Road length of a match on Jungle and Desert, in road pieces.</summary>
    public const int LongueurRouteBase = 144;

    /// <summary>How far past the road's last piece the finish lies.</summary>
    public const int MargeDistance = 4;

    /// <summary>The controller of the loaded match.</summary>
    public static TwoPlayersControl? instance;

    public GameObject? canvasIntro;
    public GameObject? canvasGameOver;
    public readonly List<int> vehiculesDispo = [];
    public readonly int[] quelVehicule = new int[2];
    public readonly GameObject?[] vehicule = new GameObject?[2];
    public readonly Rigidbody2D?[] vehiculeRb2d = new Rigidbody2D?[2];
    public readonly int[] nombreBox = new int[2];
    public readonly bool[] vehiculeAvance = new bool[2];
    public readonly int[] vehiculeBloque = new int[2];
    public int longueurRoute = LongueurRouteBase;
    public bool ready;
    public bool gameOver = true;
    public readonly bool[] playerReady = new bool[2];
    public int quelPlayerWin;
    public readonly GameObject?[] buttonsIntro = new GameObject?[2];
    public readonly GameObject?[] rebours = new GameObject?[2];

    /// <summary>Each player's camera, player 1's first, set by the screens.</summary>
    public readonly Camera?[] vues = new Camera?[2];
    public readonly Text?[] textScore = new Text?[2];
    public readonly float[] xDepart = new float[2];
    public float distance;

    // The reference point of each vehicle (its body's first child), read by the cameras and the boxes.
    private readonly Transform?[] pointReference = new Transform?[2];

    public int GetLongueurRoute() => longueurRoute;

    public int GetQuelPlayerWin() => quelPlayerWin;

    /// <summary>The vehicle index (0 to 11) of the player's vehicle.</summary>
    public int GetQuelVehicule(int quelPlayer)
    {
        var position = quelVehicule[quelPlayer - 1];
        return position >= 0 && position < vehiculesDispo.Count ? vehiculesDispo[position] : 0;
    }

    public bool IsVehiculeAvance(int quelPlayer) => vehiculeAvance[quelPlayer - 1];

    /// <summary>World x of the player's vehicle body; 0 while there is none.</summary>
    public float GetVehiculeX(int quelPlayer)
    {
        var rb = vehiculeRb2d[quelPlayer - 1];
        return Exists(rb) ? rb.transform.position.X : 0f;
    }

    /// <summary>World y of the player's vehicle reference point; 0 while there is none.</summary>
    public float GetVehiculeY(int quelPlayer)
    {
        var point = pointReference[quelPlayer - 1];
        return point != null && point.gameObject.IsAlive ? point.position.Y : 0f;
    }

    /// <summary>Horizontal velocity of the player's vehicle body, units per second.</summary>
    public float GetVehiculeVitesse(int quelPlayer)
    {
        var rb = vehiculeRb2d[quelPlayer - 1];
        return Exists(rb) ? rb.velocity.X : 0f;
    }

    /// <summary>The x of the leading vehicle.</summary>
    public float GetVehiculeXAvant()
    {
        float x1 = GetVehiculeX(1), x2 = GetVehiculeX(2);
        return x1 > x2 ? x1 : x2;
    }

    /// <summary>The x of the trailing vehicle.</summary>
    public float GetVehiculeXArriere()
    {
        float x1 = GetVehiculeX(1), x2 = GetVehiculeX(2);
        return x1 < x2 ? x1 : x2;
    }

    private static string Score(int points) => points.ToString(CultureInfo.InvariantCulture);

    private static Vector3 Depart(float hauteur) => new(GameControl.DepartX, hauteur, 0f);
}
