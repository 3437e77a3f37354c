/*
 * Polls the object pool for active loops and reads progress from their sensors, where a
 * switched-off sensor counts as passed. Look adds to two sets, so repeated calls count a loop
 * once.
 */
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>Counts the loops a run's vehicle entered (passed the entry sensor) and completed (passed the top and came out).</summary>
internal sealed class LoopWatch
{
    private readonly HashSet<(int, float)> entered = [];
    private readonly HashSet<(int, float)> completed = [];

    public int Entered => entered.Count;

    public int Completed => completed.Count;

    public void Look()
    {
        var pool = ObjectPooler.instance;
        var control = GameControl.instance;
        if (pool == null || control == null)
        {
            return;
        }
        foreach (var go in pool.pooledObjects)
        {
            var loop = go.activeInHierarchy ? go.GetComponent<LoopingScript>() : null;
            if (loop == null)
            {
                continue;
            }
            // Position is part of the key because a pooled object can be reused: the same object
            // at another X counts as a new loop.
            var key = (go.GetHashCode(), go.transform.position.X);
            if (loop.capteurBas != null && !loop.capteurBas.activeSelf)
            {
                entered.Add(key);
            }
            // Coming out means being more than 4.5 units past the loop's X.
            if (loop.capteurHaut != null && !loop.capteurHaut.activeSelf && control.GetVehiculeX() > go.transform.position.X + 4.5f)
            {
                completed.Add(key);
            }
        }
    }
}
