namespace Vorlandi.Platform;

/// <summary>An unordered pair of colliders, the key of the touch counts (a collider may hold several fixtures).</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    private readonly int low;
    private readonly int high;

    public ColliderPair(Collider2D a, Collider2D b)
    {
        low = Math.Min(a.Id, b.Id);
        high = Math.Max(a.Id, b.Id);
    }

    public bool Equals(ColliderPair other) => low == other.low && high == other.high;

    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(low, high);
}
