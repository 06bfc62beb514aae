using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Audio;

/// <summary>
/// Plays clips from its object: one main clip (play, pause, stop, loop, seek) and any number of one-shots
/// over it. With a spatial blend above 0 it is heard from its position, quieter with distance from the
/// listener between the minimum and maximum distance. Disabling it stops everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinimumPitch = 0.05f;
    public const float MaximumPitch = 12f;

    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private float spatialBlend;
    private float startTime;
    private AudioVoice? main;
    internal readonly List<AudioVoice> Voices = new();

    // Fading and delayed starts, stepped by the audio system.
    internal float FadeTarget;
    internal float FadeRate;
    internal bool Fading;
    internal bool StopWhenFaded;
    internal float DelayLeft = -1f;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            clip = value;
            StopMain();
            startTime = 0;
        }
    }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>Playback speed; 2 plays twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Clamp(float.IsNaN(value) ? 1f : value, MinimumPitch, MaximumPitch);
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Start the clip whenever the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>0 is heard the same everywhere, 1 fully from the source's position.</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set => spatialBlend = Math.Clamp(value, 0f, 1f);
    }

    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    public AudioRolloffMode RolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>True while the main clip or a one-shot is sounding (not paused).</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var v in Voices)
                if (!v.Finished && !v.Paused) return true;
            return false;
        }
    }

    /// <summary>True after Pause until UnPause, Play or Stop.</summary>
    public bool IsPaused => main is { Finished: false, Paused: true };

    /// <summary>Seconds into the main clip; setting it seeks (or sets where the next Play starts).</summary>
    public new float Time
    {
        get => main is { Finished: false } ? main.Time : startTime;
        set
        {
            float length = clip?.Length ?? 0f;
            float t = Math.Max(0f, float.IsNaN(value) ? 0f : value);
            if (length > 0) t = Math.Min(t, length);
            if (main is { Finished: false })
            {
                main.Time = t;
                main.SeekCount++;
            }
            else
            {
                startTime = t;
            }
        }
    }

    private AudioSystem Audio => World.GetSystem<AudioSystem>();

    /// <summary>Starts the main clip from the start (or from a time set while stopped).</summary>
    public void Play()
    {
        DelayLeft = -1f;
        StopMain();
        if (clip == null || !IsActiveAndEnabled) return;
        main = Audio.StartVoice(clip, this, oneShot: false, 1f, null);
        main.Loop = Loop;
        if (startTime > 0)
        {
            main.Time = startTime;
            main.SeekCount++;
        }
        startTime = 0;
    }

    /// <summary>Starts the main clip after a delay in seconds.</summary>
    public void PlayDelayed(float seconds)
    {
        if (seconds <= 0) { Play(); return; }
        StopMain();
        DelayLeft = seconds;
        Audio.Track(this);
    }

    /// <summary>Plays a clip once over whatever else the source plays, at a share of its volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || !IsActiveAndEnabled) return;
        Audio.StartVoice(oneShot, this, oneShot: true, Math.Max(0f, volumeScale), null);
    }

    /// <summary>Stops the main clip and every one-shot; the next Play starts from the beginning.</summary>
    public void Stop()
    {
        DelayLeft = -1f;
        Fading = false;
        foreach (var v in Voices.ToArray()) Audio.EndVoice(v);
        Voices.Clear();
        main = null;
        startTime = 0;
    }

    public void Pause()
    {
        foreach (var v in Voices) v.Paused = true;
    }

    public void UnPause()
    {
        foreach (var v in Voices) v.Paused = false;
    }

    /// <summary>Moves the volume evenly to a target over some seconds, stopping at the end if asked (music fades).</summary>
    public void FadeTo(float targetVolume, float seconds, bool stopAtEnd = false)
    {
        FadeTarget = Math.Clamp(targetVolume, 0f, 1f);
        StopWhenFaded = stopAtEnd;
        if (seconds <= 0)
        {
            Volume = FadeTarget;
            Fading = false;
            if (stopAtEnd) Stop();
            return;
        }
        FadeRate = Math.Abs(FadeTarget - volume) / seconds;
        Fading = true;
        Audio.Track(this);
    }

    public bool IsFading => Fading;

    /// <summary>Plays a clip once at a point in the world, heard in 3D.</summary>
    public static void PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f)
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is running.");
        world.GetSystem<AudioSystem>().StartVoice(clip, null, oneShot: true, Math.Clamp(volume, 0f, 1f), position);
    }

    internal void VoiceEnded(AudioVoice v)
    {
        Voices.Remove(v);
        if (ReferenceEquals(v, main)) main = null;
    }

    private void StopMain()
    {
        if (main == null) return;
        var m = main;
        main = null;
        Audio.EndVoice(m);
        Voices.Remove(m);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();
}
