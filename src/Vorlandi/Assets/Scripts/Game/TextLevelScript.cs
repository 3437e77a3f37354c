using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The level number of the run.</summary>
public sealed class TextLevelScript : Component
{
    public Text? text;

    public override void Start()
    {
        text = gameObject.GetComponent<Text>();
        if (text != null && Exists(Variables.instance))
        {
            text.text = Variables.instance.level.ToString(CultureInfo.InvariantCulture);
        }
    }
}
