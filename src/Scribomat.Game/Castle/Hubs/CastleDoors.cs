namespace Scribomat.Game.Castle.Hubs;

/// <summary>The side rooms' doors back into the great hall (direct loads).</summary>
public sealed class CastleDoors : RoomController
{
    public void WizardRoomToHuge() => DirectRoute(43, "TheScribomatHuge");

    public void KitchenToHuge() => DirectRoute(45, "TheScribomatHuge");

    public void TakasHugeenForgesta() => DirectRoute(44, "TheScribomatHuge");

    public void StorageToHuge() => DirectRoute(46, "TheScribomatHuge");
}
