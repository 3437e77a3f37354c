using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Fades its full-screen black picture in, then asks <see cref="NextSplashControl"/> to move on.</summary>
public sealed class TransitionSplashScript : Component
{
    /// <summary>Smoothing time of the fade, seconds.</summary>
    public const float vitesse = 0.05f;

    /// <summary>The black full-screen picture, bound by whoever builds the overlay.</summary>
    public Image? image;

    /// <summary>Smoothing velocity of the alpha, carried from frame to frame.</summary>
    public float velocity;

    /// <summary>A fade to black is running.</summary>
    public bool fermeture;

    /// <inheritdoc/>
    public override void Awake()
    {
        if (image != null)
        {
            image.enabled = true;
        }
    }

    /// <summary>Starts the fade: transparent black, then towards opaque.</summary>
    public void Lancement()
    {
        if (image != null)
        {
            image.color = new Color(0, 0, 0, 0);
        }
        fermeture = true;
    }

    /// <inheritdoc/>
    public override void Update()
    {
        if (!fermeture || image == null)
        {
            return;
        }
        var alpha = Damping.SmoothDamp(image.color.a, 1f, ref velocity, vitesse, Time.DeltaTime);
        image.color = new Color(0, 0, 0, alpha);
        if (alpha >= 0.99f)
        {
            fermeture = false;
            image.color = new Color(0, 0, 0, 1);
            if (Component.Exists(NextSplashControl.instance))
            {
                NextSplashControl.instance.FinTransition();
            }
        }
    }
}
