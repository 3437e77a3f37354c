namespace Vorlandi.Platform;

/// <summary>How a sprite reacts to sprite masks.</summary>
public enum SpriteMaskInteraction
{
    /// <summary>Masks do not affect it.</summary>
    None,
    /// <summary>Drawn only inside masks.</summary>
    VisibleInsideMask,
    /// <summary>Drawn only outside masks.</summary>
    VisibleOutsideMask,
}
