namespace Vorlandi;

/// <summary>
/// One top and bottom point pair a placement adds to the earth band, from the road's end before the piece (x0) and
/// its height after the piece's slope (y): the top at (x0 + X, y + Haut), or <see cref="Haut"/> above the band's
/// far edge on a chasm floor; the bottom at the band's depth under y + <see cref="Bas"/>.
/// </summary>
public readonly record struct PairePoints(float X, float Haut = 0f, float Bas = 0f, bool SurLeFond = false);
