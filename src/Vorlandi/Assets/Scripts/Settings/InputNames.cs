using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>How a key or a pad button is written on screen ("SPACE", "LEFT SHIFT", "PAD A"), and lists of them.</summary>
public static class InputNames
{
    private static readonly Dictionary<Key, string> touches = [];
    private static readonly Dictionary<PadButton, string> boutons = [];

    /// <summary>The key's name in capitals, words apart: "LEFT SHIFT", "7", "KEYPAD 7".</summary>
    public static string Nom(Key key)
    {
        if (!touches.TryGetValue(key, out var nom))
        {
            nom = key switch
            {
                >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
                Key.Grave => "`",
                Key.Equal => "=",
                Key.Minus => "-",
                Key.Comma => ",",
                Key.Period => ".",
                Key.Slash => "/",
                Key.Semicolon => ";",
                Key.Apostrophe => "'",
                Key.LeftBracket => "[",
                Key.RightBracket => "]",
                Key.Backslash => "\\",
                Key.LeftAlt => "LEFT ALT",
                Key.RightAlt => "ALT GR",
                _ => Mots(key.ToString()),
            };
            touches[key] = nom;
        }
        return nom;
    }

    /// <summary>The pad button's name: "A", "START", "LEFT SHOULDER".</summary>
    public static string Nom(PadButton button)
    {
        if (!boutons.TryGetValue(button, out var nom))
        {
            nom = button switch
            {
                PadButton.DpadLeft => "D-PAD LEFT",
                PadButton.DpadRight => "D-PAD RIGHT",
                PadButton.DpadUp => "D-PAD UP",
                PadButton.DpadDown => "D-PAD DOWN",
                _ => Mots(button.ToString()),
            };
            boutons[button] = nom;
        }
        return nom;
    }

    /// <summary>"SPACE, UP OR THE MOUSE": the keys, then <paramref name="fin"/> after the last "OR" when given.</summary>
    public static string Ou(Key[] keys, string? fin = null)
    {
        var mots = new List<string>();
        foreach (var key in keys)
        {
            mots.Add(Nom(key));
        }
        if (fin != null)
        {
            mots.Add(fin);
        }
        if (mots.Count <= 1)
        {
            return mots.Count == 1 ? mots[0] : "";
        }
        return string.Join(", ", mots.GetRange(0, mots.Count - 1)) + " OR " + mots[^1];
    }

    // "LeftShift" → "LEFT SHIFT", "Keypad7" → "KEYPAD 7", "F11" stays.
    private static string Mots(string nom)
    {
        var texte = new System.Text.StringBuilder();
        for (var i = 0; i < nom.Length; i++)
        {
            var c = nom[i];
            var coupe = i > 0 && ((char.IsUpper(c) && !char.IsUpper(nom[i - 1])) || (char.IsDigit(c) && char.IsLetter(nom[i - 1]) && nom[0] != 'F'));
            if (coupe)
            {
                texte.Append(' ');
            }
            texte.Append(char.ToUpperInvariant(c));
        }
        return texte.ToString();
    }
}
