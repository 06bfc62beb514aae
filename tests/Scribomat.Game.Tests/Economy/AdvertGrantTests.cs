/*
 * Follows coin grants from the reward to the bank and back to what the player sees. Each test
 * starts its own ShopRun, sets up a player, opens a scene and then either watches an advert
 * through WatchAt or calls the reward method directly. Grants and events arrive some steps later,
 * so results are awaited before the balance, texts and stored flags are compared. The bank's
 * balance is read separately from the shown text, because the two could differ.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Economy;
using Scribomat.Game.Economy.FreeCoins;
using Scribomat.Game.Economy.Machines;
using Scribomat.Game.Promo;

namespace Scribomat.Game.Tests.Economy;

/// <summary>
/// Coins for watched adverts and coins found, against the real bank and the stand-in adverts: the free-coin panel,
/// the flags of the 400-coin button, the treasure, a first grant without a uid, and the coin find.
/// </summary>
public sealed class AdvertGrantTests
{
    /// <summary>Presses a button as soon as an advert makes it show, and waits for the advert to pay.</summary>
    private static void WatchAt(ShopRun shop, string button, Func<bool> paid)
    {
        Assert.True(shop.StepUntil(() => shop.World.Find(button) != null, 6f), "no advert button " + button);
        shop.PressUi(button);
        // The caller decides what counts as paid, such as a total on the panel or a text on the
        // canvas.
        Assert.True(shop.StepUntil(paid, 6f), "the advert did not pay");
    }

    [Fact]
    public async Task Two_adverts_at_the_wand_machine_make_800_coins_and_the_machine_shows_the_banks_balance()
    {
        await using var shop = await ShopRun.StartAsync();
        await shop.NewPlayer(10);
        shop.Open("MagicWandOMatic", () => shop.World.FindObjectOfType<CoinMachine>()!.valmis);
        var panel = shop.World.FindObjectOfType<GiveMeSomeMagica>()!;
        Assert.True(shop.StepUntil(() => shop.Run.Host.FindGui("Short of coins? Watch") != null, 6f), "the hint never showed");
        WatchAt(shop, "Machine Canvas/FreeCoins/NappiNeljaSataa", () => panel.addedCoins == 400);
        // The panel adds up the coins of the whole visit, so the second wait must ask for 800; 400
        // would be true at once.
        WatchAt(shop, "Machine Canvas/FreeCoins/NappiNeljaSataa", () => panel.addedCoins == 800);
        Assert.Equal("+800 Vazuzi Ravud earned!", shop.TextOf("Machine Canvas/FreeCoins/DescriptionTxt"));
        // The 10 coins the player began with plus two grants of 400 make 810.
        Assert.True(shop.StepUntil(() => shop.TextOf("Machine Canvas/Nakyva/CanvasInfo") == "You have 810 coins"), "the machine kept its old balance");
        Assert.Equal(810, await shop.Balance());
        var hub = shop.World.FindObjectOfType<Story.Quests.objectives>()!;
        // The notice speaks of one advert's 400, not the visit's total; markup is stripped before
        // comparing.
        Assert.True(shop.StepUntil(() => Engine.UI.Text.RichText.Strip(hub.TaskNowShown) == "YOU GOT +400 COINS!", 2f), "no notice of the coins");
    }

    // The flags of the 400-coin button, the scene it sits in, the events its reward posts, and what shows once the coins are in.
    [Theory]
    [InlineData("VavorirariDErize", "VavorirariDerize", "260", "Machine Canvas/Nakyva/CanvasInfo", "You have 400 Coins")]
    [InlineData("MagicMap", "Mappi", "270", "Machine Canvas/Nakyva/CanvasInfo", "You have 400 Coins")]
    [InlineData("MagicSpellShop", "MagicSpellShop", "259", "Spell Shop Canvas/InfoPanel/CanvasInfo", "Choose a spell to buy.\nYou have 400 Coins")]
    [InlineData("MagicMap", "Mappi Achievement", "61 270", "Machine Canvas/Nakyva/CanvasInfo", "You have 400 Coins")]
    public async Task The_400_coin_button_posts_the_events_of_its_flags_and_refreshes_its_place(string scene, string flags, string events, string shown,
        string text)
    {
        await using var shop = await ShopRun.StartAsync();
        await shop.NewPlayer(0);
        shop.Open(scene, () => shop.World.FindObjectOfType<achievementAd>() != null);
        var advert = shop.World.FindObjectOfType<achievementAd>()!;
        // Set by the test itself from the row's flags, so the last row alone turns it on.
        advert.Achievement = flags.Contains("Achievement", StringComparison.Ordinal);
        // Remembers how many events were stored before the advert, so that Skip leaves those that
        // came afterwards.
        int before = shop.Run.StoredEvents().Count;
        string button = scene == "MagicSpellShop" ? "Spell Shop Canvas/NappiNeljaSataa" : "Machine Canvas/FreeCoins/NappiNeljaSataa";
        WatchAt(shop, button, () => shop.TextOf(shown) == text);
        Assert.Equal(400, await shop.Balance());
        // Event 33 is added to every row and taken out again outside the spell shop. The third row
        // thus wants 259 and 33, the last one 61 and 270.
        var wanted = events.Split(' ').Select(long.Parse).Append(33).ToHashSet();
        if (scene != "MagicSpellShop") wanted.Remove(33);
        // Order and extra events do not matter: the wanted set has to be contained in what
        // arrived.
        Assert.True(shop.StepUntil(() => wanted.IsSubsetOf(shop.Run.StoredEvents().Skip(before).Select(e => e.EventId)), 5f),
            "events " + string.Join(" ", shop.Run.StoredEvents().Skip(before).Select(e => e.EventId)));
    }

    [Fact]
    public async Task The_treasure_grants_1000_to_2999_once_a_visit_and_is_taken_only_when_the_bank_says_OK()
    {
        await using var shop = await ShopRun.StartAsync();
        await shop.NewPlayer(0);
        // The stored place decides which flag the find sets: place 1 goes with AARRE2, as the pair
        // 0 and 1 below shows.
        shop.Store.SetInt("AarrePaikka", 1);
        shop.World.Content.DownloadFrames = 1;
        shop.Open("AarreLock");
        var treasure = shop.World.FindObjectOfType<aarreAD>()!;
        WatchAt(shop, "Treasure Canvas/VidmoAdsOK", () => shop.TextOf("Treasure Canvas/Info/INFOTEXT").StartsWith("You found", StringComparison.Ordinal));
        // The amount varies from run to run, so it is read from the bank first and the shown text
        // is compared with it.
        int found = await shop.Balance();
        Assert.InRange(found, aarreAD.Least, aarreAD.Most);
        Assert.Equal("You found " + found + " coins!", shop.TextOf("Treasure Canvas/Info/INFOTEXT"));
        Assert.Equal((0, 1), (shop.Store.GetInt("AARRE1"), shop.Store.GetInt("AARRE2")));
        // A second reward in the same visit finds nothing more.
        shop.Call(treasure.MainosNaytetty);
        // Thirty steps give a second grant time to reach the bank, so an unchanged balance means
        // that none was made.
        shop.Run.Host.Step(30);
        Assert.Equal(found, await shop.Balance());
        Assert.Null(shop.World.Find("Treasure Canvas/VidmoAdsOK"));
    }

    [Fact]
    public async Task A_refused_treasure_stays_to_be_found()
    {
        // A grant salt that differs from the bank's makes the bank answer ERROR, which is how the
        // refusal is brought about.
        await using var shop = await ShopRun.StartAsync(o => o.Settings[WebSalts.GrantKey] = "NotTheBanksSalt");
        await shop.NewPlayer(0);
        shop.Store.SetInt("AarrePaikka", 0);
        shop.World.Content.DownloadFrames = 1;
        shop.Open("AarreLock");
        shop.Call(shop.World.FindObjectOfType<aarreAD>()!.MainosNaytetty);
        Assert.True(shop.StepUntil(() => shop.World.Log.Contains("Rahaa ei lisätty: ERROR")), "the grant was not refused");
        // Some steps after the refusal, so that a flag or text set late would still be seen.
        shop.Run.Host.Step(5);
        Assert.Equal(0, shop.Store.GetInt("AARRE1"));
        Assert.Equal("Searching...", shop.TextOf("Treasure Canvas/Info/INFOTEXT"));
    }

    [Fact]
    public async Task Without_a_uid_the_reward_asks_for_one_once_and_grants_to_it()
    {
        await using var shop = await ShopRun.StartAsync();
        shop.Store.SetString("uid", "");
        // A player without a uid may not get a ready machine, so a shown info text also counts as
        // having finished opening.
        shop.Open("MagicMap", () => shop.World.FindObjectOfType<CoinMachine>() is { valmis: true } or { info.Length: > 0 });
        long players = shop.Run.PlayerCount();
        // Emptied again because opening the scene may have fetched a uid; the reward itself has to
        // ask for one. The players are counted just before, so that just its own request adds to
        // the number.
        shop.Store.SetString("uid", "");
        shop.Call(shop.World.FindObjectOfType<achievementAd>()!.MainosNaytetty);
        Assert.True(shop.StepUntil(() => shop.Store.GetString("uid").Length > 0 && shop.World.Log.Contains("Rahaa löytyi 400")), "no grant to a new uid");
        // Exactly one more player: the reward registered once and did not repeat the request.
        Assert.Equal(players + 1, shop.Run.PlayerCount());
        Assert.Equal(400, await shop.Balance());
    }

    [Fact]
    public async Task A_coin_find_grants_a_multiple_of_four_up_to_252_sweeps_the_seeds_and_goes_once_it_may()
    {
        await using var shop = await ShopRun.StartAsync();
        await shop.NewPlayer(0);
        shop.Open("TheScribomatRoom");
        var amounts = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            var seed = shop.World.CreateObject("Jyva Pickup");
            seed.Tag = randomCoinsFound.SeedTag;
            // Filled inside the call below, which runs before the next line reads it.
            randomCoinsFound find = null!;
            shop.Call(() => find = GameTemplates.Instantiate(shop.World, CoinTemplates.CoinFind).GetComponent<randomCoinsFound>()!);
            Assert.True(shop.StepUntil(() => find.annettu), "the find was not granted");
            amounts.Add(find.maara);
            Assert.Equal("You found " + find.maara + " coins", Engine.UI.Text.RichText.Strip(find.AnnaRahaTxt!.Text));
            Assert.False(EngineObject.IsLive(seed));
            shop.Run.Host.Step();
            // Being granted does not close the find: it outlives another step and goes in the step
            // after voiSulkea.
            Assert.True(EngineObject.IsLive(find));
            shop.Call(find.voiSulkea);
            shop.Run.Host.Step();
            Assert.False(EngineObject.IsLive(find));
        }
        Assert.All(amounts, a => Assert.True(a is >= 4 and <= 252 && a % 4 == 0, a + " coins"));
        // Multiples of four from 4 to 252 allow 63 amounts, so six equal finds would point to a
        // fixed value rather than chance.
        Assert.True(amounts.Distinct().Count() > 1, "every find was " + amounts[0]);
        // The player began with 0, so the sum shows that each amount on screen was booked once.
        Assert.Equal(amounts.Sum(), await shop.Balance());
    }
}
