using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Opens the pause panel over a run or a race: on P or a pad's Start, or on the back key when nothing that takes
/// the back key itself (a bubble, a prompt, the sponsor card) was open. It is part of the game it freezes, so it
/// sleeps while the panel is up; the panel closes itself.
/// </summary>
public sealed class PauseControl : Component
{
    /// <summary>The panel, once first opened (<see cref="Panneau"/> builds it).</summary>
    public PausePanelScript? panneau;

    /// <summary>The scene's windows that take the back key while they show (the options bubble, the prompt).</summary>
    public GameObject?[] fenetres = [];

    // What was open when the last frame ended: a back key pressed now was meant for it, even if it closed it
    // earlier in this frame.
    private bool fenetreOuverteAvant;

    public override void Update()
    {
        if ((panneau != null && panneau.IsOuvert) || Engine.Frozen || CarteOuverte())
        {
            return;
        }
        var retour = Input.BackKeyDown && !fenetreOuverteAvant && !FenetreOuverte();
        if (retour || PauseKeys.PauseDown())
        {
            Panneau().Ouvre();
        }
    }

    /// <summary>The panel, built the first time it is wanted.</summary>
    public PausePanelScript Panneau() => panneau ??= PauseScreen.BuildPanel();

    public override void LateUpdate() => fenetreOuverteAvant = FenetreOuverte() || CarteOuverte();

    private bool FenetreOuverte()
    {
        foreach (var fenetre in fenetres)
        {
            if (fenetre != null && fenetre.activeInHierarchy)
            {
                return true;
            }
        }
        return false;
    }

    // The sponsor card holds the game still already, and takes the back key to close early.
    private static bool CarteOuverte() => Exists(AdmobAds.instance) && AdmobAds.instance.State == AdState.Showing;
}
