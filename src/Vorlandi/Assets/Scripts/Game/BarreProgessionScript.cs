/*
 * Start fixes the starting x and the distance to cover, and Update turns the vehicle's progress
 * into a ratio that both stretches the fill and decides the win.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The progress bar's fill: it grows with the distance driven and wins the level at road length + 4.</summary>
public sealed class BarreProgessionScript : Component
{
    private const float Marge = 4f;

    public float xDepart;
    public float distance;
    public float calcul;

    public override void Start()
    {
        xDepart = Exists(GameControl.instance) ? GameControl.instance.GetVehiculeX() : 0f;
        distance = (Exists(Variables.instance) ? Variables.instance.GetLongueurClassic() : 0) + Marge;
    }

    public override void Update()
    {
        var control = GameControl.instance;
        var x = Exists(control) ? control.GetVehiculeX() : xDepart;
        // On a road of length 120, distance is 124, so 62 units driven fills half the bar.
        calcul = (x - xDepart) / distance;
        if (calcul <= 1f)
        {
            transform.localScale = new Vector3(calcul, 1f, 0f);
            return;
        }
        // The ratio can stay above 1 for many frames, so a run already cleared or lost is not won
        // again.
        if (Exists(control) && !control.IsCleared() && !control.IsGameOver())
        {
            control.LevelCleared();
        }
        transform.localScale = new Vector3(1f, 1f, 0f);
    }
}
