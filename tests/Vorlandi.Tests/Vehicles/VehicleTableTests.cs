namespace Vorlandi.Tests.Vehicles;

[Collection(Support.EngineCollection.Name)]
public sealed class VehicleTableTests : VehicleFixture
{
    [Theory]
    [MemberData(nameof(Names))]
    public void Each_vehicle_matches_its_row_of_the_vehicle_table_and_fits_the_road(string nom)
    {
        var spec = SpecOf(nom);
        var row = Array.IndexOf(VehicleTemplates.specs, spec);

        Assert.Equal(Variables.vehiculeNom[row], spec.Nom);
        Assert.Equal(Variables.vehiculeHauteurSol[row], spec.HauteurSol);
        Assert.Equal(Variables.vehiculeBoxes[row], spec.BoxX.Length);
        // Under 0.3 the top motor speed passes the library's rotation cap.
        Assert.True(spec.RearRadius >= 0.3f && spec.FrontRadius >= 0.3f, $"wheels {spec.RearRadius}, {spec.FrontRadius}");
        var length = spec.Chassis.Max(p => p.X) - spec.Chassis.Min(p => p.X);
        Assert.InRange(length, 2f, 3f);
        Assert.InRange(spec.BoxSize, 0.4f, 0.6f);
    }
}
