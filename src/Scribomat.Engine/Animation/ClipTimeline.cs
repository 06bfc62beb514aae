using Scribomat.Engine.Core;

namespace Scribomat.Engine.Animation;

/// <summary>Advances a clip's play time and fires the events it passes, wrapping for loops and holding at the end otherwise.</summary>
internal static class ClipTimeline
{
    /// <summary>
    /// Moves the time forward by delta, firing events on the way; returns the new time. Events at the very start
    /// fire when time is negative (not yet stepped). A clip that does not loop stops at its length.
    /// </summary>
    public static float Advance(AnimationClip clip, SceneObject target, float time, float delta, out bool reachedEnd, out int loopsCompleted)
    {
        reachedEnd = false;
        loopsCompleted = 0;
        float length = clip.Length;
        if (delta < 0) delta = 0;
        if (length <= 0)
        {
            // A clip without length ends as soon as it starts; its events fire once.
            if (time < 0) clip.FireEvents(target, -1f, 0f);
            reachedEnd = true;
            return 0;
        }
        if (!clip.Loop)
        {
            float next = Math.Min(length, Math.Max(time, 0) + delta);
            if (time < 0 || next > time) clip.FireEvents(target, time, next);
            reachedEnd = next >= length;
            return next;
        }
        float from = time;
        float to = Math.Max(time, 0) + delta;
        // Fire event spans loop by loop; a frame longer than many loops still fires each loop's events.
        int guard = 0;
        while (to >= length && guard++ < 64)
        {
            if (target.IsDestroyed) return 0;
            clip.FireEvents(target, from, length);
            to -= length;
            from = 0;
            loopsCompleted++;
            // Events exactly at 0 of the next loop belong to the next span.
            clip.FireEvents(target, -1f, 0f);
            if (to <= 0) return 0;
        }
        if (to > from && !target.IsDestroyed) clip.FireEvents(target, from, to);
        return to;
    }
}
