using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Vehicles;

/// <summary>A headless engine with the vehicle templates and the vehicle table loaded, as a run has them.</summary>
public abstract class VehicleFixture : IDisposable
{
    protected VehicleFixture()
    {
        Engine = new TestEngine(seed: 7);
        PhysicsLayers.ResetCollisions();
        foreach (var layer in new[] { "Body", "Roue", "Box" })
        {
            PhysicsLayers.Define(layer);
        }
        VehicleTemplates.Register();
        LoadTable();
    }

    protected TestEngine Engine { get; }

    /// <summary>The twelve vehicles by name, in table order.</summary>
    public static TheoryData<string> Names => [.. VehicleTemplates.blueprints.Select(s => s.Nom)];

    protected static VehicleBlueprint SpecOf(string nom) => VehicleTemplates.blueprints.Single(s => s.Nom == nom);

    /// <summary>Fills the vehicle table without waking the game state (no save file, no singleton).</summary>
    protected static void LoadTable()
    {
        var holder = new GameObject("Table");
        holder.SetActive(false);
        holder.AddComponent<Variables>().InitVehicules();
    }

    public void Dispose()
    {
        Engine.Dispose();
        // The game's own collision rules again, for the tests after this one.
        PhysicsLayers.ResetCollisions();
        GameLayers.Define();
        GC.SuppressFinalize(this);
    }
}
