using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Locks;

/// <summary>The first coin lock: its opening is a game event, and the wizard learns of it.</summary>
public sealed class MagicaCoinsOneLock : CoinLock
{
    protected override void Opened() => Gamevents.Find(World)?.DoorOneOpened();

    protected override void Leaving()
    {
        World.DeviceStore.SetInt(LockKeys.PlayerAllHighscoresII, 4);
        World.DeviceStore.SetInt(LockKeys.PlayerAllHighscoresIII, 4);
    }
}
