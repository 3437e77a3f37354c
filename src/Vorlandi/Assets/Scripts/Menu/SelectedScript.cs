using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The marker on the chosen vehicle's card: shown on that card only, blinking a quarter second on and off; the
/// card's glow (<see cref="halo"/>) shows with it and stays lit.
/// </summary>
public sealed class SelectedScript : Component
{
    private const int Clignotement = 14;

    public Image? image;
    public int temps;

    /// <summary>The card's steady glow, bound by the scene.</summary>
    public Image? halo;

    private int index = -1;
    private bool premiereActivation = true;

    public override void OnEnable()
    {
        if (!premiereActivation)
        {
            return;
        }
        premiereActivation = false;
        image = GetComponent<Image>();
        index = CarteIndex.Lire(transform.parent?.gameObject.name ?? "");
    }

    public override void Update()
    {
        if (image == null || !Exists(MenuControl.instance))
        {
            return;
        }
        var choisie = index == MenuControl.instance.quelVehicule;
        if (halo != null)
        {
            halo.enabled = choisie;
        }
        if (choisie && !image.enabled)
        {
            image.enabled = true;
        }
        else if (!choisie && image.enabled)
        {
            image.enabled = false;
        }
    }

    public override void FixedUpdate()
    {
        temps++;
        if (temps > Clignotement)
        {
            temps = 0;
            if (image != null && image.enabled)
            {
                var s = image.transform.localScale.X == 0f ? 1f : 0f;
                image.transform.localScale = new Vector3(s, s, s);
            }
        }
    }
}
