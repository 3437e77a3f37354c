using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Keeps a drive area's finger on the keys and pad button the settings bind to its action, and on the trigger: a
/// finger held down for a held drive, one that only takes fresh presses for a toggled one (a key still held when
/// the way clears must not flip the drive). Looks again whenever the settings change.
/// </summary>
public sealed class DriveBindingScript : Component
{
    public ControlAction action = ControlAction.Drive;
    public VirtualFinger? finger;

    private static readonly PadAxis[] gachette = [PadAxis.RightTrigger];
    private int vu = -1;

    public override void Awake() => Applique();

    public override void Update()
    {
        if (vu != GameSettings.Revision)
        {
            Applique();
        }
    }

    /// <summary>Binds the finger as the settings say now.</summary>
    public void Applique()
    {
        vu = GameSettings.Revision;
        if (finger == null)
        {
            return;
        }
        finger.keys = GameSettings.Touches(action);
        finger.padButtons = GameSettings.Boutons(action);
        finger.padAxes = gachette;
        finger.pad = ControlTable.Row(action).Pad;
        finger.freshPressOnly = GameSettings.Bascule(action);
    }
}
