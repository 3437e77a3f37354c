using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>One popup for two prompts: rating the game, or accepting the privacy terms.</summary>
public sealed class CanvasPopupScript : Component
{
    public const string TexteNote = "If you like\nthis game\nplease consider\nto rate it!";

    public Image? imageFond;
    public GameObject? bulle;
    public Text? textParagraphe;
    public Text? textLater;
    public Text? textRate;
    public bool isRate;

    /// <summary>The keys' way round the two buttons, bound by the scene.</summary>
    public FocusGroup? focus;

    /// <summary>Switches to the rating prompt, which unfolds from flat.</summary>
    public void Activation()
    {
        isRate = true;
        // The keys start on LATER: a drive key pressed out of habit as the run starts sends nobody to the store.
        if (focus != null)
        {
            focus.home = 0;
        }
        if (imageFond != null)
        {
            imageFond.color = new Color(0, 0, 0, 0);
        }
        if (bulle != null)
        {
            bulle.transform.localScale = new Vector3(0f, 1f, 0f);
        }
        if (textParagraphe != null)
        {
            textParagraphe.text = TexteNote;
        }
        if (textLater != null)
        {
            textLater.text = "LATER";
        }
        if (textRate != null)
        {
            textRate.text = "RATE";
        }
    }

    public override void Update()
    {
        if (isRate)
        {
            Overlay.Open(imageFond, bulle);
        }
    }

    /// <summary>The left button: "LATER", or the privacy policy.</summary>
    public void ClickNo()
    {
        if (!Exists(GameControl.instance))
        {
            return;
        }
        if (isRate)
        {
            GameControl.instance.ClickLater();
        }
        else
        {
            GameControl.instance.ClickTermsOfServices();
        }
    }

    /// <summary>The right button: "RATE", or accepting.</summary>
    public void ClickOk()
    {
        if (!Exists(GameControl.instance))
        {
            return;
        }
        if (isRate)
        {
            GameControl.instance.ClickRate();
        }
        else
        {
            GameControl.instance.ClickAcceptGdpr();
        }
    }
}
