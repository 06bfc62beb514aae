namespace Scribomat.Engine.Audio;

/// <summary>
/// One playing sound: a source's clip or a one-shot. The audio system advances it; a host with a sound
/// device plays it at the volume, pan and pitch the system works out each frame.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioClip clip, AudioSource? source, bool oneShot)
    {
        Id = id;
        Clip = clip;
        Source = source;
        OneShot = oneShot;
    }

    /// <summary>Unique within the world, for hosts to map voices to their own handles.</summary>
    public int Id { get; }

    public AudioClip Clip { get; }

    /// <summary>The source playing it, or null for sounds played at a point.</summary>
    public AudioSource? Source { get; }

    public bool OneShot { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    public bool Loop { get; internal set; }

    public bool Paused { get; internal set; }

    /// <summary>True once it ended or was stopped; hosts stop their sound and forget it.</summary>
    public bool Finished { get; internal set; }

    /// <summary>Volume after the source's volume, one-shot scale, 3D roll-off and the listener's volume.</summary>
    public float EffectiveVolume { get; internal set; } = 1f;

    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public float Pan { get; internal set; }

    public float Pitch { get; internal set; } = 1f;

    /// <summary>Raised when game code moves the play position; hosts seek when it changes.</summary>
    public int SeekCount { get; internal set; }

    internal int StartFrame { get; set; }

    /// <summary>Volume scale of a one-shot.</summary>
    internal float VolumeScale { get; init; } = 1f;

    /// <summary>Position of a sound played at a point (no source).</summary>
    internal System.Numerics.Vector3? Point { get; init; }
}
