using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// What one stage's pictures paint of their own: its decorations and their sizes, the shapes on its layers, its
/// earth tile and its road band. The shared frames (the layers' hills and sky, the mound, the band's cut ends) are
/// painted around these by <see cref="BackdropArt"/>, <see cref="DecoArt"/>, <see cref="EarthArt"/> and
/// <see cref="SectionArt"/>; each stage's row holds its painter, so a new stage is one row and one painter.
/// </summary>
public abstract class StagePainter
{
    /// <summary>A decoration's width and height above its base line, world units; <paramref name="name"/> is its section's picture.</summary>
    public virtual (float Width, float Height) DecoSize(string name) => name is "Descend2" or "Monte2" ? (2.4f, 2f) : (2.6f, 2.8f);

    /// <summary>The top of the small mound every decoration stands on.</summary>
    public abstract Color Mound { get; }

    /// <summary>Paints decoration number <paramref name="kind"/> (0 to 4) standing on its base line.</summary>
    public abstract void Deco(Painter p, int kind, StageLook look);

    /// <summary>
    /// The back layer's sky shapes over its gradient: by default a sun, five small clouds drawn from a seed of
    /// <paramref name="stage"/>'s name, and the stage's far shapes.
    /// </summary>
    public virtual void Sky(Painter p, string stage, StageLook look)
    {
        BackdropProps.SunAndClouds(p, stage, Sun, SunColor);
        FarShapes(p, look, Color.Lerp(look.Far, look.SkyBottom, 0.35f));
    }

    /// <summary>The middle layer's silhouettes' colour.</summary>
    public virtual Color MiddleTone(StageLook look) => Color.Lerp(look.Mid, look.Far, 0.25f);

    /// <summary>The shapes standing on the middle layer's hills, in <paramref name="tone"/>.</summary>
    public abstract void Middle(Painter p, StageLook look, Color tone);

    /// <summary>The shapes standing on the front layer's hills, in <paramref name="tone"/>.</summary>
    public abstract void Front(Painter p, StageLook look, Color tone);

    /// <summary>The earth tile, in neutral tones the game tints, repeating seamlessly both ways.</summary>
    public abstract void Earth(Painter p);

    /// <summary>The road band of a section, in light neutral tones the game multiplies by the stage's road colour.</summary>
    public abstract void Section(Painter p, SectionBand b);

    /// <summary>Where the sun stands on the back layer.</summary>
    protected virtual Vector2 Sun => new(6.5f, 3.6f);

    /// <summary>The sun's colour.</summary>
    protected virtual Color SunColor => Color.FromBytes(255, 246, 196);

    /// <summary>The far shapes on the back layer, in <paramref name="far"/>.</summary>
    protected virtual void FarShapes(Painter p, StageLook look, Color far)
    {
    }
}
