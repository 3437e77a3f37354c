using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The level number of the run: on the day's road, the level its road is as hard as.</summary>
public sealed class TextLevelScript : Component
{
    public Text? text;

    public override void Start()
    {
        text = gameObject.GetComponent<Text>();
        if (text != null && Exists(Variables.instance))
        {
            text.text = (DailyRun.Active?.Level ?? Variables.instance.level).ToString(CultureInfo.InvariantCulture);
        }
    }
}
