/*
 * Collects fault messages under one lock, so threads can add while another counts or reads.
 */
namespace Vorlandi.Bench;

/// <summary>The faults the monkey found, from any thread.</summary>
internal sealed class MonkeyFaults
{
    private readonly List<string> found = [];

    public int Count
    {
        get
        {
            lock (found)
            {
                return found.Count;
            }
        }
    }

    public void Add(string fault)
    {
        lock (found)
        {
            found.Add(fault);
        }
    }

    public List<string> First(int n)
    {
        lock (found)
        {
            // ToList copies inside the lock, so callers can enumerate while others add.
            return found.Take(n).ToList();
        }
    }
}
