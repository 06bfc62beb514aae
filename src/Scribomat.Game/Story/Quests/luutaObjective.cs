using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>The first flight on the broomstick closes the flying task.</summary>
public sealed class luutaObjective : Component
{
    public const int Flown = 3;

    public void pelaajaLentaa()
    {
        if (World.DeviceStore.GetInt(QuestKeys.ObjectiveBroom) < Flown) World.DeviceStore.SetInt(QuestKeys.ObjectiveBroom, Flown);
    }
}
