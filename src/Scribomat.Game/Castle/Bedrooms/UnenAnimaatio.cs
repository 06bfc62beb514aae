using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Castle.Bedrooms;

/// <summary>
/// Falling asleep, on the bed camera: the view sinks into the pillow as the eyes close, and at the end the bed is told
/// (its <c>NaeUnta</c>). Switched off before the end, nothing is told.
/// </summary>
public sealed class UnenAnimaatio : Component
{
    public const float Length = 4f;

    public Nukkuminen? sanky;

    /// <summary>The dark that closes over the view.</summary>
    public UiImage? silmat;

    private System.Numerics.Vector3 start;

    protected override void Awake() => start = Transform.LocalPosition;

    // Woken in bed the same view shows, without falling asleep again.
    protected override void OnEnable()
    {
        if (sanky is { menossaNukkumaan: true }) StartRoutine(FallAsleep());
    }

    private IEnumerator FallAsleep()
    {
        for (float t = 0; t < Length; t += Time.DeltaTime)
        {
            float k = t / Length;
            Transform.LocalPosition = start + new System.Numerics.Vector3(0, -0.25f * k, 0);
            if (silmat != null) silmat.Color = silmat.Color with { A = k * k };
            yield return null;
        }
        Transform.LocalPosition = start;
        sanky?.NaeUnta();
    }

    protected override void OnDisable()
    {
        Transform.LocalPosition = start;
        if (silmat != null) silmat.Color = silmat.Color with { A = 0 };
    }
}
