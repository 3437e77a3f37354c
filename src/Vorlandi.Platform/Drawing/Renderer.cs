namespace Vorlandi.Platform;

/// <summary>
/// Something a camera draws. Within a camera, renderers are sorted by sorting layer (<see cref="SortingLayers"/>),
/// then by order in layer, then by creation.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> live = [];
    private static int created;
    private string sortingLayer = "Default";

    /// <summary>Creation number, the last tie-breaker of the drawing order.</summary>
    internal readonly int creationIndex = created++;

    /// <summary>Sorting layer index, worked out when the name is set.</summary>
    internal int SortingLayerIndex { get; private set; }

    /// <summary>Name of the sorting layer.</summary>
    public string sortingLayerName
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            SortingLayerIndex = SortingLayers.IndexOf(value);
        }
    }

    /// <summary>Order within the sorting layer; higher draws on top.</summary>
    public int sortingOrder;

    internal static List<Renderer> Live => live;

    /// <summary>The key the cameras sort by.</summary>
    internal long SortKey => ((long)SortingLayerIndex << 48) | ((long)(sortingOrder + 32768) << 32) | (uint)creationIndex;

    /// <inheritdoc/>
    public override void OnEnable() => live.Add(this);

    /// <inheritdoc/>
    public override void OnDisable() => live.Remove(this);
}
