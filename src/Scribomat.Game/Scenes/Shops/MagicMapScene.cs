/*
 * Fills in MachineScene for the map machine: its Build calls these overrides for the title, item,
 * machine component and advert.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Economy.Machines;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The Map-O-Matic: the castle map behind the glass of its machine.</summary>
public sealed class MagicMapScene : MachineScene
{
    public const string SceneName = "MagicMap";

    public override string Name => SceneName;

    protected override string Title => "Map-O-Matic";

    /// <summary>
    /// Has to be a method of MapOMatic, since the exit button is bound to the component from
    /// AddMachine.
    /// </summary>
    protected override string ExitHandler => nameof(MapOMatic.TheScribomatRoom);

    /// <summary>
    /// False makes the corner piilota4 and the hint piilota3.
    /// </summary>
    protected override bool FreeCoinsIsThird => false;

    protected override void Item(SceneBuilder b, SceneObject under) => ShopStage.Map(b, under);

    protected override void FreeCoins(SceneBuilder b, SceneObject corner, CoinMachine machine) =>
        AchievementAdvert(b, corner, machine, a => a.Mappi = true);

    protected override CoinMachine AddMachine(SceneObject machine) => machine.AddComponent<MapOMatic>();
}
