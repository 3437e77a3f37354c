using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Retires an object left far behind the vehicle in a single-player run.</summary>
public sealed class DontLoseScript : Component
{
    // Half the width of the things it retires: their right edge, not their centre, must be past the distance.
    private const float DemiLargeur = 2.5f;

    public override void FixedUpdate()
    {
        var control = GameControl.instance;
        var state = Variables.instance;
        if (!Exists(control) || !Exists(state))
        {
            return;
        }
        if (transform.position.X + DemiLargeur < control.GetVehiculeX() - state.distanceDestruction)
        {
            gameObject.SetActive(false);
        }
    }
}
