namespace Scribomat.Engine.Animation;

/// <summary>
/// A move to another state. It fires when all its conditions hold and, with an exit time, once the source
/// state has played that far (normalized: 1 is the clip's end). Triggers it tests are used up when it fires.
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string destination) => Destination = destination;

    public string Destination { get; }

    public List<AnimatorCondition> Conditions { get; } = new();

    /// <summary>Normalized time of the source state from which the transition may fire; null for none.</summary>
    public float? ExitTime { get; set; }

    /// <summary>From the any-state list: whether it may fire into the state the layer is already in.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        Conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Fires on the trigger (or while the bool is set).</summary>
    public AnimatorTransition OnTrigger(string trigger) => When(trigger, AnimatorConditionMode.If);

    public AnimatorTransition WhenBool(string name, bool value) => When(name, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot);

    public AnimatorTransition WhenGreater(string name, float threshold) => When(name, AnimatorConditionMode.Greater, threshold);

    public AnimatorTransition WhenLess(string name, float threshold) => When(name, AnimatorConditionMode.Less, threshold);

    public AnimatorTransition WhenEquals(string name, int value) => When(name, AnimatorConditionMode.Equals, value);

    public AnimatorTransition WhenNotEqual(string name, int value) => When(name, AnimatorConditionMode.NotEqual, value);

    /// <summary>Waits until the source has played to the normalized time (1 = the end of its clip).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        ExitTime = normalizedTime;
        return this;
    }
}
