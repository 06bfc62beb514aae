using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>A spell display's sound, played by its animation.</summary>
public sealed class loitsunAani : Component
{
    public AudioClip? clip;

    public void tuliLoitsu()
    {
        if (clip != null) (GetComponent<AudioSource>() ?? AddComponent<AudioSource>()).PlayOneShot(clip, 0.7f);
    }
}
