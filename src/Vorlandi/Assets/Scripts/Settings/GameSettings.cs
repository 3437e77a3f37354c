using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The desktop settings in play: read from the data folder once a boot, kept in force (the back key, the
/// volumes, and through <see cref="Revision"/> everything bound to a key or naming one), and saved at each change.
/// Each action's keys and pad buttons are kept as ready arrays, so the fingers and hints read them without
/// allocating.
/// </summary>
public static class GameSettings
{
    private static readonly Key[][] touches = new Key[ControlTable.Rows.Length][];
    private static readonly PadButton[][] boutons = new PadButton[ControlTable.Rows.Length][];
    private static int plusRecente;
    // While a replay plays: which drives toggled as it was recorded; null otherwise.
    private static bool[]? basculesRejouees;

    static GameSettings() => Utilise(new DesktopSettings());

    /// <summary>The settings as they stand.</summary>
    public static DesktopSettings Current { get; private set; } = new();

    /// <summary>Goes up at each change: whatever shows or binds a setting looks again when it moves.</summary>
    public static int Revision { get; private set; }

    /// <summary>Reads the data folder's settings (the defaults when there are none) and puts them in force.</summary>
    public static void Load()
    {
        Utilise(SettingsFile.Load(Application.PersistentDataPath, out plusRecente));
    }

    /// <summary>Puts the changed settings in force and writes them.</summary>
    public static void Save()
    {
        Utilise(Current);
        SettingsFile.Save(Application.PersistentDataPath, Current, plusRecente);
        plusRecente = 0;
    }

    /// <summary>
    /// At the window's close: keeps where it stood and whether it filled the screen for the next launch. A failure
    /// is logged; the save is never held up by it.
    /// </summary>
    public static void SaveWindow()
    {
        if (GameWindow.Windowed is not { } place)
        {
            return;
        }
        try
        {
            Current.fullscreen = GameWindow.IsFullscreen;
            Current.window = new WindowPlace { x = place.X, y = place.Y, width = place.Width, height = place.Height };
            Save();
        }
        catch (Exception e)
        {
            Log.Warning("The window's place could not be kept: " + e.Message);
        }
    }

    /// <summary>The keys bound to <paramref name="action"/>.</summary>
    public static Key[] Touches(ControlAction action) => touches[(int)action];

    /// <summary>The pad buttons bound to <paramref name="action"/>.</summary>
    public static PadButton[] Boutons(ControlAction action) => boutons[(int)action];

    /// <summary>Whether a press toggles the drive of <paramref name="action"/> rather than being held.</summary>
    public static bool Bascule(ControlAction action) => basculesRejouees?[(int)action] ?? Current.Binding(action).toggle;

    /// <summary>
    /// A replay plays with the bindings it was recorded with; the player's settings stay as they are (and are what
    /// a save writes) and come back with <see cref="EndPlay"/>.
    /// </summary>
    public static void PlayWith(ReplayControls controls)
    {
        ArgumentNullException.ThrowIfNull(controls);
        basculesRejouees = new bool[ControlTable.Rows.Length];
        foreach (var row in ControlTable.Rows)
        {
            touches[(int)row.Action] = [.. controls.Keys(row.Action)];
            boutons[(int)row.Action] = [.. controls.Pads(row.Action)];
            basculesRejouees[(int)row.Action] = controls.Toggle(row.Action);
        }
        Input.SetBackKeys(Touches(ControlAction.Back), Boutons(ControlAction.Back));
        Revision++;
    }

    /// <summary>The replay is over: the player's own bindings are in force again.</summary>
    public static void EndPlay()
    {
        if (basculesRejouees == null)
        {
            return;
        }
        basculesRejouees = null;
        Utilise(Current);
    }

    private static void Utilise(DesktopSettings settings)
    {
        Current = settings;
        basculesRejouees = null;
        foreach (var row in ControlTable.Rows)
        {
            // A hand-edited file may hold null here, which the reader lets through.
            var binding = settings.Binding(row.Action) ?? ControlTable.Defaut(row.Action);
            settings.SetBinding(row.Action, binding);
            touches[(int)row.Action] = Lis(binding.keys, row.ToucheDefaut);
            boutons[(int)row.Action] = Lis(binding.pad, [row.PadDefaut]);
        }
        settings.musicVolume = Math.Clamp(settings.musicVolume, 1, 100);
        settings.soundsVolume = Math.Clamp(settings.soundsVolume, 1, 100);
        Input.SetBackKeys(Touches(ControlAction.Back), Boutons(ControlAction.Back));
        Revision++;
    }

    // Names this version does not know are skipped; an action left with nothing keeps what it ships with.
    private static T[] Lis<T>(List<string>? noms, T[] defaut) where T : struct, Enum
    {
        var lus = new List<T>();
        foreach (var nom in noms ?? [])
        {
            if (Enum.TryParse<T>(nom, ignoreCase: false, out var valeur) && Enum.IsDefined(valeur) && !lus.Contains(valeur)
                && lus.Count < ControlTable.TouchesParAction)
            {
                lus.Add(valeur);
            }
        }
        return lus.Count > 0 ? [.. lus] : [.. defaut];
    }
}
