namespace Vorlandi;

// The state of a two-player match. Nothing here is saved.
public partial class Variables
{
    public void SetTwoPlayersMode(bool state) => twoPlayerMode = state;

    public bool IsTwoPlayersMode() => twoPlayerMode;

    public void ResetTwoPlayer()
    {
        quelleRouteTwoPlayer = quelStage;
        quelleRouteTwoPlayerSuivante = quelStage;
        quelVehiculeTwoPlayers[0] = 0;
        quelVehiculeTwoPlayers[1] = 0;
        pointsPlayer[0] = 0;
        pointsPlayer[1] = 0;
    }

    // Read with the 0-based player index...
    public int GetQuelVehiculePlayer(int quel) => quelVehiculeTwoPlayers[quel];

    // ...but written with the 1-based player number, as the match controller does.
    public void SetQuelVehiculePlayer(int quelPlayer, int quel) => quelVehiculeTwoPlayers[quelPlayer - 1] = quel;

    public void AugmentScorePlayer(int quel) => pointsPlayer[quel - 1]++;

    public int GetScorePlayer(int quel) => pointsPlayer[quel - 1];

    public int GetQuelStageTwoPlayers() => quelleRouteTwoPlayer;

    public string GetStringStageTwoPlayers() => stageNom[quelleRouteTwoPlayer];

    public void ChangeRouteTwoPlayers()
    {
        quelleRouteTwoPlayerSuivante++;
        if (quelleRouteTwoPlayerSuivante >= combienStages)
        {
            quelleRouteTwoPlayerSuivante = 0;
        }
    }

    public void ActualiseRouteTwoPlayers() => quelleRouteTwoPlayer = quelleRouteTwoPlayerSuivante;
}
