namespace Vorlandi.Platform;

/// <summary>
/// An area shaped like its sprite (where the sprite is more than a fifth opaque): sprites whose
/// mask interaction says so are drawn only inside, or only outside, the areas of every active mask a camera sees.
/// </summary>
public sealed class SpriteMask : Component
{
    private static readonly List<SpriteMask> live = [];

    /// <summary>The shape.</summary>
    public Sprite? sprite;

    internal static List<SpriteMask> Live => live;

    /// <inheritdoc/>
    public override void OnEnable() => live.Add(this);

    /// <inheritdoc/>
    public override void OnDisable() => live.Remove(this);
}
