using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Changes one slot of an action's binding, or says why not: a key kept for the pause, the restart or
/// fullscreen, one the race's intro reads, or one already bound to an action live at the same time is refused
/// with a message naming it; nothing changes then. An accepted change is saved and in force at once.
/// </summary>
public static class ControlBinder
{
    /// <summary>Binds <paramref name="key"/> to slot <paramref name="slot"/> of <paramref name="action"/>; null when done, else why not.</summary>
    public static string? LieTouche(ControlAction action, int slot, Key key)
    {
        var row = ControlTable.Row(action);
        var nom = InputNames.Nom(key);
        foreach (var (reservee, role) in ControlTable.ToucheReservees)
        {
            if (reservee == key)
            {
                return nom + " IS KEPT FOR " + role;
            }
        }
        if (row.EnRace && Array.IndexOf(ControlTable.ToucheIntro, key) >= 0)
        {
            return nom + " CHOOSES THE VEHICLES IN THE RACE";
        }
        if (Proprietaire(action, key) is { } autre)
        {
            return nom + " IS ALREADY BOUND TO " + autre.Nom;
        }
        var keys = new List<Key>(GameSettings.Touches(action));
        var ici = keys.IndexOf(key);
        if (ici >= 0 && ici != slot)
        {
            return nom + " IS ALREADY BOUND TO " + row.Nom;
        }
        if (slot < keys.Count)
        {
            keys[slot] = key;
        }
        else
        {
            keys.Add(key);
        }
        Ecrit(action, keys, [.. GameSettings.Boutons(action)]);
        return null;
    }

    /// <summary>Binds pad button <paramref name="button"/> to <paramref name="action"/>; null when done, else why not.</summary>
    public static string? LieBouton(ControlAction action, PadButton button)
    {
        var row = ControlTable.Row(action);
        var nom = "PAD " + InputNames.Nom(button);
        if (Array.IndexOf(ControlTable.PadReserves, button) >= 0)
        {
            return nom + " IS KEPT FOR " + (button == PauseKeys.PadPause ? "THE PAUSE" : "THE MENUS");
        }
        foreach (var autre in ControlTable.Rows)
        {
            if (autre.Action != action && ControlTable.PadCommun(row, autre) && Array.IndexOf(GameSettings.Boutons(autre.Action), button) >= 0)
            {
                return nom + " IS ALREADY BOUND TO " + autre.Nom;
            }
        }
        Ecrit(action, [.. GameSettings.Touches(action)], [button]);
        return null;
    }

    /// <summary>Every action's keys and pad buttons as the game ships them; each drive keeps holding or toggling.</summary>
    public static void Reinitialise()
    {
        foreach (var row in ControlTable.Rows)
        {
            var binding = ControlTable.Defaut(row.Action);
            binding.toggle = GameSettings.Bascule(row.Action);
            GameSettings.Current.SetBinding(row.Action, binding);
        }
        GameSettings.Save();
    }

    /// <summary>Switches the drive of <paramref name="action"/> between holding and toggling.</summary>
    public static void BasculeConduite(ControlAction action)
    {
        GameSettings.Current.Binding(action).toggle = !GameSettings.Bascule(action);
        GameSettings.Save();
    }

    /// <summary>The other action, live at the same time, that holds <paramref name="key"/>; null when none.</summary>
    private static ControlRow? Proprietaire(ControlAction action, Key key)
    {
        var row = ControlTable.Row(action);
        foreach (var autre in ControlTable.Rows)
        {
            if (autre.Action != action && ControlTable.ToucheCommune(row, autre) && Array.IndexOf(GameSettings.Touches(autre.Action), key) >= 0)
            {
                return autre;
            }
        }
        return null;
    }

    private static void Ecrit(ControlAction action, List<Key> keys, List<PadButton> pad)
    {
        var binding = GameSettings.Current.Binding(action);
        binding.keys = keys.ConvertAll(static k => k.ToString());
        binding.pad = pad.ConvertAll(static b => b.ToString());
        GameSettings.Save();
    }
}
