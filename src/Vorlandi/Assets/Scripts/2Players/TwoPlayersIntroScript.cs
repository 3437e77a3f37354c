using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// One half of the intro: shows the player's chosen vehicle (its garage card and its name) as it changes, and
/// "READY!" once the player has said so. During the countdown only the drive keys stay, under the figures; the
/// panel, gone clear, still covers the drive area until the start. Looks at the controller each frame and touches
/// the pictures only on a change.
/// </summary>
public sealed class TwoPlayersIntroScript : Component
{
    public int quelPlayer = 1;
    public Image? carte;
    public Text? nom;
    public GameObject? pret;
    public Image? panneau;
    public GameObject[] cacheAuCompte = [];
    public UiRect? conduite;

    /// <summary>Where the drive keys stand during the countdown: under the figure, in the middle of the half.</summary>
    public System.Numerics.Vector2 conduiteAuCompte = new(0f, -118f);

    private int montre = -1;
    private bool compte;

    public override void Update()
    {
        var control = TwoPlayersControl.instance;
        if (!Exists(control))
        {
            return;
        }
        var quel = control.GetQuelVehicule(quelPlayer);
        if (quel != montre)
        {
            montre = quel;
            Montre(quel);
        }
        if (compte)
        {
            return;
        }
        if (control.ready)
        {
            compte = true;
            Compte();
        }
        else if (pret != null && pret.activeSelf != control.playerReady[quelPlayer - 1])
        {
            pret.SetActive(control.playerReady[quelPlayer - 1]);
        }
    }

    private void Compte()
    {
        if (panneau != null)
        {
            panneau.color = Color.clear;
        }
        foreach (var go in cacheAuCompte)
        {
            go.SetActive(false);
        }
        if (conduite != null)
        {
            conduite.anchoredPosition = conduiteAuCompte;
        }
    }

    private void Montre(int quel)
    {
        var vehicule = Exists(Variables.instance) ? Variables.instance.GetStringVehicule(quel) : Variables.vehiculeNom[0];
        if (carte != null)
        {
            carte.sprite = Resources.LoadSprite(CarteImageScript.Dossier + vehicule);
        }
        if (nom != null)
        {
            nom.text = CartePainter.NomAffiche(vehicule);
        }
    }
}
