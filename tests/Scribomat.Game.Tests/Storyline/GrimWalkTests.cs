using Scribomat.Game.Scenes.Story;
using static Scribomat.Game.Tests.Storyline.StoryWalk;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>
/// The rescue in the Grim mountains as a player goes through it, door by door from the docks: the ride, the gate, the
/// key, the snake halls to the wizard's web, his staff fetched from the mountain hall, the way back to Puff and home.
/// </summary>
public sealed class GrimWalkTests
{
    private const string Docks = "ObjectiveAtTheDocks";
    private static readonly string Rescue = "RESCUE " + WizardFull.ToUpperInvariant();
    private static readonly string FindStaff = "FIND " + WizardFull.ToUpperInvariant() + " MAGIC STAFF";

    // The snake halls' doors are locked by the advert gate; a player going through has opened them.
    private static readonly (string, int)[] LocksOpen = [("LukkoGrimBridge", 2), ("LukkoGrimBridgeII", 2), ("LukkoGrimBridgeIII", 2)];

    /// <summary>From the mountains' yard over the bridge and through the snake halls to the wizard's stone.</summary>
    private static void YardToStone(Startup.GameRun run)
    {
        Through(run, "GrimmMountainsBridge");
        Through(run, "ArmyOfSnakes");
        Through(run, "GrimWizardsSTONEII");
        Through(run, "GrimWizardsSTONE");
    }

    /// <summary>From the wizard's stone back through the snake halls and over the bridge to the mountains' yard.</summary>
    private static void StoneToYard(Startup.GameRun run)
    {
        Through(run, "BACKTOGrimArmyOfSnakesRoomII");
        Through(run, "BACKTOArmyOfSnakes");
        Through(run, "GrimmMountainsBridgeBACK");
        Through(run, "ClimbUp");
    }

    [Fact]
    public async Task From_Dodas_letter_the_docks_the_ride_the_gate_and_the_key_lead_to_the_wizard_in_his_web()
    {
        await using var run = await Reading("PELAAJA, come to the dock. Puff is here. Doda", "OutsideForest", [(Docks, 1), ("LukkoLaituri", 2), .. LocksOpen]);
        At(run, Docks, 2);
        Shows(run, "MEET DODA AT THE DOCKS");
        PutAway(run, "OutsideForest");
        Through(run, "Laiturille");
        Talk(run, DockPlaces.TalkTrigger, 4f);
        PuffSicknessTests.ReadThrough(run, DockPlaces.DodaFirst);
        PuffSicknessTests.ReadThrough(run, DockPlaces.PuffTalk);
        PuffSicknessTests.ReadThrough(run, DockPlaces.DodaLast);
        Choose(run, DockPlaces.ReadyCaption);
        At(run, Docks, 3);
        Shows(run, "TRAVEL TO THE GRIM MOUNTAINS", "MEET DODA AT THE DOCKS");

        Talk(run, DockPlaces.RideTrigger);
        Assert.True(run.StepUntil(() => run.Scene == "EnterTheGrimMountains", 10f), "the ride led to " + run.Scene);
        run.Host.Step(3);
        Talk(run, GrimPlaces.GatePuffTrigger);
        PuffSicknessTests.ReadThrough(run, GrimPlaces.GatePuffTalk);
        At(run, Docks, 4);
        Shows(run, "GET INSIDE THE GRIM MOUNTAINS", "TRAVEL TO THE GRIM MOUNTAINS");

        Through(run, "GrimmMountains");
        At(run, Docks, 5);
        Shows(run, Rescue, "GET INSIDE THE GRIM MOUNTAINS");
        Assert.False(On(run, GrimPlaces.BridgeDoor));
        // A whirling shot melts the ice round the key; the key shows and can be picked up.
        run.World.Find("sulavaAvain")!.GetComponent<Castle.Puzzles.Avain>()!.StartMelting();
        Assert.True(run.StepUntil(() => On(run, "noukiAvainTriggeri"), 8f), "the melted ice shows no key");
        PressButton(run, run.World.Find("noukiAvainTriggeri")!, "noukiAvain Button");
        At(run, "OnkAvain", 1);

        YardToStone(run);
        Talk(run, GrimPlaces.WebTrigger);
        PuffSicknessTests.ReadThrough(run, GrimPlaces.WebTalk);
        At(run, Docks, 6);
        At(run, "StaffQuest", 1);
        Shows(run, FindStaff, Rescue);
    }

    [Fact]
    public async Task The_staff_fetched_from_the_mountain_hall_frees_the_wizard_and_Puff_flies_both_home()
    {
        await using var run = await Start("GrimWizardsSTONE", [(Docks, 6), ("StaffQuest", 1), ("OnkAvain", 1), .. LocksOpen]);
        Assert.True(On(run, GrimPlaces.WebWizard));
        StoneToYard(run);
        Through(run, "GrimmMountainsHall");
        // The hall's way in is the cat flap: the player comes in as the cat and turns back to take the staff.
        var cat = run.World.FindObjectOfType<Player.TurnIntoCat>()!;
        Assert.True(cat.IsCat, "the player came into the hall as themselves");
        Assert.True(cat.TakaisinNappi is { ActiveInHierarchy: true }, "the cat in the hall cannot turn back");
        cat.TakaisinNappi.GetComponent<Engine.UI.Retained.UiButton>()!.Click();
        run.Host.Step(3);
        Assert.False(cat.IsCat);
        StoryRuns.Press(run, GrimPlaces.StaffTrigger, 0.5f);
        At(run, "StaffQuest", 2);
        Shows(run, FindStaff);

        Through(run, "ClimbUp");
        YardToStone(run);
        Assert.True(On(run, GrimPlaces.BroughtStaff));
        Talk(run, GrimPlaces.WebTrigger);
        PuffSicknessTests.ReadThrough(run, GrimPlaces.WebTalkII);
        At(run, Docks, 7);
        Shows(run, "GET BACK TO PUFF", FindStaff);

        StoneToYard(run);
        Through(run, "EnterTheGrimMountainsBACK");
        Talk(run, GrimPlaces.HomeTrigger);
        Assert.True(run.StepUntil(() => run.Scene == "OutsideTheDock", 10f), "the ride home led to " + run.Scene);
        At(run, "Room", 101);
        run.Host.Step(3);
        Assert.True(On(run, DockPlaces.Hug));
        Assert.True(run.StepUntil(() => On(run, DockPlaces.HugTalk), DockPlaces.HugPause + 2f), "the wizard did not speak at the docks");
        PuffSicknessTests.ReadThrough(run, DockPlaces.HugTalk);
        At(run, Docks, 8);
        Shows(run, "TRY THE NEW SPELL ON THE CHAIR AT THE DOCK", "GET BACK TO PUFF");
    }
}
