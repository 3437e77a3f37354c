using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Registers every vehicle at "Vehicules/" + its name.</summary>
public static class VehicleTemplates
{
    /// <summary>The vehicles, in the order of the vehicle table.</summary>
    public static readonly VehicleBlueprint[] blueprints =
    [
        VehiculeR5.Blueprint,
        VehiculeCop.Blueprint,
        VehiculeHotrod.Blueprint,
        VehiculeOldTruck.Blueprint,
        VehiculeSport.Blueprint,
        VehiculeBreak.Blueprint,
        VehiculeJeep.Blueprint,
        VehiculeMonster.Blueprint,
        VehiculeVan.Blueprint,
        VehiculeTaxi.Blueprint,
        Vehicule2cv.Blueprint,
        Vehicule4x4.Blueprint,
    ];

    public static void Register()
    {
        foreach (var blueprint in blueprints)
        {
            Resources.Register(VehicleNames.ResourcePath(blueprint.Nom), () => VehicleFactory.Build(blueprint));
            // The pictures are registered now and painted on first use.
            VehicleArt.For(blueprint);
        }
    }
}
