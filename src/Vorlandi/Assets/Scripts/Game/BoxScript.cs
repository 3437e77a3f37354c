using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>A cargo box: lost when it falls 10 units below the vehicle, or when the ground destroys it.</summary>
public sealed class BoxScript : Component
{
    private const float Chute = 10f;

    public bool detruite;
    public GameObject? spriteBox1;
    public GameObject? spriteBox2;

    public override void Update()
    {
        if (Exists(Variables.instance) && Variables.instance.IsTwoPlayersMode())
        {
            return;
        }
        var control = GameControl.instance;
        if (Exists(control) && transform.position.Y < control.GetVehiculeY() - Chute)
        {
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
        detruite = true;
        gameObject.SetActive(false);
        if (Exists(GameControl.instance) && !(Exists(Variables.instance) && Variables.instance.IsTwoPlayersMode()))
        {
            GameControl.instance.BoxFin();
        }
        spriteBox1?.SetActive(false);
        spriteBox2?.SetActive(false);
    }
}
