using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Lights;

/// <summary>The projector lamp: a smooth pulse between 0 and 0.88, one period every duration seconds.</summary>
public sealed class ProjektoriFlikkeri : Component
{
    public float duration = 1f;

    private Light? lt;

    protected override void Start() => lt = GetComponent<Light>();

    protected override void Update()
    {
        if (lt == null) return;
        lt.Intensity = MathF.Cos(Time.Time / duration * 2f * MathF.PI) * 0.44f + 0.44f;
    }
}
