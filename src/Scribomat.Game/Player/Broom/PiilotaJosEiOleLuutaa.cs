using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Broom;

/// <summary>Shows the broom set (the stand's broom and its take-off) only to a player who owns the broom.</summary>
public sealed class PiilotaJosEiOleLuutaa : Component
{
    public SceneObject? BroomSetti;

    protected override void Start()
    {
        BroomSetti?.SetActive(false);
        if (World.DeviceStore.GetInt(ItemKeys.Luuta) == 1) BroomSetti?.SetActive(true);
    }
}
