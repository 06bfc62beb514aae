/*
 * Checks the help panels that greet a player the first time by loading scenes in a headless host
 * and looking at which objects are active. At fills the device store, then loads the scene and
 * steps a few frames, so the keys are in place before the scene's start-up reads them. Shown
 * answers whether a named object can be seen, and the tests click the help buttons and read the
 * store back. The stored keys are what carries "seen" from one visit to the next.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Story.Tutorials;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The first-time helps: the wand's and the broom's in their stores, the clothes wand's in the wardrobe and the dormitory suite's.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// The three default keys are written first, so a pair in keys with the same name replaces the
    /// default. The caller owns the returned host and must dispose of it.
    /// </summary>
    private static HeadlessHost At(string scene, params (string Key, int Value)[] keys)
    {
        var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("Room", 0);
        host.World.DeviceStore.SetInt("OpiPelaamaanAsuntola", 2);
        host.World.DeviceStore.SetInt("Dormitories", 1);
        foreach (var (key, value) in keys) host.World.DeviceStore.SetInt(key, value);
        host.LoadScene(scene);
        host.Step(3);
        return host;
    }

    /// <summary>
    /// The pattern gives false for an object that does not exist, as well as for one that is
    /// inactive or sits under an inactive parent.
    /// </summary>
    private static bool Shown(HeadlessHost host, string name) => host.World.FindIncludingInactive(name) is { ActiveInHierarchy: true };

    [Theory]
    [InlineData(0, 0, 0, false, true, false)]
    [InlineData(1, 0, 0, true, false, false)]
    [InlineData(1, 1, 0, false, false, false)]
    [InlineData(1, 1, 1, false, false, true)]
    [InlineData(1, 1, 2, false, false, false)]
    public void The_stores_helps_show_once_their_goods_are_owned_until_seen(int wand, int wandSeen, int broomDue, bool wandHelp, bool wandInBox, bool broomHelp)
    {
        // broomDue feeds two keys: a positive value marks the broom as owned, and the value itself
        // goes to BroomstickTutorial. There 1 means the help is due and 2 that it was seen, so the
        // last row, with broomDue 2, owns both goods and shows no help.
        using var host = At("TheScribomatRoom", ("MagicWand", wand), ("MagicWandTutorial", wandSeen), ("Luuta", broomDue > 0 ? 1 : 0), ("BroomstickTutorial", broomDue));
        Assert.Equal(wandHelp, Shown(host, "MagicWandTutorial"));
        Assert.Equal(wandInBox, Shown(host, "Wand Holder"));
        Assert.Equal(broomHelp, Shown(host, "BroomstickTutorial"));
    }

    [Fact]
    public void A_seen_help_stays_away_when_its_store_closes_again()
    {
        using var host = At("TheScribomatRoom", ("MagicWand", 1), ("Luuta", 1), ("BroomstickTutorial", 1));
        var wandHelp = host.World.Find("Taikasauvakauppa")!.GetComponent<TaikasauvanOhjeTutoriaali>()!;
        var broomHelp = host.World.Find("Lentavaluutakauppa")!.GetComponent<BroomstickOhjeTutoriaali>()!;
        host.World.Find("MagicWandTutorialButton")!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        host.World.Find("BroomstickTutorialButton")!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        // The two keys count differently: the wand's goes from unset to 1 when seen, the broom's
        // from 1 (due) to 2.
        Assert.Equal((1, 2), (host.World.DeviceStore.GetInt("MagicWandTutorial"), host.World.DeviceStore.GetInt("BroomstickTutorial")));
        // Sending the same message twice opens a store and closes it again; the frame after each
        // lets the change take effect before the next.
        foreach (var (store, toggle) in new[] { ("Taikasauvakauppa", "AvaaMagicWandOMatic"), ("Lentavaluutakauppa", "AvaaVavorirariDErize") })
        {
            host.World.Find(store)!.SendMessage(toggle);
            host.Step();
            host.World.Find(store)!.SendMessage(toggle);
            host.Step();
        }
        Assert.False(Shown(host, "MagicWandTutorial"));
        Assert.False(Shown(host, "BroomstickTutorial"));
        // The null-forgiving operator checks nothing at run time, so these asserts are where a
        // store without its tutorial component fails.
        Assert.NotNull(wandHelp);
        Assert.NotNull(broomHelp);
    }

    [Fact]
    public void The_clothes_wands_help_shows_until_understood()
    {
        // The block disposes of the first host before the second is made. The second gets its key
        // by hand and so does not lean on what the first one stored.
        using (var host = At("MagicWardrobe"))
        {
            Assert.True(Shown(host, "ClothesWand"));
            host.World.Find("ClothesWandButton")!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
            // No frame is stepped after the click, so the click itself must hide the panel.
            Assert.False(Shown(host, "ClothesWand"));
            Assert.Equal(1, host.World.DeviceStore.GetInt("ClothesWandTutorial"));
        }
        using var again = At("MagicWardrobe", ("ClothesWandTutorial", 1));
        Assert.False(Shown(again, "ClothesWand"));
    }

    [Theory]
    [InlineData("SweetHelpButton", 1)]
    [InlineData("SweetHelpLater", 0)]
    public void The_suites_help_follows_its_welcome_and_is_kept_only_when_understood(string button, int learnt)
    {
        using var host = At("Swiitti");
        Assert.False(Shown(host, "SweetHelp"), "under the welcome panel");
        host.World.Find("SwiittiMenu")!.GetComponent<SwiittiMenu>()!.PoistaPaneeli();
        host.Step(2);
        Assert.True(Shown(host, "SweetHelp"));
        host.World.Find(button)!.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        host.Step(2);
        // Null here means the help is gone from the world, not just hidden, whichever button was
        // clicked. SweetHelpLater leaves SweetOpittu at 0, while SweetHelpButton sets it to 1.
        Assert.Null(host.World.FindIncludingInactive("SweetHelp"));
        Assert.Equal(learnt, host.World.DeviceStore.GetInt("SweetOpittu"));
    }
}
