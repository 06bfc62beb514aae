using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Maintenance;

/// <summary>Logs the player's name when its scene starts.</summary>
public sealed class PelaajanNimiJava : Component
{
    protected override void Start() => Debug.Log("********************************** Pelaajan nimi on " + World.DeviceStore.GetString(PlayerKeys.PlayerName));
}
