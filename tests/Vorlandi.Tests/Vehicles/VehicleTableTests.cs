/*
 * Holds each blueprint against the static vehicle table that VehicleFixture fills, then against
 * the size limits for wheels, chassis and boxes.
 */
namespace Vorlandi.Tests.Vehicles;

[Collection(Support.EngineCollection.Name)]
public sealed class VehicleTableTests : VehicleFixture
{
    [Theory]
    [MemberData(nameof(Names))]
    public void Each_vehicle_matches_its_row_of_the_vehicle_table_and_fits_the_road(string nom)
    {
        var blueprint = SpecOf(nom);
        // The blueprint's index serves as its table row, so both lists must keep the same order;
        // moving an entry in just one fails at the name check.
        var row = Array.IndexOf(VehicleTemplates.blueprints, blueprint);

        Assert.Equal(Variables.vehiculeNom[row], blueprint.Nom);
        Assert.Equal(Variables.vehiculeHauteurSol[row], blueprint.HauteurSol);
        Assert.Equal(Variables.vehiculeBoxes[row], blueprint.BoxX.Length);
        // Under 0.3 the top motor speed passes the library's rotation cap.
        Assert.True(blueprint.RearRadius >= 0.3f && blueprint.FrontRadius >= 0.3f, $"wheels {blueprint.RearRadius}, {blueprint.FrontRadius}");
        var length = blueprint.Chassis.Max(p => p.X) - blueprint.Chassis.Min(p => p.X);
        Assert.InRange(length, 2f, 3f);
        Assert.InRange(blueprint.BoxSize, 0.4f, 0.6f);
    }
}
