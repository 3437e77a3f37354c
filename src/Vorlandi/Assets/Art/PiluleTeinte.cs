namespace Vorlandi;

/// <summary>The colours a pill of the panels comes in: a slot (cream), a slot waiting for its key (gold), a button, the main button.</summary>
public enum PiluleTeinte
{
    Creme,
    Or,
    Orange,
    Vert,
}
