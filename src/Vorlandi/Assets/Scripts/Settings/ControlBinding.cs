namespace Vorlandi;

/// <summary>
/// One action's inputs as the settings file keeps them: up to two keys and one pad button, by name, and for a
/// drive whether a press toggles it instead of being held. Names this version does not know are skipped, so a
/// file from a later version still reads.
/// </summary>
public sealed class ControlBinding
{
    public List<string> keys = [];
    public List<string> pad = [];
    public bool toggle;
}
