using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// What one camera draws, back to front: the live renderers on its layers that may show in its view, in sorting
/// order. The arrays are kept between frames and grow only when the scene does.
/// </summary>
internal sealed class CameraDrawList
{
    private long[] keys = new long[256];
    private Renderer[] sorted = new Renderer[256];

    /// <summary>The <paramref name="i"/>th renderer of the last sort.</summary>
    public Renderer this[int i] => sorted[i];

    /// <summary>Fills the list for <paramref name="camera"/>; the number of renderers to draw.</summary>
    public int SortFor(Camera camera)
    {
        var live = Renderer.Live;
        if (keys.Length < live.Count)
        {
            keys = new long[live.Count * 2];
            sorted = new Renderer[live.Count * 2];
        }
        var count = 0;
        if (camera.cullingMask == 0)
        {
            // A camera that only clears (under the interface, or under cameras that share its window) sorts nothing.
            return 0;
        }
        var centre = camera.transform.position;
        var half = new Vector2(camera.HalfWidth, camera.HalfHeight);
        var viewMin = new Vector2(centre.X, centre.Y) - half;
        var viewMax = new Vector2(centre.X, centre.Y) + half;
        foreach (var r in live)
        {
            if (r.isActiveAndEnabled && (camera.cullingMask & (1 << r.gameObject.layer)) != 0 && Visible(r, viewMin, viewMax))
            {
                keys[count] = r.SortKey;
                sorted[count] = r;
                count++;
            }
        }
        Array.Sort(keys, sorted, 0, count);
        return count;
    }

    /// <summary>Lets go of the renderers of the last sort, so a destroyed one is not held until the next frame.</summary>
    public void Clear(int count) => Array.Clear(sorted, 0, count);

    /// <summary>Whether a renderer may show inside the view; what lies wholly outside costs nothing to skip.</summary>
    public static bool Visible(Renderer r, Vector2 viewMin, Vector2 viewMax)
    {
        switch (r)
        {
            case SpriteRenderer { sprite: { } sprite } s:
                var scale = s.transform.lossyScale;
                var reach = sprite.size.Length() * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
                var p = s.transform.position;
                return p.X + reach >= viewMin.X && p.X - reach <= viewMax.X && p.Y + reach >= viewMin.Y && p.Y - reach <= viewMax.Y;
            case MeshRenderer m when m.Mesh is { } mesh:
                var (min, max) = mesh.Bounds;
                var matrix = m.transform.WorldMatrix;
                var a = Vector2.Transform(min, matrix);
                var b = Vector2.Transform(max, matrix);
                var c = Vector2.Transform(new Vector2(min.X, max.Y), matrix);
                var d = Vector2.Transform(new Vector2(max.X, min.Y), matrix);
                var low = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
                var high = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
                return high.X >= viewMin.X && low.X <= viewMax.X && high.Y >= viewMin.Y && low.Y <= viewMax.Y;
            default:
                return true;
        }
    }
}
