namespace Vorlandi;

/// <summary>The five stages in table order: the value is the stage number the game state stores.</summary>
public enum StageId
{
    Jungle,
    Desert,
    Clouds,
    Cave,
    City,
}
