namespace Vorlandi;

/// <summary>Where the vehicles' resources live.</summary>
public static class VehicleNames
{
    /// <summary>The resource folder of the vehicles.</summary>
    public const string Folder = "Vehicules/";

    /// <summary>The resource path of the vehicle named <paramref name="nom"/>.</summary>
    public static string ResourcePath(string nom) => Folder + nom;
}
