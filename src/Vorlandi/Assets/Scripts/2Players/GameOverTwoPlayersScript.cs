using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The result of a match: the winner's half brightens under "youWin", the loser's darkens under "tooBad", both
/// banners unfold in four frames and the veils reach half strength in five; two seconds (120 fixed steps) after it
/// shows, the next match starts, whatever the players do.
/// </summary>
public sealed class GameOverTwoPlayersScript : Component
{
    /// <summary>Fixed steps from the result showing to the next match.</summary>
    public const int Duree = 120;

    /// <summary>The two halves' banners, player 1's first, bound by the scene.</summary>
    public readonly Image?[] images = new Image?[2];
    public readonly Dictionary<string, Sprite> spriteSheet = new(StringComparer.Ordinal);
    public readonly Image?[] fonds = new Image?[2];
    public float vitesseScale = 0.25f;
    public int temps;

    public override void Awake()
    {
        foreach (var image in images)
        {
            image?.transform.localScale = new Vector3(1f, 0f, 0f);
        }
        foreach (var sprite in Resources.LoadAllSprites(TwoPlayersArt.End))
        {
            spriteSheet[ReboursScript.NomDe(sprite)] = sprite;
        }
    }

    public override void Start()
    {
        var gagnant = Exists(TwoPlayersControl.instance) ? TwoPlayersControl.instance.GetQuelPlayerWin() : 0;
        var premierGagne = gagnant == 1;
        Montre(0, premierGagne);
        Montre(1, !premierGagne);
    }

    public override void Update()
    {
        if (images[0] is { } premier && premier.transform.localScale.Y < 1f)
        {
            var scale = new Vector3(1f, premier.transform.localScale.Y + vitesseScale, 0f);
            premier.transform.localScale = scale;
            if (images[1] is { } second)
            {
                second.transform.localScale = scale;
            }
        }
        foreach (var fond in fonds)
        {
            if (fond != null && fond.color.a < 0.5f)
            {
                fond.color = fond.color.WithAlpha(MathF.Min(0.5f, fond.color.a + 0.1f));
            }
        }
    }

    public override void FixedUpdate()
    {
        temps++;
        if (temps >= Duree && Exists(TwoPlayersControl.instance))
        {
            TwoPlayersControl.instance.LancementNext();
        }
    }

    // A half's banner and veil: bright for the winner, dark for the loser, the veil clear to start with.
    private void Montre(int i, bool gagne)
    {
        if (images[i] is { } image && spriteSheet.TryGetValue(gagne ? TwoPlayersArt.YouWin : TwoPlayersArt.TooBad, out var sprite))
        {
            image.sprite = sprite;
        }
        if (fonds[i] is { } fond)
        {
            fond.color = gagne ? new Color(1f, 1f, 1f, 0f) : new Color(0f, 0f, 0f, 0f);
            fond.gameObject.SetActive(true);
        }
    }
}
