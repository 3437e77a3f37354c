namespace Vorlandi;

/// <summary>Where the window stood and how big it was when the game last closed, screen pixels.</summary>
public sealed class WindowPlace
{
    public int x;
    public int y;
    public int width;
    public int height;
}
