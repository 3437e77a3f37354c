/*
 * Runs the life cycle of game objects and their components, from waking through the per-frame
 * callbacks to destruction. UpdateComponentActivation wakes and enables a component, leaving it in
 * pendingRegistrations and startQueue; FlushPending then sorts it into the callback lists and runs
 * Start, after which RunEach can call it. Destruction ends in DestroyNow, either deferred from
 * QueueDestroy to ProcessDestroys or at once on an unload or Clear, and CompactLists then drops
 * the dead entries. Progress is kept in flags on the objects themselves, such as awoken, started
 * and destroyQueued, so the order in which flags and lists change matters throughout.
 */
namespace Vorlandi.Platform;

/// <summary>
/// Every live object and component of the running game: the loaded scene's roots, the roots kept across loads,
/// the per-callback component lists, the start queue and the deferred destroys. The lists change only at frame
/// boundaries, so the per-frame loops walk them without copying.
/// </summary>
internal sealed class ObjectRegistry
{
    private readonly List<Component> fixedUpdaters = [];
    private readonly List<Component> updaters = [];
    private readonly List<Component> lateUpdaters = [];
    private readonly List<Component> pauseListeners = [];
    private readonly List<Component> pendingRegistrations = [];
    private readonly List<Component> startQueue = [];
    private readonly List<GameObject> destroyQueue = [];
    /// <summary>
    /// A stack because constructions can nest: a new object joins the innermost open list and wakes
    /// when that one ends, even while an outer one is still open.
    /// </summary>
    private readonly Stack<List<GameObject>> constructionLists = new();
    private readonly List<List<GameObject>> spareLists = [];
    /// <summary>
    /// Set by DestroyNow and cleared by CompactLists, so a frame without destroys skips scanning
    /// the six component lists.
    /// </summary>
    private bool listsHoldDestroyed;

    public SceneRoots CurrentScene { get; set; } = new("(empty)");
    public SceneRoots Kept { get; } = new("DontDestroyOnLoad");

    /// <summary>
    /// Sums list entries, not distinct components: one with both Update and LateUpdate counts as 2,
    /// one with neither as 0, and one awaiting FlushPending is not counted yet.
    /// </summary>
    public int ComponentCount => fixedUpdaters.Count + updaters.Count + lateUpdaters.Count;

    /// <summary>Objects created until the matching <see cref="EndConstruction"/> wake up together then.</summary>
    public void BeginConstruction()
    {
        var list = spareLists.Count > 0 ? spareLists[^1] : [];
        if (spareLists.Count > 0)
        {
            spareLists.RemoveAt(spareLists.Count - 1);
        }
        constructionLists.Push(list);
    }

    public void EndConstruction()
    {
        // Popped before anything wakes, so objects created by an Awake below go to an outer list
        // or to none, and never into the list being walked.
        var built = constructionLists.Pop();
        foreach (var go in built)
        {
            // Cleared for the whole batch before the first Awake, because
            // UpdateComponentActivation ignores objects under construction and an Awake may
            // activate another object of the batch.
            go.constructing = false;
        }
        foreach (var go in built)
        {
            if (go.destroyed)
            {
                continue;
            }
            foreach (var c in go.Components)
            {
                UpdateComponentActivation(c);
            }
        }
        built.Clear();
        // Given back only after the waking loop: an Awake may open a construction of its own,
        // which would otherwise take this list while it is still in use.
        spareLists.Add(built);
    }

    public void OnCreated(GameObject go)
    {
        if (constructionLists.Count > 0)
        {
            go.constructing = true;
            constructionLists.Peek().Add(go);
        }
    }

    public void OnComponentAdded(Component c)
    {
        if (!c.gameObject.constructing)
        {
            UpdateComponentActivation(c);
        }
    }

    /// <summary>Brings a component's Awake/OnEnable/OnDisable state in line with its object and its enabled flag.</summary>
    public void UpdateComponentActivation(Component c)
    {
        if (c.destroyed || c.gameObject.constructing)
        {
            return;
        }
        if (c.gameObject.activeInHierarchy && !c.awoken)
        {
            // Set before the call, so an Awake that leads back here for the same component does
            // not run twice. Registering first also places this component ahead of those its Awake
            // wakes.
            c.awoken = true;
            Register(c);
            GameCalls.Run(c, nameof(Component.Awake), static x => x.Awake());
        }
        // Worked out after Awake, which may have disabled the component or deactivated its object;
        // OnEnable is then skipped.
        var shouldRun = c.awoken && c.enabled && c.gameObject.activeInHierarchy && !c.destroyed;
        if (shouldRun && !c.enabledCalled)
        {
            c.enabledCalled = true;
            GameCalls.Run(c, nameof(Component.OnEnable), static x => x.OnEnable());
            if (!c.started && !c.startQueued)
            {
                c.startQueued = true;
                startQueue.Add(c);
            }
        }
        else if (!shouldRun && c.enabledCalled)
        {
            c.enabledCalled = false;
            GameCalls.Run(c, nameof(Component.OnDisable), static x => x.OnDisable());
        }
    }

    /// <summary>Moves newly woken components into the callback lists and runs the pending <c>Start</c>s.</summary>
    public void FlushPending()
    {
        foreach (var c in pendingRegistrations)
        {
            var kinds = CallbackKindsOf.Get(c.GetType());
            if ((kinds & CallbackKinds.FixedUpdate) != 0) fixedUpdaters.Add(c);
            if ((kinds & CallbackKinds.Update) != 0) updaters.Add(c);
            if ((kinds & CallbackKinds.LateUpdate) != 0) lateUpdaters.Add(c);
            if ((kinds & CallbackKinds.Pause) != 0) pauseListeners.Add(c);
        }
        pendingRegistrations.Clear();
        // A Start may wake more objects; they join this same pass.
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            // Cleared before the checks, so a component skipped because it was disabled can queue
            // again at its next OnEnable. Until then the flag keeps it to one entry, however often
            // it is toggled.
            c.startQueued = false;
            // An object already on its way out (a duplicate singleton destroyed in Awake) never starts.
            if (c.started || !c.isActiveAndEnabled || c.gameObject.destroyQueued)
            {
                continue;
            }
            c.started = true;
            GameCalls.Run(c, nameof(Component.Start), static x => x.Start());
        }
        startQueue.Clear();
        // Components woken by a Start above have already had their own Start in that loop, but
        // still wait to enter the callback lists; the repeat puts them there and ends once nothing
        // is pending.
        if (pendingRegistrations.Count > 0)
        {
            FlushPending();
        }
    }

    public void RunFixedUpdate() => RunEach(fixedUpdaters, nameof(Component.FixedUpdate), static c => c.FixedUpdate());
    public void RunUpdate(bool frozen) => RunEach(updaters, nameof(Component.Update), static c => c.Update(), frozen);
    public void RunLateUpdate(bool frozen) => RunEach(lateUpdaters, nameof(Component.LateUpdate), static c => c.LateUpdate(), frozen);

    /// <summary>Tells every live component that listens that the game is paused or resumed.</summary>
    public void SendPause(bool paused)
    {
        // Brings in components woken since the last flush, which would otherwise miss the message.
        FlushPending();
        for (var i = 0; i < pauseListeners.Count; i++)
        {
            var c = pauseListeners[i];
            // Enabled state is not asked for, so disabled components hear of the pause too.
            if (c.awoken && !c.destroyed)
            {
                GameCalls.Run(c, paused, nameof(Component.OnApplicationPause), static (x, p) => x.OnApplicationPause(p));
            }
        }
    }

    public void QueueDestroy(GameObject go)
    {
        if (go.destroyQueued || go.destroyed)
        {
            return;
        }
        go.destroyQueued = true;
        destroyQueue.Add(go);
    }

    /// <summary>Carries out the destroys asked for during the frame.</summary>
    public void ProcessDestroys()
    {
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            // Walked by index because an OnDestroy may queue further objects; those are appended
            // and destroyed in this same pass.
            DestroyNow(destroyQueue[i]);
        }
        destroyQueue.Clear();
        CompactLists();
    }

    /// <summary>Destroys every root of the loaded scene; the kept roots survive.</summary>
    public void UnloadCurrentScene()
    {
        var roots = CurrentScene.Roots;
        while (roots.Count > 0)
        {
            DestroyNow(roots[^1]);
        }
        // Only entries destroyed with the scene leave the queue; a kept object already queued
        // still waits for ProcessDestroys.
        destroyQueue.RemoveAll(static go => go.destroyed);
        CompactLists();
    }

    public void KeepAcrossLoads(GameObject go)
    {
        // Ownership belongs to roots, so keeping a child keeps its whole tree: for A > B > C,
        // passing C moves A to the kept roots.
        var root = go.transform;
        while (root.parent != null)
        {
            root = root.parent;
        }
        var owner = root.gameObject.Owner;
        if (owner == Kept)
        {
            return;
        }
        owner?.RemoveRoot(root.gameObject);
        root.gameObject.Owner = Kept;
        Kept.AddRoot(root.gameObject);
    }

    public GameObject? Find(string name) => FindIn(CurrentScene.Roots, name) ?? FindIn(Kept.Roots, name);

    /// <summary>Destroys everything, kept objects included (a new boot of the engine).</summary>
    public void Clear()
    {
        UnloadCurrentScene();
        while (Kept.Roots.Count > 0)
        {
            DestroyNow(Kept.Roots[^1]);
        }
        CompactLists();
        startQueue.Clear();
        pendingRegistrations.Clear();
        destroyQueue.Clear();
        constructionLists.Clear();
    }

    private static GameObject? FindIn(List<GameObject> objects, string name)
    {
        foreach (var go in objects)
        {
            if (!go.destroyed && go.activeInHierarchy)
            {
                if (go.name == name)
                {
                    return go;
                }
                // Depth first: a match deep under the first root wins over a later root of the
                // same name. Inactive branches are skipped whole.
                var found = FindIn(go.transform, name);
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    private static GameObject? FindIn(Transform parent, string name)
    {
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i).gameObject;
            if (!child.activeInHierarchy)
            {
                continue;
            }
            if (child.name == name)
            {
                return child;
            }
            var found = FindIn(child.transform, name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    private void Register(Component c)
    {
        c.registered = true;
        pendingRegistrations.Add(c);
    }

    private void DestroyNow(GameObject go)
    {
        if (go.destroyed)
        {
            return;
        }
        // Children first, so a parent's OnDestroy still finds them alive.
        for (var i = go.transform.childCount - 1; i >= 0; i--)
        {
            // Counts down because each destroyed child detaches itself from this list, which would
            // shift the later indices.
            DestroyNow(go.transform.GetChild(i).gameObject);
        }
        foreach (var c in go.Components)
        {
            if (c.enabledCalled)
            {
                c.enabledCalled = false;
                GameCalls.Run(c, nameof(Component.OnDisable), static x => x.OnDisable());
            }
            if (c.awoken)
            {
                GameCalls.Run(c, nameof(Component.OnDestroy), static x => x.OnDestroy());
            }
            c.destroyed = true;
        }
        go.destroyed = true;
        listsHoldDestroyed = true;
        var parent = go.transform.parent;
        if (parent != null)
        {
            parent.DetachChild(go.transform);
        }
        else
        {
            // Leaving the owner's roots is what lets the loops in UnloadCurrentScene and Clear
            // come to an end.
            go.Owner?.RemoveRoot(go);
        }
    }

    private void CompactLists()
    {
        if (!listsHoldDestroyed)
        {
            return;
        }
        listsHoldDestroyed = false;
        fixedUpdaters.RemoveAll(static c => c.destroyed);
        updaters.RemoveAll(static c => c.destroyed);
        lateUpdaters.RemoveAll(static c => c.destroyed);
        pauseListeners.RemoveAll(static c => c.destroyed);
        pendingRegistrations.RemoveAll(static c => c.destroyed);
        startQueue.RemoveAll(static c => c.destroyed);
    }

    private static void RunEach(List<Component> list, string eventName, Action<Component> call, bool frozen = false)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // Disabled components stay in their list and are passed over here, so enabling one
            // again needs no new registration and keeps its place in the order.
            if (c.started && c.isActiveAndEnabled && (!frozen || c.gameObject.RunsWhenFrozen))
            {
                GameCalls.Run(c, eventName, call);
            }
        }
    }
}
