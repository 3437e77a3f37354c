using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The sensor at the top of the loop: whatever crosses it tells the loop the vehicle is at the top.</summary>
public sealed class CapteurLoopingScript : Component
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (gameObject.activeInHierarchy)
        {
            transform.parent?.gameObject.GetComponent<LoopingScript>()?.Capteur();
        }
    }
}
