using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player;
using Scribomat.Game.Promo;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Economy.Stores;

/// <summary>
/// An in-world store that sells one item without leaving the scene: a panel the player opens and closes with one
/// button, with the balance, a buy button and a watch-advert button that earns 400 coins. The two stores are this
/// one component with the steps each one names.
/// </summary>
public abstract class CoinStore : Component
{
    public const int AdvertCoins = 400;
    public const string GotCoins = "<color=#f2a93a>YOU GOT +400 COINS!</color>";
    public const float NoticeSeconds = 5f;

    public bool state;
    public SceneObject? InfoPanel;
    public UiText? InfoPanelSisalto;
    public SceneObject[] Piilota = [];
    public int rahaaOn;
    public bool valmis;
    public SceneObject? CanvasPeitto;
    public SceneObject? ButtonKatsoMainos;
    public UiText? BuyButtonTxt;

    /// <summary>The walking player, held still while the store is open so the pointer is free for its buttons.</summary>
    public FP_Controller? pelaaja;

    protected KeyValueStore Store => World.DeviceStore;

    /// <summary>The store's panel.</summary>
    protected abstract SceneObject? Panel { get; }

    /// <summary>The goods part of the panel, hidden once bought.</summary>
    protected abstract SceneObject? Goods { get; }

    /// <summary>The panel that announces the new item.</summary>
    protected abstract SceneObject? YouGot { get; }

    protected abstract int Price { get; }

    /// <summary>The store's caller id with the advert manager.</summary>
    protected abstract string CallerId { get; }

    protected abstract string NotEnoughText { get; }

    /// <summary>The item is the player's already.</summary>
    protected abstract bool Owned { get; }

    /// <summary>What closing the store does once the item is owned.</summary>
    protected abstract void OwnedSteps();

    /// <summary>The keys of the purchase.</summary>
    protected abstract void WritePurchase();

    /// <summary>The store's own step when an advert was watched, after the grant has been asked for.</summary>
    protected virtual void AdvertWatched() { }

    /// <summary>The store logs the changes of its advert button.</summary>
    protected virtual bool LogsAdvertButton => false;

    /// <summary>Opens the store, or closes it when it is open.</summary>
    protected void Toggle()
    {
        state = !state;
        Panel?.SetActive(state);
        foreach (var o in Piilota) o?.SetActive(!state);
        if (pelaaja != null) pelaaja.canControl = !state;
        if (state)
        {
            if (InfoPanelSisalto != null) InfoPanelSisalto.Text = "";
            NaytaPaljonOnRahaa();
            return;
        }
        if (objectives.Find(World) is { } hub)
        {
            hub.getTheObjective();
            hub.paivitaTilanne();
        }
        if (Owned) OwnedSteps();
    }

    protected override void Update()
    {
        if (!state || ButtonKatsoMainos == null) return;
        bool ready = NaytaMainos.instance is { MainosOnValmiina: true };
        if (ButtonKatsoMainos.ActiveSelf == ready) return;
        ButtonKatsoMainos.SetActive(ready);
        if (LogsAdvertButton) Debug.Log(ready ? "ButtonMainos OK true" : "ButtonMainos OK false");
    }

    /// <summary>The watch-advert button: an advert for the store when one is ready.</summary>
    public void KatsoMainos()
    {
        if (LogsAdvertButton) Debug.Log("KatsoMainos()");
        if (NaytaMainos.instance is { MainosOnValmiina: true } manager) manager.ShowAd(CallerId);
    }

    /// <summary>The advert was watched: 400 coins from the bank.</summary>
    public void MainosNaytetty()
    {
        HaeUID();
        AdvertWatched();
    }

    /// <summary>Makes sure the device has a uid, then asks the bank for the advert's coins; no uid, no coins.</summary>
    public void HaeUID() => StartRoutine(CoinBankClient.EnsureUid(World, Grant));

    private void Grant() => StartRoutine(CoinBankClient.GrantCoins(World, AdvertCoins, () =>
    {
        NaytaIlmoitus(GotCoins);
        NaytaPaljonOnRahaa();
    }, NaytaPaljonOnRahaa));

    public void NaytaPaljonOnRahaa()
    {
        Debug.Log("NaytaPaljonOnRahaa");
        StartRoutine(CoinBankClient.ReadBalance(World, balance =>
        {
            rahaaOn = balance;
            valmis = true;
            if (BuyButtonTxt != null) BuyButtonTxt.Text = "You have " + balance.ToString(CultureInfo.InvariantCulture) + " coins.";
        }, _ =>
        {
            if (BuyButtonTxt != null) BuyButtonTxt.Text = "";
        }));
    }

    /// <summary>The buy button: spends the price under the cover, or says how short the balance is.</summary>
    public void PainaBuyButton()
    {
        if (CanvasPeitto is { ActiveSelf: true }) return;
        if (rahaaOn >= Price)
        {
            OstaMagicWandRahalla();
            return;
        }
        NaytaIlmoitus(NotEnoughText + Text(Price) + " coins\nand you have " + Text(rahaaOn) + " coins");
    }

    public void OstaMagicWandRahalla()
    {
        CanvasPeitto?.SetActive(true);
        StartRoutine(CoinBankClient.SpendCoins(World, Price, Bought, () => CanvasPeitto?.SetActive(false)));
    }

    private void Bought()
    {
        Goods?.SetActive(false);
        YouGot?.SetActive(true);
        WritePurchase();
        CanvasPeitto?.SetActive(false);
    }

    /// <summary>Shows a notice for five seconds; a notice over another keeps the first one's time.</summary>
    public void NaytaIlmoitus(string text)
    {
        if (InfoPanelSisalto != null) InfoPanelSisalto.Text = text;
        if (InfoPanel is { ActiveSelf: false }) Invoke(nameof(SuljeInfoPanelKohta), NoticeSeconds);
        InfoPanel?.SetActive(true);
        Debug.Log("Nayta ilmoitus " + text);
    }

    public void SuljeInfoPanelKohta()
    {
        CancelInvoke();
        InfoPanel?.SetActive(false);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
