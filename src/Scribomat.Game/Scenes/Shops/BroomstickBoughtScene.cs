/*
 * Fills in the name, caption and item that BoughtScene leaves open, borrowing the broom from
 * ShopStage; a size tag makes the caption's second line smaller.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The new broomstick on its pedestal.</summary>
public sealed class BroomstickBoughtScene : BoughtScene
{
    public const string SceneName = "BroomstickBought";

    public override string Name => SceneName;

    protected override string Caption => "The broomstick is yours!\n<size=26>It waits for you on its stand in the Scribomat room.</size>";

    protected override void Item(SceneBuilder b, SceneObject under) => ShopStage.Broom(b, under);
}
