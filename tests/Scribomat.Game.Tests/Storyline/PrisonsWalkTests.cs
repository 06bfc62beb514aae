using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Story;
using static Scribomat.Game.Tests.Storyline.StoryWalk;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>
/// The prisons' chapter as a player goes through it: up the castle's tower to the portal Puff heard of, the boy in the
/// Grim prisons, after him into the cave to Zeduv, and on after Zeduv to the to-be-continued screen.
/// </summary>
public sealed class PrisonsWalkTests
{
    private const string House = "ObjectiveRumulsHouse";
    private const string Grim = "UusGrimSeikkailu";
    private const string Follow = "FOLLOW DEDID ODURADEDOV";

    [Fact]
    public async Task The_tower_portal_leads_to_the_boy_the_boy_to_Zeduv_and_Zeduv_to_the_end_of_the_story_so_far()
    {
        await using var run = await Start("TheScribomatCastle", (House, 8), ("LukkoYlakerranTorni", 2));
        Shows(run, "FIND NEW PORTAL IN THE CASTLE");
        Through(run, "EnterTheTower", "OS");
        Assert.True(On(run, "Trigger Tower Portal"), "the tower's portal is still bricked up");
        PressButton(run, run.World.Find("Trigger Tower Portal")!, "GrimPrisons Button");
        Assert.True(run.StepUntil(() => run.Scene == "GrimPrisons", 10f), "the portal led to " + run.Scene);
        At(run, "Room", GrimPrisonPlaces.PortalArrival);
        run.Host.Step(3);
        At(run, House, 9);
        Shows(run, "TALK TO THE BOY", "FIND NEW PORTAL IN THE CASTLE");

        StoryRuns.Press(run, GrimPrisonPlaces.BoyTalkTrigger);
        PuffSicknessTests.ReadThrough(run, GrimPrisonPlaces.BoyTalk);
        At(run, Grim, 1);
        At(run, House, 11);
        Shows(run, Follow, "TALK TO THE BOY");

        Through(run, "GrimJorneyBegins");
        Assert.True(On(run, StoryWalkers.ZeduvName));
        StoryRuns.Press(run, GrimPrisonPlaces.ZeduvTalkTrigger);
        PuffSicknessTests.ReadThrough(run, GrimPrisonPlaces.ZeduvTalk);
        At(run, Grim, 5);
        Shows(run, Follow);

        Assert.True(On(run, GrimPrisonPlaces.WayOn), "no way on after Zeduv");
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find(GrimPrisonPlaces.WayOn)!.Transform.Position;
        Assert.True(run.StepUntil(() => run.Scene == ToBeContinuedScene.SceneName, 10f), "following Zeduv led to " + run.Scene);
    }

    [Fact]
    public async Task From_the_wizards_stone_the_corridor_and_the_long_cave_lead_down_to_the_boy_who_waits_for_the_portals_chapter()
    {
        await using var run = await Start("GrimWizardsSTONE", ("StaffQuest", 1));
        Through(run, "GrimmCorridor");
        Through(run, "GrimLongCaveDown");
        Through(run, "GrimPrisons");
        // During the rescue the troll's chapter is still ahead: the boy is there but has no word yet.
        Assert.True(On(run, GrimPrisonPlaces.Boy));
        Assert.False(On(run, GrimPrisonPlaces.BoyTalkTrigger));
        Assert.False(On(run, GrimPrisonPlaces.CaveDoor));
        Assert.Equal(0, run.Store.GetInt("ObjectiveRumulsHouse"));
    }
}
