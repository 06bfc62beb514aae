/*
 * Fills in the points that MachineScene leaves to its subclasses for the broom machine: the names
 * and texts, the item on show, the coin machine component and the free-coin advert.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Economy.Machines;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The broom shop: the broomstick behind the glass of the broom machine.</summary>
public sealed class VavorirariDErizeScene : MachineScene
{
    public const string SceneName = "VavorirariDErize";

    public override string Name => SceneName;

    protected override string Title => "Vavorirari D'Erize";

    /// <summary>
    /// Taken with nameof from the component that AddMachine puts on the machine, so renaming the
    /// method there carries over to this string.
    /// </summary>
    protected override string ExitHandler => nameof(VavorirariDerize.TheScribomatRoom);

    protected override bool FreeCoinsIsThird => false;

    protected override void Item(SceneBuilder b, SceneObject under) => ShopStage.Broom(b, under);

    protected override void FreeCoins(SceneBuilder b, SceneObject corner, CoinMachine machine) =>
        AchievementAdvert(b, corner, machine, a => a.VavorirariDerize = true);

    protected override CoinMachine AddMachine(SceneObject machine) => machine.AddComponent<VavorirariDerize>();
}
