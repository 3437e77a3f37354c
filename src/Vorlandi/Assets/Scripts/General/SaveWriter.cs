namespace Vorlandi;

// The disk work of the saves asked for in a window: one after another, in the order asked, on a thread of its own,
// so a level change never waits for the disk. Every failure of a write, whatever it is, is warned of with the save's
// own texts, and the writes after it still run.
internal sealed class SaveWriter(Action<string, byte[]> write)
{
    // A monitor rather than a Lock: waiting for the queue to empty needs Wait and Pulse.
    private readonly object gate = new();
    private readonly Queue<(string Path, byte[] Bytes, Action<string, byte[]> Write)> queue = new();
    private bool writing;
    private Thread? thread;

    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/> in turn, with the writer's own write or <paramref name="writeWith"/>.</summary>
    public void Enqueue(string path, byte[] bytes, Action<string, byte[]>? writeWith = null)
    {
        lock (gate)
        {
            queue.Enqueue((path, bytes, writeWith ?? write));
            // Started on the first save: a headless run, which writes at once, never has this thread.
            if (thread == null)
            {
                thread = new Thread(Work) { IsBackground = true, Name = "Save writer" };
                thread.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    // Waits until every save asked for so far is written or has failed.
    public void Flush()
    {
        lock (gate)
        {
            while (queue.Count > 0 || writing)
            {
                Monitor.Wait(gate);
            }
        }
    }

    private void Work()
    {
        while (true)
        {
            var (path, bytes, writeIt) = Next();
            try
            {
                writeIt(path, bytes);
            }
            catch (Exception e)
            {
                DataSaver.WarnSaveFailed(path, e.Message);
            }
        }
    }

    private (string Path, byte[] Bytes, Action<string, byte[]> Write) Next()
    {
        lock (gate)
        {
            writing = false;
            while (queue.Count == 0)
            {
                // Empty: whoever waits in Flush may go on.
                Monitor.PulseAll(gate);
                Monitor.Wait(gate);
            }
            writing = true;
            return queue.Dequeue();
        }
    }
}
