using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>At the first frame of the replay's scene, asks for the run's scene.</summary>
public sealed class ReplayStartScript : Component
{
    private bool asked;

    public override void Update()
    {
        if (!asked)
        {
            asked = true;
            SceneManager.LoadScene(SceneNames.Game);
        }
    }
}
