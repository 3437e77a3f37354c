using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Records the run in play: its start as the scene is built, then every frame's time and input as it passes the
/// engine's tap, and on the day's road where the vehicle stood after each fixed step. It also keeps, frame after
/// frame, how the run stands, so its result is known however it ends. Nothing of it draws from the game's random
/// source or changes the game: it only reads.
/// </summary>
public sealed class RunRecorder : IFixedStepSystem
{
    private const int ReservedSeconds = 300;

    private readonly GhostPose[] poses = new GhostPose[GhostTrack.FixedParts + GhostTrack.MostBoxes];
    private RunOutcome outcome;
    private float distance;
    private int steps;
    private int clearedStep = -1;
    private GameObject? partsOf;
    private GameObject[]? parts;

    public RunStart Start { get; } = new();

    public FrameWriter Frames { get; } = new();

    public GhostTrack Track { get; } = new();

    /// <summary>Whether a run is being recorded.</summary>
    public bool Recording { get; private set; }

    /// <summary>The scene load the run's scene came with: another load means the run was left.</summary>
    public int SceneLoad { get; private set; }

    /// <summary>The result as the run stands after its last frame.</summary>
    public RunResult Result => new(outcome, distance, steps, clearedStep, RunHash.Current);

    /// <summary>A run's scene is being built: its start is taken now.</summary>
    public void Begin(Variables state, DateOnly? daily)
    {
        Start.Capture(state, daily);
        Frames.Begin(Start.Realtime, Start.ScreenWidth, Start.ScreenHeight);
        Restart();
        Track.Begin(daily != null ? state.GetCombienVehiculeBoxes(state.GetQuelVehicule()) : 0);
        if (daily != null)
        {
            // Room for a long attempt as its scene is built: the track then grows in no frame of the drive.
            Track.Reserve(RunResult.StepsPerSecond * ReservedSeconds);
        }
        Rebind();
        Recording = true;
    }

    /// <summary>The run's scene is (built again) now: a later load leaves it.</summary>
    public void Rebind() => SceneLoad = SceneManager.LoadCount;

    /// <summary>Drops the run being recorded without keeping it (a new boot of the engine).</summary>
    public void Abandon() => Recording = false;

    /// <summary>Counts the run again from its start (it is being replayed to where it stood, and on from there).</summary>
    public void Restart()
    {
        (outcome, distance, steps, clearedStep) = (RunOutcome.Left, 0f, 0, -1);
        Track.Begin(Track.Parts - GhostTrack.FixedParts);
    }

    /// <summary>After each frame: how the run stands now.</summary>
    public void AfterFrame()
    {
        steps += Time.FixedStepsThisFrame;
        var control = GameControl.instance;
        if (!Component.Exists(control))
        {
            return;
        }
        outcome = control.IsCleared() ? RunOutcome.Won
            : !control.IsGameOver() ? RunOutcome.Left
            : control.nombreBox <= 0 ? RunOutcome.LostBoxes : RunOutcome.LostStuck;
        distance = MathF.Max(0f, control.GetVehiculeX() - GameControl.DepartX);
        if (clearedStep < 0 && control.IsCleared())
        {
            clearedStep = steps;
        }
    }

    /// <summary>The run ends: the replay of it, or null when none was recorded.</summary>
    public Replay? Finish()
    {
        if (!Recording)
        {
            return null;
        }
        Recording = false;
        Frames.Flush();
        var replay = new Replay { FrameCount = Frames.Count, Frames = Frames.Bytes.Written.ToArray(), Result = Result };
        Copy(Start, replay.Start);
        replay.Track.CopyFrom(Track);
        return replay;
    }

    /// <summary>The replay of the run so far, the frame now running left out; the recording goes on.</summary>
    public Replay SoFar()
    {
        Frames.DropLast();
        Frames.Flush();
        var replay = new Replay { FrameCount = Frames.Count, Frames = Frames.Bytes.Written.ToArray(), Result = Result };
        Copy(Start, replay.Start);
        return replay;
    }

    /// <inheritdoc/>
    public void Step(float seconds)
    {
    }

    /// <summary>After each physics step on the day's road: where the vehicle's parts now stand.</summary>
    public void AfterStep()
    {
        if (!Recording || Start.Daily == null || !Component.Exists(GameControl.instance) || GameControl.instance.vehicule is not { } vehicule)
        {
            return;
        }
        if (vehicule != partsOf)
        {
            // Looked up once a vehicle: a continue brings a new one.
            partsOf = vehicule;
            parts = vehicule.GetComponent<VehiculeScript>()?.vehiculeParts;
        }
        if (parts == null)
        {
            return;
        }
        var aboard = 0;
        var count = Math.Min(parts.Length, Track.Parts);
        for (var p = 0; p < count; p++)
        {
            var part = parts[p];
            poses[p] = part == null ? default : new GhostPose(part.transform.position.X, part.transform.position.Y, part.transform.rotation);
            aboard |= p >= GhostTrack.FixedParts && part != null && part.activeSelf ? 1 << (p - GhostTrack.FixedParts) : 0;
        }
        Track.Add(poses.AsSpan(0, count), aboard);
    }

    private static void Copy(RunStart from, RunStart to)
    {
        var bytes = new ByteWriter(256);
        from.Write(bytes);
        to.Read(new ByteReader(bytes.Written.ToArray()));
        to.Build = from.Build;
        to.RecordedAt = from.RecordedAt;
    }
}
