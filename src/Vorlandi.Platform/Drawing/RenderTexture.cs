namespace Vorlandi.Platform;

/// <summary>A picture a camera draws into instead of the window; an interface <see cref="RawImage"/> shows it.</summary>
public sealed class RenderTexture(int width, int height)
{
    /// <summary>Width, pixels.</summary>
    public int width { get; } = Math.Max(1, width);

    /// <summary>Height, pixels.</summary>
    public int height { get; } = Math.Max(1, height);

    /// <summary>The drawing backend's texture, made when first drawn into.</summary>
    internal object? NativeTarget { get; set; }
}
