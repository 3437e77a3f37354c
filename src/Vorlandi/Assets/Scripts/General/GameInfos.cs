namespace Vorlandi;

// The save record: everything that outlives a launch. The members are written in this order, so the file
// reads the same from one save to the next; keep new members at the end.
public sealed class GameInfos
{
    public bool jouerSounds = true;
    public bool jouerMusics = true;
    public int level;
    public int longueur;
    public int quelStage;
    public int quelVehicule;
    public bool newVehiculeUnlocked;
    public List<bool> vehiculeLocked = [];
    public int quellePage;
    public int totalPartiesJouees;
    public int totalLancementJeu;
    public bool gameRated;
    public bool gdprAccepted;
}
