using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// Paints anti-aliased vector shapes onto a <see cref="PixelImage"/>. Coordinates are pixels, y down, origin at
/// the top-left, mapped through a transform that <see cref="Save"/> and <see cref="Restore"/> stack. Shape calls
/// add to the shape being built (parts join without blending twice); <see cref="Fill"/> paints it and starts the
/// next one: <c>painter.Circle(50, 50, 20).Line(10, 10, 90, 10, 6).Fill(Color.white)</c>.
/// </summary>
public sealed class Painter
{
    private const int BandRows = 24;

    private readonly CoverageMask mask;
    private readonly Stack<ShapeSpace> saved = new();
    private ShapeSpace space = new(Matrix3x2.Identity);
    private float softness = 1f;
    private readonly bool shapesOnly;

    /// <summary>A painter over <paramref name="image"/>.</summary>
    public Painter(PixelImage image)
        : this(image, 0, image?.Height ?? 0)
    {
    }

    /// <summary>A painter whose shapes reach only rows <paramref name="top"/> to <paramref name="bottom"/> - 1.</summary>
    private Painter(PixelImage image, int top, int bottom)
    {
        ArgumentNullException.ThrowIfNull(image);
        Image = image;
        mask = new CoverageMask(image.Width, top, bottom);
    }

    /// <summary>A painter that only gathers shapes into <paramref name="target"/>, as a shadow's action gets.</summary>
    private Painter(PixelImage image, CoverageMask target, Matrix3x2 transform, float softness)
    {
        Image = image;
        mask = target;
        space = new ShapeSpace(transform);
        this.softness = softness;
        shapesOnly = true;
    }

    [ThreadStatic]
    private static bool oneCoreOnly;

    private static readonly ParallelOptions DefaultOptions = new();
    private static readonly ParallelOptions SerialOptions = new() { MaxDegreeOfParallelism = 1 };

    /// <summary>
    /// Set on a thread that paints in the background, so its pictures take one core at its own low priority instead
    /// of the pool's workers, which the running game shares.
    /// </summary>
    public static bool OneCoreOnly
    {
        get => oneCoreOnly;
        set => oneCoreOnly = value;
    }

    /// <summary>
    /// Paints on several threads: the picture is cut into bands of rows and <paramref name="paint"/> runs once
    /// per band, on a painter that reaches only that band, so the picture comes out as one painter would paint it.
    /// <paramref name="paint"/> must depend on nothing but its painter (no shared state that it changes).
    /// </summary>
    public static void PaintInParallel(PixelImage image, Action<Painter> paint)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(paint);
        // More bands than cores, as the rows rarely hold the same amount of work.
        var bands = Math.Clamp(image.Height / BandRows, 1, Environment.ProcessorCount * 2);
        var rows = (image.Height + bands - 1) / bands;
        var options = oneCoreOnly ? SerialOptions : DefaultOptions;
        Parallel.For(0, bands, options, band =>
        {
            var top = band * rows;
            if (top < image.Height)
            {
                var painter = new Painter(image, top, Math.Min(image.Height, top + rows));
                paint(painter);
                painter.mask.Release();
            }
        });
    }

    /// <summary>The picture painted on.</summary>
    public PixelImage Image { get; }

    /// <summary>Width of the soft edge of shapes added from now on, image pixels (1 = crisp anti-aliasing; larger blurs).</summary>
    public float Softness
    {
        get => softness;
        set => softness = value >= 0.25f ? value : throw new ArgumentOutOfRangeException(nameof(value), "Softness is at least 0.25 px.");
    }

    /// <summary>The transform from user coordinates to image pixels.</summary>
    public Matrix3x2 Transform
    {
        get => space.ToImage;
        set => space = new ShapeSpace(value);
    }

    /// <summary>Remembers the transform, for <see cref="Restore"/>.</summary>
    public void Save() => saved.Push(space);

    /// <summary>Returns to the transform of the matching <see cref="Save"/>.</summary>
    public void Restore() => space = saved.Count > 0 ? saved.Pop() : throw new InvalidOperationException("Restore without Save.");

    /// <summary>Moves the user origin to (x, y).</summary>
    public Painter Translate(float x, float y) => Apply(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turns user axes by <paramref name="degrees"/>, clockwise on the picture (y points down).</summary>
    public Painter Rotate(float degrees) => Apply(Matrix3x2.CreateRotation(Angle.ToRadians(degrees)));

    /// <summary>Scales user units.</summary>
    public Painter Scale(float sx, float sy) => Apply(Matrix3x2.CreateScale(sx, sy));

    /// <summary>Slants user axes like italics: positive <paramref name="degrees"/> lean what is above the origin to the right.</summary>
    public Painter Skew(float degrees) => Apply(Matrix3x2.CreateSkew(Angle.ToRadians(-degrees), 0f));

    /// <summary>A disc.</summary>
    public Painter Circle(float cx, float cy, float radius) => Add(new CircleShape(new(cx, cy), radius));

    /// <summary>An axis-aligned ellipse.</summary>
    public Painter Ellipse(float cx, float cy, float rx, float ry) => Add(new EllipseShape(new(cx, cy), new(rx, ry)));

    /// <summary>A rectangle from (x, y), corners rounded by <paramref name="radius"/> (clamped to half the shorter side).</summary>
    public Painter RoundedRect(float x, float y, float width, float height, float radius)
    {
        var half = new Vector2(width, height) * 0.5f;
        var r = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        return Add(new RoundedRectShape(new Vector2(x, y) + half, half, r));
    }

    /// <summary>A band of <paramref name="width"/> centred on a circle.</summary>
    public Painter Ring(float cx, float cy, float radius, float width) => Add(new RingShape(new(cx, cy), radius, width * 0.5f));

    /// <summary>A stroked arc with round caps; angles in degrees from +x, growing clockwise on the picture.</summary>
    public Painter Arc(float cx, float cy, float radius, float startDegrees, float sweepDegrees, float width) =>
        Add(new ArcShape(new(cx, cy), radius, width * 0.5f, Angle.ToRadians(startDegrees), Angle.ToRadians(sweepDegrees)));

    /// <summary>A thick line with round caps (a capsule).</summary>
    public Painter Line(float x0, float y0, float x1, float y1, float width) =>
        Add(new SegmentShape(new(x0, y0), new(x1, y1), width * 0.5f));

    /// <summary>Thick lines through the points, with round joins and caps; <paramref name="closed"/> joins the last to the first.</summary>
    public Painter Polyline(ReadOnlySpan<Vector2> points, float width, bool closed = false)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            Add(new SegmentShape(points[i], points[i + 1], width * 0.5f));
        }
        if (closed && points.Length > 2)
        {
            Add(new SegmentShape(points[^1], points[0], width * 0.5f));
        }
        return points.Length == 1 ? Add(new CircleShape(points[0], width * 0.5f)) : this;
    }

    /// <summary>A polygon, convex or not, filled under the non-zero winding rule.</summary>
    public Painter Polygon(ReadOnlySpan<Vector2> points)
    {
        var mapped = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            mapped[i] = Vector2.Transform(points[i], space.ToImage);
        }
        PolygonRasterizer.Add(mask, mapped, softness);
        return this;
    }

    /// <summary>Paints the shape built so far with <paramref name="paint"/>, then starts a new shape.</summary>
    public Painter Fill(Paint paint, float opacity = 1f)
    {
        ThrowIfShapesOnly();
        ArgumentNullException.ThrowIfNull(paint);
        if (!mask.IsEmpty)
        {
            MaskCompositor.Fill(mask, Image, paint.Bind(space.ToUser), Math.Clamp(opacity, 0f, 1f));
        }
        return this;
    }

    /// <summary>Cuts the shape built so far out of the picture (its alpha drops), then starts a new shape.</summary>
    public Painter Erase(float strength = 1f)
    {
        ThrowIfShapesOnly();
        if (!mask.IsEmpty)
        {
            MaskCompositor.Erase(mask, Image, strength);
        }
        return this;
    }

    /// <summary>
    /// Cuts the shape built so far out of the picture as deep as <paramref name="strength"/>'s alpha at each pixel
    /// (a gradient from opaque to clear fades the picture out), then starts a new shape.
    /// </summary>
    public Painter Erase(Paint strength)
    {
        ThrowIfShapesOnly();
        ArgumentNullException.ThrowIfNull(strength);
        if (!mask.IsEmpty)
        {
            MaskCompositor.Erase(mask, Image, strength.Bind(space.ToUser));
        }
        return this;
    }

    /// <summary>
    /// Turns the shape built so far into a clip: until the matching <see cref="Unclip"/>, fills and erases reach
    /// only inside it (and inside any clip already set). Handy for keeping details within a badge.
    /// </summary>
    public Painter Clip()
    {
        ThrowIfShapesOnly();
        mask.PushClip();
        return this;
    }

    /// <summary>Goes back to the clip that was set before the last <see cref="Clip"/>.</summary>
    public Painter Unclip() =>
        mask.PopClip() ? this : throw new InvalidOperationException("Unclip without Clip.");

    /// <summary>Forgets the shape built so far without painting it.</summary>
    public Painter Discard()
    {
        mask.Clear();
        return this;
    }

    /// <summary>
    /// A soft shadow: the shapes that <paramref name="shape"/> adds, moved by (dx, dy) image pixels and blurred over
    /// <paramref name="blur"/> pixels, filled with <paramref name="color"/>. The action only adds shapes.
    /// </summary>
    public Painter Shadow(float dx, float dy, float blur, Color color, Action<Painter> shape)
    {
        ThrowIfShapesOnly();
        ArgumentNullException.ThrowIfNull(shape);
        // A wide blur has no detail to lose, so its shapes are rasterized at a fraction of the resolution and
        // stretched back: the same look for a small part of the work.
        var factor = Math.Clamp((int)(blur / 6f), 1, 8);
        var lowHeight = (Image.Height + factor - 1) / factor;
        var small = new CoverageMask((Image.Width + factor - 1) / factor, Math.Max(0, (mask.Top / factor) - 1),
            Math.Min(lowHeight, ((mask.Bottom + factor - 1) / factor) + 1));
        var shadowSpace = space.ToImage * Matrix3x2.CreateTranslation(dx, dy) * Matrix3x2.CreateScale(1f / factor);
        try
        {
            shape(new Painter(Image, small, shadowSpace, MathF.Max(1f, blur / factor)));
            MaskStretcher.AddStretched(mask, small, factor);
        }
        finally
        {
            small.Release();
        }
        return Fill(color);
    }

    private void ThrowIfShapesOnly()
    {
        if (shapesOnly)
        {
            throw new InvalidOperationException("A shadow's action only adds shapes; it cannot fill, erase or clip.");
        }
    }

    private Painter Add<T>(in T shape)
        where T : struct, IDistanceShape
    {
        ShapeRasterizer.Add(mask, shape, space, softness);
        return this;
    }

    private Painter Apply(Matrix3x2 local)
    {
        Transform = local * space.ToImage;
        return this;
    }
}
