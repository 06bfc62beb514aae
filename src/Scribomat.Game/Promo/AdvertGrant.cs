using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Game.Economy;

namespace Scribomat.Game.Promo;

/// <summary>
/// A watched advert turned into coins: the player's uid made sure of, then the grant asked of the coin bank. Only
/// the bank's "OK" counts as coins received; another answer still lets the member read the bank's balance.
/// </summary>
public abstract class AdvertGrant : Component
{
    public const int AdvertCoins = 400;
    public const string GotCoins = "<color=#f2a93a>YOU GOT +400 COINS!</color>";

    /// <summary>The coins a grant asks for.</summary>
    protected virtual int Amount => AdvertCoins;

    /// <summary>The bank added the coins.</summary>
    protected abstract void Granted();

    /// <summary>The bank answered but did not add the coins.</summary>
    protected virtual void Refused() { }

    /// <summary>The uid, then the grant; no uid, no grant.</summary>
    public virtual void HaeUID() => StartRoutine(UidThenGrant());

    protected IEnumerator UidThenGrant()
    {
        bool haveUid = false;
        yield return CoinBankClient.EnsureUid(World, () => haveUid = true);
        if (haveUid) yield return Grant();
    }

    /// <summary>The grant alone, with the stored uid: the member's amount, or the one given.</summary>
    protected IEnumerator Grant(int? coins = null) =>
        CoinBankClient.GrantCoins(World, coins ?? Amount, Granted, Refused, error => World.Log.Write("Virhe IEnumerator WaitForRequest(WWW hs_post) " + error));
}
