using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy;

/// <summary>
/// What shows the player's coins at a lock or a machine: the uid made sure of, then the balance read from the bank
/// and shown; "Internet access is required" when either fails. The balance stays the last one read.
/// </summary>
public abstract class BalanceReader : Component
{
    public int rahaaOn;

    /// <summary>A balance has been read: the buy button shows its price.</summary>
    public bool valmis;

    /// <summary>Shows the balance just read.</summary>
    protected abstract void Shown(int balance);

    /// <summary>Says the bank cannot be reached.</summary>
    protected abstract void NoNetwork();

    /// <summary>Makes sure the device has a uid, then reads the balance.</summary>
    public void HaeUID() => StartRoutine(CoinBankClient.EnsureUid(World, NaytaPaljonOnRahaa, NoNetwork));

    /// <summary>Reads and shows the balance; advert rewards and the free-coin panel call it after coins were added.</summary>
    public void NaytaPaljonOnRahaa() => StartRoutine(CoinBankClient.ReadBalance(World, balance =>
    {
        rahaaOn = balance;
        valmis = true;
        Shown(balance);
    }, _ => NoNetwork()));
}
