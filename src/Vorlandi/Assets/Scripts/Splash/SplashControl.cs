using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Hands the splash over to the run once a tenth of a second of real time has passed since the game started.</summary>
public sealed class SplashControl : Component
{
    private const float Attente = 0.1f;

    /// <summary>Reference time of the wait; it stays 0, so the wait counts from the start of the game.</summary>
    public float temps;

    /// <summary>The move to the run has been asked for.</summary>
    public bool go;

    /// <inheritdoc/>
    public override void Update()
    {
        if (Time.RealtimeSinceStartup - temps >= Attente && !go)
        {
            go = true;
            SceneManager.LoadScene(SceneNames.Game);
        }
    }
}
