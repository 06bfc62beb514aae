
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Startup;

/// <summary>Marks that the learn-to-play scene has been reached, so the start menu offers Continue.</summary>
public sealed class OpiPelaamaan : Component
{
    protected override void Start()
    {
        if (World.DeviceStore.GetInt(OnlineKeys.LoginRutiini) < 1) World.DeviceStore.SetInt(OnlineKeys.LoginRutiini, 1);
    }
}
