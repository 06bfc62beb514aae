using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>The hit marker's sound: one of its four clips when it appears.</summary>
public sealed class MagicWandHit : Component
{
    public AudioClip?[] clips = [];

    protected override void Start()
    {
        if (clips.Length == 0) return;
        var clip = clips[World.Random.Range(0, clips.Length)];
        if (clip != null) (GetComponent<AudioSource>() ?? AddComponent<AudioSource>()).PlayOneShot(clip, 1f);
    }
}
