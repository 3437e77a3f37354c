namespace Vorlandi;

/// <summary>
/// The desktop settings, kept in "settings.json" beside the save: each action's keys and pad button, the drive by
/// holding or toggling for each player, the music and effects levels, fullscreen and the window's place. The save
/// file's own switches stay where they are; a level of 0 here is the switch off there.
/// </summary>
public sealed class DesktopSettings
{
    /// <summary>The version this game writes; a file of a higher one was written by a later game.</summary>
    public const int CurrentVersion = 1;

    public int version = CurrentVersion;
    public ControlBinding drive = ControlTable.Defaut(ControlAction.Drive);
    public ControlBinding drive1 = ControlTable.Defaut(ControlAction.Drive1);
    public ControlBinding drive2 = ControlTable.Defaut(ControlAction.Drive2);
    public ControlBinding back = ControlTable.Defaut(ControlAction.Back);

    /// <summary>The binding of <paramref name="action"/>.</summary>
    public ControlBinding Binding(ControlAction action) => action switch
    {
        ControlAction.Drive => drive,
        ControlAction.Drive1 => drive1,
        ControlAction.Drive2 => drive2,
        _ => back,
    };

    /// <summary>Replaces the binding of <paramref name="action"/>.</summary>
    public void SetBinding(ControlAction action, ControlBinding binding)
    {
        switch (action)
        {
            case ControlAction.Drive: drive = binding; break;
            case ControlAction.Drive1: drive1 = binding; break;
            case ControlAction.Drive2: drive2 = binding; break;
            default: back = binding; break;
        }
    }

    /// <summary>The engine's level when music is on, 1..100 %.</summary>
    public int musicVolume = 100;

    /// <summary>The effects' level when sound is on, 1..100 %.</summary>
    public int soundsVolume = 100;

    public bool fullscreen;

    /// <summary>The window when the game last closed, or null before the first close.</summary>
    public WindowPlace? window;
}
