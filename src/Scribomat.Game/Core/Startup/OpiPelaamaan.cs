
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Startup;

/// <summary>Marks that the learn-to-play scene has been reached, so the start menu offers Continue.</summary>
public sealed class OpiPelaamaan : Component
{
    protected override void Start()
    {
        if (World.DeviceStore.GetInt("LoginRutiini") < 1) World.DeviceStore.SetInt("LoginRutiini", 1);
    }
}
