namespace Vorlandi.Platform;

/// <summary>An interface element that shows what a camera drew into a <see cref="RenderTexture"/>.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>The picture shown, stretched over the element's area.</summary>
    public RenderTexture? texture;
}
