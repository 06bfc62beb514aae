using Scribomat.Engine.Scenes;
using Scribomat.Game.Economy.Locks;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The second coin lock, behind the Scribomat room's second side door.</summary>
public sealed class CoinLockTwoScene : CoinLockScene
{
    public const string SceneName = "CoinLockTwo";
    public const int LockPrice = 250;

    public override string Name => SceneName;

    protected override int Price => LockPrice;

    protected override CoinLock AddLock(SceneBuilder b) => b.Object(nameof(MagicaCoinsTwoLocks)).AddComponent<MagicaCoinsTwoLocks>();
}
