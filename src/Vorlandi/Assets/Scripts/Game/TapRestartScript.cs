using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The pulsing "tap to restart" hint: it shrinks in, holds, grows out and pauses, in real time.</summary>
public sealed class TapRestartScript : Component
{
    public const float tempsAttenteAvantFin = 0.6f;
    public const float vitesseScale = 0.15f;
    public const float tailleMaxScale = 1.8f;
    public const float tempsAttenteAvantReprise = 0.6f;

    public Image? image;
    public int state = 3;
    public float temps;

    /// <summary>Starts the pulses: the first one 0.6 s from now.</summary>
    public void Activation()
    {
        state = 3;
        temps = Time.RealtimeSinceStartup;
        image = gameObject.GetComponent<Image>();
        if (image != null)
        {
            image.color = image.color.WithAlpha(0f);
        }
    }

    public override void Update() => state = Pulse.Step(transform, image, state, ref temps,
        tempsAttenteAvantFin, tempsAttenteAvantReprise, vitesseScale, tailleMaxScale);
}
