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
        VehiculeHotrod.Spec,
        VehiculeOldTruck.Spec,
        VehiculeSport.Spec,
        VehiculeBreak.Spec,
        VehiculeJeep.Spec,
        VehiculeMonster.Spec,
        VehiculeVan.Spec,
        VehiculeTaxi.Spec,
        Vehicule2cv.Spec,
        Vehicule4x4.Spec,
    ];

    public static void Register()
    {
        foreach (var spec in specs)
        {
            Resources.Register(VehicleNames.ResourcePath(spec.Nom), () => VehicleFactory.Build(spec));
            // The pictures are registered now and painted on first use.
            VehicleArt.For(spec);
        }
    }
}
