namespace Vorlandi.Platform;

/// <summary>Object layers by name (0..31). Layer 0 is "Default"; the game names the others at start-up.</summary>
public static class Layers
{
    private static readonly string?[] names = new string?[32];

    static Layers() => Reset();

    /// <summary>Names layer <paramref name="index"/>.</summary>
    public static void Define(int index, string name) => names[index] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    /// <summary>The name of a layer, or empty.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] ?? "" : "";

    /// <summary>A culling mask of the named layers.</summary>
    public static int Mask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var n in layerNames)
        {
            var i = NameToLayer(n);
            if (i >= 0)
            {
                mask |= 1 << i;
            }
        }
        return mask;
    }

    internal static void Reset()
    {
        Array.Clear(names);
        names[0] = "Default";
        names[5] = "UI";
    }
}
