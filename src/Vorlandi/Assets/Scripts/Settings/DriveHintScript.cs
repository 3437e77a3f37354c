using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A hint that names a drive's keys ("HOLD SPACE, UP OR THE MOUSE TO DRIVE"), and in the race's intro the ready
/// button's key and finger, which are the player's first drive key and pad button: all as bound, again whenever
/// the settings change.
/// </summary>
public sealed class DriveHintScript : Component
{
    public ControlAction action = ControlAction.Drive;
    public Text? conduite;
    /// <summary>What else drives, named last ("THE MOUSE"), or null.</summary>
    public string? aussi;
    public Text? texteReady;
    public VirtualFinger? fingerReady;

    private int vu = -1;

    public override void Awake() => Applique();

    public override void Update()
    {
        if (vu != GameSettings.Revision)
        {
            Applique();
        }
    }

    private void Applique()
    {
        vu = GameSettings.Revision;
        if (conduite != null)
        {
            conduite.text = ControlsText.Conduite(action, aussi);
        }
        var premiere = GameSettings.Touches(action)[0];
        if (texteReady != null)
        {
            texteReady.text = InputNames.Nom(premiere);
        }
        if (fingerReady != null)
        {
            fingerReady.keys = [premiere];
            fingerReady.padButtons = GameSettings.Boutons(action);
        }
    }
}
