/*
 * Polls the menu's page each frame and repaints the dots only when it differs from the page last
 * painted, with page 0 standing in while no MenuControl exists.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The page indicator: one dot a page, the current one lit and larger.</summary>
public sealed class PagesScript : Component
{
    private static readonly Color allume = InterfacePalette.Gold;
    private static readonly Color eteint = new(1f, 1f, 1f, 0.45f);

    public Image[] points = [];

    /// <summary>
    /// Starts at -1 so that a first page of 0 still counts as a change and gets painted.
    /// </summary>
    private int pageMontree = -1;

    public override void Update()
    {
        var page = Exists(MenuControl.instance) ? MenuControl.instance.GetQuellePage() : 0;
        if (page == pageMontree)
        {
            return;
        }
        pageMontree = page;
        for (var i = 0; i < points.Length; i++)
        {
            var lit = i == page;
            points[i].color = lit ? allume : eteint;
            points[i].transform.localScale = lit ? Vector3.One : new Vector3(0.7f, 0.7f, 1f);
        }
    }
}
