using System.Diagnostics;
using System.Text.Json;

namespace Vorlandi.Bench;

/// <summary>
/// The monkey's hand at work, on a thread of its own: once the window shows, random real input for the given minutes,
/// a look at the memory every second and at the save every few seconds, then the window closed as a player closes it.
/// </summary>
internal sealed class MonkeyRound(string displayName, string dataFolder, int minutes, int seed, MonkeyTour tour, MonkeyFaults faults)
{
    /// <summary>The memory is measured from here on: the start-up's painting and first uploads are done.</summary>
    private static readonly TimeSpan warmUp = TimeSpan.FromSeconds(10);

    /// <summary>How far the working set may grow over what it was after the warm-up.</summary>
    private const double GrowthMib = 256;

    private const string SaveName = "com.tesmek.vorlandi.txt";

    // X key names: the game's keys, and a few it does not use.
    private static readonly string[] keys =
        ["space", "Up", "Down", "Left", "Right", "w", "a", "s", "d", "Shift_L", "Shift_R", "Escape", "BackSpace", "Return", "F11", "x", "Tab", "1"];

    private readonly Random random = new(seed);
    private readonly HashSet<string> keysHeld = [];
    private readonly ManualResetEventSlim ended = new();
    private bool buttonHeld;
    private bool pastBound;

    public int Actions { get; private set; }

    public int Resizes { get; private set; }

    public int FocusLosses { get; private set; }

    public int SavesChecked { get; private set; }

    public double MemoryBoundMib { get; private set; } = double.NaN;

    public double WorkingSetMaxMib { get; private set; }

    public double ManagedMaxMib { get; private set; }

    /// <summary>The game has returned: the hand stops.</summary>
    public void GameEnded() => ended.Set();

    public void Play()
    {
        using var hand = new MonkeyHand(displayName);
        if (!hand.FindWindow(Environment.ProcessId, TimeSpan.FromSeconds(60), () => ended.IsSet))
        {
            faults.Add("no window showed");
            return;
        }
        var clock = Stopwatch.StartNew();
        var nextLook = TimeSpan.Zero;
        var nextSave = TimeSpan.FromSeconds(5);
        while (clock.Elapsed < TimeSpan.FromMinutes(minutes) && !ended.IsSet)
        {
            Act(hand);
            if (clock.Elapsed >= nextLook)
            {
                LookAtMemory(clock.Elapsed);
                nextLook += TimeSpan.FromSeconds(1);
            }
            if (clock.Elapsed >= nextSave)
            {
                CheckSave();
                nextSave += TimeSpan.FromSeconds(5);
            }
            ended.Wait(random.Next(5, 60));
        }
        if (!ended.IsSet)
        {
            LetGo(hand);
            hand.Close();
        }
    }

    /// <summary>The save on disk reads as the game's record; a file the game would set aside (".bad") is a fault too.</summary>
    public void CheckSave()
    {
        var path = Path.Combine(dataFolder, SaveName);
        if (!File.Exists(path))
        {
            return;
        }
        SavesChecked++;
        try
        {
            // Written whole to a temporary file and moved over the old one, it never reads half written.
            var record = JsonSerializer.Deserialize(File.ReadAllText(path), GameInfosJsonContext.Default.GameInfos);
            if (record == null)
            {
                faults.Add("the save holds no record");
            }
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            faults.Add("the save does not parse: " + e.Message);
        }
        foreach (var bad in Directory.EnumerateFiles(dataFolder, SaveName + ".bad*"))
        {
            faults.Add("the game set a damaged save aside: " + Path.GetFileName(bad));
        }
    }

    private void Act(MonkeyHand hand)
    {
        Actions++;
        var (width, height) = hand.Size();
        var roll = random.NextDouble();
        if (roll < 0.30)
        {
            Key(hand);
        }
        else if (roll < 0.62)
        {
            // Now and then off the window's edge, as a hand overshoots.
            hand.MoveTo(random.Next(-20, width + 20), random.Next(-20, height + 20));
        }
        else if (roll < 0.80)
        {
            buttonHeld = !buttonHeld;
            hand.Button(1, buttonHeld);
        }
        else if (roll < 0.86)
        {
            var notch = random.NextDouble() < 0.5 ? 4u : 5u;
            hand.Button(notch, true);
            hand.Button(notch, false);
        }
        else if (roll < 0.87)
        {
            Resizes++;
            hand.Resize(random.Next(320, 1601), random.Next(180, 901));
        }
        else if (roll < 0.875)
        {
            AwayAndBack(hand);
        }
    }

    /// <summary>A key pressed: most often let go at once (a tap), else held until drawn again.</summary>
    private void Key(MonkeyHand hand)
    {
        var name = keys[random.Next(keys.Length)];
        if (keysHeld.Remove(name))
        {
            hand.Key(name, false);
            return;
        }
        hand.Key(name, true);
        if (random.NextDouble() < 0.7)
        {
            Thread.Sleep(random.Next(0, 40));
            hand.Key(name, false);
        }
        else
        {
            keysHeld.Add(name);
        }
    }

    /// <summary>Another window takes the focus for a moment, then the player comes back.</summary>
    private void AwayAndBack(MonkeyHand hand)
    {
        FocusLosses++;
        LetGo(hand);
        tour.NoteAway();
        hand.TakeFocus();
        ended.Wait(random.Next(100, 1500));
        hand.GiveFocus();
        tour.NoteAway();
    }

    private void LetGo(MonkeyHand hand)
    {
        foreach (var name in keysHeld)
        {
            hand.Key(name, false);
        }
        keysHeld.Clear();
        if (buttonHeld)
        {
            hand.Button(1, false);
            buttonHeld = false;
        }
    }

    private void LookAtMemory(TimeSpan at)
    {
        var workingSet = Environment.WorkingSet / 1048576.0;
        ManagedMaxMib = Math.Max(ManagedMaxMib, GC.GetTotalMemory(false) / 1048576.0);
        if (at < warmUp)
        {
            return;
        }
        if (double.IsNaN(MemoryBoundMib))
        {
            MemoryBoundMib = workingSet + GrowthMib;
            Console.WriteLine($"memory_bound: the working set after {warmUp.TotalSeconds:0} s, {workingSet:0} MiB, plus {GrowthMib:0} MiB");
        }
        WorkingSetMaxMib = Math.Max(WorkingSetMaxMib, workingSet);
        if (workingSet > MemoryBoundMib && !pastBound)
        {
            pastBound = true;
            faults.Add($"the working set reached {workingSet:0} MiB, past the bound of {MemoryBoundMib:0} MiB");
        }
    }
}
