/*
 * A box is lost in one of two ways: Update compares its height with the vehicle's, and Fin answers
 * its destruction. Both deactivate the box and report to BoxFin on the controller of the current
 * mode, with the player number in a two-player race. Only Fin sets detruite and sets off a pooled
 * bomb.
 */
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>A cargo box: lost when it falls 10 units below the vehicle, or when the ground destroys it.</summary>
public sealed class BoxScript : Component
{
    private const float Chute = 10f;

    public bool detruite;
    public GameObject? spriteBox1;
    public GameObject? spriteBox2;

    private VehiculeScript? vehiculeScript;

    public override void Update()
    {
        if (DeuxJoueurs())
        {
            var match = TwoPlayersControl.instance;
            var player = QuelPlayer();
            // With the vehicle at height 3, the box is lost once below -7. Player 0 is skipped
            // because the race could not tell whose box fell.
            if (Exists(match) && player > 0 && transform.position.Y < match.GetVehiculeY(player) - Chute)
            {
                gameObject.SetActive(false);
                match.BoxFin(player);
            }
            return;
        }
        var control = GameControl.instance;
        if (Exists(control) && transform.position.Y < control.GetVehiculeY() - Chute)
        {
            // An inactive object gets no more updates, so the fall is reported once.
            gameObject.SetActive(false);
            control.BoxFin();
        }
    }

    /// <summary>The ground destroyed the box: counted once, the box and its sprites gone.</summary>
    public void Fin()
    {
        if (detruite)
        {
            return;
        }
        // Set before the report, so a second call neither counts the box again nor sets off
        // another bomb.
        detruite = true;
        gameObject.SetActive(false);
        if (DeuxJoueurs())
        {
            if (Exists(TwoPlayersControl.instance) && QuelPlayer() > 0)
            {
                TwoPlayersControl.instance.BoxFin(QuelPlayer());
            }
        }
        else if (Exists(GameControl.instance))
        {
            GameControl.instance.BoxFin();
        }
        // Without a pool or a free bomb the box is still lost, only without the effect.
        var bomb = Exists(ObjectPooler.instance) ? ObjectPooler.instance.GetPooledObject(RoutePieceTable.Bomb.Tag) : null;
        if (bomb != null)
        {
            bomb.SetActive(true);
            bomb.GetComponent<BombScript>()?.Activation(Position(spriteBox1), Position(spriteBox2));
        }
        spriteBox1?.SetActive(false);
        spriteBox2?.SetActive(false);
    }

    private static bool DeuxJoueurs() => Exists(Variables.instance) && Variables.instance.IsTwoPlayersMode();

    /// <summary>The player whose vehicle carries the box, read from the vehicle's root; 0 before the controller assigns one.</summary>
    private int QuelPlayer()
    {
        // The vehicle is kept once found; while none is found, each call looks again.
        vehiculeScript ??= transform.parent?.gameObject.GetComponent<VehiculeScript>();
        return vehiculeScript != null ? vehiculeScript.GetQuelPlayer() : 0;
    }

    /// <summary>
    /// World x and y of the sprite, or (0, 0) when there is none.
    /// </summary>
    private static System.Numerics.Vector2 Position(GameObject? sprite)
        => sprite == null ? default : new System.Numerics.Vector2(sprite.transform.position.X, sprite.transform.position.Y);
}
