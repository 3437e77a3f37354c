using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// One bindable action: its name on screen, the keys and pad button it ships with, the pad it reads (-1 for any),
/// whether a drive (so hold or toggle applies), and whether it is bound in the run, the race, or both: a key may
/// serve one action only among those live at the same time.
/// </summary>
public sealed record ControlRow(
    ControlAction Action,
    string Nom,
    Key[] ToucheDefaut,
    PadButton PadDefaut,
    int Pad,
    bool Conduite,
    bool EnCourse,
    bool EnRace);
