using System.Globalization;
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The explosion where a cargo box was lost: seven frames, each 0.05 s of game time, then back to the pool.</summary>
public sealed class BombScript : Component
{
    public SpriteRenderer? spriteRenderer1;
    public SpriteRenderer? spriteRenderer2;
    public Dictionary<string, Sprite> spriteSheet = [];
    public int tailleAnim = 7;
    public float tempsAnim = 0.05f;
    public float tempsPasseeAnim;
    public int quelleImageJoue;

    // The frame names, made once: a frame change only looks one up.
    private static readonly string[] nomsImages = NomsImages(7);

    // The clock reading of the last change in full precision, and a tenth of a millisecond of slack: three frames of
    // 1/60 s add up to a hair under 0.05 s, and without it every picture would stay one frame too long.
    private const double Arrondi = 1e-4;
    private double changement;

    public override void Awake()
    {
        if (RoutePiece.DeuxJoueurs() && spriteRenderer1 != null && spriteRenderer2 != null)
        {
            // Placed by each activation, where each view's copy of the box was.
            spriteRenderer2.gameObject.SetActive(true);
            VuesDeuxJoueurs.Couches(spriteRenderer1.gameObject, spriteRenderer2.gameObject);
        }
        LoadSpriteSheet();
    }

    /// <summary>Every frame under "Bomb/", by its own name "0" to "6".</summary>
    public void LoadSpriteSheet()
    {
        spriteSheet.Clear();
        foreach (var sprite in Resources.LoadAllSprites("Bomb/"))
        {
            spriteSheet[sprite.name[(sprite.name.LastIndexOf('/') + 1)..]] = sprite;
        }
    }

    /// <summary>Starts the explosion where the box was, in each view that shows it.</summary>
    public void Activation(Vector2 pos1, Vector2 pos2)
    {
        spriteRenderer1?.transform.position = new Vector3(pos1, 0f);
        if (RoutePiece.DeuxJoueurs())
        {
            spriteRenderer2?.transform.position = new Vector3(pos2, 0f);
        }
        quelleImageJoue = 0;
        changement = Time.RealtimeSinceStartupPrecise;
        tempsPasseeAnim = (float)changement;
        Montre();
    }

    public override void Update()
    {
        var now = Time.RealtimeSinceStartupPrecise;
        // Real time scaled back to game time: at time scale 0 the quotient is infinite and the frame holds.
        if (now - changement + Arrondi < tempsAnim / Time.TimeScale)
        {
            return;
        }
        changement = now;
        tempsPasseeAnim = (float)now;
        quelleImageJoue++;
        if (quelleImageJoue >= tailleAnim)
        {
            Desactivation();
            return;
        }
        Montre();
    }

    /// <summary>Back to the pool.</summary>
    public void Desactivation() => gameObject.SetActive(false);

    private void Montre()
    {
        var nom = quelleImageJoue < nomsImages.Length ? nomsImages[quelleImageJoue] : quelleImageJoue.ToString(CultureInfo.InvariantCulture);
        var image = spriteSheet.GetValueOrDefault(nom);
        spriteRenderer1?.sprite = image;
        if (RoutePiece.DeuxJoueurs())
        {
            spriteRenderer2?.sprite = image;
        }
    }

    private static string[] NomsImages(int n)
    {
        var noms = new string[n];
        for (var i = 0; i < n; i++)
        {
            noms[i] = i.ToString(CultureInfo.InvariantCulture);
        }
        return noms;
    }
}
