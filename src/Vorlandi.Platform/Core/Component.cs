using System.Diagnostics.CodeAnalysis;

namespace Vorlandi.Platform;

/// <summary>
/// A piece of behaviour attached to a <see cref="GameObject"/>. The engine calls, in this order:
/// <list type="number">
/// <item><c>Awake</c> once, when the object is created active or first becomes active;</item>
/// <item><c>OnEnable</c> at each activation (object active in the hierarchy and component enabled), <c>OnDisable</c> at each deactivation;</item>
/// <item><c>Start</c> once, before the component's first fixed step or frame, the first time it is active;</item>
/// <item>each frame: <c>FixedUpdate</c> for each of the frame's 0..n fixed steps, then <c>Update</c>, then <c>LateUpdate</c>;</item>
/// <item>pointer events on interface areas, <c>OnApplicationPause</c> when the game loses or regains focus (and on exit);</item>
/// <item><c>OnDestroy</c> once, when the deferred destroy takes effect at the end of the frame.</item>
/// </list>
/// Only components whose type overrides <c>FixedUpdate</c>, <c>Update</c> or <c>LateUpdate</c> are called each frame.
/// Contact callbacks (<c>OnCollisionEnter2D</c>, <c>OnCollisionExit2D</c>, <c>OnTriggerEnter2D</c>, <c>OnTriggerExit2D</c>) come
/// after each physics step, to the components of both colliders' objects and of their bodies' objects, and only to
/// types that override them.
/// </summary>
// The engine asks each component type which callbacks it overrides; this keeps those methods readable on every
// component type of a trimmed or native build, and lets GetType() carry that promise to the lookup.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
public abstract class Component
{
    private bool enabledSelf = true;

    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject { get; internal set; } = null!;

    /// <summary>The transform of the owning object.</summary>
    public Transform transform => gameObject.transform;

    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool enabledCalled;
    internal bool destroyed;
    internal bool registered;

    /// <summary>Whether this component is enabled; a disabled component gets no per-frame calls.</summary>
    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value)
            {
                return;
            }
            enabledSelf = value;
            gameObject?.RefreshEnabledState(this);
        }
    }

    /// <summary>Enabled, and its object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => enabledSelf && !destroyed && gameObject != null && gameObject.activeInHierarchy;

    /// <summary>False once the component or its object has been destroyed (at the end of the frame that asked).</summary>
    public bool IsAlive => !destroyed;

    /// <summary>True when <paramref name="component"/> is set and not destroyed: a class-wide instance left by an unloaded scene counts as absent.</summary>
    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Component? component) => component is { destroyed: false };

    /// <summary>The component of type <typeparamref name="T"/> on the same object, or null.</summary>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>Compares the owning object's tag.</summary>
    public bool CompareTag(string tag) => gameObject.CompareTag(tag);

    /// <summary>Called once when the object first becomes active.</summary>
    public virtual void Awake() { }
    /// <summary>Called at each activation.</summary>
    public virtual void OnEnable() { }
    /// <summary>Called at each deactivation and before destruction.</summary>
    public virtual void OnDisable() { }
    /// <summary>Called once before the first fixed step or frame the component is active in.</summary>
    public virtual void Start() { }
    /// <summary>Called once per fixed physics step.</summary>
    public virtual void FixedUpdate() { }
    /// <summary>Called once per frame.</summary>
    public virtual void Update() { }
    /// <summary>Called once per frame after every <c>Update</c>.</summary>
    public virtual void LateUpdate() { }
    /// <summary>Called with true when the game is paused (focus lost, minimised, exit) and false when it resumes.</summary>
    public virtual void OnApplicationPause(bool paused) { }
    /// <summary>After the physics step in which one of this object's colliders began touching another (neither a trigger).</summary>
    public virtual void OnCollisionEnter2D(Collision2D collision) { }
    /// <summary>After the physics step in which that touch ended (or one of the two colliders went away).</summary>
    public virtual void OnCollisionExit2D(Collision2D collision) { }
    /// <summary>After the physics step in which <paramref name="other"/> began overlapping one of this object's colliders, one of them a trigger.</summary>
    public virtual void OnTriggerEnter2D(Collider2D other) { }
    /// <summary>After the physics step in which that overlap ended.</summary>
    public virtual void OnTriggerExit2D(Collider2D other) { }
    /// <summary>Called once when the component is destroyed.</summary>
    public virtual void OnDestroy() { }
}
