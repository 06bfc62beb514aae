using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Story.Cutscenes;

/// <summary>A black screen that clears over <see cref="Duration"/> seconds each time it is switched on, then switches itself off.</summary>
public sealed class FadeFromBlack : Component
{
    public float Duration = 1.5f;

    private float left;

    protected override void OnEnable() => left = Duration;

    protected override void Update()
    {
        left -= Time.DeltaTime;
        if (GetComponent<CanvasGroup>() is { } group) group.Alpha = Math.Clamp(left / Math.Max(0.01f, Duration), 0f, 1f);
        if (left <= 0f) SceneObject.SetActive(false);
    }
}
