using Scribomat.Engine.Core;

namespace Scribomat.Engine.Animation;

/// <summary>
/// A named clip: a length in seconds, whether it loops, events at set times, and optional transform keyframes.
/// Clips are definitions shared by every player of them; playing state lives in the animator or clip player.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = Math.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }

    public float Length { get; set; }

    public bool Loop { get; set; }

    public List<AnimationEvent> Events { get; } = new();

    public List<TransformCurve> Curves { get; } = new();

    /// <summary>Adds an event calling the named handler when the clip passes the time.</summary>
    public AnimationClip Event(float time, string handler)
    {
        Events.Add(new AnimationEvent(time, handler));
        return this;
    }

    /// <summary>Adds an event at the clip's end.</summary>
    public AnimationClip EventAtEnd(string handler) => Event(Length, handler);

    /// <summary>The curve of the transform at the path (the animated object itself when empty), created on first use.</summary>
    public TransformCurve Curve(string path = "")
    {
        foreach (var c in Curves)
            if (c.Path == path) return c;
        var curve = new TransformCurve(path);
        Curves.Add(curve);
        if (curve.EndTime > Length) Length = curve.EndTime;
        return curve;
    }

    /// <summary>Writes every curve's values at the time.</summary>
    internal void ApplyCurves(Transform root, float time)
    {
        for (int i = 0; i < Curves.Count; i++) Curves[i].Apply(root, time);
    }

    /// <summary>
    /// Calls the handlers of events whose time lies in (from, to], or in [0, to] when from is negative
    /// (the first step of a play). Times beyond the clip are not wrapped here.
    /// </summary>
    internal void FireEvents(SceneObject target, float from, float to)
    {
        for (int i = 0; i < Events.Count; i++)
        {
            var e = Events[i];
            bool inside = from < 0 ? e.Time >= 0 && e.Time <= to : e.Time > from && e.Time <= to;
            if (!inside) continue;
            if (!target.SendMessage(e.Handler))
                target.World.Log.Write("Animation event " + e.Handler + " of clip " + Name + " has no receiver on " + target.Name);
            if (target.IsDestroyed) return;
        }
    }
}
