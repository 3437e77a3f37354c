namespace Vorlandi.Platform;

/// <summary>The one ordered list of sorting layers: renderers of an earlier layer draw behind those of a later one.</summary>
public static class SortingLayers
{
    private static readonly List<string> order = ["Default"];

    /// <summary>Sets the list, back to front. "Default" is kept first when not named.</summary>
    public static void Define(params string[] backToFront)
    {
        order.Clear();
        if (Array.IndexOf(backToFront, "Default") < 0)
        {
            order.Add("Default");
        }
        order.AddRange(backToFront);
    }

    /// <summary>The position of a layer in the list (0 at the back); unknown names sort with "Default".</summary>
    public static int IndexOf(string name)
    {
        var i = order.IndexOf(name);
        return i >= 0 ? i : order.IndexOf("Default");
    }

    /// <summary>The layers, back to front.</summary>
    public static IReadOnlyList<string> Order => order;
}
