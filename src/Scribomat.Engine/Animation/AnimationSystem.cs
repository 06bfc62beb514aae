/*
 * Advances registered animators, then clip players, then tweens, once a frame. Animators and clip
 * players register in OnEnable and leave in OnDisable, while new tweens wait in a pending list
 * that joins the running one just before tweens step. Finished tweens are swept out after that
 * pass.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Animation;

/// <summary>Advances animators, clip players and tweens once a frame, after LateUpdate.</summary>
public sealed class AnimationSystem : WorldSystem
{
    private readonly List<Animator> animators = new();
    private readonly List<ClipPlayer> players = new();
    private readonly List<Tween> tweens = new();
    private readonly List<Tween> pendingTweens = new();

    public override int Order => 200;

    /// <summary>Tweens that are running or waiting for their delay.</summary>
    public int ActiveTweenCount => tweens.Count + pendingTweens.Count;

    internal void Register(Animator a)
    {
        if (!animators.Contains(a)) animators.Add(a);
    }

    internal void Unregister(Animator a) => animators.Remove(a);

    internal void Register(ClipPlayer p)
    {
        if (!players.Contains(p)) players.Add(p);
    }

    internal void Unregister(ClipPlayer p) => players.Remove(p);

    internal void Add(Tween t) => pendingTweens.Add(t);

    public override void OnLateFrame(float dt)
    {
        // Loops over a copy because a clip event's handler can enable or disable components, which
        // changes the list.
        foreach (var a in animators.ToArray())
            if (a.IsActiveAndEnabled) a.Step(dt);
        foreach (var p in players.ToArray())
            if (p.IsActiveAndEnabled) p.Step(dt);
        if (pendingTweens.Count > 0)
        {
            tweens.AddRange(pendingTweens);
            pendingTweens.Clear();
        }
        float unscaled = Math.Min(World.Time.UnscaledDeltaTime, GameClock.MaximumDeltaTime);
        // A tween added during this loop lands in pendingTweens and takes its first step next
        // frame; one added by a clip event above steps in this frame.
        for (int i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            t.Step(t.Unscaled ? unscaled : dt);
        }
        tweens.RemoveAll(static t => t.IsFinished);
    }

    /// <summary>Stops every tween of the object (or of its transform).</summary>
    public int KillTweensOf(SceneObject owner, bool complete = false)
    {
        int n = 0;
        foreach (var t in tweens.Concat(pendingTweens).ToArray())
        {
            // Finished tweens stay listed until OnLateFrame sweeps them, so they are skipped and
            // not counted.
            if (!ReferenceEquals(t.Owner, owner) || t.IsFinished) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }
}
