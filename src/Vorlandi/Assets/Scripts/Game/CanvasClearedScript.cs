/*
 * Start notes the time and counts the game if Variables allows it; Update then plays the fade and
 * the unfolding frame by frame and, once the wait is over, hands control to
 * GameControl.SuiteLevelCleared.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The level-cleared overlay: it counts the game, unfolds, and after two seconds moves on to the next level.</summary>
public sealed class CanvasClearedScript : Component
{
    private const float Attente = 2f;
    private static readonly Color jaunePale = new(1f, 1f, 0.85490197f, 0f);

    public Image? imageFond;
    public Image? imageCleard;
    public float temps;
    public bool pret;

    public override void Start()
    {
        // Real time keeps the wait at two seconds even if game time is slowed or stopped.
        temps = Time.RealtimeSinceStartup;
        if (Exists(Variables.instance) && Variables.instance.IsPeutAugmenteGamesCount())
        {
            Variables.instance.AugmenteGamesCount();
        }
    }

    public override void Update()
    {
        if (imageFond != null && imageFond.color.a < 0.5f)
        {
            // Alpha climbs by 0.1 a frame and stops at about half, leaving the scene visible
            // behind.
            imageFond.color = jaunePale.WithAlpha(imageFond.color.a + 0.1f);
        }
        if (imageCleard != null && imageCleard.transform.localScale.Y < 1f)
        {
            imageCleard.transform.localScale = new Vector3(1f, imageCleard.transform.localScale.Y + 0.25f, 0f);
        }
        if (Time.RealtimeSinceStartup - temps > Attente && !pret)
        {
            // Set before the call, so the next level is requested only once.
            pret = true;
            if (Exists(GameControl.instance))
            {
                GameControl.instance.SuiteLevelCleared();
            }
        }
    }
}
