/*
 * Moves the world's sounds forward by real time and works out how loud and how far left or right
 * each is heard. OnLateFrame first steps the fades and delayed starts of tracked sources, then
 * advances, loops or finishes each voice and mixes the remaining ones against one listener. Voices
 * enter through StartVoice and leave through Finish, EndVoice or OnShutdown, each of which sets
 * Finished, so whoever still holds a voice can tell that it is over. Loops that remove entries run
 * backwards, which keeps the indexes still to be visited valid.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Audio;

/// <summary>
/// Advances every voice of the world once a frame in real time: play position, loops, ends, fades,
/// 3D volume and pan from the listener. Silent hosts get exact playing state and time from it; the
/// desktop host plays its <see cref="Voices"/>.
/// </summary>
public sealed class AudioSystem : WorldSystem
{
    /// <summary>
    /// In seconds: a voice this close to the clip's end counts as ended, so rounding in the summed
    /// frame times does not keep it for another frame.
    /// </summary>
    private const float EndTolerance = 1e-4f;

    private readonly List<AudioVoice> voices = new();
    /// <summary>
    /// Sources with a fade or delayed start pending; Track adds each once and StepSources drops it
    /// when neither is left.
    /// </summary>
    private readonly List<AudioSource> changing = new();
    private readonly Dictionary<string, AudioClip?> clipCache = new(StringComparer.Ordinal);
    private int nextId = 1;
    private float masterVolume = 1f;

    public override int Order => 100;

    /// <summary>Voices sounding now (finished ones are removed at once).</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Holds every voice where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>A sound resource by name (WAV, OGG or MP3 in the game's folders), loaded once; null when there is none.</summary>
    public AudioClip? LoadClip(string name)
    {
        if (clipCache.TryGetValue(name, out var cached)) return cached;
        var path = World.Resources.FilePath(name);
        AudioClip? clip = null;
        if (path != null && AudioInfo.FormatOfExtension(path) != AudioFormat.Unknown)
        {
            try { clip = AudioClip.FromFile(path, name); }
            catch (IOException ex) { World.Log.Write("Sound " + name + " could not be read: " + ex.Message); }
        }
        // A null is cached as well, so a missing or unreadable sound is looked up and logged only
        // once.
        clipCache[name] = clip;
        return clip;
    }

    /// <summary>
    /// A null source means a sound at a point: pitch stays 1 and UpdateMix takes the position from
    /// point, which it ignores when there is a source.
    /// </summary>
    internal AudioVoice StartVoice(AudioClip clip, AudioSource? source, bool oneShot, float volumeScale, Vector3? point)
    {
        var v = new AudioVoice(nextId++, clip, source, oneShot) { VolumeScale = volumeScale, Point = point };
        v.StartFrame = World.Time.FrameCount;
        if (source != null)
        {
            v.Pitch = source.Pitch;
            source.Voices.Add(v);
        }
        voices.Add(v);
        // Mixed at once, so the voice has its volume and pan before the next late frame.
        UpdateMix(v, FindListener());
        return v;
    }

    /// <summary>
    /// Unlike Finish, this does not call the source's VoiceEnded. A second call for the same voice
    /// does nothing.
    /// </summary>
    internal void EndVoice(AudioVoice v)
    {
        if (v.Finished) return;
        v.Finished = true;
        voices.Remove(v);
    }

    public override void OnLateFrame(float dt)
    {
        float realDelta = World.Time.UnscaledDeltaTime;
        // Runs before the voices are mixed, so a fade step is heard in this same frame.
        StepSources(realDelta);
        if (voices.Count == 0) return;
        var listener = FindListener();
        int frame = World.Time.FrameCount;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            var source = v.Source;
            if (source != null && !source.IsActiveAndEnabled)
            {
                Finish(v, i);
                continue;
            }
            if (source != null)
            {
                v.Pitch = source.Pitch;
                // One-shots follow the source's pitch but not its Loop, so they still end on a
                // looping source.
                if (!v.OneShot) v.Loop = source.Loop;
            }
            // A voice started this frame is first heard after it, so it does not advance yet.
            if (!v.Paused && !Paused && v.StartFrame != frame)
            {
                float length = v.Clip.Length;
                // Time counts clip seconds, not real ones: at pitch 2 a frame of 0.02 s moves it
                // by 0.04 s.
                v.Time += realDelta * v.Pitch;
                if (v.Time >= length - EndTolerance)
                {
                    if (v.Loop && length > 0)
                    {
                        // The remainder keeps the overshoot, so the rhythm holds: 2.03 s in a 2 s
                        // clip becomes 0.03 s. A time just short of the end, such as 1.99995 s,
                        // passes the test above but is unchanged by the remainder, hence the reset
                        // to 0 below.
                        v.Time %= length;
                        if (v.Time >= length - EndTolerance) v.Time = 0;
                    }
                    else
                    {
                        v.Time = length;
                        Finish(v, i);
                        continue;
                    }
                }
            }
            UpdateMix(v, listener);
        }
    }

    /// <summary>
    /// The index must be the voice's own place in the list. The source is told last, when the voice
    /// is already flagged and removed.
    /// </summary>
    private void Finish(AudioVoice v, int index)
    {
        v.Finished = true;
        voices.RemoveAt(index);
        v.Source?.VoiceEnded(v);
    }

    /// <summary>Keeps stepping a source's fade or delayed start.</summary>
    internal void Track(AudioSource source)
    {
        if (!changing.Contains(source)) changing.Add(source);
    }

    private void StepSources(float realDelta)
    {
        for (int i = changing.Count - 1; i >= 0; i--)
        {
            var source = changing[i];
            if (source.IsDestroyed)
            {
                changing.RemoveAt(i);
                continue;
            }
            if (source.Fading)
            {
                // FadeRate is volume per second: 0.5 over a 0.1 s frame gives a step of 0.05. With
                // 0.02 left to go the volume lands on the target instead of passing it.
                float step = source.FadeRate * realDelta;
                float diff = source.FadeTarget - source.Volume;
                if (Math.Abs(diff) <= step)
                {
                    source.Volume = source.FadeTarget;
                    source.Fading = false;
                    if (source.StopWhenFaded) source.Stop();
                }
                else
                {
                    source.Volume += Math.Sign(diff) * step;
                }
            }
            // A negative DelayLeft means that no delayed start is pending.
            if (source.DelayLeft >= 0)
            {
                source.DelayLeft -= realDelta;
                if (source.DelayLeft <= 0) source.Play();
            }
            if (!source.Fading && source.DelayLeft < 0) changing.RemoveAt(i);
        }
    }

    /// <summary>
    /// An enabled AudioListener wins over the main camera. With neither, the result is null and
    /// voices play without roll-off or pan.
    /// </summary>
    private Transform? FindListener()
    {
        var listener = World.FindObjectOfType<AudioListener>();
        if (listener != null && listener.Enabled) return listener.Transform;
        return Camera.Main?.Transform;
    }

    private void UpdateMix(AudioVoice v, Transform? listener)
    {
        var source = v.Source;
        // Muting only zeroes the volume; the voice keeps advancing.
        float vol = v.VolumeScale * (source == null ? 1f : source.Mute ? 0f : source.Volume);
        float blend = source?.SpatialBlend ?? 1f;
        float pan = 0f;
        Vector3? position = source != null ? source.Transform.Position : v.Point;
        if (blend > 0 && listener != null && position is { } p)
        {
            float min = source?.MinDistance ?? 1f;
            float max = source?.MaxDistance ?? 500f;
            var mode = source?.RolloffMode ?? AudioRolloffMode.Logarithmic;
            var offset = p - listener.Position;
            float distance = offset.Length();
            float attenuation = Rolloff(mode, distance, min, max);
            // Blends between the flat and the 3D volume: attenuation 0.2 at blend 0.5 gives a
            // factor of 0.6.
            vol *= 1f + (attenuation - 1f) * blend;
            // The dot product is 1 straight to the listener's right and 0 straight ahead. At
            // almost no distance there is no direction to divide out, so pan stays centred.
            if (distance > 1e-4f) pan = Math.Clamp(Vector3.Dot(offset / distance, listener.Right), -1f, 1f) * blend;
        }
        v.EffectiveVolume = Math.Clamp(vol * masterVolume, 0f, 1f);
        v.Pan = pan;
    }

    /// <summary>Volume factor at a distance from the listener.</summary>
    public static float Rolloff(AudioRolloffMode mode, float distance, float minDistance, float maxDistance)
    {
        // The floor keeps the division below away from zero, and max is never less than min.
        float min = Math.Max(1e-4f, minDistance);
        float max = Math.Max(min, maxDistance);
        if (distance <= min) return 1f;
        if (mode == AudioRolloffMode.Linear)
            return max <= min ? 0f : Math.Clamp(1f - (distance - min) / (max - min), 0f, 1f);
        // With min 1 and max 500, distance 4 gives 0.25; past 500 the factor stays at 0.002 rather
        // than reaching silence.
        return min / Math.Min(distance, max);
    }

    public override void OnSceneUnloaded(string sceneName)
    {
        // Sounds played at a point belong to the scene that played them.
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Source == null) Finish(voices[i], i);
    }

    public override void OnShutdown()
    {
        // Sources get no VoiceEnded here; only the flag tells holders that the voices are over.
        foreach (var v in voices) v.Finished = true;
        voices.Clear();
    }
}
