using Vorlandi.Platform;

namespace Vorlandi;

// Filling the stage and vehicle tables at creation.
public partial class Variables
{
    public void InitStages()
    {
        foreach (var stage in StageTable.All)
        {
            ChargeStage(stage.Index, stage.Nom, stage.Sol, stage.Terre);
        }
    }

    public void InitVehicules()
    {
        quelVehicule = 0;
        ChargeVehicule("r5", 1, -0.4f, 1000f, "Level", 0);
        ChargeVehicule("cop", 1, -0.4f, 1000f, "Level", 4);
        ChargeVehicule("hotrod", 1, -0.55f, 1200f, "Level", 7);
        ChargeVehicule("oldTruck", 2, -0.4f, 1000f, "Level", 13);
        ChargeVehicule("sport", 1, -0.8f, 1000f, "Level", 19);
        ChargeVehicule("break", 3, -0.5f, 1000f, "Level", 25);
        ChargeVehicule("jeep", 1, -0.5f, 1000f, "Level", 31);
        ChargeVehicule("monster", 2, 0.1f, 1600f, "Level", 37);
        ChargeVehicule("van", 3, -0.4f, 1000f, "Level", 43);
        ChargeVehicule("taxi", 1, -0.4f, 1000f, "Partie", 25);
        ChargeVehicule("2cv", 1, -0.2f, 1000f, "Partie", 50);
        ChargeVehicule("4x4", 3, -0.3f, 1000f, "Partie", 100);
        // The saved choice is put in place by LoadGame.
        quelVehicule = 0;
    }

    // quelVehicule serves as the running row number while the table is filled.
    public void ChargeVehicule(string nom, int combienBoxes, float hauteur, float acceleration, string typeUnlock, int quelLevel)
    {
        var row = quelVehicule;
        vehiculeNom[row] = nom;
        vehiculeBoxes[row] = combienBoxes;
        vehiculeHauteurSol[row] = hauteur;
        vehiculeAcceleration[row] = acceleration;
        typeToUnlock[row] = typeUnlock;
        combienToUnlock[row] = quelLevel;
        // Row 0 is the starting vehicle and is never locked.
        vehiculeLocked[row] = row != 0;
        quelVehicule++;
    }

    private void ChargeStage(int row, string nom, Color sol, Color terre)
    {
        stageNom[row] = nom;
        stageSolColor[row] = sol;
        stageTerreColor[row] = terre;
    }
}
