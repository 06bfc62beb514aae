
/*
 * Seeks the audio source on its own object to the position held in globalVariables and writes the
 * source's position back every frame, so the next instance to wake resumes from there.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Games.Music;

/// <summary>Background music that carries its playing position across scene loads.</summary>
public sealed class musicBox : Component
{
    private AudioSource? source;

    protected override void Awake()
    {
        source = GetComponent<AudioSource>();
        if (source != null) source.Time = globalVariables.currentMusicTime;
    }

    protected override void Update()
    {
        if (source == null) return;
        globalVariables.currentMusicTime = source.Time;
        MusicSwitch.ApplyLead(source);
    }
}
