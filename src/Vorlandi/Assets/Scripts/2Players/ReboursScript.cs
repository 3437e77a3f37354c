using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// One player's countdown before the race: three figures, each coming up big, shrinking to its size in four frames
/// and resting half a second (30 fixed steps), with a beep each; after the last one the race starts. Both players'
/// countdowns run in step and both start the race; the second start does nothing.
/// </summary>
public sealed class ReboursScript : Component
{
    /// <summary>Fixed steps each figure rests at its size.</summary>
    public const int Repos = 30;

    public Image? image;
    public readonly Dictionary<string, Sprite> spriteSheet = new(StringComparer.Ordinal);
    public int state;
    public int chrono;
    public float vitesseScale = 0.75f;
    public float bigScale = 4f;
    public bool peutChrono;

    public override void Awake()
    {
        image = gameObject.GetComponent<Image>();
        foreach (var sprite in Resources.LoadAllSprites(TwoPlayersArt.Rebours))
        {
            spriteSheet[NomDe(sprite)] = sprite;
        }
        transform.localScale = new Vector3(bigScale, bigScale, 0f);
    }

    public override void Start() => Bip();

    public override void FixedUpdate()
    {
        if (peutChrono)
        {
            chrono++;
        }
    }

    public override void Update()
    {
        switch (state)
        {
            case 0 or 2 or 4:
                Montre();
                break;
            case 1:
                Suivant("2");
                break;
            case 3:
                Suivant("1");
                break;
            case 5:
                gameObject.SetActive(false);
                if (Exists(TwoPlayersControl.instance))
                {
                    TwoPlayersControl.instance.Go();
                }
                break;
        }
    }

    /// <summary>The name a sprite is known by in a sprite sheet: its resource path's last part.</summary>
    public static string NomDe(Sprite sprite) => sprite.name[(sprite.name.LastIndexOf('/') + 1)..];

    // A figure showing: it shrinks to its size, then rests until the count lets the next one come.
    private void Montre()
    {
        var scale = transform.localScale;
        if (scale.X > 1f)
        {
            transform.localScale = new Vector3(scale.X - vitesseScale, scale.Y - vitesseScale, 0f);
        }
        else if (!peutChrono)
        {
            peutChrono = true;
        }
        if (chrono >= Repos)
        {
            state++;
        }
    }

    private void Suivant(string figure)
    {
        if (image != null && spriteSheet.TryGetValue(figure, out var sprite))
        {
            image.sprite = sprite;
        }
        state++;
        peutChrono = false;
        chrono = 0;
        transform.localScale = new Vector3(bigScale, bigScale, 0f);
        Bip();
    }

    // The countdown runs the same without a sound manager.
    private static void Bip()
    {
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.JouerSoundCountdown();
        }
    }
}
