using Scribomat.Engine.Core;

namespace Scribomat.Engine.Animation;

/// <summary>
/// The simple clip player: clips by name, one playing at a time. Play by name, stop, ask whether a clip
/// plays. A clip that does not loop stops at its end. With <see cref="PlayAutomatically"/> the default clip
/// starts whenever the object is switched on. Clip events call handlers by name on this object.
/// </summary>
public sealed class ClipPlayer : Component
{
    private Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private AnimationClip? playing;
    private float time = -1f;
    private Dictionary<string, float> clipSpeeds = new(StringComparer.Ordinal);

    /// <summary>Name of the default clip; the first clip added when unset.</summary>
    public string? DefaultClip { get; set; }

    public bool PlayAutomatically { get; set; } = true;

    public float Speed { get; set; } = 1f;

    public IReadOnlyCollection<AnimationClip> Clips => clips.Values;

    /// <summary>Any clip is playing.</summary>
    public bool IsPlayingAny => playing != null;

    /// <summary>The playing clip's name, or null.</summary>
    public string? CurrentClip => playing?.Name;

    /// <summary>Seconds into the playing clip.</summary>
    public float ClipTime => Math.Max(0f, time);

    public ClipPlayer AddClip(AnimationClip clip)
    {
        clips[clip.Name] = clip;
        DefaultClip ??= clip.Name;
        return this;
    }

    public AnimationClip AddClip(string name, float length, bool loop = false)
    {
        var c = new AnimationClip(name, length, loop);
        AddClip(c);
        return c;
    }

    public AnimationClip? GetClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>Playback speed of one clip on this player, times <see cref="Speed"/>; 1 unless set.</summary>
    public float GetClipSpeed(string name) => clipSpeeds.GetValueOrDefault(name, 1f);

    public void SetClipSpeed(string name, float speed) => clipSpeeds[name] = speed;

    protected internal override void Awake()
    {
        clips = new Dictionary<string, AnimationClip>(clips, StringComparer.Ordinal);
        clipSpeeds = new Dictionary<string, float>(clipSpeeds, StringComparer.Ordinal);
        playing = null;
        time = -1f;
    }

    protected internal override void OnEnable()
    {
        World.GetSystem<AnimationSystem>().Register(this);
        if (PlayAutomatically && DefaultClip != null) Play(DefaultClip);
    }

    protected internal override void OnDisable()
    {
        World.FindSystem<AnimationSystem>()?.Unregister(this);
        playing = null;
    }

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play() => DefaultClip != null && Play(DefaultClip);

    /// <summary>Plays the named clip from its start; false (and nothing changes) when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            World.Log.Write("Clip player of " + Name + " has no clip " + name);
            return false;
        }
        playing = clip;
        time = -1f;
        if (clip.Curves.Count > 0) clip.ApplyCurves(Transform, 0f);
        return true;
    }

    /// <summary>The same as <see cref="Play(string)"/>: clips do not blend.</summary>
    public bool CrossFade(string name, float duration = 0.3f) => Play(name);

    public void Stop() => playing = null;

    public void Stop(string name)
    {
        if (playing?.Name == name) playing = null;
    }

    public bool IsPlaying(string name) => playing != null && playing.Name == name;

    internal void Step(float dt)
    {
        var clip = playing;
        if (clip == null) return;
        time = ClipTimeline.Advance(clip, SceneObject, time, dt * Math.Max(0f, Speed * GetClipSpeed(clip.Name)), out bool end, out _);
        if (IsDestroyed || playing != clip) return;
        if (clip.Curves.Count > 0) clip.ApplyCurves(Transform, time);
        if (end && !clip.Loop) playing = null;
    }
}
