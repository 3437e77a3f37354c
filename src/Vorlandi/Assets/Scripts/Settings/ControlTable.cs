using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The bindable actions, one row each, and the inputs that are not theirs to take: P and a pad's Start pause,
/// R restarts, F11 is fullscreen, and in the race's intro A/D and Left/Right change the vehicles and the d-pad too.
/// </summary>
public static class ControlTable
{
    /// <summary>Keys each action may hold.</summary>
    public const int TouchesParAction = 2;

    public static readonly ControlRow[] Rows =
    [
        new(ControlAction.Drive, "DRIVE", [Key.Space, Key.Up], PadButton.A, -1, Conduite: true, EnCourse: true, EnRace: false),
        new(ControlAction.Drive1, "PLAYER 1 DRIVE", [Key.W, Key.LeftShift], PadButton.A, 0, Conduite: true, EnCourse: false, EnRace: true),
        new(ControlAction.Drive2, "PLAYER 2 DRIVE", [Key.Up, Key.RightShift], PadButton.A, 1, Conduite: true, EnCourse: false, EnRace: true),
        new(ControlAction.Back, "BACK", [.. Input.DefaultBackKeys], Input.DefaultBackPadButtons[0], -1, Conduite: false, EnCourse: true, EnRace: true),
    ];

    /// <summary>Keys kept for themselves, with what they do.</summary>
    public static readonly (Key Key, string Role)[] ToucheReservees =
    [
        (PauseKeys.Pause, "THE PAUSE"),
        (PauseKeys.Restart, "THE RESTART"),
        (Key.F11, "FULLSCREEN"),
    ];

    /// <summary>Keys the race's intro reads, taken for the race's actions.</summary>
    public static readonly Key[] ToucheIntro = [Key.A, Key.D, Key.Left, Key.Right];

    /// <summary>Pad buttons kept for themselves.</summary>
    public static readonly PadButton[] PadReserves = [PauseKeys.PadPause, PadButton.DpadLeft, PadButton.DpadRight];

    public static ControlRow Row(ControlAction action) => Rows[(int)action];

    /// <summary>Whether two actions are live at the same time, so may not share a key.</summary>
    public static bool ToucheCommune(ControlRow a, ControlRow b) => (a.EnCourse && b.EnCourse) || (a.EnRace && b.EnRace);

    /// <summary>Whether two actions are live at the same time on one pad, so may not share its button.</summary>
    public static bool PadCommun(ControlRow a, ControlRow b) => ToucheCommune(a, b) && (a.Pad < 0 || b.Pad < 0 || a.Pad == b.Pad);

    /// <summary>The binding an action ships with.</summary>
    public static ControlBinding Defaut(ControlAction action)
    {
        var row = Row(action);
        var binding = new ControlBinding();
        foreach (var key in row.ToucheDefaut)
        {
            binding.keys.Add(key.ToString());
        }
        binding.pad.Add(row.PadDefaut.ToString());
        return binding;
    }
}
