/*
 * Gives each vehicle of the two-player race two drawn copies, copy 0 for player 1's view and copy
 * 1 for player 2's. Awake puts each copy on its view's layer; Activation then moves the physical
 * parts to their player's collision layers, sets the offsets that Update adds when placing the
 * sprites, and sorts and greys the copies. Activation must run only once per vehicle, because it
 * appends to the sorting layer names instead of setting them.
 */
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The two-player side of the vehicle: its second copies and the layers that keep the players apart.</summary>
public sealed partial class VehiculeScript
{
    private static readonly Color gris = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Called by the two-player controller right after it creates the vehicle, with the player number.</summary>
    public void Activation(int quelPlay)
    {
        quelPlayer = quelPlay;
        var suffix = quelPlayer >= 1 ? quelPlayer.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        for (var i = 0; i < vehiculeParts.Length; i++)
        {
            var part = vehiculeParts[i];
            if (part != null)
            {
                // Part 0 is the body, 1 and 2 the wheels, the rest boxes: part 4 of player 2 goes
                // on "Box2". The names must match those in GameLayers, which turns off collisions
                // between the "1" and "2" layers.
                part.layer = PhysicsLayers.Define((i == 0 ? "Body" : i <= 2 ? "Roue" : "Box") + suffix);
            }
        }
        ouYplayer1 = PlayerSide.Player1.Ecart;
        ouYplayer2 = PlayerSide.Player2.Ecart;
        var own = PlayerSide.Of(quelPlayer).Index;
        foreach (var copies in new[] { vehiculeBodySprites, vehiculeRoueArSprites, vehiculeRoueAvSprites })
        {
            for (var j = 0; j < copies.Length; j++)
            {
                Tint(copies[j], j == own);
            }
        }
        // The body's detail and markers move to their copy's sorting layer with it, or the opponent's copy would
        // draw them over one's own body; the detail greys with its body, the markers keep their colours.
        for (var j = 0; j < vehiculeBodyDetails.Length; j++)
        {
            Tint(vehiculeBodyDetails[j], j == own);
        }
        // The markers lie copy by copy, three to a copy, so k / 3 gives the copy: k = 4 is marker
        // 1 of copy 1.
        for (var k = 0; k < vehiculeMarkers.Length; k++)
        {
            if (vehiculeMarkers[k]?.GetComponent<SpriteRenderer>() is { } marker)
            {
                marker.sortingLayerName += k / combienMarkers == own ? "1" : "2";
            }
        }
        // Boxes alternate their copies: sprites 2 and 3 both follow the second box, and the
        // remainder picks the view.
        for (var j = 0; j < vehiculeBoxSprites.Length; j++)
        {
            Tint(vehiculeBoxSprites[j], j % 2 == own);
        }
        foreach (var wheel in new[] { vehiculeRoueArSprites, vehiculeRoueAvSprites })
        {
            foreach (var copy in wheel)
            {
                var r = copy?.GetComponent<SpriteRenderer>();
                if (r != null)
                {
                    r.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
                }
            }
        }
        SetMarkers();
    }

    /// <summary>
    /// A copy's layer depends only on its index, so this can run before the player number is known.
    /// </summary>
    private void PrepareTwoCopies()
    {
        foreach (var copies in new[] { vehiculeBodySprites, vehiculeRoueArSprites, vehiculeRoueAvSprites })
        {
            for (var j = 0; j < copies.Length; j++)
            {
                copies[j]?.SetActive(true);
                SetLayer(copies[j], PlayerSide.Of(j + 1));
                if (copies == vehiculeBodySprites && j < vehiculeBodyDetails.Length)
                {
                    SetLayer(vehiculeBodyDetails[j], PlayerSide.Of(j + 1));
                }
            }
        }
        for (var j = 0; j < vehiculeBoxSprites.Length; j++)
        {
            if (j % 2 == 1)
            {
                vehiculeBoxSprites[j]?.SetActive(true);
            }
            SetLayer(vehiculeBoxSprites[j], PlayerSide.Of((j % 2) + 1));
        }
    }

    private static void SetLayer(GameObject? go, PlayerSide side)
    {
        if (go == null)
        {
            return;
        }
        go.layer = side.Layer;
    }

    private static void Tint(GameObject? go, bool isOwn)
    {
        var r = go?.GetComponent<SpriteRenderer>();
        if (r == null)
        {
            return;
        }
        // The suffix separates a player's own vehicle from the opponent's, whichever view the copy
        // belongs to.
        r.sortingLayerName += isOwn ? "1" : "2";
        if (!isOwn)
        {
            r.color = gris;
        }
    }

    /// <summary>Each player sees marker 1 on their own vehicle and marker 2 on the opponent's.</summary>
    private void SetMarkers()
    {
        for (var copy = 0; copy < vehiculeBodySprites.Length && copy < 2; copy++)
        {
            var seenByPlayer = copy + 1;
            // For player 2's vehicle, copy 0 shows marker 2 and copy 1 shows marker 1. Marker 0 is
            // never shown here.
            var shown = seenByPlayer == quelPlayer ? 1 : 2;
            for (var m = 0; m < combienMarkers; m++)
            {
                if (vehiculeMarkers[(copy * combienMarkers) + m] is not { } marker)
                {
                    continue;
                }
                marker.SetActive(m == shown);
                if (m > 0)
                {
                    var own = PlayerSide.Of(quelPlayer);
                    // The marker left active thus lands on the layer of the view its copy is drawn
                    // for.
                    marker.layer = (m == 1 ? own : own.Autre).Layer;
                }
            }
        }
    }
}
