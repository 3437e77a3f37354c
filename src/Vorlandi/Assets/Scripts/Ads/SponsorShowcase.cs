namespace Vorlandi;

/// <summary>Which vehicle the sponsor card shows off, and the line that says how to get it.</summary>
public static class SponsorShowcase
{
    /// <summary>The first locked vehicle of the table (the next the player can earn), or the chosen one when none is locked.</summary>
    public static int Vehicule(Variables? state)
    {
        for (var k = 1; k < Variables.combienVehicules; k++)
        {
            if (Variables.vehiculeLocked[k])
            {
                return k;
            }
        }
        return Platform.Component.Exists(state) ? state.GetQuelVehicule() : 0;
    }

    /// <summary>How to unlock <paramref name="vehicule"/>, in capitals as the interface writes.</summary>
    public static string Condition(Variables? state, int vehicule)
    {
        if (!Variables.vehiculeLocked[vehicule] || !Platform.Component.Exists(state))
        {
            return "EVERY VEHICLE IS YOURS";
        }
        var seuil = Variables.combienToUnlock[vehicule];
        return Variables.typeToUnlock[vehicule] == "Level"
            ? "REACH LEVEL " + seuil + " TO UNLOCK IT"
            : "PLAY " + seuil + " GAMES TO UNLOCK IT";
    }
}
