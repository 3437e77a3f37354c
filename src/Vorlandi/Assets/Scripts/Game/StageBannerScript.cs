using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Shows the level to play and the stage of the run, and paints the ground in the stage's colours.</summary>
public sealed class StageBannerScript : Component
{
    /// <summary>The level line.</summary>
    public Text? levelText;

    /// <summary>The stage line.</summary>
    public Text? stageText;

    /// <summary>The earth band.</summary>
    public SpriteRenderer? terre;

    /// <summary>The road band.</summary>
    public SpriteRenderer? sol;

    /// <inheritdoc/>
    public override void Start()
    {
        var state = Variables.instance;
        if (!Component.Exists(state))
        {
            return;
        }
        if (levelText != null)
        {
            levelText.text = "LEVEL " + state.level;
        }
        if (stageText != null)
        {
            stageText.text = state.GetStringStageNom().ToUpperInvariant();
        }
        if (terre != null)
        {
            terre.color = state.GetStageTerreColor();
        }
        if (sol != null)
        {
            sol.color = state.GetStageSolColor();
        }
        var camera = Camera.main;
        if (camera != null)
        {
            camera.backgroundColor = Color.Lerp(state.GetStageSolColor(), Color.white, 0.6f);
        }
    }
}
