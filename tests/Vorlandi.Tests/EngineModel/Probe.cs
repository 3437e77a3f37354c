using Vorlandi.Platform;

namespace Vorlandi.Tests.EngineModel;

/// <summary>A component that writes each callback it receives into a shared journal.</summary>
public sealed class Probe : Component
{
    public static readonly List<string> journal = [];

    /// <summary>Label of the next probe made: a probe made at run time wakes inside AddComponent, before a field could be set.</summary>
    public static string nextLabel = "probe";

    public string label = nextLabel;
    public Action<Probe>? onAwake;
    public Action<Probe>? onUpdate;

    public override void Awake()
    {
        journal.Add(label + ".Awake");
        onAwake?.Invoke(this);
    }

    public override void OnEnable() => journal.Add(label + ".OnEnable");
    public override void OnDisable() => journal.Add(label + ".OnDisable");
    public override void Start() => journal.Add(label + ".Start");
    public override void FixedUpdate() => journal.Add(label + ".FixedUpdate");

    public override void Update()
    {
        journal.Add(label + ".Update");
        onUpdate?.Invoke(this);
    }

    public override void LateUpdate() => journal.Add(label + ".LateUpdate");
    public override void OnApplicationPause(bool paused) => journal.Add(label + ".Pause(" + paused + ")");
    public override void OnDestroy() => journal.Add(label + ".OnDestroy");
}
