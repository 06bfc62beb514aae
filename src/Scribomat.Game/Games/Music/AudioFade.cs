using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Music;

/// <summary>The shared fades of music sources.</summary>
public static class AudioFade
{
    /// <summary>The volume falls evenly from where it started to 0 over the fade time, then the source stops.</summary>
    public static IEnumerator FadeOut(AudioSource source, float fadeTime)
    {
        ArgumentNullException.ThrowIfNull(source);
        float start = source.Volume;
        while (EngineObject.IsLive(source))
        {
            float next = source.Volume - start * source.World.Time.DeltaTime / Math.Max(1e-4f, fadeTime);
            if (next <= 0f)
            {
                source.Stop();
                source.Volume = 0f;
                yield break;
            }
            source.Volume = next;
            yield return null;
        }
    }

    /// <summary>The volume rises by a tenth of the fade time's rate until it is full: from 0.1 that takes nine fade times.</summary>
    public static IEnumerator FadeIn(AudioSource source, float fadeTime)
    {
        ArgumentNullException.ThrowIfNull(source);
        while (EngineObject.IsLive(source))
        {
            float next = source.Volume + 0.1f * source.World.Time.DeltaTime / Math.Max(1e-4f, fadeTime);
            if (next >= 1f)
            {
                source.Volume = 1f;
                yield break;
            }
            source.Volume = next;
            yield return null;
        }
    }
}
