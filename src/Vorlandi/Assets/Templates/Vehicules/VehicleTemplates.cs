using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Registers every vehicle at "Vehicules/" + its name.</summary>
public static class VehicleTemplates
{
    /// <summary>The vehicles, in the order of the vehicle table.</summary>
    public static readonly VehicleSpec[] specs =
    [
        VehiculeR5.Spec,
        VehiculeCop.Spec,
    ];

    public static void Register()
    {
        foreach (var spec in specs)
        {
            Resources.Register(VehicleNames.ResourcePath(spec.Nom), () => VehicleFactory.Build(spec));
        }
    }
}
