using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// One half of the intro: shows the player's chosen vehicle (its garage card and its name) as it changes, and
/// "READY!" once the player has said so. Looks at the controller each frame and touches the pictures only on a change.
/// </summary>
public sealed class TwoPlayersIntroScript : Component
{
    public int quelPlayer = 1;
    public Image? carte;
    public Text? nom;
    public GameObject? pret;

    private int montre = -1;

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
        if (pret != null && pret.activeSelf != control.playerReady[quelPlayer - 1])
        {
            pret.SetActive(control.playerReady[quelPlayer - 1]);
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
