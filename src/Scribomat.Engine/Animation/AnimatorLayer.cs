namespace Scribomat.Engine.Animation;

/// <summary>A layer of a controller: its states, the default state and the transitions taken from any state.</summary>
public sealed class AnimatorLayer
{
    private readonly Dictionary<string, AnimatorState> byName = new(StringComparer.Ordinal);

    public AnimatorLayer(string name) => Name = name;

    public string Name { get; }

    public List<AnimatorState> States { get; } = new();

    /// <summary>Name of the state the layer starts in; the first state added when unset.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Transitions tested before the current state's own, from whichever state is playing.</summary>
    public List<AnimatorTransition> AnyStateTransitions { get; } = new();

    /// <summary>Adds a state with a clip of its own of that length.</summary>
    public AnimatorState State(string name, float length, bool loop = false) => State(name, new AnimationClip(name, length, loop));

    public AnimatorState State(string name, AnimationClip clip)
    {
        if (byName.ContainsKey(name)) throw new ArgumentException("Layer " + Name + " already has a state " + name, nameof(name));
        var s = new AnimatorState(name, clip);
        States.Add(s);
        byName[name] = s;
        return s;
    }

    public AnimatorState? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>A transition into the state from whichever state the layer is in.</summary>
    public AnimatorTransition FromAnyState(string destination)
    {
        var t = new AnimatorTransition(destination);
        AnyStateTransitions.Add(t);
        return t;
    }

    internal AnimatorState? Default => (DefaultState != null ? Find(DefaultState) : null) ?? (States.Count > 0 ? States[0] : null);
}
