using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Chat;

/// <summary>A scene marker: where it starts, the chat counts as withheld and the switch as read.</summary>
public sealed class ISCOPEN : Component
{
    protected override void Start()
    {
        World.DeviceStore.SetInt(OnlineKeys.TSATTI, 2);
        World.DeviceStore.SetInt(AdvertKeys.OnkoJoKatsottu, 1);
    }
}
