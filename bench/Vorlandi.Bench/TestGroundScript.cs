using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>Lays the drive bench's ground in the colours of the stage in play.</summary>
internal sealed class TestGroundScript : Component
{
    public override void Awake()
    {
        var state = Variables.instance;
        var sol = Exists(state) ? state.GetStageSolColor() : Color.FromBytes(128, 156, 20);
        var terre = Exists(state) ? state.GetStageTerreColor() : Color.FromBytes(95, 124, 62);
        TestGround.Build(sol, terre);
    }
}
