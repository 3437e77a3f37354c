namespace Vorlandi;

/// <summary>
/// One top and bottom point pair a placement adds to the earth band: the top <see cref="X"/> across and
/// <see cref="Haut"/> up from what <see cref="Repere"/> names, the bottom under it at the band's depth.
/// </summary>
public readonly record struct PairePoints(float X, float Haut = 0f, PaireRepere Repere = PaireRepere.Route);
