using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>A component with a little per-frame work, as an idle scene's objects have.</summary>
internal sealed class IdleSpinner : Component
{
    public float angle;

    public override void Update() => angle += Time.DeltaTime;
}
