/*
 * Picks a card's sprite from the vehicle index in its parent object's name and that vehicle's lock
 * state in the game state.
 */
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>A card's picture: the vehicle's card, or its locked card, set once when the garage opens.</summary>
public sealed class CarteImageScript : Component
{
    public const string Dossier = "Menu/Cartes/carte-";
    public const string Verrouillee = "-locked";

    public Image? image;

    private bool premiereActivation = true;

    public override void OnEnable()
    {
        if (!premiereActivation)
        {
            return;
        }
        // Cleared before the checks below, so a first enable that stops at them is not retried.
        premiereActivation = false;
        image = GetComponent<Image>();
        var state = Variables.instance;
        // A parent named "Carte-7" gives 7; −1 leaves the sprite untouched.
        var i = CarteIndex.Lire(transform.parent?.gameObject.name ?? "");
        if (image == null || !Exists(state) || i < 0)
        {
            return;
        }
        var nom = state.GetStringVehicule(i);
        image.sprite = Resources.LoadSprite(state.IsVehiculeLocked(i) ? Dossier + nom + Verrouillee : Dossier + nom);
    }
}
