using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A full-screen blocker that swallows every press for the first half second of a scene, while its picture
/// fades out by a tenth a frame.
/// </summary>
public sealed class CanvasAntiClick : Component
{
    private const int DureeBlocage = 30;

    /// <summary>The picture it fades, bound by the scene that builds it.</summary>
    public Image? image;

    /// <summary>Fixed steps since creation.</summary>
    public int temps;

    /// <inheritdoc/>
    public override void Awake()
    {
        if (image != null)
        {
            image.enabled = true;
        }
    }

    /// <inheritdoc/>
    public override void Update()
    {
        if (image != null && image.color.a > 0f)
        {
            image.color = image.color.WithAlpha(image.color.a - 0.1f);
        }
    }

    /// <inheritdoc/>
    public override void FixedUpdate()
    {
        temps++;
        if (temps >= DureeBlocage)
        {
            gameObject.SetActive(false);
        }
    }
}
