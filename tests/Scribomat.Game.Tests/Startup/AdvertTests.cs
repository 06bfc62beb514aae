/*
 * Plays adverts in a stepped GameRun and judges them by what is stored, logged and on screen. Run
 * fixes the advert mode and the launch switch before the game starts. Most tests then load a room,
 * take the manager from NaytaMainos.instance, step until MainosOnValmiina says an advert is ready,
 * and call ShowAd with the id of the caller to be paid. The last tests cover the way through the
 * launch advert, the stored switch and the gate between rooms.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Engine.UI;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Promo;

namespace Scribomat.Game.Tests.Startup;

/// <summary>The advert manager with the stand-in service, and the launch advert before the first room.</summary>
public sealed class AdvertTests
{
    /// <summary>
    /// A null launch switch leaves the variable out altogether, which differs from sending a value
    /// that turns the advert off.
    /// </summary>
    private static async Task<GameRun> Run(string mode = "normal", bool online = true, string? launchSwitch = null)
    {
        var options = new GameRun.Options { Online = online };
        options.Settings[AdvertSettings.Mode] = mode;
        if (launchSwitch != null) options.Variables["typeloadad"] = launchSwitch;
        return await GameRun.StartAsync(options);
    }

    [Fact]
    public async Task An_advert_gets_ready_after_start_and_pays_the_caller_only_when_watched_to_the_end()
    {
        await using var run = await Run();
        run.Load("TheScribomatRoom");
        var manager = NaytaMainos.instance!;
        // Not ready straight after the load, so the wait below proves that an advert really got
        // ready in between.
        Assert.False(manager.MainosOnValmiina);
        Assert.True(run.StepUntil(() => manager.MainosOnValmiina, 4f));
        Assert.True(run.StepUntil(() => Reachability.Of(run.World).IsVerified), "the web service was not verified");
        Assert.True(manager.AdsAsennettu);

        manager.ShowAd("TheDoors");
        run.Host.Step();
        Assert.NotNull(run.Host.FindGui("Reward in"));
        // Showing uses up the ready advert; the next ShowAd has to wait for another.
        Assert.False(manager.MainosOnValmiina);
        Assert.True(run.StepUntil(() => run.Store.GetInt("Mainosvuorossa") == 1, 3f), "the door hub was not paid");
        Assert.True(run.World.Log.Contains("Mainoksen katsomisesta palkitaan! Placement: "));
        Assert.Null(run.World.Find("AdvertScreen"));

        // Closed with its button before the end: nothing is paid. Nothing beneath takes the press.
        run.Store.SetInt("Mainosvuorossa", 0);
        Assert.True(run.StepUntil(() => manager.MainosOnValmiina, 4f), "no second advert");
        int pressed = 0;
        // Counts the presses that get through the advert. It fills the screen, so both clicks
        // below would land on it.
        run.World.CreateObject("Beneath").AddComponent<FullScreenButton>().Pressed = () => pressed++;
        manager.ShowAd("TheDoors");
        run.Host.Step();
        run.Host.Click(run.World.Screen.Width / 2f, run.World.Screen.Height / 2f);
        run.Host.Click(run.Host.Gui.First(c => c.Text == "Close").Rect);
        Assert.Equal(0, pressed);
        // Gives a wrong payment two seconds to turn up before the store is read.
        run.Host.StepSeconds(2f);
        Assert.Equal(0, run.Store.GetInt("Mainosvuorossa"));
        Assert.True(run.World.Log.Contains("Mainos suljettu"));
    }

    private sealed class FullScreenButton : Component
    {
        public Action? Pressed { get; set; }

        protected override void OnGui()
        {
            if (Gui.Button(new Rect(0, 0, Gui.ScreenWidth, Gui.ScreenHeight), "beneath")) Pressed?.Invoke();
        }
    }

    [Fact]
    public async Task Without_an_advert_ShowAd_only_logs_and_a_reward_goes_to_the_last_caller_id_exactly()
    {
        await using var run = await Run();
        // Asked at once: waiting for the service first would let a slow machine's advert get ready meanwhile.
        run.Load("TheScribomatRoom");
        // No frame has been stepped since the load, so the advert cannot have become ready by
        // stepping.
        var manager = NaytaMainos.instance!;
        manager.ShowAd("TheDoors");
        Assert.True(run.World.Log.Contains("Mainosta ei ole saatavilla tapahtumalle: TheDoors"));
        Assert.True(run.StepUntil(() => manager.MainosOnValmiina, 4f));
        // Differs from the paid id only in case. The advert runs to its end, yet nothing is paid,
        // because the id must match exactly.
        manager.ShowAd("thedoors");
        // The log line is awaited too, since a missing screen alone could also mean that the
        // advert had not opened yet.
        Assert.True(run.StepUntil(() => run.World.Find("AdvertScreen") == null && run.World.Log.Contains("Mainos suljettu"), 4f));
        Assert.Equal(0, run.Store.GetInt("Mainosvuorossa"));
    }

    [Theory]
    [InlineData("never")]
    [InlineData("fail")]
    [InlineData("close")]
    public async Task The_settings_keep_adverts_away_or_make_them_end_without_reward(string mode)
    {
        await using var run = await Run(mode);
        run.LoadOnline("TheScribomatRoom");
        var manager = NaytaMainos.instance!;
        if (mode == "never")
        {
            // Waits as long as the other modes are given to get an advert ready, so that staying
            // unready means something.
            run.Host.StepSeconds(4f);
            Assert.False(manager.MainosOnValmiina);
            return;
        }
        Assert.True(run.StepUntil(() => manager.MainosOnValmiina, 4f));
        manager.ShowAd("TheDoors");
        run.Host.StepSeconds(2f);
        Assert.Equal(0, run.Store.GetInt("Mainosvuorossa"));
        Assert.Null(run.World.Find("AdvertScreen"));
    }

    [Fact]
    public async Task A_second_manager_removes_itself_and_the_first_keeps_its_state()
    {
        await using var run = await Run();
        run.LoadOnline("TheScribomatRoom");
        var first = NaytaMainos.instance!;
        Assert.True(run.StepUntil(() => first.MainosOnValmiina, 4f));
        // This scene brings a manager of its own. After one frame only the first may be left,
        // still holding its ready advert.
        run.Load("lataaTiedot");
        run.Host.Step();
        Assert.Same(first, NaytaMainos.instance);
        Assert.True(first.MainosOnValmiina);
        Assert.Single(run.World.FindObjectsOfType<NaytaMainos>());
        Assert.Single(run.World.FindObjectsOfType<superlatari>());
    }

    /// <summary>
    /// Switch 2 asks for the launch advert and 1 does not. With fail the cover still appears, but
    /// no advert counts as shown.
    /// </summary>
    [Theory]
    [InlineData("normal", "2", true)]
    [InlineData("close", "2", true)]
    [InlineData("fail", "2", true)]
    [InlineData("normal", "1", false)]
    public async Task The_launch_advert_leads_into_the_room_whether_it_is_watched_closed_or_fails(string mode, string launchSwitch, bool shown)
    {
        await using var run = await Run(mode, launchSwitch: launchSwitch);
        run.Store.SetString("uid", "abcdef0123456789");
        run.Load("Logo");
        // The stored switch and a ready advert are both awaited before the door is pressed, so
        // that the outcome depends on the row and not on timing.
        Assert.True(run.StepUntil(() => run.Store.GetInt("qvrlaunchad") == int.Parse(launchSwitch, System.Globalization.CultureInfo.InvariantCulture), 5f));
        Assert.True(run.StepUntil(() => NaytaMainos.instance!.MainosOnValmiina, 4f));
        run.LoadOnline("LoginRutiini");
        run.Host.Step();
        run.Press("EnterCastle");
        Assert.Equal(shown, run.World.Find("LaunchAdvertCover") != null);
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatRoom", 5f), mode + " stranded the player");
        // Compares two truths: normal and close need a count of exactly 1, while fail and switch 1
        // need any other count.
        Assert.Equal(shown && mode != "fail", AdvertService.Of(run.World).ShownCount == 1);
    }

    [Fact]
    public async Task The_launch_switch_is_stored_even_when_the_logo_has_moved_on_before_the_reply()
    {
        await using var run = await Run(launchSwitch: "2");
        run.Load("Logo");
        // Leaves the logo without stepping in between. The asking object must outlive its scene to
        // store the reply, and must then remove itself.
        run.World.Scenes.Catalogue.Add("Elsewhere", b => b.Object("Floor"));
        run.Load("Elsewhere");
        Assert.True(run.StepUntil(() => run.Store.GetInt("qvrlaunchad") == 2, 10f), "the reply was lost with the logo");
        Assert.True(run.StepUntil(() => run.World.Find("UidBeforeAnythingElse") == null, 2f), "the asker stayed after its work");
    }

    [Fact]
    public async Task The_gate_counts_the_passage_and_sends_the_player_on_with_the_destination_spawn_id()
    {
        await using var run = await Run();
        run.World.Scenes.Catalogue.Add("TavernStandIn", b => b.Object("Bar"));
        // The gate takes its route from the store: where to return, where to go on, the lock id
        // and a spawn id for each direction. The two ids differ, 0 and 51, so a mix-up would show.
        run.Store.SetString("SCENEpalaaTanne", "TheScribomatRoom");
        run.Store.SetString("SCENEsiirryTanne", "TavernStandIn");
        run.Store.SetString("LUKKOID", "LukkoTavern");
        run.Store.SetInt("SCENEpalaaRoomINT", 0);
        run.Store.SetInt("SCENEsiirryRoomINT", 51);
        run.Store.SetInt("LukkoLoop", 0);
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(2);
        // Reset again after the room has run, so that the 1 checked at the end comes from the
        // gate's own count.
        run.Store.SetInt("LukkoLoop", 0);
        var scenes = new List<string>();
        // Subscribed after the room has loaded, so the list starts with the gate and would reveal
        // a detour through another scene.
        run.World.Scenes.SceneLoaded += scenes.Add;
        run.Load("MasterLock");
        Assert.True(run.StepUntil(() => run.Scene == "TavernStandIn", 3f));
        Assert.Equal(["MasterLock", "TavernStandIn"], scenes);
        // Room takes 51, the onward id, and not the 0 meant for the way back.
        Assert.Equal((51, "TavernStandIn", 1), (run.Store.GetInt("Room"), run.Store.GetString("RoomTarget"), run.Store.GetInt("LukkoLoop")));
        Assert.False(EngineObject.IsLive(TheDoors.instance));
    }
}
