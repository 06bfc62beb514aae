namespace Scribomat.Engine.Animation;

/// <summary>A state of a layer: a clip (length, loop, events, curves), a speed factor and transitions out.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Multiplies the animator's speed while in this state.</summary>
    public float Speed { get; set; } = 1f;

    public List<AnimatorTransition> Transitions { get; } = new();

    /// <summary>Adds a transition to the named state and returns it for its conditions.</summary>
    public AnimatorTransition To(string destination)
    {
        var t = new AnimatorTransition(destination);
        Transitions.Add(t);
        return t;
    }

    /// <summary>A transition taken when the clip has played to its end.</summary>
    public AnimatorTransition ToAtEnd(string destination) => To(destination).AfterExitTime(1f);

    /// <summary>Adds an event calling the handler at a time of this state's clip.</summary>
    public AnimatorState Event(float time, string handler)
    {
        Clip.Event(time, handler);
        return this;
    }
}
