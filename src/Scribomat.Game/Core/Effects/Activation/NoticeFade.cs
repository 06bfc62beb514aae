using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>A notice's life on screen: it stands a while, then its text fades out over the given time.</summary>
public static class NoticeFade
{
    public static IEnumerator ShowThenFade(Component owner, UiText? text, float show, float fade)
    {
        ArgumentNullException.ThrowIfNull(owner);
        yield return new WaitForSeconds(show);
        if (text == null) yield break;
        var colour = text.Color;
        for (float t = 0; t < fade; t += owner.Time.DeltaTime)
        {
            text.Color = colour with { A = colour.A * (1f - t / fade) };
            yield return null;
        }
    }
}
