/*
 * Runs one game as a frame loop over lists of objects and components. Step drives the frame in a
 * fixed order: clock and input, scene change, Start calls, fixed steps, Update, routines, timed
 * calls, LateUpdate, drawing, then destruction and saving. A new object passes from CreateObject
 * or Instantiate to Wake and on to RefreshActivation, which calls Awake and OnEnable and queues
 * Start for RunStarts. A destroyed component is marked first and stays in the component list until
 * CompactComponents, so loops by index keep their place. Component hooks such as Awake and Update
 * run under a catch that logs, so one failure does not end the frame.
 */
using System.Numerics;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Input;
using Scribomat.Engine.Resources;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI;

namespace Scribomat.Engine.Core;

/// <summary>
/// One running game: its scenes, objects, clock, input, stores, settings and engine systems.
/// The host calls <see cref="Step"/> once a frame; everything game code sees happens inside it,
/// on the host's thread.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>
    /// Thread-static, so worlds stepped on different threads do not overwrite one another's value;
    /// a thread that has made or stepped no world reads null.
    /// </summary>
    [ThreadStatic] private static World? current;

    /// <summary>
    /// Objects are appended on creation, so the finders that return the first match return the
    /// oldest one.
    /// </summary>
    private readonly List<SceneObject> objects = new();
    private readonly List<Component> components = new();
    /// <summary>
    /// The key is the T of the TrackedComponents&lt;T&gt; stored under it; the cast in ComponentsOf
    /// depends on that.
    /// </summary>
    private readonly Dictionary<Type, ITrackedComponents> tracked = new();
    /// <summary>
    /// Components that had OnEnable but not yet Start. StartQueued on the component mirrors its
    /// place here and prevents a second entry.
    /// </summary>
    private readonly List<Component> pendingStarts = new();
    /// <summary>
    /// Due is in game seconds; negative infinity marks a request without delay, which the next
    /// ProcessDestroys takes whatever its argument.
    /// </summary>
    private readonly List<(EngineObject Target, float Due)> pendingDestroys = new();
    private readonly List<WorldSystem> systems = new();
    private readonly Dictionary<Type, object> services = new();
    /// <summary>
    /// A count rather than a flag, so that a build inside another build does not end the outer one.
    /// </summary>
    private int buildDepth;
    private int creationCounter;
    /// <summary>
    /// Set when a component is marked destroyed, so CompactComponents can skip its scan in frames
    /// where nothing died.
    /// </summary>
    private bool componentsDirty;
    private bool shutDown;

    internal readonly List<Routine> Routines = new();
    internal readonly List<TimedCall> TimedCalls = new();

    public World(WorldOptions options)
    {
        // The reset comes first so that nothing built below has its fresh static state cleared
        // again.
        StaticState.ResetAll();
        Options = options;
        DataFolder = options.DataFolder;
        // The folder must exist before the settings, log and stores below use paths in it, and Log
        // must exist before the stores that are given it.
        Directory.CreateDirectory(DataFolder);
        Settings = options.Settings ?? Settings.Load(DataFolder, Array.Empty<string>());
        Log = options.Log ?? new GameLog(Path.Combine(DataFolder, GameLog.FileName), options.Verbose);
        Random = new GameRandom(options.Seed ?? Environment.TickCount);
        DeviceStore = new KeyValueStore(Path.Combine(DataFolder, "device-store.json"), Log);
        SecondStore = new KeyValueStore(Path.Combine(DataFolder, "second-store.json"), Log);
        Resources = new ResourceLibrary(options.ResourceFolders ?? ResourceLibrary.DefaultFolders());
        // Receives this world while it is still half built: Templates, Content, Screen and Gui are
        // not set yet at this point.
        Scenes = new SceneManager(this, options.Scenes);
        Templates = options.Templates;
        Content = new ContentStore(this, Path.Combine(DataFolder, "content-cache"));
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight);
        Gui = new GuiContext(this);
        current = this;
    }

    /// <summary>The world whose frame is running on this thread (or the last one created here).</summary>
    public static World? Current => current;

    public WorldOptions Options { get; }

    public string DataFolder { get; }

    public GameClock Time { get; } = new();

    public InputState Input { get; } = new();

    public Settings Settings { get; }

    public GameLog Log { get; }

    public GameRandom Random { get; }

    /// <summary>The device key-value store.</summary>
    public KeyValueStore DeviceStore { get; }

    /// <summary>The second key-value store, a key space of its own.</summary>
    public KeyValueStore SecondStore { get; }

    public ResourceLibrary Resources { get; }

    public SceneManager Scenes { get; }

    public TemplateCatalogue Templates { get; }

    public ContentStore Content { get; }

    public ScreenInfo Screen { get; }

    public GuiContext Gui { get; }

    public bool Headless => Options.Headless;

    /// <summary>Set when game code asked to quit; the host ends the run.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once a frame right after the input snapshot and any scene change.</summary>
    public event Action? FrameStarted;

    /// <summary>Every live object, in creation order.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    public void Quit() => QuitRequested = true;

    /// <summary>Makes this world the current one on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    // Services and systems

    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>
    /// Looks up the exact type argument given to SetService: a service stored under an interface is
    /// not found by its concrete class. Returns null when there is none.
    /// </summary>
    public T? GetService<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The world's system of that type, created on first use.</summary>
    public T GetSystem<T>() where T : WorldSystem, new()
    {
        // The test also accepts a subclass of T, so a derived system already added is returned
        // instead of a new T being created.
        foreach (var s in systems)
            if (s is T t) return t;
        var created = new T { World = this };
        AddSystem(created);
        return created;
    }

    public T? FindSystem<T>() where T : WorldSystem
    {
        foreach (var s in systems)
            if (s is T t) return t;
        return null;
    }

    public void AddSystem(WorldSystem system)
    {
        system.World = this;
        systems.Add(system);
        // Lower Order runs first. List.Sort is not stable, so systems with equal Order have no
        // guaranteed sequence between them.
        systems.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    // The frame

    /// <summary>Runs one frame of the given real length in seconds.</summary>
    public void Step(float realDelta)
    {
        current = this;
        // The clock goes first because the input snapshot is stamped with its new frame count and
        // unscaled delta.
        Time.BeginFrame(realDelta);
        Input.BeginFrame(Time.FrameCount, Time.UnscaledDeltaTime);

        // Scene changes happen before any component hook of the frame, so objects woken by them
        // can still get Start and Update in this same frame.
        Scenes.ApplyPending();
        FrameStarted?.Invoke();
        for (int i = 0; i < systems.Count; i++) systems[i].OnFrameStart();

        // CallHook skips components that are not Started, so this precedes the fixed and normal
        // updates. A component first enabled during Update gets its Start next frame.
        RunStarts();
        ProcessDestroys(false);

        Time.InFixedStep = true;
        int guard = 0;
        // A long frame may owe many fixed steps; the guard lets at most 20 of them run, which
        // bounds the time spent catching up.
        while (Time.TakeFixedStep() && guard++ < 20)
        {
            CallHook(ComponentHooks.FixedUpdate);
            float fdt = Time.FixedDeltaTime;
            for (int i = 0; i < systems.Count; i++) systems[i].OnFixedStep(fdt);
            // Clears undelayed destroys after each fixed step, so an object destroyed in one step
            // does not take part in the next.
            ProcessDestroys(false);
        }
        Time.InFixedStep = false;

        CallHook(ComponentHooks.Update);
        // Routines and timed calls run between Update and LateUpdate, so LateUpdate sees what they
        // moved or changed.
        ResumeRoutines(endOfFrame: false);
        FireTimedCalls();
        CallHook(ComponentHooks.LateUpdate);
        ProcessDestroys(false);

        float dt = Time.DeltaTime;
        for (int i = 0; i < systems.Count; i++) systems[i].OnLateFrame(dt);

        Gui.BeginFrame();
        // System drawing and the OnGui hooks must both fall between Gui.BeginFrame and
        // Gui.EndFrame; systems draw before components do.
        for (int i = 0; i < systems.Count; i++) systems[i].OnDraw();
        CallHook(ComponentHooks.OnGui);
        Gui.EndFrame();
        ResumeRoutines(endOfFrame: true);

        // The one place where delayed destroys fall due. It precedes compaction so that components
        // destroyed here leave the lists in the same frame.
        ProcessDestroys(true);
        CompactComponents();
        DeviceStore.SaveIfChanged();
        SecondStore.SaveIfChanged();
    }

    /// <summary>
    /// Works in rounds because a Start may enable further components. If A's Start creates B and
    /// B's Start creates C, they start in rounds 0, 1 and 2 of the same frame. After 8 rounds the
    /// rest stay queued for the next frame, so endless creation cannot hang the loop.
    /// </summary>
    private void RunStarts()
    {
        for (int round = 0; round < 8 && pendingStarts.Count > 0; round++)
        {
            var batch = pendingStarts.ToArray();
            pendingStarts.Clear();
            foreach (var c in batch)
            {
                // Cleared even when the component is skipped below, so that one disabled before
                // its Start can be queued again by a later CallOnEnable.
                c.StartQueued = false;
                if (c.IsDestroyed || c.Started || !c.IsActiveAndEnabled) continue;
                // Set before the call, so a Start that throws is not repeated and one that toggles
                // Enabled does not queue itself again.
                c.Started = true;
                Safe(c, static x => x.Start(), "Start");
            }
        }
    }

    private void CallHook(ComponentHooks hook)
    {
        // Components added during the pass lie beyond this count and wait for a later one.
        // Destroying only marks an entry, so it does not shift the indices.
        int count = components.Count;
        for (int i = 0; i < count; i++)
        {
            var c = components[i];
            // Hooks is a set of flags naming the hooks a component wants. The state is read just
            // before each call, so a component disabled or destroyed by an earlier one in the pass
            // is skipped.
            if ((c.Hooks & hook) == 0 || !c.Started || c.IsDestroyed || !c.Enabled || !c.SceneObject.ActiveInHierarchy) continue;
            try
            {
                switch (hook)
                {
                    case ComponentHooks.Update: c.Update(); break;
                    case ComponentHooks.FixedUpdate: c.FixedUpdate(); break;
                    case ComponentHooks.LateUpdate: c.LateUpdate(); break;
                    case ComponentHooks.OnGui: Gui.CurrentComponent = c; c.OnGui(); break;
                }
            }
            catch (Exception ex)
            {
                Log.Error(hook + " of " + c + " failed: " + ex);
            }
        }
        Gui.CurrentComponent = null;
    }

    /// <summary>
    /// Called twice a frame: once after Update for ordinary waits, once after drawing for routines
    /// that wait for the end of the frame. The argument picks which group is stepped.
    /// </summary>
    private void ResumeRoutines(bool endOfFrame)
    {
        int frame = Time.FrameCount;
        int count = Routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = Routines[i];
            if (r.IsFinished) continue;
            var owner = r.Owner;
            // An inactive or destroyed owner stops the routine for good rather than pausing it.
            // The owner's Enabled flag is not consulted here.
            if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy) { r.Stop(); continue; }
            if (r.WaitsForEndOfFrame != endOfFrame) continue;
            // Keeps a routine that has already stepped this frame from stepping again. The
            // end-of-frame pass leaves this test out, as a routine may step after Update and then
            // wait for the end of that same frame.
            if (!endOfFrame && r.LastStepFrame == frame) continue;
            if (r.Ready) r.Step(this);
        }
        // Routines that finish in the end-of-frame pass stay listed until this runs in the next
        // frame; the IsFinished test skips them meanwhile.
        if (!endOfFrame) Routines.RemoveAll(static r => r.IsFinished);
    }

    private void FireTimedCalls()
    {
        float now = Time.Time;
        int count = TimedCalls.Count;
        for (int i = 0; i < count; i++)
        {
            var call = TimedCalls[i];
            if (call.Cancelled) continue;
            var owner = call.Owner;
            if (owner.IsDestroyed) { call.Cancelled = true; continue; }
            // The small tolerance absorbs float rounding in Due. A call that falls due while its
            // owner is inactive is kept and fires once the owner is active again.
            if (call.Due > now + 1e-5f || !owner.SceneObject.ActiveInHierarchy) continue;
            // Moves a repeating call past the present, so missed repeats are dropped instead of
            // fired in a burst. With Rate 0.5, Due 1.0 and now 2.2, Due goes to 1.5, 2.0 and 2.5,
            // and the method is called once.
            if (call.Rate > 0)
            {
                while (call.Due <= now + 1e-5f) call.Due += call.Rate;
            }
            else
            {
                // A single call is retired before its method runs, so the method can schedule
                // itself again as a new entry.
                call.Cancelled = true;
                owner.TimedCalls.Remove(call);
            }
            if (!HandlerCache.TryCall(owner, call.Method, publicOnly: false))
                Log.Write("Timed call " + call.Method + " not found on " + owner);
        }
        TimedCalls.RemoveAll(static c => c.Cancelled);
    }

    /// <summary>
    /// Runs one hook and turns an exception into a log entry, so the caller goes on with its
    /// bookkeeping and the remaining components.
    /// </summary>
    private void Safe(Component c, Action<Component> hook, string what)
    {
        try { hook(c); }
        catch (Exception ex) { Log.Error(what + " of " + c + " failed: " + ex); }
    }

    // Objects

    /// <summary>Creates an empty object in the active scene (woken at once unless a scene or template is being built).</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var o = new SceneObject(this, name, Scenes.ActiveSceneName) { CreationIndex = creationCounter++ };
        objects.Add(o);
        // Passing false keeps the local values, so the new object sits at its parent's origin
        // instead of holding its world position.
        if (parent != null) o.Transform.SetParent(parent, false);
        // Under a parent that is not woken yet, the object is left for the parent's own Wake,
        // which covers the whole tree.
        if (buildDepth == 0 && (parent == null || parent.SceneObject.Woken)) Wake(o);
        return o;
    }

    /// <summary>
    /// Must be paired with EndBuild, best in a finally block: a count left above zero would keep
    /// CreateObject from waking anything afterwards.
    /// </summary>
    internal void BeginBuild() => buildDepth++;

    internal void EndBuild() => buildDepth--;

    internal bool Building => buildDepth > 0;

    /// <summary>Wakes an object and its children: Awake then OnEnable on each active component, in order.</summary>
    internal void Wake(SceneObject root)
    {
        // The whole tree is marked before any Awake runs, so objects that an Awake creates under a
        // part not reached yet are woken too.
        MarkWoken(root);
        RefreshActivation(root);
    }

    private static void MarkWoken(SceneObject o)
    {
        o.Woken = true;
        foreach (var c in o.Transform.Children) MarkWoken(c.SceneObject);
    }

    /// <summary>
    /// Brings the stored active state in line with the computed one and calls hooks only where it
    /// changed. Children are visited even if this object did not change.
    /// </summary>
    internal void RefreshActivation(SceneObject o)
    {
        bool now = o.ComputeActiveInHierarchy();
        if (now != o.ActiveInHierarchy)
        {
            // Stored before the hooks run, so a component that Awake adds to this object is woken
            // at once by OnComponentAdded; EnabledCalled then keeps the loop from enabling it
            // twice.
            o.SetActiveInHierarchy(now);
            var list = o.Components;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (c.IsDestroyed) continue;
                if (now)
                {
                    EnsureAwake(c);
                    // Checked after Awake because Awake may have disabled, enabled or destroyed
                    // the component.
                    if (c.Enabled && !c.EnabledCalled && !c.IsDestroyed) CallOnEnable(c);
                }
                else if (c.EnabledCalled)
                {
                    CallOnDisable(c);
                }
            }
            if (!now) StopRoutinesOf(o);
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) RefreshActivation(children[i].SceneObject);
    }

    private void StopRoutinesOf(SceneObject o)
    {
        foreach (var c in o.Components)
            foreach (var r in c.Routines.ToArray()) r.Stop();
    }

    /// <summary>
    /// Awake runs once at most and does not depend on Enabled: a disabled component on an active
    /// object is awoken too. The flag is set first so that re-entry or an exception cannot repeat
    /// it.
    /// </summary>
    private void EnsureAwake(Component c)
    {
        if (c.Awoken) return;
        c.Awoken = true;
        Safe(c, static x => x.Awake(), "Awake");
    }

    private void CallOnEnable(Component c)
    {
        // EnabledCalled pairs the hooks: OnDisable is called only after an OnEnable. A component
        // switched on, off and on again before RunStarts gets OnEnable twice but a single place in
        // the queue.
        c.EnabledCalled = true;
        Safe(c, static x => x.OnEnable(), "OnEnable");
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            pendingStarts.Add(c);
        }
    }

    private void CallOnDisable(Component c)
    {
        c.EnabledCalled = false;
        Safe(c, static x => x.OnDisable(), "OnDisable");
    }

    internal void OnComponentAdded(Component c)
    {
        components.Add(c);
        // Tracked lists take the component even if its object is asleep or inactive; its hooks
        // then wait for RefreshActivation.
        foreach (var list in tracked.Values) list.Offer(c);
        var o = c.SceneObject;
        if (!o.Woken || !o.ActiveInHierarchy) return;
        EnsureAwake(c);
        if (c.Enabled && !c.IsDestroyed && !c.EnabledCalled) CallOnEnable(c);
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        var o = c.SceneObject;
        // On an inactive object nothing happens now; RefreshActivation reads Enabled when the
        // object becomes active.
        if (!o.ActiveInHierarchy) return;
        EnsureAwake(c);
        if (c.Enabled && !c.EnabledCalled) CallOnEnable(c);
        else if (!c.Enabled && c.EnabledCalled) CallOnDisable(c);
    }

    // Finding

    /// <summary>The first active object with exactly this name; "a/b" finds child b of root a.</summary>
    public SceneObject? Find(string name)
    {
        // Splits at the first slash: "a/b/c" gives root "a" and hands "b/c" to Transform.Find. If
        // the path fails under one root named "a", the next root of that name is tried.
        int slash = name.IndexOf('/');
        if (slash >= 0)
        {
            var root = name[..slash];
            foreach (var o in objects)
            {
                if (o.IsDestroyed || o.Name != root || o.Transform.Parent != null || !o.ActiveInHierarchy) continue;
                var t = o.Transform.Find(name[(slash + 1)..]);
                if (t != null && t.SceneObject.ActiveInHierarchy) return t.SceneObject;
            }
            return null;
        }
        foreach (var o in objects)
            if (!o.IsDestroyed && o.ActiveInHierarchy && o.Name == name) return o;
        return null;
    }

    /// <summary>The first object with this name, active or not.</summary>
    public SceneObject? FindIncludingInactive(string name)
    {
        foreach (var o in objects)
            if (!o.IsDestroyed && o.Name == name) return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
            if (!o.IsDestroyed && o.ActiveInHierarchy && o.Tag == tag) return o;
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        // A fresh list, so the caller may create or destroy objects while going through it.
        var list = new List<SceneObject>();
        foreach (var o in objects)
            if (!o.IsDestroyed && o.ActiveInHierarchy && o.Tag == tag) list.Add(o);
        return list;
    }

    /// <summary>The first component of the type on an active object.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        // T may be an interface, as the test is on the component's runtime type. Enabled is not
        // checked, so a disabled component on an active object counts.
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed && (includeInactive || c.SceneObject.ActiveInHierarchy)) return t;
        return null;
    }

    /// <summary>
    /// Every component of a kind, in creation order, kept as components come and go rather than searched for: the
    /// kinds asked for every frame (cameras, lights, renderers). Inactive, disabled and just-destroyed ones are in it
    /// too; the caller checks <see cref="Component.IsActiveAndEnabled"/>. The first call for a kind makes its list.
    /// </summary>
    public IReadOnlyList<T> ComponentsOf<T>() where T : Component
    {
        // The result is the live list, not a copy: it grows as components are added, so a foreach
        // over it fails if its body adds one of that kind.
        if (tracked.TryGetValue(typeof(T), out var known)) return ((TrackedComponents<T>)known).Items;
        var list = new TrackedComponents<T>();
        // Fills the new list from the components present so far; both lists are appended to in the
        // same sequence, which keeps creation order.
        foreach (var c in components) list.Offer(c);
        tracked.Add(typeof(T), list);
        return list.Items;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed && (includeInactive || c.SceneObject.ActiveInHierarchy)) list.Add(t);
        return list;
    }

    // Instantiating

    /// <summary>Makes a clone of the named template, named "name(Clone)", and wakes it.</summary>
    public SceneObject Instantiate(string templateName, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var template = Templates.Get(templateName) ?? throw new KeyNotFoundException("No template named " + templateName);
        // Holds back waking while the template creates its objects, so Awake first runs once the
        // tree is complete, named and placed.
        BeginBuild();
        SceneObject root;
        try
        {
            var b = new SceneBuilder(this, Scenes.ActiveSceneName);
            root = template(b);
            root.Name = templateName + "(Clone)";
            root.TemplateName = templateName;
            // The parent is set before the position because the Position setter converts from
            // world to local space through it. Under an unrotated, unscaled parent at (10,0,0), a
            // position of (12,0,0) is stored as local (2,0,0).
            if (parent != null) root.Transform.SetParent(parent, false);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
            b.Finish();
        }
        finally
        {
            EndBuild();
        }
        if (parent == null || parent.SceneObject.Woken) Wake(root);
        return root;
    }

    public SceneObject Instantiate(string templateName) => Instantiate(templateName, Vector3.Zero, Quaternion.Identity);

    /// <summary>Clones an existing object with its children and components, named "name(Clone)".</summary>
    public SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        BeginBuild();
        SceneObject root;
        try
        {
            root = ObjectCloner.Clone(this, original);
        }
        finally
        {
            EndBuild();
        }
        // The clone is still asleep here, since EndBuild only lowers the count; name, parent and
        // place are set before Wake calls its hooks.
        root.Name = original.Name + "(Clone)";
        if (parent != null) root.Transform.SetParent(parent, false);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        if (parent == null || parent.SceneObject.Woken) Wake(root);
        return root;
    }

    /// <summary>
    /// Uses the original's world position and rotation with the same parent, so the clone becomes a
    /// sibling in the same spot.
    /// </summary>
    public SceneObject Instantiate(SceneObject original) =>
        Instantiate(original, original.Transform.Position, original.Transform.Rotation, original.Transform.Parent);

    // Destroying

    /// <summary>Destroys an object (with its children) or a component at the end of this frame, or after a delay in game seconds.</summary>
    public void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed) return;
        // An undelayed request is met at the next ProcessDestroys: after the current step if made
        // in FixedUpdate, after LateUpdate if made in Update. Queuing a target twice does no harm,
        // as the second destroy finds it already marked.
        pendingDestroys.Add((target, delay <= 0 ? float.NegativeInfinity : Time.Time + delay));
    }

    /// <summary>Destroys at once.</summary>
    public void DestroyImmediate(EngineObject? target)
    {
        // Null matches neither case and is ignored; the methods called return early for a target
        // already destroyed.
        switch (target)
        {
            case SceneObject o: DestroyObject(o); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    private void ProcessDestroys(bool includeTimed)
    {
        if (pendingDestroys.Count == 0) return;
        float now = Time.Time;
        var due = new List<EngineObject>();
        // Walks backwards so RemoveAt does not skip entries, then Reverse restores the request
        // order: from A now, B in 2 seconds, C now, it collects C and A, destroys A then C, and
        // keeps B.
        for (int i = pendingDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = pendingDestroys[i];
            bool ready = at == float.NegativeInfinity || (includeTimed && at <= now + 1e-5f);
            // An entry that is not due is still dropped if its target was destroyed by other
            // means.
            if (!ready && !target.IsDestroyed) continue;
            pendingDestroys.RemoveAt(i);
            if (ready) due.Add(target);
        }
        due.Reverse();
        // Runs after the queue has been walked, so an OnDestroy may queue further destroys; those
        // wait for the next call.
        foreach (var t in due) DestroyImmediate(t);
    }

    private void DestroyObject(SceneObject o)
    {
        if (o.IsDestroyed) return;
        // Disable the whole tree first, then tear it down.
        DisableTree(o);
        DestroyTree(o);
        // Only the top of the tree is unlinked, since its parent lives on; links within the
        // destroyed tree are left as they are.
        o.Transform.Parent?.DetachChildForDestroy(o.Transform);
    }

    /// <summary>
    /// Calls OnDisable across the tree before DestroyTree begins, so those hooks still find their
    /// parents, children and sibling components in place.
    /// </summary>
    private void DisableTree(SceneObject o)
    {
        if (o.ActiveInHierarchy)
        {
            o.SetActiveInHierarchy(false);
            foreach (var c in o.Components.ToArray())
                if (c.EnabledCalled && !c.IsDestroyed) CallOnDisable(c);
        }
        foreach (var child in o.Transform.Children.ToArray()) DisableTree(child.SceneObject);
    }

    private void DestroyTree(SceneObject o)
    {
        // The components are not taken off their owner one by one, because the object itself goes
        // with them.
        foreach (var c in o.Components.ToArray()) DestroyComponent(c, removeFromOwner: false);
        o.IsDestroyed = true;
        objects.Remove(o);
        foreach (var child in o.Transform.Children.ToArray()) DestroyTree(child.SceneObject);
    }

    private void DestroyComponent(Component c, bool removeFromOwner = true)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledCalled) CallOnDisable(c);
        foreach (var r in c.Routines.ToArray()) r.Stop();
        c.CancelInvoke();
        // A component that was never awoken gets no OnDestroy. IsDestroyed is set after the hook,
        // so the hook still sees the component as alive.
        if (c.Awoken) Safe(c, static x => x.OnDestroy(), "OnDestroy");
        c.IsDestroyed = true;
        componentsDirty = true;
        if (removeFromOwner) c.SceneObject.RemoveComponent(c);
    }

    /// <summary>
    /// Shrinks the lists and shifts indices, so it must not be called from inside CallHook's loop.
    /// </summary>
    private void CompactComponents()
    {
        if (!componentsDirty) return;
        components.RemoveAll(static c => c.IsDestroyed);
        foreach (var list in tracked.Values) list.Compact();
        componentsDirty = false;
    }

    /// <summary>Keeps the object (its whole hierarchy from the root) across scene loads.</summary>
    public void KeepAcrossLoads(SceneObject o)
    {
        // Starts from the root because UnloadSceneObjects looks at the flag on roots alone;
        // marking just a child would not save it.
        var root = o.Transform.Root.SceneObject;
        MarkKept(root);
    }

    private static void MarkKept(SceneObject o)
    {
        o.KeptAcrossLoads = true;
        o.SceneName = "DontDestroyOnLoad";
        foreach (var c in o.Transform.Children) MarkKept(c.SceneObject);
    }

    /// <summary>Destroys every object of the scene being left.</summary>
    internal void UnloadSceneObjects()
    {
        // Copied to a list because DestroyTree removes from objects. Every root is disabled before
        // the first is destroyed, so OnDisable can still reach other objects of the scene.
        var roots = objects.Where(o => !o.KeptAcrossLoads && o.Transform.Parent == null).ToList();
        foreach (var o in roots)
            if (!o.IsDestroyed) DisableTree(o);
        foreach (var o in roots)
            if (!o.IsDestroyed) DestroyTree(o);
        pendingDestroys.RemoveAll(static p => p.Target.IsDestroyed);
        foreach (var r in Routines)
            if (r.Owner.IsDestroyed) r.Stop();
        Routines.RemoveAll(static r => r.IsFinished);
        CompactComponents();
    }

    internal void NotifySceneUnloaded(string name)
    {
        // Iterates a copy, as a handler may call GetSystem, which can add to the list and sort it.
        foreach (var s in systems.ToArray()) s.OnSceneUnloaded(name);
    }

    internal void NotifySceneLoaded(string name)
    {
        foreach (var s in systems.ToArray()) s.OnSceneLoaded(name);
    }

    /// <summary>Calls the quit hooks and saves the stores.</summary>
    public void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        current = this;
        // Quit hooks reach inactive and disabled components too, provided they were awoken. The
        // stores are saved after these hooks and the systems' OnShutdown, so values written there
        // are kept.
        foreach (var c in components.ToArray())
            if (!c.IsDestroyed && c.Awoken) Safe(c, static x => x.OnApplicationQuit(), "OnApplicationQuit");
        foreach (var s in systems.ToArray()) s.OnShutdown();
        DeviceStore.SaveIfUnsaved();
        SecondStore.SaveIfUnsaved();
    }

    public void Dispose()
    {
        // Shutdown comes first because its hooks may still use services and the log; it does
        // nothing if the host has called it already. The log is closed after the services.
        Shutdown();
        foreach (var s in services.Values)
            if (s is IDisposable d) d.Dispose();
        Log.Dispose();
        if (current == this) current = null;
    }
}
