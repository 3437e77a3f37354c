using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The sponsor card on screen: the next vehicle to unlock in its showroom, a five-second countdown in real time,
/// and a close button (the back key too). It reports whether it was watched to the end.
/// </summary>
public sealed class SponsorCardScript : Component
{
    /// <summary>How long the card shows before the reward is earned, real seconds.</summary>
    public const float Duree = 5f;

    /// <summary>
    /// Set to a number of seconds below <see cref="Duree"/>, this environment variable shortens the card: the window
    /// tests watch it to its end without waiting the full five seconds. A player's game never has it.
    /// </summary>
    public const string DureeVariable = "VORLANDI_SPONSOR_SECONDS";

    /// <summary>How long the card shows in this game, real seconds: <see cref="Duree"/> unless shortened.</summary>
    public static float duree = Duree;

    public Image? vitrine;
    public Text? condition;
    /// <summary>The seconds left, one figure each (a text changed in place would allocate each second): index n shows n.</summary>
    public Text[] chiffres = [];
    public GameObject? barre;
    public double debut;
    public bool ouvert;

    private Action<bool>? fin;

    /// <summary>Shows the card afresh, dressed for the next vehicle to unlock; <paramref name="onFin"/> hears how it ended.</summary>
    public void Activation(Action<bool> onFin)
    {
        fin = onFin;
        var vitrineVehicule = SponsorShowcase.Vehicule(Variables.instance);
        if (vitrine != null)
        {
            vitrine.sprite = Resources.LoadSprite(SponsorArt.Vitrine + Variables.vehiculeNom[vitrineVehicule]);
        }
        if (condition != null)
        {
            condition.text = SponsorShowcase.Condition(Variables.instance, vitrineVehicule);
        }
        debut = Time.RealtimeSinceStartupPrecise;
        ouvert = true;
        Montre(0.0);
        gameObject.SetActive(true);
    }

    public override void Update()
    {
        if (!ouvert)
        {
            return;
        }
        if (Input.BackKeyDown)
        {
            Ferme(false);
            return;
        }
        var ecoule = Time.RealtimeSinceStartupPrecise - debut;
        if (ecoule >= duree)
        {
            Ferme(true);
            return;
        }
        Montre(ecoule);
    }

    /// <summary>The seconds the disc shows now.</summary>
    public int Compteur()
    {
        for (var n = 0; n < chiffres.Length; n++)
        {
            if (chiffres[n].gameObject.activeSelf)
            {
                return n;
            }
        }
        return -1;
    }

    /// <summary>The close button: the card goes, and no reward with it.</summary>
    public void ClickFermer()
    {
        if (ouvert)
        {
            Ferme(false);
        }
    }

    /// <summary>The card's length <paramref name="value"/> asks for: a number of seconds above 0 and below <see cref="Duree"/>, else <see cref="Duree"/>.</summary>
    public static float DureeFrom(string? value) =>
        float.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var seconds)
        && seconds > 0f && seconds < Duree ? seconds : Duree;

    private void Montre(double ecoule)
    {
        var reste = Math.Clamp((int)Math.Ceiling(duree - ecoule), 0, chiffres.Length - 1);
        for (var n = 0; n < chiffres.Length; n++)
        {
            if (chiffres[n].gameObject.activeSelf != (n == reste))
            {
                chiffres[n].gameObject.SetActive(n == reste);
            }
        }
        if (barre != null)
        {
            barre.transform.localScale = new Vector3((float)Math.Clamp(ecoule / duree, 0.0, 1.0), 1f, 0f);
        }
    }

    private void Ferme(bool vu)
    {
        ouvert = false;
        gameObject.SetActive(false);
        var quand = fin;
        fin = null;
        quand?.Invoke(vu);
    }
}
