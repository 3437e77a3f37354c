namespace Vorlandi;

/// <summary>A card's vehicle index, read from its card object's name: a prefix, a hyphen and the index ("Carte-7").</summary>
public static class CarteIndex
{
    /// <summary>The index in <paramref name="nom"/>, or −1 when the name carries none.</summary>
    public static int Lire(string nom)
    {
        var parts = nom.Split('-');
        return parts.Length > 1 && int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var i) ? i : -1;
    }
}
