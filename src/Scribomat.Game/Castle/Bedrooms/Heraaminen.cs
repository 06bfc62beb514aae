using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Castle.Bedrooms;

/// <summary>Waking up: the dark over the view lifts over two seconds and is gone.</summary>
public sealed class Heraaminen : Component
{
    public const float Length = 2f;

    public UiImage? pimea;

    protected override void OnEnable() => StartRoutine(Lift());

    private IEnumerator Lift()
    {
        for (float t = 0; t < Length; t += Time.DeltaTime)
        {
            if (pimea != null) pimea.Color = pimea.Color with { A = 1f - t / Length };
            yield return null;
        }
        SceneObject.SetActive(false);
    }
}
