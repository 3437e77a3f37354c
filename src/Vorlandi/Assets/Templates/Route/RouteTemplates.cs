using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Registers every row of the road-piece table at "Route/" + its tag, the tag being its root's name.</summary>
public static class RouteTemplates
{
    public const string Dossier = "Route/";

    /// <summary>The resource path of the piece tagged <paramref name="tag"/>.</summary>
    public static string Path(string tag) => Dossier + tag;

    public static void Register()
    {
        foreach (var row in RoutePieceTable.All)
        {
            Resources.Register(Path(row.Tag), () => row.Modele(row));
        }
    }
}
