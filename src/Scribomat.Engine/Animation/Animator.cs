using Scribomat.Engine.Core;

namespace Scribomat.Engine.Animation;

/// <summary>
/// Plays a controller's state machine on its object: each layer plays one state at a time and moves on
/// when a transition's conditions hold. Clip events call handlers by name on this object. Stepped after
/// LateUpdate by the animation system. Switching the object off and on starts it again from the default
/// states with the controller's parameter values, unless <see cref="KeepStateOnDisable"/> is set.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? controller;
    private Dictionary<string, float> values = new(StringComparer.Ordinal);
    private LayerPlayback[] layers = Array.Empty<LayerPlayback>();
    private bool disabledSinceEnable;

    /// <summary>The state machine; assigning another one starts it from its default states.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>Playback speed of every layer; 0 holds the animation where it is.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Write clip curves to the transforms.</summary>
    public bool ApplyCurves { get; set; } = true;

    public bool KeepStateOnDisable { get; set; }

    public int LayerCount => layers.Length;

    protected internal override void Awake()
    {
        // A cloned animator must not share playback with its original.
        values = new Dictionary<string, float>(values, StringComparer.Ordinal);
        Rebind();
    }

    protected internal override void OnEnable()
    {
        if (disabledSinceEnable && !KeepStateOnDisable) Rebind();
        disabledSinceEnable = false;
        World.GetSystem<AnimationSystem>().Register(this);
    }

    protected internal override void OnDisable()
    {
        disabledSinceEnable = true;
        World.FindSystem<AnimationSystem>()?.Unregister(this);
    }

    /// <summary>Starts over: default states, the controller's parameter values.</summary>
    public void Rebind()
    {
        values.Clear();
        if (controller == null)
        {
            layers = Array.Empty<LayerPlayback>();
            return;
        }
        foreach (var p in controller.Parameters) values[p.Name] = p.DefaultValue;
        layers = new LayerPlayback[controller.Layers.Count];
        for (int i = 0; i < layers.Length; i++)
        {
            var def = controller.Layers[i];
            layers[i] = new LayerPlayback(def) { State = def.Default };
        }
    }

    // Parameters

    public void SetTrigger(string name) => Set(name, 1f);

    public void ResetTrigger(string name) => Set(name, 0f);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name) != 0f;

    public void SetFloat(string name, float value) => Set(name, value);

    public float GetFloat(string name) => Get(name);

    public void SetInteger(string name, int value) => Set(name, value);

    public int GetInteger(string name) => (int)Get(name);

    /// <summary>True when the controller declares the parameter.</summary>
    public bool HasParameter(string name) => controller?.FindParameter(name) != null;

    private void Set(string name, float value)
    {
        if (controller != null && controller.FindParameter(name) == null && !values.ContainsKey(name))
            World.Log.Write("Animator of " + Name + " has no parameter " + name);
        values[name] = value;
    }

    private float Get(string name) => values.GetValueOrDefault(name);

    // States

    /// <summary>Name of the state the layer plays; empty without a controller or state.</summary>
    public string GetCurrentStateName(int layer = 0) =>
        layer >= 0 && layer < layers.Length ? layers[layer].State?.Name ?? "" : "";

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0)
    {
        if (layer < 0 || layer >= layers.Length || layers[layer].State == null) return new AnimatorStateInfo("", "", 0, false, 0, 0);
        var l = layers[layer];
        var s = l.State!;
        return new AnimatorStateInfo(l.Definition.Name, s.Name, s.Clip.Length, s.Clip.Loop, l.NormalizedTime, Speed * s.Speed);
    }

    /// <summary>Our transitions are instant, so a layer is never between two states.</summary>
    public bool IsInTransition(int layer = 0) => false;

    public string GetLayerName(int layer) => layer >= 0 && layer < layers.Length ? layers[layer].Definition.Name : "";

    /// <summary>Jumps to a state ("State" or "Layer.State"); layer -1 searches every layer. False when there is no such state.</summary>
    public bool Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            var def = layers[i].Definition;
            var name = stateName;
            if (name.StartsWith(def.Name + ".", StringComparison.Ordinal)) name = name[(def.Name.Length + 1)..];
            var s = def.Find(name);
            if (s == null) continue;
            layers[i].Enter(s, normalizedTime);
            return true;
        }
        World.Log.Write("Animator of " + Name + " has no state " + stateName);
        return false;
    }

    /// <summary>The same as <see cref="Play"/>: our transitions do not blend.</summary>
    public bool CrossFade(string stateName, float duration = 0f, int layer = -1) => Play(stateName, layer);

    internal void Step(float dt)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            if (IsDestroyed) return;
            var l = layers[i];
            var s = l.State;
            if (s == null) continue;
            float delta = dt * Math.Max(0f, Speed * s.Speed);
            float before = l.NormalizedTime;
            l.Time = ClipTimeline.Advance(s.Clip, SceneObject, l.Time, delta, out _, out int loops);
            l.Loops += loops;
            if (IsDestroyed || l.State != s) continue; // a handler may have jumped the layer elsewhere
            float after = l.NormalizedTime;
            var next = PickTransition(l, s, before, after);
            if (next != null)
            {
                ConsumeTriggers(next);
                var dest = l.Definition.Find(next.Destination);
                if (dest == null) World.Log.Write("Animator of " + Name + ": no state " + next.Destination + " in " + l.Definition.Name);
                else l.Enter(dest, 0f);
            }
            if (ApplyCurves && l.State != null && l.State.Clip.Curves.Count > 0)
                l.State.Clip.ApplyCurves(Transform, Math.Max(0f, l.Time));
        }
    }

    private AnimatorTransition? PickTransition(LayerPlayback l, AnimatorState s, float before, float after)
    {
        foreach (var t in l.Definition.AnyStateTransitions)
        {
            if (!t.CanTransitionToSelf && t.Destination == s.Name) continue;
            if (Allowed(t, s, before, after)) return t;
        }
        foreach (var t in s.Transitions)
            if (Allowed(t, s, before, after)) return t;
        return null;
    }

    private bool Allowed(AnimatorTransition t, AnimatorState s, float before, float after)
    {
        foreach (var c in t.Conditions)
            if (!c.Holds(Get(c.Parameter))) return false;
        if (t.ExitTime is not float exit) return t.Conditions.Count > 0;
        if (!s.Clip.Loop || exit >= 1f) return after >= exit - 1e-5f;
        // A looping state offers the exit point once in every loop.
        float k = MathF.Floor(after - exit + 1e-5f);
        return k >= 0 && exit + k > before - 1e-5f && exit + k <= after + 1e-5f;
    }

    private void ConsumeTriggers(AnimatorTransition t)
    {
        if (controller == null) return;
        foreach (var c in t.Conditions)
            if (controller.FindParameter(c.Parameter)?.Type == AnimatorParameterType.Trigger) values[c.Parameter] = 0f;
    }

    private sealed class LayerPlayback(AnimatorLayer definition)
    {
        public AnimatorLayer Definition { get; } = definition;

        public AnimatorState? State { get; set; }

        /// <summary>Seconds into the clip's current loop; negative before the first step.</summary>
        public float Time { get; set; } = -1f;

        public int Loops { get; set; }

        public float NormalizedTime
        {
            get
            {
                var s = State;
                if (s == null || Time < 0) return Loops;
                return s.Clip.Length <= 0 ? Loops + 1 : Loops + Time / s.Clip.Length;
            }
        }

        public void Enter(AnimatorState state, float normalizedTime)
        {
            State = state;
            Loops = 0;
            Time = normalizedTime <= 0 ? -1f : normalizedTime * state.Clip.Length;
        }
    }
}
