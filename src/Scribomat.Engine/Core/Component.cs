using System.Collections;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Routines;

namespace Scribomat.Engine.Core;

/// <summary>
/// A feature attached to a scene object. The world calls the lifecycle hooks that a subclass overrides:
/// Awake and OnEnable when the object wakes, Start before the first Update, then Update, FixedUpdate,
/// LateUpdate and OnGui every frame while enabled and active, OnDisable and OnDestroy at the end.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? sceneObject;
    private bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool StartQueued;
    internal ComponentHooks Hooks = ComponentHooks.None;
    internal List<Routine> Routines = new();
    internal List<TimedCall> TimedCalls = new();

    internal void Bind(SceneObject owner)
    {
        sceneObject = owner;
        Hooks = ComponentHookTable.For(GetType());
    }

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => SceneObject.Transform;

    public World World => SceneObject.World;

    public GameClock Time => World.Time;

    public InputState Input => World.Input;

    public string Name => SceneObject.Name;

    public string Tag => SceneObject.Tag;

    /// <summary>Enabled components get Update and the other per-frame calls.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (sceneObject != null && !IsDestroyed) World.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => enabled && sceneObject != null && sceneObject.ActiveInHierarchy && !IsDestroyed;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnGui() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called on every live component when the world shuts down.</summary>
    protected internal virtual void OnApplicationQuit() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    protected internal virtual void OnControllerColliderHit(ControllerColliderHit hit) { }

    // Routines

    /// <summary>Starts a routine; it runs at once up to its first yield and ends with this component.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var r = new Routine(this, routine);
        if (IsDestroyed || sceneObject == null || (sceneObject.Woken && !sceneObject.ActiveInHierarchy))
        {
            // A dead or inactive owner cannot run routines.
            World.Log.Write("Routine not started: " + Name + " is not active");
            r.Stop();
            return r;
        }
        Routines.Add(r);
        World.Routines.Add(r);
        r.Step(World);
        return r;
    }

    /// <summary>Starts a routine from a method of this component by name (a public or private IEnumerator method without arguments).</summary>
    public Routine? StartRoutine(string methodName)
    {
        var e = HandlerCache.CallForEnumerator(this, methodName);
        return e == null ? null : StartRoutine(e);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        foreach (var r in Routines.ToArray()) r.Stop();
        Routines.Clear();
    }

    // Timed calls by method name

    /// <summary>Calls the named parameterless method of this component after a delay in game seconds.</summary>
    public void Invoke(string methodName, float delay) => AddTimedCall(methodName, delay, -1f);

    /// <summary>Calls the named method after a delay and then every rate seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate)
    {
        if (rate <= 0) throw new ArgumentOutOfRangeException(nameof(rate), "Repeat rate must be positive.");
        AddTimedCall(methodName, delay, rate);
    }

    private void AddTimedCall(string methodName, float delay, float rate)
    {
        if (IsDestroyed) return;
        var call = new TimedCall(this, methodName, World.Time.Time + Math.Max(0f, delay), rate);
        TimedCalls.Add(call);
        World.TimedCalls.Add(call);
    }

    public void CancelInvoke()
    {
        foreach (var c in TimedCalls) c.Cancelled = true;
        TimedCalls.Clear();
    }

    public void CancelInvoke(string methodName)
    {
        foreach (var c in TimedCalls)
            if (c.Method == methodName) c.Cancelled = true;
        TimedCalls.RemoveAll(c => c.Cancelled);
    }

    public bool IsInvoking(string methodName)
    {
        foreach (var c in TimedCalls)
            if (!c.Cancelled && c.Method == methodName) return true;
        return false;
    }

    public bool IsInvoking() => TimedCalls.Exists(c => !c.Cancelled);

    // Object helpers that game code uses from inside components.

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    public SceneObject? Find(string name) => World.Find(name);

    public void Destroy(EngineObject? target, float delay = 0f) => World.Destroy(target, delay);

    /// <summary>
    /// The static-instance rule: claims the slot when no live instance holds it. Returns true when this
    /// component became the instance.
    /// </summary>
    protected bool ClaimInstance<T>(ref T? slot) where T : Component
    {
        if (IsLive(slot)) return ReferenceEquals(slot, this);
        slot = (T)this;
        return true;
    }

    /// <summary>A memberwise copy starts with engine state of its own.</summary>
    internal void ResetForClone()
    {
        sceneObject = null;
        Awoken = Started = EnabledCalled = StartQueued = false;
        IsDestroyed = false;
        Routines = new();
        TimedCalls = new();
    }

    public override string ToString() => (sceneObject?.Name ?? "?") + " (" + GetType().Name + ")";
}
