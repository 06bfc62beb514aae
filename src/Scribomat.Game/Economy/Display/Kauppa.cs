using Scribomat.Engine.Core;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Display;

/// <summary>Marks the coin store: its opening is a game event.</summary>
public sealed class Kauppa : Component
{
    protected override void Start() => Gamevents.Find(World)?.ShopStarted();
}
