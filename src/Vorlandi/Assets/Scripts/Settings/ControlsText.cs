using System.Text;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The words that name the bound keys: the pause panel's list and the drive hints of the intros.</summary>
public static class ControlsText
{
    /// <summary>Every action of the run (or of the race) with its keys and pad buttons, a line each.</summary>
    public static string Liste(bool race)
    {
        var texte = new StringBuilder();
        foreach (var row in ControlTable.Rows)
        {
            if (race ? !row.EnRace : !row.EnCourse)
            {
                continue;
            }
            var mode = row.Conduite && GameSettings.Bascule(row.Action) ? " (TOGGLE)" : "";
            texte.Append(row.Nom).Append(mode).Append(": ").Append(Touches(row.Action)).Append('\n');
            texte.Append("      ").Append(Pad(row)).Append('\n');
        }
        texte.Append("PAUSE: ").Append(InputNames.Nom(PauseKeys.Pause)).Append(", PAD ").Append(InputNames.Nom(PauseKeys.PadPause)).Append('\n');
        texte.Append("RESTART: ").Append(InputNames.Nom(PauseKeys.Restart)).Append('\n');
        texte.Append("FULLSCREEN: F11");
        return texte.ToString();
    }

    /// <summary>"HOLD SPACE, UP OR THE MOUSE TO DRIVE" for the run, as bound; "PRESS ... TO DRIVE, AGAIN TO BRAKE" when toggled.</summary>
    public static string Conduite(ControlAction action, string? aussi)
    {
        var touches = InputNames.Ou(GameSettings.Touches(action), aussi);
        return GameSettings.Bascule(action) ? "PRESS " + touches + " TO DRIVE, AGAIN TO BRAKE" : "HOLD " + touches + " TO DRIVE";
    }

    private static string Touches(ControlAction action) => string.Join(", ", Array.ConvertAll(GameSettings.Touches(action), InputNames.Nom));

    private static string Pad(ControlRow row)
    {
        var boutons = string.Join(", ", Array.ConvertAll(GameSettings.Boutons(row.Action), InputNames.Nom));
        var qui = row.Pad < 0 ? "PAD " : "PAD " + (row.Pad + 1) + " ";
        return row.Conduite ? qui + boutons + " OR RIGHT TRIGGER" : qui + boutons;
    }
}
