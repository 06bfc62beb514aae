/*
 * Exercises the wand and broom stores inside the Scribomat room, and the broom stand on its own.
 * The store tests set a balance at the bank through ShopRun, load the room, open a store by
 * message and then read results from the canvas, the device store and the bank. Balances are
 * chosen so that the sum shown tells which grants or charges went through. The stand test needs no
 * bank: it builds a small scene on a bare host and checks which objects the stored keys leave
 * visible.
 */
using Scribomat.Game.Core.Web;
using Scribomat.Game.Economy.Stores;

namespace Scribomat.Game.Tests.Economy;

/// <summary>
/// The wand and broom stores of the Scribomat room against the real bank and the stand-in adverts: buying, the
/// advert's 400 coins, a refused grant, who gets the advert's callback, and what the broom stand offers.
/// </summary>
public sealed class StoreTests
{
    /// <summary>
    /// Passes no ready condition, so only the scene is loaded on return; the balance is waited for
    /// in Open&lt;T&gt;.
    /// </summary>
    private static void OpenRoom(ShopRun shop) => shop.Open("TheScribomatRoom");

    /// <summary>
    /// Relies on the store's object being named after its type. The toggle method is sent by name,
    /// valmis then tells that the balance has been read, and one more frame lets the canvas show
    /// it.
    /// </summary>
    private static T Open<T>(ShopRun shop, string toggle) where T : CoinStore
    {
        var store = shop.World.FindObjectOfType<T>()!;
        shop.Call(() => shop.World.Find(typeof(T).Name)!.SendMessage(toggle));
        Assert.True(shop.StepUntil(() => store.valmis), "the balance was never read");
        shop.Run.Host.Step();
        return store;
    }

    [Fact]
    public async Task The_bought_wand_holds_the_first_spell_in_the_first_slot_and_the_stand_offers_nothing_more()
    {
        await using var shop = await ShopRun.StartAsync();
        await shop.NewPlayer(900);
        // Filling the slots with 7 first makes the expected 1, 0, 0, 0 prove that the purchase
        // wrote all four.
        foreach (var slot in new[] { "S1", "S2", "S3", "S4" }) shop.Store.SetInt(slot, 7);
        OpenRoom(shop);
        var store = Open<Taikasauvakauppa>(shop, nameof(Taikasauvakauppa.AvaaMagicWandOMatic));
        Assert.Equal("You have 900 coins.", shop.TextOf("MagicWandOMatic Canvas/MagicWandOMatic/Goods/BuyButtonTxt"));
        shop.PressUi("MagicWandOMatic Canvas/MagicWandOMatic/Goods/BuyButton");
        // The second press follows directly, before the purchase has been seen to finish. The
        // balance of 100 checked below, 900 - 800, shows a single charge.
        shop.Call(store.PainaBuyButton);
        Assert.True(shop.StepUntil(() => shop.Store.GetInt("MagicWand") == 1));
        shop.Run.Host.Step(3);
        Assert.Equal(100, await shop.Balance());
        Assert.Equal((1, 0, 0, 0), (shop.Store.GetInt("S1"), shop.Store.GetInt("S2"), shop.Store.GetInt("S3"), shop.Store.GetInt("S4")));
        Assert.Equal(2, shop.Store.GetInt("ObjectiveValueSpells"));
        // Find gives null for an object that is not shown, so these three lines check that the
        // goods and the cover have given way to the YouGot panel.
        Assert.NotNull(shop.World.Find("MagicWandOMatic Canvas/MagicWandOMatic/YouGot"));
        Assert.Null(shop.World.Find("MagicWandOMatic Canvas/MagicWandOMatic/Goods"));
        Assert.Null(shop.World.Find("MagicWandOMatic Canvas/MagicWandOMatic/CanvasPeitto"));

        // The handler that opened the store is called once more; afterwards the stand must count
        // the wand as bought and no longer show its opening button.
        shop.Call(store.AvaaMagicWandOMatic);
        shop.Run.Host.Step();
        Assert.True(shop.World.FindObjectOfType<triggerTaikasauva>()!.ostettu);
        Assert.Null(shop.World.Find("AvaaMagicWandOMatic Button"));
    }

    [Fact]
    public async Task A_watched_advert_adds_400_coins_shows_the_banks_balance_and_only_the_first_store_hears_of_it()
    {
        await using var shop = await ShopRun.StartAsync();
        await shop.NewPlayer(50);
        OpenRoom(shop);
        // A second broom store in the same room: the advert manager calls only the first one that woke.
        var second = shop.World.CreateObject("Second Broom Store").AddComponent<Lentavaluutakauppa>();
        // The second store gets a notice of its own, so that a callback reaching it would leave a
        // visible trace: text here or a changed rahaaOn.
        var secondNotice = shop.World.CreateObject("Second Notice").AddComponent<Engine.UI.Retained.UiText>();
        second.InfoPanelSisalto = secondNotice;
        var store = Open<Lentavaluutakauppa>(shop, nameof(Lentavaluutakauppa.AvaaVavorirariDErize));
        // Adding a second store must not have replaced the instance that the scene's own store
        // set.
        Assert.Same(store, Lentavaluutakauppa.instance);
        Assert.True(shop.StepUntil(() => shop.World.Find("BroomOMatic Canvas/BroomOMatic/ButtonKatsoMainos") != null, 5f), "no advert button");
        shop.PressUi("BroomOMatic Canvas/BroomOMatic/ButtonKatsoMainos");
        Assert.True(shop.StepUntil(() => shop.TextOf("InfoPanelSisalto") == "YOU GOT +400 COINS!", 6f), "no notice");
        // 50 + 400: the text changes only after the notice, once the balance has been read again.
        Assert.True(shop.StepUntil(() => shop.TextOf("BroomOMatic Canvas/BroomOMatic/Goods/BuyButtonTxt") == "You have 450 coins."), "the balance was not read again");
        Assert.Equal(450, await shop.Balance());
        Assert.Equal("", secondNotice.Text);
        Assert.Equal(0, second.rahaaOn);
    }

    [Fact]
    public async Task A_refused_grant_announces_nothing_and_the_balance_shown_stays_the_banks()
    {
        // Only the game's grant setting is changed. The test's own Grant hashes with
        // ServiceSalts.Grant, so the bank still accepts it.
        await using var shop = await ShopRun.StartAsync(o => o.Settings[WebSalts.GrantKey] = "NotTheBanksSalt");
        await shop.NewPlayer(70);
        OpenRoom(shop);
        var store = Open<Taikasauvakauppa>(shop, nameof(Taikasauvakauppa.AvaaMagicWandOMatic));
        // Five coins are added behind the store's back after it has read 70. The 75 expected later
        // therefore proves a fresh read after the advert, while an accepted advert grant would
        // have given 475.
        await shop.Grant(shop.Store.GetString("uid"), 5);
        Assert.True(shop.StepUntil(() => shop.World.Find("MagicWandOMatic Canvas/MagicWandOMatic/ButtonKatsoMainos") != null, 5f), "no advert button");
        shop.PressUi("MagicWandOMatic Canvas/MagicWandOMatic/ButtonKatsoMainos");
        Assert.True(shop.StepUntil(() => shop.TextOf("MagicWandOMatic Canvas/MagicWandOMatic/Goods/BuyButtonTxt") == "You have 75 coins.", 6f), "the balance was not read");
        // Time for a late notice to appear before its absence is checked.
        shop.Run.Host.Step(10);
        Assert.Equal("", shop.TextOf("InfoPanelSisalto"));
        Assert.Null(shop.World.Find("InfoPanel"));
        Assert.Equal(75, store.rahaaOn);
    }

    /// <summary>
    /// Only a Luuta of exactly 1 counts as bought: 0 and 2 both offer the store. For a bought broom
    /// outdoors with SavePuff 1, PuffSickQuest 2 hides everything, while 3 hides both triggers but
    /// keeps the meshes.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0, true, false, true)]
    [InlineData(1, false, 1, 0, false, true, true)]
    [InlineData(1, true, 0, 0, false, true, true)]
    [InlineData(1, true, 1, 2, false, false, false)]
    [InlineData(1, true, 1, 3, false, false, true)]
    [InlineData(2, true, 1, 0, true, false, true)]
    public void The_broom_stand_offers_the_store_until_the_broom_is_bought_and_then_the_broom(int luuta, bool outdoors, int savePuff, int puffSick,
        bool buy, bool fly, bool meshes)
    {
        using var host = Walking.GameHost.Create();
        // The scene holds nothing but the state component and the three objects it switches, so
        // what is found afterwards depends on the row alone.
        host.World.Scenes.Catalogue.Add("BroomStandBench", b =>
        {
            var state = b.Object("broomstickState").AddComponent<broomstickState>();
            state.BuyBroomstickTrigger = b.Object("Buy");
            state.FlyBroomstickTrigger = b.Object("Fly");
            state.LuutaMeshit = b.Object("Meshes");
            state.ulkotila = outdoors;
        });
        // The keys are stored before the scene loads, so that the component finds them when it
        // starts.
        host.World.DeviceStore.SetInt("Luuta", luuta);
        host.World.DeviceStore.SetInt("SavePuff", savePuff);
        host.World.DeviceStore.SetInt("PuffSickQuest", puffSick);
        host.LoadScene("BroomStandBench");
        host.Step();
        Assert.Equal((buy, fly, meshes), (host.World.Find("Buy") != null, host.World.Find("Fly") != null, host.World.Find("Meshes") != null));
    }
}
