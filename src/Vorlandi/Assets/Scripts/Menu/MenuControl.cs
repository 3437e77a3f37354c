using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The garage's controller: it reads the chosen vehicle and the last page from the game state, selects an unlocked
/// vehicle when its card is tapped (or shows how to unlock a locked one in the message bubble), closes that
/// message, and leaves for the run on the back key.
/// </summary>
public sealed class MenuControl : Component
{
    private const float AlphaFond = 0.5f;
    private const float PasAlpha = 0.1f;
    private const float PasBulle = 0.25f;
    private const int AucuneCarte = -1;

    public static MenuControl? instance;

    public GameObject? baseBulle;
    public GameObject? bulle;

    /// <summary>The message text, the bubble's first child, bound by the scene.</summary>
    public Text? texteBulle;
    public Image? imageFond;
    public CarouselScript? carouselScript;

    /// <summary>The keys' focus, which a counted tap moves to its card.</summary>
    public MenuFocusScript? focusScript;
    public bool editor = true;
    public int quellePage;
    public int quelVehicule;
    public bool bulleAffichee;

    private bool premiereActivation = true;
    private int carteTouchee = AucuneCarte;

    public override void Awake()
    {
        Singleton.Claim(ref instance, this);
        Application.TargetFrameRate = 60;
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = Time.TimeScale / 60f;
        if (Exists(Variables.instance))
        {
            editor = Variables.editor;
            quellePage = Variables.instance.GetQuellePage();
            quelVehicule = Variables.instance.GetQuelVehicule();
        }
        // A page saved by an older layout or a hand-edited file opens on a page that exists, for the strip, the
        // dots and the save alike.
        var page = Math.Clamp(quellePage, 0, Math.Max(0, (int)(carouselScript?.pageCount ?? 1) - 1));
        if (page != quellePage)
        {
            SetQuellePage(page);
        }
    }

    /// <summary>Visiting the garage is what clears the run's new-vehicle arrow.</summary>
    public override void OnEnable()
    {
        if (!premiereActivation)
        {
            return;
        }
        premiereActivation = false;
        if (Exists(Variables.instance))
        {
            Variables.instance.newVehiculeUnlocked = false;
            Variables.instance.SaveGame();
        }
    }

    public override void Update()
    {
        if (bulleAffichee && MenuInput.BackDown)
        {
            ClickBulle();
        }
        else if (MenuInput.BackDown)
        {
            ClickQuit();
        }
        OuvreBulle();
    }

    /// <summary>
    /// A card tapped this frame is judged once the carousel has seen the whole press, so a press and release that
    /// arrive in one frame count as a tap, and a dragged one does not.
    /// </summary>
    public override void LateUpdate()
    {
        if (carteTouchee != AucuneCarte)
        {
            var carte = carteTouchee;
            carteTouchee = AucuneCarte;
            ClickCarte(carte);
        }
    }

    /// <summary>A finger lifted on card <paramref name="quelleCarte"/>; <see cref="ClickCarte"/> judges it after the carousel.</summary>
    public void CarteTouchee(int quelleCarte) => carteTouchee = quelleCarte;

    /// <summary>A press on a card: refused after a drag, else the vehicle is chosen or its unlock message shown.</summary>
    public void ClickCarte(int quelleCarte)
    {
        if (carouselScript != null && !carouselScript.GetPeutClickCarte())
        {
            return;
        }
        focusScript?.Focalise(quelleCarte);
        PresseCarte(quelleCarte);
    }

    /// <summary>
    /// What a tap on a card does, once it counts as one: the keys and the pad press the focused card through here,
    /// as they drag nothing.
    /// </summary>
    public void PresseCarte(int quelleCarte)
    {
        var state = Variables.instance;
        if (Exists(state) && state.IsVehiculeLocked(quelleCarte))
        {
            MontreBulle(state.GetTextUnlockVehicule(quelleCarte));
        }
        else
        {
            quelVehicule = quelleCarte;
            if (Exists(state))
            {
                state.quelVehicule = quelleCarte;
                state.SaveGame();
            }
        }
        SoundsManager.Click();
    }

    /// <summary>The unlock message's button, and the back key while the message is shown.</summary>
    public void ClickBulle()
    {
        baseBulle?.SetActive(false);
        bulleAffichee = false;
        SoundsManager.Click();
    }

    /// <summary>The leave button, and the back key: back to the run.</summary>
    public void ClickQuit()
    {
        SceneManager.LoadScene(SceneNames.Game);
        SoundsManager.Click();
    }

    public int GetQuellePage() => quellePage;

    /// <summary>The carousel's page change; the game state carries it with its next save.</summary>
    public void SetQuellePage(int quelle)
    {
        quellePage = quelle;
        if (Exists(Variables.instance))
        {
            Variables.instance.SetQuellePage(quelle);
        }
    }

    public int GetQuelVehicule() => quelVehicule;

    public bool IsEditor() => editor;

    public bool IsBulleAffichee() => bulleAffichee;

    private void MontreBulle(string texte)
    {
        if (imageFond != null)
        {
            imageFond.color = new Color(0f, 0f, 0f, 0f);
        }
        if (bulle != null)
        {
            bulle.transform.localScale = new System.Numerics.Vector3(0f, 1f, 0f);
            if (texteBulle != null)
            {
                texteBulle.text = texte;
            }
        }
        baseBulle?.SetActive(true);
        bulleAffichee = true;
    }

    /// <summary>The message unfolds: its dark background rises to half, the bubble widens by a quarter a frame.</summary>
    private void OuvreBulle()
    {
        if (imageFond != null && imageFond.color.a < AlphaFond)
        {
            imageFond.color = new Color(0f, 0f, 0f, imageFond.color.a + PasAlpha);
        }
        if (bulle != null && bulle.transform.localScale.X < 1f)
        {
            bulle.transform.localScale = new System.Numerics.Vector3(bulle.transform.localScale.X + PasBulle, 1f, 0f);
        }
    }
}
