using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The sensor at the loop's entry: whatever crosses it tells the loop a vehicle came in.</summary>
public sealed class CapteurLoopingBasScript : Component
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (gameObject.activeInHierarchy)
        {
            transform.parent?.gameObject.GetComponent<LoopingScript>()?.CapteurBas();
        }
    }
}
