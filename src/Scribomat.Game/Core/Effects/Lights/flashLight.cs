using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Lights;

/// <summary>A hand light that the F key switches on and off.</summary>
public sealed class flashLight : Component
{
    private Light? lightSource;

    protected override void Start() => lightSource = GetComponent<Light>();

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F) && lightSource != null) lightSource.Enabled = !lightSource.Enabled;
    }
}
