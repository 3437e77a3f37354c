using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The game-over screen: two thirds of a second after the loss it darkens the view, unfolds the banner, offers the
/// continue when a rewarded video is ready and starts the restart hint; the restart button follows at 1.5 s.
/// </summary>
public sealed class CanvasGameOverScript : Component
{
    private const int PasApparition = 40;
    private const int PasContinue = 50;
    private const int PasRestart = 90;

    public GameObject? fond;
    public GameObject? gameOver;
    public GameObject? buttonContinue;
    public GameObject? tapRestart;
    public GameObject? buttonRestart;
    public Image? imageFond;
    public int temps;
    public int state;
    public float vitesseScale = 0.25f;
    public bool partieEnregistree;
    public bool peutMettreContinue;

    public override void Awake() => imageFond = fond?.GetComponent<Image>();

    /// <summary>Called each time the run is lost, right after the screen is shown.</summary>
    public void Activation()
    {
        var variables = Variables.instance;
        if (Exists(variables) && variables.IsPeutContinue() && Exists(AdmobAds.instance) && AdmobAds.instance.IsRewardedReady())
        {
            peutMettreContinue = true;
        }
        if (!partieEnregistree && Exists(variables) && variables.IsPeutAugmenteGamesCount())
        {
            partieEnregistree = true;
            variables.AugmenteGamesCount();
        }
        fond?.SetActive(false);
        if (imageFond != null)
        {
            imageFond.color = new Color(0, 0, 0, 0);
        }
        Flat(gameOver);
        Flat(buttonContinue);
        tapRestart?.SetActive(false);
        buttonRestart?.SetActive(false);
        temps = 0;
        state = 0;
    }

    public override void FixedUpdate()
    {
        temps++;
        if (temps < PasApparition)
        {
            return;
        }
        if (state == 0)
        {
            state = 1;
            fond?.SetActive(true);
            gameOver?.SetActive(true);
            if (peutMettreContinue)
            {
                buttonContinue?.SetActive(true);
            }
        }
        if (state == 1)
        {
            state = 2;
            tapRestart?.SetActive(true);
            tapRestart?.GetComponent<TapRestartScript>()?.Activation();
        }
        if (temps >= PasRestart && state == 2)
        {
            state = 3;
            buttonRestart?.SetActive(true);
        }
    }

    public override void Update()
    {
        if (imageFond != null && imageFond.color.a < 0.5f && temps >= PasApparition)
        {
            imageFond.color = new Color(0, 0, 0, imageFond.color.a + 0.1f);
        }
        Unfold(gameOver, temps >= PasApparition);
        Unfold(buttonContinue, peutMettreContinue && temps >= PasContinue);
    }

    /// <summary>The continue button: the offer is taken, once per run.</summary>
    public void ClickContinue()
    {
        buttonContinue?.SetActive(false);
        if (Exists(Variables.instance))
        {
            Variables.instance.SetPeutContinue(false);
        }
        peutMettreContinue = false;
        // The reward, once earned, comes back as GameControl.Continue, which hides this screen.
        if (Exists(AdmobAds.instance))
        {
            AdmobAds.instance.ShowRewarded();
        }
    }

    /// <summary>The restart button.</summary>
    public void ClickRestart()
    {
        if (Exists(GameControl.instance))
        {
            GameControl.instance.ClickRestart();
        }
    }

    private static void Flat(GameObject? go)
    {
        if (go != null)
        {
            go.SetActive(false);
            go.transform.localScale = new Vector3(1f, 0f, 0f);
        }
    }

    private void Unfold(GameObject? go, bool when)
    {
        if (go != null && when && go.transform.localScale.Y < 1f)
        {
            go.transform.localScale = new Vector3(1f, go.transform.localScale.Y + vitesseScale, 0f);
        }
    }
}
