namespace Vorlandi;

/// <summary>What an outline point pair of a piece is measured from.</summary>
public enum PaireRepere
{
    /// <summary>The road's end before the piece (x0) and its height after the piece's slope (y); the bottom the band's depth under y.</summary>
    Route,

    /// <summary>The piece's own position, for x and both heights: pieces whose outline is drawn round their shape.</summary>
    Piece,

    /// <summary>As <see cref="Route"/>, the top measured up from the band's far edge: a chasm's floor.</summary>
    Fond,
}
