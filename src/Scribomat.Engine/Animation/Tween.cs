using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Animation;

/// <summary>
/// A value animated over time with an easing curve: a transform's position, rotation or scale, or any float
/// through a setter. Start values are taken when the tween begins (after its delay). A tween bound to an
/// object ends when the object is destroyed. Made with the static builders; stepped by the animation system.
/// </summary>
public sealed class Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private float elapsed;
    private int loopsDone;
    private Action? completed;

    private Tween(World world, SceneObject? owner, float duration, Func<Action<float>> begin)
    {
        Owner = owner;
        Duration = Math.Max(0f, duration);
        this.begin = begin;
        world.GetSystem<AnimationSystem>().Add(this);
    }

    /// <summary>The object the tween animates, when it animates one.</summary>
    public SceneObject? Owner { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Number of runs; -1 repeats for ever.</summary>
    public int Loops { get; private set; } = 1;

    public TweenLoop LoopType { get; private set; } = TweenLoop.Restart;

    /// <summary>Runs on real time, ignoring the time scale.</summary>
    public bool Unscaled { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Ended: completed or killed.</summary>
    public bool IsFinished { get; private set; }

    public bool IsComplete { get; private set; }

    public Tween SetEase(Ease ease) { Ease = ease; return this; }

    public Tween SetDelay(float seconds) { Delay = Math.Max(0f, seconds); return this; }

    public Tween SetLoops(int loops, TweenLoop type = TweenLoop.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true) { Unscaled = unscaled; return this; }

    /// <summary>Called once when the tween completes (not when it is killed without completing).</summary>
    public Tween OnComplete(Action action) { completed += action; return this; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Ends the tween; with complete, it jumps to its end value and reports completion first.</summary>
    public void Kill(bool complete = false)
    {
        if (IsFinished) return;
        if (complete)
        {
            apply ??= begin();
            // A yoyo with an even number of runs ends where it started.
            bool endsAtStart = LoopType == TweenLoop.Yoyo && Loops > 0 && Loops % 2 == 0;
            apply(Easing.Evaluate(Ease, endsAtStart ? 0f : 1f));
            Finish(true);
            return;
        }
        IsFinished = true;
    }

    internal void Step(float dt)
    {
        if (IsFinished || IsPaused) return;
        if (Owner is not null && Owner.IsDestroyed) { IsFinished = true; return; }
        elapsed += dt;
        if (elapsed < Delay) return;
        apply ??= begin();
        float t = elapsed - Delay;
        while (true)
        {
            bool backwards = LoopType == TweenLoop.Yoyo && loopsDone % 2 == 1;
            if (Duration <= 0 || t < Duration)
            {
                float p = Duration <= 0 ? 1f : t / Duration;
                apply(Easing.Evaluate(Ease, backwards ? 1 - p : p));
                if (Duration > 0) return;
            }
            apply(Easing.Evaluate(Ease, backwards ? 0f : 1f));
            loopsDone++;
            if (Loops > 0 && loopsDone >= Loops)
            {
                Finish(true);
                return;
            }
            if (Duration <= 0) return;
            t -= Duration;
            elapsed -= Duration;
        }
    }

    private void Finish(bool complete)
    {
        IsFinished = true;
        IsComplete = complete;
        try { completed?.Invoke(); }
        catch (Exception ex) { (Owner?.World ?? World.Current)?.Log.Error("Tween completion failed: " + ex); }
    }

    private static World CurrentWorld(SceneObject? owner) =>
        owner?.World ?? World.Current ?? throw new InvalidOperationException("No world is running.");

    // Builders

    /// <summary>Animates a float from one value to another through a setter.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> setter, SceneObject? owner = null) =>
        new(CurrentWorld(owner), owner, duration, () => p => setter(from + (to - from) * p));

    public static Tween Move(Transform t, Vector3 to, float duration) =>
        new(t.SceneObject.World, t.SceneObject, duration, () =>
        {
            var from = t.Position;
            return p => t.Position = Vector3.Lerp(from, to, p);
        });

    public static Tween MoveLocal(Transform t, Vector3 to, float duration) =>
        new(t.SceneObject.World, t.SceneObject, duration, () =>
        {
            var from = t.LocalPosition;
            return p => t.LocalPosition = Vector3.Lerp(from, to, p);
        });

    public static Tween Rotate(Transform t, Quaternion to, float duration) =>
        new(t.SceneObject.World, t.SceneObject, duration, () =>
        {
            var from = t.Rotation;
            return p => t.Rotation = Quaternion.Slerp(from, to, p);
        });

    /// <summary>Turns to Euler angles in degrees.</summary>
    public static Tween Rotate(Transform t, Vector3 eulerDegrees, float duration) => Rotate(t, Rotations.FromEuler(eulerDegrees), duration);

    public static Tween Scale(Transform t, Vector3 to, float duration) =>
        new(t.SceneObject.World, t.SceneObject, duration, () =>
        {
            var from = t.LocalScale;
            return p => t.LocalScale = Vector3.Lerp(from, to, p);
        });

    /// <summary>Fades a mesh's material colour to another colour.</summary>
    public static Tween Color(MeshRenderer r, Color to, float duration) =>
        new(r.World, r.SceneObject, duration, () =>
        {
            var from = r.Material.Color;
            return p => r.Material.Color = Engine.Rendering.Color.Lerp(from, to, p);
        });
}
