using Scribomat.Engine.Scenes;
using Scribomat.Game.Economy.Locks;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The first coin lock, behind the Scribomat room's first side door.</summary>
public sealed class CoinLockOneScene : CoinLockScene
{
    public const string SceneName = "CoinLockOne";
    public const int LockPrice = 100;

    public override string Name => SceneName;

    protected override int Price => LockPrice;

    protected override CoinLock AddLock(SceneBuilder b) => b.Object(nameof(MagicaCoinsOneLock)).AddComponent<MagicaCoinsOneLock>();
}
