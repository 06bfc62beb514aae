using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Stores;

/// <summary>The broom stand: it offers the broom store until the broom is bought, and then the broom itself.</summary>
public sealed class broomstickState : Component
{
    public SceneObject? BuyBroomstickTrigger;
    public SceneObject? FlyBroomstickTrigger;
    public SceneObject? LuutaMeshit;

    /// <summary>The stand is out of doors.</summary>
    public bool ulkotila;

    protected override void Start() => BroomTilanne();

    /// <summary>Shows the trigger that fits the broom's state.</summary>
    public void BroomTilanne()
    {
        BuyBroomstickTrigger?.SetActive(false);
        FlyBroomstickTrigger?.SetActive(false);
        var store = World.DeviceStore;
        if (store.GetInt(ItemKeys.Luuta) != 1)
        {
            BuyBroomstickTrigger?.SetActive(true);
        }
        else if (!ulkotila || store.GetInt(StoryKeys.SavePuff) != 1)
        {
            FlyBroomstickTrigger?.SetActive(true);
        }
        else if (store.GetInt(StoryKeys.PuffSickQuest) < 3)
        {
            FlyBroomstickTrigger?.SetActive(false);
            LuutaMeshit?.SetActive(false);
        }
    }
}
