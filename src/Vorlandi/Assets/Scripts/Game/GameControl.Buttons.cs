using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The run's buttons and its rating and consent prompt.</summary>
public sealed partial class GameControl
{
    private const int LancementsAvantNote = 3;

    /// <summary>The game-over screen's restart: a fresh run on the stage in play.</summary>
    public void ClickRestart()
    {
        if (Exists(Variables.instance))
        {
            Variables.instance.UpdateQuelStageEnCours();
        }
        Charge(SceneNames.Game);
        SoundsManager.Click();
    }

    /// <summary>The menu button.</summary>
    public void ClickButtonMenu()
    {
        Charge(SceneNames.Menu);
        SoundsManager.Click();
    }

    /// <summary>The menu, without a click.</summary>
    public void Menu() => Charge(SceneNames.Menu);

    /// <summary>Opens the options bubble.</summary>
    public void ClickOptions()
    {
        bulleOptions?.SetActive(true);
        SoundsManager.Click();
    }

    /// <summary>Closes the options bubble, ready to unfold again next time.</summary>
    public void ClickFinOptions()
    {
        bulleOptions?.GetComponent<BulleOptionsScript>()?.Activation();
        bulleOptions?.SetActive(false);
        SoundsManager.Click();
    }

    /// <summary>The two-player race, on the stage of the next level.</summary>
    public void ClickTwoPlayers()
    {
        DailyRun.Leave();
        if (Exists(Variables.instance))
        {
            Variables.instance.ResetTwoPlayer();
        }
        Charge(SceneNames.TwoPlayers);
        SoundsManager.Click();
    }

    /// <summary>The rating prompt's "RATE": remembered, and the store page opens.</summary>
    public void ClickRate()
    {
        if (Exists(Variables.instance))
        {
            Variables.instance.SetGameRated();
        }
        Application.OpenURL(GameLinks.storePage);
        canvasPopup?.SetActive(false);
        SoundsManager.Click();
    }

    /// <summary>The rating prompt's "LATER".</summary>
    public void ClickLater()
    {
        canvasPopup?.SetActive(false);
        SoundsManager.Click();
    }

    /// <summary>The consent prompt's acceptance, remembered for good.</summary>
    public void ClickAcceptGdpr()
    {
        if (Exists(Variables.instance))
        {
            Variables.instance.SetGdprAccepted();
        }
        canvasPopup?.SetActive(false);
        SoundsManager.Click();
    }

    /// <summary>The consent prompt's link to the privacy policy; the prompt stays.</summary>
    public void ClickTermsOfServices()
    {
        Application.OpenURL(GameLinks.privacyPolicy);
        SoundsManager.Click();
    }

    public void OuvreCanvasWait() => canvasWait?.SetActive(true);

    public void FermeCanvasWait() => canvasWait?.SetActive(false);

    /// <summary>
    /// The rating prompt from the fourth launch on, on even launches, once a game of this launch is over, once per
    /// launch; otherwise the consent prompt until it is accepted.
    /// </summary>
    private void ProposePopup(Variables state)
    {
        var launches = state.GetTotalLancementJeu();
        if (!state.IsGameRated() && !state.IsProposeRated() && launches >= LancementsAvantNote && launches % 2 == 0
            && state.GetPartiesJouees() >= 1)
        {
            state.SetProposeRated();
            canvasPopup?.GetComponent<CanvasPopupScript>()?.Activation();
            canvasPopup?.SetActive(true);
        }
        else if (!state.IsGdprAccepted())
        {
            canvasPopup?.SetActive(true);
        }
    }

    /// <summary>Scenes of parts of the game still to come are not there yet: the button then does nothing.</summary>
    private static void Charge(string scene)
    {
        if (SceneManager.IsRegistered(scene))
        {
            SceneManager.LoadScene(scene);
        }
        else
        {
            Log.Warning("Scene not available yet: " + scene);
        }
    }
}
