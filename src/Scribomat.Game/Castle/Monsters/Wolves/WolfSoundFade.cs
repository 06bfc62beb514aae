using System.Collections;
using Scribomat.Engine.Audio;

namespace Scribomat.Game.Castle.Monsters.Wolves;

/// <summary>The wolf event's sound fades: out from the volume it starts at, in from silence to full.</summary>
public static class WolfSoundFade
{
    /// <summary>Lowers the volume to nothing over the fade time, then stops and gives the source its volume back.</summary>
    public static IEnumerator FadeOut(AudioSource source, float fadeTime)
    {
        ArgumentNullException.ThrowIfNull(source);
        float start = source.Volume;
        while (source.Volume > 0)
        {
            source.Volume -= start * source.World.Time.DeltaTime / fadeTime;
            yield return null;
        }
        source.Stop();
        source.Volume = start;
    }

    /// <summary>Starts the sound from silence and raises it until it is at full volume.</summary>
    public static IEnumerator FadeIn(AudioSource source, float fadeTime)
    {
        ArgumentNullException.ThrowIfNull(source);
        source.Volume = 0;
        source.Play();
        while (source.Volume < 1)
        {
            source.Volume += 0.2f * source.World.Time.DeltaTime / fadeTime;
            yield return null;
        }
        source.Volume = 1;
    }
}
