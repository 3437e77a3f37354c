namespace Vorlandi;

/// <summary>The actions a player can bind: the run's drive, each race player's drive, and the back key.</summary>
public enum ControlAction
{
    Drive,
    Drive1,
    Drive2,
    Back,
}
