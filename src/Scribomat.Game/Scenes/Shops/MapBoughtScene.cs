/*
 * Gives the bought-item scene its name, its caption and the same map model that MagicMapScene
 * shows in its machine.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The new castle map on its pedestal.</summary>
public sealed class MapBoughtScene : BoughtScene
{
    public const string SceneName = "MapBought";

    public override string Name => SceneName;

    /// <summary>
    /// The size tag makes the second line smaller.
    /// </summary>
    protected override string Caption => "The castle map is yours!\n<size=26>Every place you find is marked on it.</size>";

    protected override void Item(SceneBuilder b, SceneObject under) => ShopStage.Map(b, under);
}
