using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The settings panel, over the pause panel or the garage, both frozen under it: each action's two keys and pad
/// button, changed by "press a key" (Escape gives up), with a message when one is taken; each drive by holding or
/// toggling; RESET; the music and effects levels; fullscreen. Every change is saved at once. The back key closes
/// it. Its root runs while the game is frozen.
/// </summary>
public sealed class SettingsPanelScript : Component
{
    /// <summary>The slot of a binding that holds the pad button (the key slots are 0 and 1).</summary>
    public const int SlotPad = ControlTable.TouchesParAction;

    private const int Aucune = -1;

    public Image? imageFond;
    public GameObject? bulle;
    public PanelFocus? focusBoutons;
    public Text? message;
    /// <summary>The key slots, two an action in table order, then the pad slots, one an action.</summary>
    public Button[] cases = [];
    public Text[] textesCases = [];
    /// <summary>The hold or toggle switch of each action (none for the back key).</summary>
    public Text?[] textesModes = [];
    public SettingsVolumes? volumes;
    public Text? texteFullscreen;

    private Action? fin;
    private int attenteAction = Aucune;
    private int attenteSlot;
    private int attenteDepuis;
    private int vu = -1;

    /// <summary>Whether the panel shows.</summary>
    public bool IsOuvert => gameObject.activeSelf;

    /// <summary>Whether a slot is waiting for its key or button.</summary>
    public bool IsEnAttente => attenteAction != Aucune;

    /// <summary>Shows the panel; <paramref name="onFerme"/> runs when it closes.</summary>
    public void Ouvre(Action? onFerme)
    {
        fin = onFerme;
        attenteAction = Aucune;
        if (message != null)
        {
            message.text = "";
        }
        if (imageFond != null)
        {
            imageFond.color = new Color(0f, 0f, 0f, 0f);
        }
        if (bulle != null)
        {
            bulle.transform.localScale = new System.Numerics.Vector3(0f, 1f, 0f);
        }
        gameObject.SetActive(true);
        Montre();
        focusBoutons?.Place(0);
    }

    public override void Update()
    {
        if (IsEnAttente)
        {
            Attend();
        }
        else if (Time.FrameCount > attenteDepuis && Input.BackKeyDown)
        {
            ClickFermer();
            return;
        }
        Overlay.Open(imageFond, bulle);
        if (vu != GameSettings.Revision)
        {
            Montre();
        }
    }

    /// <summary>A key or pad slot pressed: it waits for the next key (or button) pressed.</summary>
    public void ClickCase(ControlAction action, int slot)
    {
        attenteAction = (int)action;
        attenteSlot = slot;
        attenteDepuis = Time.FrameCount;
        if (focusBoutons != null)
        {
            focusBoutons.enabled = false;
        }
        Dit(slot == SlotPad ? "PRESS A PAD BUTTON FOR " + ControlTable.Row(action).Nom + "  (ESCAPE: KEEP IT)"
            : "PRESS A KEY FOR " + ControlTable.Row(action).Nom + "  (ESCAPE: KEEP IT)");
        Montre();
        SoundsManager.Click();
    }

    /// <summary>The hold or toggle switch of a drive.</summary>
    public void ClickMode(ControlAction action)
    {
        ControlBinder.BasculeConduite(action);
        SoundsManager.Click();
    }

    /// <summary>Every key and pad button as the game ships them.</summary>
    public void ClickReset()
    {
        ControlBinder.Reinitialise();
        Dit("KEYS AND PAD BUTTONS RESET");
        SoundsManager.Click();
    }

    /// <summary>Fullscreen on or off.</summary>
    public void ClickFullscreen()
    {
        GameWindow.SetFullscreen(!GameWindow.IsFullscreen);
        SoundsManager.Click();
    }

    /// <summary>Closes the panel; whoever opened it takes over.</summary>
    public void ClickFermer()
    {
        attenteAction = Aucune;
        gameObject.SetActive(false);
        SoundsManager.Click();
        var quand = fin;
        fin = null;
        quand?.Invoke();
    }

    private void Attend()
    {
        if (Time.FrameCount <= attenteDepuis)
        {
            return;
        }
        var action = (ControlAction)attenteAction;
        string? refus;
        if (Input.GetKeyDown(Key.Escape))
        {
            refus = "";
        }
        else if (attenteSlot == SlotPad)
        {
            if (Input.PadButtonDownThisFrame() is not { } bouton)
            {
                return;
            }
            refus = ControlBinder.LieBouton(action, bouton);
        }
        else
        {
            if (Input.KeyDownThisFrame() is not { } touche)
            {
                return;
            }
            refus = ControlBinder.LieTouche(action, attenteSlot, touche);
        }
        attenteAction = Aucune;
        // The key just taken must not also move the focus or press a button, nor close the panel.
        attenteDepuis = Time.FrameCount;
        if (focusBoutons != null)
        {
            focusBoutons.enabled = true;
            focusBoutons.Place(focusBoutons.focus);
        }
        Dit(refus ?? "");
        Montre();
    }

    private void Dit(string texte)
    {
        if (message != null)
        {
            message.text = texte;
        }
    }

    private void Montre()
    {
        vu = GameSettings.Revision;
        var n = ControlTable.Rows.Length;
        for (var a = 0; a < n; a++)
        {
            var action = (ControlAction)a;
            var keys = GameSettings.Touches(action);
            for (var slot = 0; slot < ControlTable.TouchesParAction; slot++)
            {
                MontreCase((a * ControlTable.TouchesParAction) + slot, action, slot, slot < keys.Length ? InputNames.Nom(keys[slot]) : "-");
            }
            var pad = GameSettings.Boutons(action);
            MontreCase((n * ControlTable.TouchesParAction) + a, action, SlotPad, pad.Length > 0 ? InputNames.Nom(pad[0]) : "-");
            if (a < textesModes.Length && textesModes[a] is { } mode)
            {
                mode.text = GameSettings.Bascule(action) ? "TOGGLE" : "HOLD";
            }
        }
        volumes?.Montre();
        if (texteFullscreen != null)
        {
            texteFullscreen.text = GameWindow.IsFullscreen ? "FULLSCREEN: ON" : "FULLSCREEN: OFF";
        }
    }

    private void MontreCase(int i, ControlAction action, int slot, string texte)
    {
        if (i >= cases.Length || i >= textesCases.Length)
        {
            return;
        }
        var attend = attenteAction == (int)action && attenteSlot == slot;
        textesCases[i].text = attend ? "PRESS" : texte;
        var taille = slot == SlotPad ? PauseArt.TaillePad : PauseArt.TailleTouche;
        if (cases[i].gameObject.GetComponent<Image>() is { } image)
        {
            image.sprite = Resources.LoadSprite(PauseArt.Pilule(taille, attend ? PiluleTeinte.Or : PiluleTeinte.Creme));
        }
    }
}
