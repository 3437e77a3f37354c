using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Owns every reusable object of a run (road pieces, decorations, explosions): all copies are made before the
/// first frame and handed out again and again. A copy is free while inactive; whoever takes one activates it.
/// </summary>
public sealed class ObjectPooler : Component
{
    /// <summary>The pool of the loaded scene.</summary>
    public static ObjectPooler? instance;

    public List<ObjectPoolItem> itemsToPool = [];
    public List<GameObject> pooledObjects = [];

    private bool doublon;

    public override void Awake()
    {
        doublon = !Singleton.Claim(ref instance, this);
    }

    public override void Start()
    {
        // A duplicate is gone at the end of this frame and must not fill a second set of copies meanwhile.
        if (doublon)
        {
            return;
        }
        pooledObjects.Clear();
        foreach (var item in itemsToPool)
        {
            for (var k = 0; k < item.amountToPool && item.objectToPool != null; k++)
            {
                pooledObjects.Add(item.CreeCopie());
            }
        }
    }

    /// <summary>
    /// A free copy of the template named <paramref name="tag"/>, the earliest made, or a new one when its row may
    /// grow; null otherwise. The copy is still inactive: two requests with no activation between get the same one.
    /// </summary>
    public GameObject? GetPooledObject(string tag)
    {
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            var copie = pooledObjects[i];
            if (copie.IsAlive && !copie.activeInHierarchy && ObjectPoolItem.EstCopieDe(copie.name, tag))
            {
                return copie;
            }
        }
        for (var i = 0; i < itemsToPool.Count; i++)
        {
            var item = itemsToPool[i];
            if (item.shouldExpand && item.objectToPool != null && string.Equals(item.GetNom(), tag, StringComparison.Ordinal))
            {
                var copie = item.CreeCopie();
                pooledObjects.Add(copie);
                return copie;
            }
        }
        return null;
    }
}
