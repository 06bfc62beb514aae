using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Display;

/// <summary>The coin store's fountain: reads the player's balance from the bank and drops exactly that many coins.</summary>
public sealed class MoneyMACHINE : Component
{
    /// <summary>How many of the newest coins stay in the fountain.</summary>
    public const int Kept = 1000;

    public int rahaaOn;
    public int teeRahaa;
    public string coin = CoinTemplates.Coin;

    protected override void Start() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        var store = World.DeviceStore;
        if (store.GetString(OnlineKeys.Uid).Length == 0)
        {
            Debug.Log("Pitää hakea uid!");
            yield return WebUid.Request(store, stored: uid => Debug.Log("Uid löytyi " + uid), failed: e => Debug.Log("Uid ei löytynyt: " + e));
        }
        if (store.GetString(OnlineKeys.Uid).Length == 0) yield break;
        Debug.Log("Pitää hakea rahamäärä koska tiedetään uid!");
        // A balance that does not read as a number drops nothing and stores nothing.
        yield return CoinBankClient.ReadBalance(World, balance =>
        {
            rahaaOn = balance;
            StartRoutine(Drop());
        });
    }

    private IEnumerator Drop()
    {
        teeRahaa = rahaaOn;
        yield return CoinShower.Drop(this, coin, rahaaOn, Kept, () => teeRahaa--);
    }
}
