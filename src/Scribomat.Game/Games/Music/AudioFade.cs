using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Music;

/// <summary>The shared fade-out: the volume falls evenly from where it started to 0 over the fade time, then the source stops.</summary>
public static class AudioFade
{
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
}
