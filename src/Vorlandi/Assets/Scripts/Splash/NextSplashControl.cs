using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Leads to the run: at once when its scene starts, or at the end of a fade to black when asked.</summary>
public sealed class NextSplashControl : Component
{
    /// <summary>The one live object.</summary>
    public static NextSplashControl? instance;

    /// <summary>The fade overlay; it carries a <see cref="TransitionSplashScript"/>.</summary>
    public GameObject? canvasTransition;

    private bool doublon;

    /// <inheritdoc/>
    public override void Awake()
    {
        doublon = !Singleton.Claim(ref instance, this);
    }

    /// <inheritdoc/>
    public override void Start()
    {
        if (!doublon)
        {
            SceneManager.LoadScene(SceneNames.Game);
        }
    }

    /// <summary>Starts the fade to black.</summary>
    public void LancementTransition()
    {
        if (canvasTransition == null)
        {
            return;
        }
        canvasTransition.SetActive(true);
        canvasTransition.GetComponent<TransitionSplashScript>()?.Lancement();
    }

    /// <summary>Loads the run; the fade calls it when it completes.</summary>
    public void FinTransition() => SceneManager.LoadScene(SceneNames.Game);
}
