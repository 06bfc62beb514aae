using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Economy.Machines;

/// <summary>
/// A coin-operated machine that sells one item: its panel shows the balance and a priced buy button. The bank's
/// "OK" writes the ownership keys, posts the machine's event and leaves through the scene that shows the new item.
/// The machines differ only in the steps each one names.
/// </summary>
public abstract class CoinMachine : BalanceReader
{
    public const string Loading = "Loading...";

    public SceneObject? BlackCamera;
    public SceneObject? Nakyva;
    public int platform;
    public SceneObject? OutOfMagica;
    public UiText? CanvasInfo;
    public UiText? ButtonInfo;
    public SceneObject? piilota1;
    public SceneObject? piilota2;
    public SceneObject? piilota3;
    public SceneObject? piilota4;
    public string info = "";
    public TheDoors? TheDoors;
    public string? CanvasLoading;

    /// <summary>A spend is waiting for the bank: further presses change nothing.</summary>
    public bool ostoKesken;

    protected KeyValueStore Store => World.DeviceStore;

    protected TheDoors? Doors => TheDoors != null ? TheDoors : Core.Doors.TheDoors.instance;

    /// <summary>The price field of the machine.</summary>
    protected abstract int Price { get; set; }

    /// <summary>The price on this platform.</summary>
    protected abstract int PriceOn(int platformNumber);

    /// <summary>The object shown only on platforms 1 and 2.</summary>
    protected abstract SceneObject? PlatformObject { get; }

    protected abstract string BalanceSuffix { get; }

    protected abstract string ButtonText { get; }

    protected abstract string ButtonSuffix { get; }

    protected abstract string NotEnoughText { get; }

    /// <summary>Steps of the machine's own when it starts, before the balance is read.</summary>
    protected virtual void Starting() { }

    /// <summary>The black screen shows while the spend is in flight (the wand machine's busy state).</summary>
    protected virtual bool BlackWhileSpending => false;

    /// <summary>What the screen does when the purchase is answered "OK".</summary>
    protected virtual void PurchasedScreen()
    {
        BlackCamera?.SetActive(true);
        Nakyva?.SetActive(false);
    }

    /// <summary>The ownership and objective keys and the game event of the purchase.</summary>
    protected abstract void WritePurchase(Gamevents? events);

    /// <summary>Leaves through the scene that shows the new item.</summary>
    protected abstract void LeaveWithTheItem();

    protected override void Awake()
    {
        PlatformObject?.SetActive(false);
        platform = Store.GetInt(OnlineKeys.Platform);
        Price = PriceOn(platform);
        if (platform is 1 or 2) PlatformObject?.SetActive(true);
    }

    protected override void Start()
    {
        Starting();
        valmis = false;
        HaeUID();
    }

    protected override void Shown(int balance)
    {
        info = "You have <color=#ffc240>" + Text(balance) + BalanceSuffix;
        PaivitaInfoCanvas();
        PaivitaBuyButton();
        if (balance < Price && platform != 4) OutOfMagica?.SetActive(true);
    }

    // The panel shows even when it only has the failure to say.
    protected override void NoNetwork()
    {
        info = CoinBankClient.InternetRequired;
        PaivitaInfoCanvas();
    }

    /// <summary>Puts <see cref="info"/> on the message line and brings the panel up.</summary>
    public void PaivitaInfoCanvas()
    {
        if (CanvasInfo != null) CanvasInfo.Text = info;
        if (!BlackWhileSpending) BlackCamera?.SetActive(false);
        Nakyva?.SetActive(true);
    }

    public void PaivitaBuyButton()
    {
        if (ButtonInfo != null) ButtonInfo.Text = valmis ? ButtonText + Text(Price) + ButtonSuffix : Loading;
    }

    /// <summary>The buy button: spends the price when the last balance covers it, else says how short it is.</summary>
    public void PainaBuyButton()
    {
        if (ostoKesken) return;
        if (rahaaOn >= Price)
        {
            OstaMagicWandRahalla();
            return;
        }
        info = NotEnoughText + Text(Price) + "</color>\nand you have <color=#ffc240>" + Text(rahaaOn) + "</color> coins";
        PaivitaInfoCanvas();
    }

    public void OstaMagicWandRahalla()
    {
        if (ostoKesken) return;
        ostoKesken = true;
        if (BlackWhileSpending) BlackCamera?.SetActive(true);
        StartRoutine(CoinBankClient.SpendCoins(World, Price, OstaTaikasauva, Refused));
    }

    private void Refused()
    {
        ostoKesken = false;
        if (BlackWhileSpending) BlackCamera?.SetActive(false);
    }

    /// <summary>The bank took the coins: the item is the player's, and the machine leaves with it.</summary>
    public void OstaTaikasauva()
    {
        PurchasedScreen();
        WritePurchase(Gamevents.Find(World));
        Debug.Log("Okei");
        piilota1?.SetActive(false);
        piilota2?.SetActive(false);
        piilota3?.SetActive(false);
        piilota4?.SetActive(false);
        LeaveWithTheItem();
    }

    protected void ShowLoadingPanel() =>
        GameTemplates.Instantiate(World, string.IsNullOrEmpty(CanvasLoading) ? GameTemplates.CanvasLoading : CanvasLoading);

    protected static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
