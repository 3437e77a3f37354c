using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>On the ground: a cargo box that touches it is destroyed.</summary>
public sealed class SolBoxContactScript : Component
{
    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag("Box"))
        {
            collision.gameObject.GetComponent<BoxScript>()?.Fin();
        }
    }
}
