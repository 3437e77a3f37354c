using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The pause panel over a frozen run or race: nothing of the game moves, no fixed step runs, its real-time
/// timers stand still and the engine falls silent until RESUME (or the back key, P, a pad's Start). It also
/// restarts the run (counted as a game played, as after a loss), goes to the garage, opens the settings, and
/// quits, which saves and closes the window. Its own root runs while the game is frozen.
/// </summary>
public sealed class PausePanelScript : Component
{
    public Image? imageFond;
    public GameObject? bulle;
    public FocusGroup? focusBoutons;
    /// <summary>The list of keys and pad buttons, rewritten each time the panel opens.</summary>
    public Text? texteTouches;
    /// <summary>The settings panel, built the first time it is opened.</summary>
    public SettingsPanelScript? reglages;

    private int ouvertAuFrame = -1;

    /// <summary>Whether the panel shows.</summary>
    public bool IsOuvert => gameObject.activeSelf;

    /// <summary>Freezes the game and shows the panel, the focus on RESUME.</summary>
    public void Ouvre()
    {
        if (IsOuvert)
        {
            return;
        }
        Engine.SetFrozen(true);
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.PauseMusicsSounds();
        }
        ouvertAuFrame = Time.FrameCount;
        Reinitialise();
        Montre();
        gameObject.SetActive(true);
        SoundsManager.Click();
    }

    public override void Update()
    {
        // The key that opened the panel (or closed the settings) is still down in this frame: it must not close it.
        if (Time.FrameCount == ouvertAuFrame || (reglages != null && reglages.IsOuvert))
        {
            return;
        }
        if (Input.BackKeyDown || PauseKeys.PauseDown())
        {
            ClickResume();
            return;
        }
        Overlay.Open(imageFond, bulle);
    }

    /// <summary>Back to the game where it stood.</summary>
    public void ClickResume()
    {
        if (!IsOuvert)
        {
            return;
        }
        gameObject.SetActive(false);
        Engine.SetFrozen(false);
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.PlayMusicsSounds();
        }
        SoundsManager.Click();
    }

    /// <summary>The run (or the match) afresh; a run already begun counts as a game played, as a loss does.</summary>
    public void ClickRestart()
    {
        if (Exists(TwoPlayersControl.instance))
        {
            SceneManager.LoadScene(SceneNames.TwoPlayers);
            SoundsManager.Click();
            return;
        }
        if (!Exists(GameControl.instance))
        {
            return;
        }
        if (GameControl.instance.gameStarted && Exists(Variables.instance))
        {
            Variables.instance.AugmenteGamesCount();
        }
        GameControl.instance.ClickRestart();
    }

    /// <summary>The garage; from a race, the race is left.</summary>
    public void ClickGarage()
    {
        if (Exists(TwoPlayersControl.instance) && Exists(Variables.instance))
        {
            Variables.instance.SetTwoPlayersMode(false);
        }
        SceneManager.LoadScene(SceneNames.Menu);
        SoundsManager.Click();
    }

    /// <summary>The settings, over this panel; back here when they close.</summary>
    public void ClickSettings()
    {
        reglages ??= SettingsScreen.Build();
        SoundsManager.Click();
        // Hidden under the settings, the column's keys rest; it shows again with its focus on RESUME.
        bulle?.SetActive(false);
        reglages.Ouvre(RetourDesReglages);
    }

    private void RetourDesReglages()
    {
        ouvertAuFrame = Time.FrameCount;
        bulle?.SetActive(true);
        Montre();
    }

    /// <summary>Saves and closes the window, as closing it does.</summary>
    public void ClickQuit()
    {
        SoundsManager.Click();
        Application.Quit();
    }

    /// <summary>The list of every action's keys and pad buttons, as bound now.</summary>
    private void Montre()
    {
        if (texteTouches != null)
        {
            texteTouches.text = ControlsText.Liste(Exists(TwoPlayersControl.instance));
        }
    }

    private void Reinitialise()
    {
        if (imageFond != null)
        {
            imageFond.color = new Color(0f, 0f, 0f, 0f);
        }
        if (bulle != null)
        {
            bulle.transform.localScale = new System.Numerics.Vector3(0f, 1f, 0f);
        }
    }
}
