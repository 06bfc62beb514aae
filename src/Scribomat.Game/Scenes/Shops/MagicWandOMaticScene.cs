using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Economy.Machines;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The Magic Wand-O-Matic: the wand behind the glass of its machine.</summary>
public sealed class MagicWandOMaticScene : MachineScene
{
    public const string SceneName = "MagicWandOMatic";

    public override string Name => SceneName;

    protected override string Title => "Magic Wand-O-Matic";

    protected override string ExitHandler => nameof(MagicaMagicOmatic.EXIT);

    protected override bool FreeCoinsIsThird => true;

    protected override void Item(SceneBuilder b, SceneObject under) => ShopStage.Wand(b, under);

    protected override CoinMachine AddMachine(SceneObject machine) => machine.AddComponent<MagicaMagicOmatic>();
}
