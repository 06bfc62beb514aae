using System.Runtime.InteropServices;
using Raylib_cs;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Desktop.Sound;

/// <summary>
/// Plays the audio system's voices on the sound device: short clips as sounds with an alias per voice
/// (so one clip can sound many times at once), long ones streamed. Without a device it does nothing.
/// </summary>
internal sealed class DesktopAudio : IDisposable
{
    /// <summary>Voices that sound at once; more are left silent until some end.</summary>
    public const int MaxVoices = 128;

    /// <summary>Clips at least this long are streamed rather than decoded whole.</summary>
    private const float StreamFromSeconds = 12f;

    private readonly GameLog log;
    private readonly Dictionary<AudioClip, ClipSounds> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, VoicePlayback> playing = new();
    private readonly HashSet<int> seen = new();
    private readonly List<int> gone = new();
    private readonly List<AudioClip> unused = new();
    private int frame;

    /// <summary>Frames a clip may stay decoded without sounding before it is let go.</summary>
    private const int KeepUnusedFrames = 60 * 60;

    public DesktopAudio(GameLog log, bool enabled)
    {
        this.log = log;
        if (!enabled)
        {
            log.Write("Sound is off by setting.");
            return;
        }
        if (!DevicePresent())
        {
            log.Write("No sound device; playing silently.");
            return;
        }
        try
        {
            Raylib.InitAudioDevice();
            Ready = Raylib.IsAudioDeviceReady();
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            Ready = false;
        }
        log.Write(Ready ? "Sound device opened." : "No sound device; playing silently.");
    }

    public bool Ready { get; }

    /// <summary>
    /// Whether opening a device can succeed: on Linux a sound card or a sound server must be there, else the
    /// sound libraries print a page of complaints before giving up (machines without sound, Xvfb).
    /// </summary>
    private static bool DevicePresent()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        try
        {
            return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Sync(AudioSystem? system)
    {
        if (!Ready) return;
        seen.Clear();
        if (system != null)
        {
            foreach (var v in system.Voices)
            {
                seen.Add(v.Id);
                if (!playing.TryGetValue(v.Id, out var p))
                {
                    if (playing.Count >= MaxVoices) continue;
                    p = Start(v);
                    if (p == null) continue;
                    playing[v.Id] = p;
                }
                Update(p, v, v.Paused || system.Paused);
            }
        }
        gone.Clear();
        foreach (var (id, p) in playing)
            if (!seen.Contains(id)) gone.Add(id);
        foreach (var id in gone)
        {
            Release(playing[id]);
            playing.Remove(id);
        }
        if (++frame % 600 == 0) ForgetUnusedClips();
    }

    /// <summary>Unloads clips that have not sounded for a while, so downloaded and generated clips do not pile up.</summary>
    private void ForgetUnusedClips()
    {
        unused.Clear();
        foreach (var (clip, c) in clips)
            if (c.Playing == 0 && frame - c.LastUsed > KeepUnusedFrames) unused.Add(clip);
        foreach (var clip in unused)
        {
            Unload(clips[clip]);
            clips.Remove(clip);
        }
    }

    private static void Unload(ClipSounds c)
    {
        if (!c.Failed && !c.Streamed && c.Decoding == null)
        {
            foreach (var a in c.Aliases) Raylib.UnloadSoundAlias(a);
            Raylib.UnloadSound(c.Base);
        }
        if (c.Decoding != null)
        {
            // A decode still running is waited for, so its memory is not lost.
            ((IAsyncResult)c.Decoding).AsyncWaitHandle.WaitOne();
            if (c.Decoding.IsCompletedSuccessfully) c.Pcm ??= c.Decoding.Result;
            c.Decoding = null;
        }
        c.Pcm?.Dispose();
        c.Pcm = null;
    }

    private VoicePlayback? Start(AudioVoice v)
    {
        var clip = Prepare(v.Clip);
        if (clip == null) return null;
        var p = new VoicePlayback { Clip = clip, SeekCount = v.SeekCount };
        clip.LastUsed = frame;
        if (clip.Streamed)
        {
            if (!OpenStream(clip, p)) return null;
            var music = p.Music!.Value;
            music.Looping = v.Loop;
            p.Music = music;
            Raylib.PlayMusicStream(music);
            if (v.Time > 0.01f) Raylib.SeekMusicStream(music, v.Time);
        }
        else
        {
            if (!TakeSound(clip, p, v.Time)) return null;
            Raylib.PlaySound(p.Sound!.Value);
        }
        clip.Playing++;
        return p;
    }

    private void Update(VoicePlayback p, AudioVoice v, bool paused)
    {
        float volume = v.EffectiveVolume;
        float pitch = v.Pitch;
        // The device's pan runs from 1 (left) to 0 (right).
        float pan = 0.5f - 0.5f * v.Pan;
        if (p.Music is { } music)
        {
            if (p.SeekCount != v.SeekCount)
            {
                p.SeekCount = v.SeekCount;
                Raylib.SeekMusicStream(music, v.Time);
            }
            if (paused != p.Paused)
            {
                p.Paused = paused;
                if (paused) Raylib.PauseMusicStream(music);
                else Raylib.ResumeMusicStream(music);
            }
            Raylib.SetMusicVolume(music, volume);
            Raylib.SetMusicPitch(music, pitch);
            Raylib.SetMusicPan(music, pan);
            Raylib.UpdateMusicStream(music);
            return;
        }
        if (p.SeekCount != v.SeekCount)
        {
            p.SeekCount = v.SeekCount;
            ReleaseSound(p);
            if (!TakeSound(p.Clip, p, v.Time)) return;
            Raylib.PlaySound(p.Sound!.Value);
        }
        if (p.Sound is not { } sound) return;
        if (paused != p.Paused)
        {
            p.Paused = paused;
            if (paused) Raylib.PauseSound(sound);
            else Raylib.ResumeSound(sound);
        }
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.SetSoundPan(sound, pan);
        // Sounds do not loop by themselves: start again when the engine's time has wrapped.
        if (v.Loop && !paused && !Raylib.IsSoundPlaying(sound))
        {
            if (p.OwnsSound)
            {
                ReleaseSound(p);
                if (!TakeSound(p.Clip, p, 0f)) return;
            }
            Raylib.PlaySound(p.Sound!.Value);
        }
    }

    private ClipSounds? Prepare(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var c)) return CanSound(c) ? c : null;
        c = new ClipSounds { Clip = clip, LastUsed = frame };
        clips[clip] = c;
        c.Streamed = clip.Format != AudioFormat.Wav && (clip.Length >= StreamFromSeconds || clip.Length <= 0 && clip.Data.Length > 1_000_000);
        if (clip.Format == AudioFormat.Mp3 && Mp3Info.ReadPadding(clip.Data) is { } padding)
        {
            // Long tracks are decoded aside and start when ready, a frame or two late; short sounds at once.
            var data = clip.Data;
            c.Decoding = c.Streamed ? Task.Run(() => TrimmedPcm.Decode(data, padding)) : Task.FromResult(TrimmedPcm.Decode(data, padding));
            return CanSound(c) ? c : null;
        }
        if (c.Streamed) return c;
        var wave = Raylib.LoadWaveFromMemory(clip.Extension, clip.Data);
        return LoadBase(c, wave) ? c : null;
    }

    /// <summary>Whether a clip can sound now: not failed, and its trimmed samples decoded.</summary>
    private bool CanSound(ClipSounds c)
    {
        if (c.Failed) return false;
        if (c.Decoding == null) return true;
        if (!c.Decoding.IsCompleted) return false;
        c.Pcm = c.Decoding.IsCompletedSuccessfully ? c.Decoding.Result : null;
        c.Decoding = null;
        if (c.Pcm == null)
        {
            log.Warning("Sound " + c.Clip.Name + " could not be decoded.");
            c.Failed = true;
            return false;
        }
        return c.Streamed || LoadBase(c, c.Pcm.ToWave());
    }

    /// <summary>Makes the clip's first sound from its decoded wave, and lets the wave go.</summary>
    private bool LoadBase(ClipSounds c, Wave wave)
    {
        var clip = c.Clip;
        if (wave.SampleCount == 0 || wave.SampleRate == 0)
        {
            log.Warning("Sound " + clip.Name + " could not be decoded.");
            c.Failed = true;
            Raylib.UnloadWave(wave);
            return false;
        }
        if (clip.Length <= 0) clip.SetDecodedLength(wave.SampleCount / (float)wave.SampleRate, (int)wave.SampleRate, (int)wave.Channels);
        c.Base = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        c.Free.Push(c.Base);
        return true;
    }

    /// <summary>A free voice of the clip, or, when starting part-way in, a sound of the rest of it.</summary>
    private bool TakeSound(ClipSounds clip, VoicePlayback p, float startTime)
    {
        if (startTime > 0.01f)
        {
            var source = clip.Clip;
            var wave = clip.Pcm?.ToWave() ?? Raylib.LoadWaveFromMemory(source.Extension, source.Data);
            int first = (int)(startTime * wave.SampleRate);
            if (first >= wave.SampleCount)
            {
                Raylib.UnloadWave(wave);
                return false;
            }
            Raylib.WaveCrop(ref wave, first, (int)wave.SampleCount);
            p.Sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            p.OwnsSound = true;
            return true;
        }
        if (clip.Free.Count > 0)
        {
            p.Sound = clip.Free.Pop();
        }
        else
        {
            p.Sound = Raylib.LoadSoundAlias(clip.Base);
            clip.Aliases.Add(p.Sound.Value);
        }
        p.OwnsSound = false;
        return true;
    }

    private static unsafe bool OpenStream(ClipSounds sounds, VoicePlayback p)
    {
        var clip = sounds.Clip;
        if (sounds.Pcm is { } pcm)
        {
            var trimmed = pcm.OpenStream();
            if (trimmed.FrameCount == 0)
            {
                Raylib.UnloadMusicStream(trimmed);
                return false;
            }
            p.Music = trimmed;
            return true;
        }
        // The decoder reads from this memory while it streams, so it must not move.
        var data = (byte*)NativeMemory.Alloc((nuint)clip.Data.Length);
        clip.Data.CopyTo(new Span<byte>(data, clip.Data.Length));
        var ext = System.Text.Encoding.ASCII.GetBytes(clip.Extension + "\0");
        Music music;
        fixed (byte* e = ext) music = Raylib.LoadMusicStreamFromMemory((sbyte*)e, data, clip.Data.Length);
        if (music.FrameCount == 0)
        {
            Raylib.UnloadMusicStream(music);
            NativeMemory.Free(data);
            return false;
        }
        if (clip.Length <= 0) clip.SetDecodedLength(music.FrameCount / (float)music.Stream.SampleRate, (int)music.Stream.SampleRate, (int)music.Stream.Channels);
        p.Music = music;
        p.StreamData = (nint)data;
        return true;
    }

    private void Release(VoicePlayback p)
    {
        p.Clip.Playing--;
        p.Clip.LastUsed = frame;
        if (p.Music is { } music)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
            if (p.StreamData != 0) unsafe { NativeMemory.Free((void*)p.StreamData); }
            p.Music = null;
            return;
        }
        ReleaseSound(p);
    }

    private static void ReleaseSound(VoicePlayback p)
    {
        if (p.Sound is not { } sound) return;
        Raylib.StopSound(sound);
        if (p.OwnsSound) Raylib.UnloadSound(sound);
        else p.Clip.Free.Push(sound);
        p.Sound = null;
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var p in playing.Values) Release(p);
        playing.Clear();
        foreach (var c in clips.Values) Unload(c);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>A decoded clip and its voices: the sound itself and aliases that share its samples.</summary>
    private sealed class ClipSounds
    {
        public required AudioClip Clip;
        public Raylib_cs.Sound Base;
        public int Playing;
        public int LastUsed;
        public readonly List<Raylib_cs.Sound> Aliases = new();
        public readonly Stack<Raylib_cs.Sound> Free = new();
        public bool Streamed;
        public bool Failed;

        /// <summary>An MP3's samples without the encoder's silence, and their decoding while it runs.</summary>
        public TrimmedPcm? Pcm;
        public Task<TrimmedPcm?>? Decoding;
    }

    /// <summary>What plays one engine voice.</summary>
    private sealed class VoicePlayback
    {
        public required ClipSounds Clip;
        public Raylib_cs.Sound? Sound;
        public bool OwnsSound;
        public Music? Music;
        public nint StreamData;
        public int SeekCount;
        public bool Paused;
    }
}
