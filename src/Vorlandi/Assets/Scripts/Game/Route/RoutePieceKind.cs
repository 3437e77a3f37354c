namespace Vorlandi;

/// <summary>What part a road-piece row plays.</summary>
public enum RoutePieceKind
{
    /// <summary>A one-unit slope section of the stage sets.</summary>
    Section,

    /// <summary>The end piece, a flat section with the finish arch.</summary>
    Fin,

    /// <summary>A wide piece laid by its own rule (bridges, the loop, the jump, the bumps, the steps).</summary>
    Speciale,

    /// <summary>Not laid as road: scenery and the explosion, only pooled.</summary>
    Decor,
}
