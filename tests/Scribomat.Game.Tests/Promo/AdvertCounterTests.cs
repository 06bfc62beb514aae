/*
 * Checks when the game asks for an advert and who is told how it ended. Visits to the counting
 * scenes raise a stored count, Generalad for the quest book or Typeadtimes shared by the sentence
 * chooser and the doors, and an advert falls due once the count has reached an interval the server
 * may set. Tests set options and variables before the run starts, wait for an advert to be ready,
 * load scenes and end the advert through AdvertService.Finish. The last test puts the reward
 * receivers in one made-up scene and checks that each caller id pays its own receiver.
 */
using System.Globalization;
using Scribomat.Engine.Platform;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Economy.FreeCoins;
using Scribomat.Game.Economy.Stores;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Tests.Economy;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Promo;

/// <summary>
/// The adverts of the interval counters, the score screen's continue button, the doors' interval flag and the
/// advert manager's reward rows, with the stand-in adverts and the real web service.
/// </summary>
public sealed class AdvertCounterTests
{
    /// <summary>
    /// Zero ready seconds spare the tests the wait for an advert. Being online matters for the
    /// interval, which is a server variable: offline the request fails and the counters use their
    /// own defaults.
    /// </summary>
    private static GameRun.Options Options(bool online = true)
    {
        var options = new GameRun.Options { Online = online };
        options.Settings[AdvertSettings.ReadySeconds] = "0";
        return options;
    }

    /// <summary>A light scene with the run's services, stepped until an advert is ready.</summary>
    private static void AdvertReady(GameRun run)
    {
        // Goes through a scene that none of the counters belongs to, so waiting here does not use
        // up a visit.
        run.Load("MagicWandBought");
        Assert.True(run.StepUntil(() => NaytaMainos.instance is { MainosOnValmiina: true }, 5f), "no advert got ready");
    }

    // The counter and its scene, the server's interval (null: the request fails), the count before, and for each visit from then
    // the count it stores, or "ad" when the advert is asked for (and then closed unwatched).
    [Theory]
    [InlineData("Generalad", "questbook", "3", 0, "1 2 3 ad ad")]
    [InlineData("Generalad", "questbook", "soon", 0, "ad")]
    [InlineData("Generalad", "questbook", null, 2, "3 4 ad")]
    [InlineData("Typeadtimes", "selectSentence", "2", 0, "1 2 ad 1")]
    [InlineData("Typeadtimes", "selectSentence", null, 12, "13 14 ad 1")]
    public async Task An_advert_is_asked_for_once_the_count_passes_the_interval(string counter, string scene, string? interval, int before, string visits)
    {
        // A null interval is played as an offline run, so the request itself fails. The text
        // \"soon\" instead reaches the game and cannot be read as a number, which makes the advert
        // due at once, even at a count of 0.
        var options = Options(online: interval != null);
        if (interval != null) options.Variables[counter == "Generalad" ? adGeneral.IntervalName : chooseSentenceMainos.IntervalName] = interval;
        await using var run = await GameRun.StartAsync(options);
        AdvertReady(run);
        // Set after the waiting scene and before the first counted visit, so the row's starting
        // count is exact.
        run.Store.SetInt(counter, before);
        var adverts = AdvertService.Of(run.World);
        var seen = new List<string>();
        // Only the number of entries matters here. With interval 3 the visits store 1, 2 and 3,
        // and the fourth finds the count at 3 and asks. Closing the advert leaves Generalad at 3,
        // so the fifth asks again, while Typeadtimes starts over and stores 1.
        foreach (var _ in visits.Split(' '))
        {
            // Both numbers are taken before the load, since the visit may already be counted while
            // the scene starts.
            int shown = adverts.ShownCount, count = run.Store.GetInt(counter);
            run.Load(scene);
            Assert.True(run.StepUntil(() => adverts.ShownCount > shown || run.Store.GetInt(counter) != count, 5f), "visit " + (seen.Count + 1) + " counted nothing");
            // The advert decides the entry, whatever happened to the stored count on the same
            // visit.
            bool asked = adverts.ShownCount > shown;
            seen.Add(asked ? "ad" : run.Store.GetInt(counter).ToString(CultureInfo.InvariantCulture));
            if (!asked) continue;
            // The manager must hold the id of the counter that asked, as the outcome is handed
            // back by that id.
            Assert.Equal(scene == "questbook" ? adGeneral.Caller : chooseSentenceMainos.Caller, NaytaMainos.instance!.MainosID);
            // Ends the advert before the next visit, and the step after it lets the outcome reach
            // the caller.
            adverts.Finish(AdvertOutcome.Closed);
            run.Host.Step();
        }
        Assert.Equal(visits, string.Join(" ", seen));
    }

    [Fact]
    public async Task A_due_advert_waits_until_one_is_ready_and_a_watched_one_starts_the_count_again()
    {
        var options = Options();
        // No advert is ready until the test lets one be.
        options.Settings[AdvertSettings.Mode] = "never";
        // With an interval of 0 and a stored count of 5 the advert is due on the first visit.
        options.Variables[adGeneral.IntervalName] = "0";
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetInt("Generalad", 5);
        // Telemetry lives from the first scene that makes it, as from the start-up on.
        run.Load("MagicWandBought");
        run.Load("questbook");
        var member = run.World.FindObjectOfType<adGeneral>()!;
        Assert.True(run.StepUntil(() => member.naytaMainos, 3f), "the advert was not due");
        // Waiting for an advert must not change the count.
        Assert.Equal(5, run.Store.GetInt("Generalad"));
        // The mode changes while the scene runs, so the waiting member has to notice the ready
        // advert by itself, without another visit.
        run.World.Settings.Set(AdvertSettings.Mode, "normal");
        Assert.True(run.StepUntil(() => AdvertService.Of(run.World).IsShowing, 4f), "the advert never came when it was ready");
        Assert.False(member.naytaMainos);
        // Events stored up to here are skipped below, so only an event 60 that follows the watched
        // advert can pass.
        int events = run.StoredEvents().Count;
        AdvertService.Of(run.World).Finish(AdvertOutcome.Watched);
        Assert.True(run.StepUntil(() => run.Store.GetInt("Generalad") == 0, 4f), "the count did not start again");
        Assert.True(run.StepUntil(() => run.StoredEvents().Skip(events).Any(e => e.EventId == 60), 4f), "no event 60");
    }

    [Fact]
    public async Task The_door_hub_and_the_chooser_count_the_same_passes()
    {
        await using var run = await GameRun.StartAsync(Options());
        AdvertReady(run);
        run.Store.SetInt("Typeadtimes", 0);
        run.LoadOnline("TheAuditoriumOfMagic");
        run.Host.Step(2);
        var doors = TheDoors.instance!;
        Assert.True(doors.katsoIntervalli);
        // No interval was put among the server's variables, so the door keeps its default.
        Assert.Equal(TheDoors.DefaultInterval, doors.invervalliLuku);
        doors.MainoSOK = true;
        doors.AloitaArena();
        // The door stores 1 and the chooser then stores 2, which shows that both use the same
        // count.
        Assert.Equal(1, run.Store.GetInt("Typeadtimes"));
        // The door's own load ends first, so it cannot land on top of the chooser on a slow machine.
        Assert.True(run.StepUntil(() => run.Scene == "TheArena"), "the door did not lead to the arena but " + run.Scene);
        run.Load("selectSentence");
        Assert.True(run.StepUntil(() => run.Store.GetInt("Typeadtimes") == 2), "the chooser did not count on");
    }

    [Fact]
    public async Task Every_scene_with_an_interval_door_counts_its_passes_with_the_common_interval()
    {
        // Sorted by ordinal so the comparison does not hang on the order of the specs. A new scene
        // with an interval door has to be added to the expected list.
        var scenes = CastleWorld.Specs.Where(CastleWorld.HasIntervalDoor).Select(s => s.Name).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(["TheArenaInside", "TheAuditoriumOfMagic"], scenes);
        await using var run = await GameRun.StartAsync(Options(online: false));
        foreach (var scene in scenes)
        {
            run.Load(scene);
            run.Host.Step(2);
            Assert.True(TheDoors.instance!.katsoIntervalli, scene);
            Assert.Equal(TheDoors.DefaultInterval, TheDoors.instance.invervalliLuku);
        }
    }

    // The number of a card shown, and where the continue button goes.
    [Theory]
    [InlineData(0, "newCard")]
    [InlineData(1, "selectSentence")]
    [InlineData(3, "selectSentence")]
    public async Task The_score_screens_continue_goes_to_the_new_card_until_one_was_shown(int cardShown, string next)
    {
        await using var run = await GameRun.StartAsync(Options(online: false));
        // Stored before the screen loads. Any number above zero means a card was shown, 3 as well
        // as 1.
        run.Store.SetInt("Card Shown", cardShown);
        run.Load("scoreWithAd");
        run.Host.Step(2);
        Assert.Null(run.Host.FindGui("Next"));
        run.Host.Click(run.Host.FindGui("Continue")!.Rect);
        // On failure the message names the scene reached instead, which tells a wrong turn from no
        // turn at all.
        Assert.True(run.StepUntil(() => run.Scene == next, 20f), "went to " + run.Scene);
    }

    [Fact]
    public async Task Each_reward_reaches_the_instance_its_caller_id_names_exactly()
    {
        var options = Options();
        // Intervals of 100 keep both counters in the bench scene from asking for adverts of their
        // own between the rewards.
        options.Variables[adGeneral.IntervalName] = "100";
        options.Variables[chooseSentenceMainos.IntervalName] = "100";
        await using var shop = await ShopRun.StartAsync(o =>
        {
            // The shop run builds its own options, so the settings and variables are copied over
            // one by one.
            foreach (var (k, v) in options.Settings) o.Settings[k] = v;
            foreach (var (k, v) in options.Variables) o.Variables[k] = v;
        });
        await shop.NewPlayer(0);
        // A count other than zero, so that the general advert's reward can be seen to set it back
        // to 0.
        shop.Store.SetInt("Generalad", 5);
        // All the receivers stand in one scene, so a reward that went to the wrong one would show
        // in another's total or notice.
        shop.World.Scenes.Catalogue.Add("RewardBench", b =>
        {
            b.RunServices();
            var canvas = b.Object("Bench Canvas").With<Canvas>();
            UiText Text(string name) => b.Object(name, canvas).AddComponent<UiText>();
            b.Object("Wand Store").With<Taikasauvakauppa>(s => s.InfoPanelSisalto = Text("Wand Notice"));
            b.Object("Broom Store").With<Lentavaluutakauppa>(s => s.InfoPanelSisalto = Text("Broom Notice"));
            b.Object("Demo").AddComponent<VidmoAdsDemo>();
            b.Object("Free Coins").AddComponent<GiveMeSomeMagica>();
            var shopAdvert = b.Object("Achievement");
            // The achievement advert and the shop notice sit on one object. With MagicSpellShop
            // set, the reward is announced in the shop's notice.
            shopAdvert.With<achievementAd>(a => a.MagicSpellShop = true).With<magicShopAd>(m => m.CanvasInfo = Text("Shop Notice"));
            b.Object("Treasure").AddComponent<aarreAD>();
            b.Object("General").AddComponent<adGeneral>();
            b.Object("Chooser").AddComponent<chooseSentenceMainos>();
        });
        shop.Run.LoadOnline("RewardBench");
        var adverts = AdvertService.Of(shop.World);

        // Plays one advert through for a caller id: waits until one is ready, shows it, ends it as
        // watched and steps so that the receiver can act. Each call leaves no advert open for the
        // next.
        void Reward(string id)
        {
            // Ready by the game's flag and by the service itself, so the show cannot meet a stale flag.
            bool ready = shop.StepUntil(() => NaytaMainos.instance is { MainosOnValmiina: true, ReadyNow: true }, 20f);
            Assert.True(ready, "no advert for " + id + ": manager " + (NaytaMainos.instance is { } m ? "flag " + m.MainosOnValmiina + ", ready " + m.ReadyNow : "gone")
                + ", showing " + adverts.IsShowing + ", in " + shop.Run.Scene);
            shop.Call(() => NaytaMainos.instance!.ShowAd(id));
            Assert.True(adverts.IsShowing, "the advert for " + id + " did not open");
            shop.Run.Host.Step();
            adverts.Finish(AdvertOutcome.Watched);
            shop.Run.Host.Step(2);
        }

        // A caller id that differs only in letter case reaches no one: the free-coin panel's total shows one reward below.
        Reward("giveMeSomeMagica");
        foreach (var id in new[] { "Taikasauvakauppa", "Lentavaluutakauppa", "VidmoAdsDemo", "GiveMeSomeMagica", "achievementAd", "aarreAD", "adGeneral" })
            Reward(id);
        // The totals must be exactly 400. A second reward to the free-coin panel, from the id in
        // the wrong case, would not fit.
        Assert.True(shop.StepUntil(() => shop.World.FindObjectOfType<GiveMeSomeMagica>()!.addedCoins == 400
            && shop.World.FindObjectOfType<VidmoAdsDemo>()!.addedCoins == 400
            && shop.TextOf("Bench Canvas/Wand Notice") == "YOU GOT +400 COINS!"
            && shop.TextOf("Bench Canvas/Broom Notice") == "YOU GOT +400 COINS!"
            && shop.TextOf("Bench Canvas/Shop Notice") == "+400 coins added!"
            && shop.World.FindObjectOfType<aarreAD>()!.searching
            && shop.Store.GetInt("Generalad") == 0, 20f),
            "a reward did not reach its instance: " + string.Join(", ",
                shop.World.FindObjectOfType<GiveMeSomeMagica>()!.addedCoins, shop.World.FindObjectOfType<VidmoAdsDemo>()!.addedCoins,
                shop.TextOf("Bench Canvas/Wand Notice"), shop.TextOf("Bench Canvas/Broom Notice"), shop.TextOf("Bench Canvas/Shop Notice"),
                shop.World.FindObjectOfType<aarreAD>()!.searching, shop.Store.GetInt("Generalad")));
        // The treasure picks its own amount, so it is read from the instance instead of being
        // written here.
        int treasure = shop.World.FindObjectOfType<aarreAD>()!.amount;
        // The balance is asked for only once the treasure is marked as found, as its coins arrive
        // later than the notices.
        Assert.True(shop.StepUntil(() => shop.Store.GetInt("AARRE1") == 1, 20f));
        // Five ids pay 400 each, 2000 together, and the treasure adds its amount. The general
        // advert only resets its count. The player began with 0.
        Assert.Equal(5 * 400 + treasure, await shop.Balance());

        // Comes last because its reward leaves for the sentence chooser, and the bench scene with
        // the other receivers goes with it.
        Reward("chooseSentenceMainos");
        Assert.True(shop.StepUntil(() => shop.Run.Scene == "selectSentence", 20f), "went to " + shop.Run.Scene);
        Assert.Equal(11, NaytaMainos.CallerIds.Distinct().Count());
    }
}
