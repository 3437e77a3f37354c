using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// When a page could not be opened (no browser on this computer), shows its address for a few seconds in a small
/// notice, so the player can open it by hand.
/// </summary>
public sealed class LinkNoticeScript : Component
{
    /// <summary>How long the notice stays, seconds of real time (a frozen run must not keep it up).</summary>
    public const float DureeAffichage = 6f;

    /// <summary>The words above the address.</summary>
    public const string Intro = "No browser could be opened. The page is at:";

    public GameObject? panneau;
    public Text? texteAdresse;

    private float depuis = float.NegativeInfinity;

    /// <summary>The address on show, or null.</summary>
    public string? adresse { get; private set; }

    public override void Awake() => panneau?.SetActive(false);

    public override void Update()
    {
        if (Application.TakeFailedAddress(out var failed))
        {
            Activation(failed);
        }
        if (adresse != null && Time.RealtimeSinceStartup - depuis >= DureeAffichage)
        {
            Desactivation();
        }
    }

    /// <summary>Shows <paramref name="address"/> for <see cref="DureeAffichage"/> seconds from now.</summary>
    public void Activation(string address)
    {
        adresse = address;
        depuis = Time.RealtimeSinceStartup;
        if (texteAdresse != null)
        {
            texteAdresse.text = address;
        }
        panneau?.SetActive(true);
    }

    public void Desactivation()
    {
        adresse = null;
        panneau?.SetActive(false);
    }
}
