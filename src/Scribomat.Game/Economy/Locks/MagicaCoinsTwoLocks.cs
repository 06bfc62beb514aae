namespace Scribomat.Game.Economy.Locks;

/// <summary>The second coin lock: it opens and leads on like the first, and tells nobody.</summary>
public sealed class MagicaCoinsTwoLocks : CoinLock
{
}
