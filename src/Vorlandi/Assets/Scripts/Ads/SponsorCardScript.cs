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

    private static readonly string[] secondes = ["0", "1", "2", "3", "4", "5"];

    public Image? vitrine;
    public Text? condition;
    public Text? compteur;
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
        if (ecoule >= Duree)
        {
            Ferme(true);
            return;
        }
        Montre(ecoule);
    }

    /// <summary>The close button: the card goes, and no reward with it.</summary>
    public void ClickFermer()
    {
        if (ouvert)
        {
            Ferme(false);
        }
    }

    private void Montre(double ecoule)
    {
        if (compteur != null)
        {
            compteur.text = secondes[Math.Clamp((int)Math.Ceiling(Duree - ecoule), 0, secondes.Length - 1)];
        }
        if (barre != null)
        {
            barre.transform.localScale = new Vector3((float)Math.Clamp(ecoule / Duree, 0.0, 1.0), 1f, 0f);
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
