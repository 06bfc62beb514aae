namespace Scribomat.Game.Castle.Hubs;

/// <summary>The side rooms' doors back into the great hall (direct loads).</summary>
public sealed class CastleDoors : RoomController
{
    public void WizardRoomToHuge() => Go(nameof(WizardRoomToHuge));

    public void KitchenToHuge() => Go(nameof(KitchenToHuge));

    public void StorageToHuge() => Go(nameof(StorageToHuge));
}
