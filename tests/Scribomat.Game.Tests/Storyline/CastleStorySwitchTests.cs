/*
 * Runs a table of story states against the scenes: each row stores some keys, loads one scene, and
 * lists what must then be visible, stored, announced and counted. Starts holds the rows as short
 * texts, Pairs turns those texts into names and numbers, and Active looks up whether an object can
 * be seen. A new story state can therefore be covered by adding a row, with no new code. A
 * separate test picks up the book of spells and loads the house again, because that change comes
 * from an action and not from the load.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The castle's story switches: each row a real scene loaded with keys set, and what it shows, stores and tells.</summary>
public sealed class CastleStorySwitchTests
{
    /// <summary>
    /// Reads "A=1;B=2" into names and whole numbers. Names may hold spaces and dots: "Trigger
    /// TheDoors.OstaKartta=0" gives that whole name with 0. Empty text is handled first because
    /// splitting it yields one empty piece with no number to read. A trailing semicolon would fail
    /// for the same reason, and a repeated name throws.
    /// </summary>
    private static Dictionary<string, int> Pairs(string text) => text.Length == 0
        ? []
        : text.Split(';').Select(p => p.Split('=')).ToDictionary(p => p[0], p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// An object that is not in the scene counts as not active, just like a hidden one, so a 0 in a
    /// row accepts both.
    /// </summary>
    private static bool Active(World world, string name) => world.FindIncludingInactive(name) is { ActiveInHierarchy: true };

    /// <summary>
    /// The columns are the scene, the keys set before it loads, the objects shown (1) or not shown
    /// (0), the keys expected afterwards, a piece of the notice, and an event number. Empty text or
    /// 0 means nothing to check, except that an empty notice still forbids the wizard's. A key that
    /// is expected but not set beforehand shows what the scene wrote: the first row sets nothing
    /// and expects STORYWIZARD=1. A key with the same number in both columns shows that the load
    /// left it alone.
    /// </summary>
    public static TheoryData<string, string, string, string, string, int> Starts => new()
    {
        { "TheScribomatHuge", "", "VelhoAGENT=1", "STORYWIZARD=1;ObjectiveValueWizard=1", "FOLLOW THE WIZARD", 0 },
        { "TheScribomatHuge", "STORYWIZARD=1;ObjectiveValueWizard=3", "VelhoAGENT=0", "STORYWIZARD=1;ObjectiveValueWizard=3", "", 0 },
        { "TheScribomatHuge", "STORYWIZARD=2;ObjectiveValueWizard=0", "VelhoAGENT=0", "ObjectiveValueWizard=11", "", 0 },
        { "OutsidePiha", "STORYWIZARD=1;ObjectiveValueWizard=1", "VelhoAGENT=1", "STORYWIZARD=2;ObjectiveValueWizard=1", "", 0 },
        { "OutsidePiha", "STORYWIZARD=2", "VelhoAGENT=0", "STORYWIZARD=2", "", 0 },
        { "OutsidePiha", "QUEST=4", "Trigger TheDoors.FastHauntedHouse=1;triggerHouseClosed=0", "QUEST=4", "", 0 },
        { "OutsidePiha", "QUEST=3", "Trigger TheDoors.FastHauntedHouse=0;triggerHouseClosed=1", "STORYGOBLIN=1", "", 0 },
        { "OutsideHauntedHouse", "WizardTalk=1", "BookOfSpells=1;BookOfSpellsTrigger=1", "WizardTalk=1", "", 0 },
        { "OutsideHauntedHouse", "WizardTalk=2", "BookOfSpells=0;BookOfSpellsTrigger=0", "WizardTalk=2", "", 0 },
        { "TheScribomatHuge", "STORYGOBLIN=1;STORYWIZARD=1", "GoblinAGENT=1", "STORYGOBLIN=2", "", 225 },
        { "TheScribomatHuge", "STORYGOBLIN=2;STORYWIZARD=1", "GoblinAGENT=0", "STORYGOBLIN=2", "", 0 },
        { "TheAuditoriumOfMagic", "STORYGOBLIN=2", "GoblinAGENT=1", "STORYGOBLIN=3", "", 226 },
        { "OutsideHauntedHouse", "STORYGOBLIN=3", "GoblinAGENT=1", "STORYGOBLIN=4", "", 227 },
        { "TheScribomatHugeWizardCorner", "WizardAtTheCorner=1", "velhoSetti=0", "WizardAtTheCorner=1;ObjectiveCatSpell=0", "", 0 },
        { "TheScribomatHugeWizardCorner", "WizardAtTheCorner=2;ObjectiveCatSpell=1", "velhoSetti=1;TalkToTheWizardTrigger=1", "ObjectiveCatSpell=1", "", 0 },
        { "TheScribomatHugeWizardCorner", "WizardAtTheCorner=2;MagicWandBlackSpell=1;ObjectiveCatSpell=1", "velhoSetti=0;TalkToTheWizardTrigger=0", "ObjectiveCatSpell=2", "", 0 },
        { "TheScribomatCastle", "Player All HighscoresIII=2", "velhoPaketti=1", "WizardsLife=2", "", 6 },
        { "TheScribomatCastle", "Player All HighscoresIII=1", "velhoPaketti=0", "WizardsLife=0", "", 0 },
        { "TheScribomatCastle", "WizardsLife=2;Player All HighscoresIII=5", "velhoPaketti=0", "WizardsLife=2", "", 0 },
        { "TheScribomatCastle", "onkKartta=1", "karttaObjeckti=0;Trigger TheDoors.OstaKartta=0", "objectiveMap=1", "LOOK AT THE MAP", 0 },
        { "TheScribomatCastle", "onkKartta=1;objectiveMap=2", "karttaObjeckti=0", "objectiveMap=2", "", 0 },
        { "TheScribomatCastle", "", "karttaObjeckti=1;Trigger TheDoors.OstaKartta=1", "objectiveMap=0", "", 0 },
        { "EnterTheGrimMountains", "UNI=1", "UniAgentti=1;FADEIN=1;PeliOSuus=0;PelaajaMatsku=0", "UNI=2;Room=134", "", 319 },
        { "EnterTheGrimMountains", "UNI=4", "UniAgentti=1;PeliOSuus=0", "UNI=2;Room=135", "", 320 },
        { "EnterTheGrimMountains", "UNI=2", "UniAgentti=0;PeliOSuus=1;PelaajaMatsku=1;seuraavaVisarti=0", "UNI=2", "", 0 },
        { "EnterTheGrimMountains", "WizardFollowingYou=1", "seuraavaVisarti=1", "WizardFollowingYou=1", "", 0 },
        { "GrimBridge", "WizardFollowingYou=1", "seuraavaVisarti=1", "", "", 0 },
        { "GrimMountainsOutside", "", "seuraavaVisarti=0", "", "", 0 },
        { "OutsideTalkToTheWizard", "WizardTalk=1", "", "", "", 20 },
        { "showHiddenQuote", "HiddenQuoteNr=2", "", "", "", 25 },
        { "FloodedGhostPortal", "", "TriggerTalkToDoda=1;TriggerTalkToDodaSavePuff=0;JanesOnTheBoat=1", "", "", 0 },
        { "FloodedGhostPortal", "SavePuff=1;PuffSickQuest=2", "TriggerTalkToDoda=0;TriggerTalkToDodaSavePuff=0;JanesOnTheBoat=1", "PuffSickQuest=2", "", 0 },
        { "FloodedGhostPortal", "SavePuff=1;PuffSickQuest=3", "TriggerTalkToDoda=0;TriggerTalkToDodaSavePuff=1;JanesOnTheBoat=1", "PuffSickQuest=3", "", 0 },
        { "OutsideDeadwoodEnterance", "", "ReadTheNote=1;Patsas=1;PyorivaAvain=1;Trigger TheDoors.WOODS=0;OviKiinniTrigger=1", "ObjectiveDarkForest=0", "", 0 },
        { "OutsideDeadwoodEnterance", "ObjectiveDarkForest=1", "ReadTheNote=0;Patsas=1;Trigger TheDoors.WOODS=0;OviKiinniTrigger=1", "ObjectiveDarkForest=1", "", 0 },
        { "OutsideDeadwoodEnterance", "ObjectiveDarkForest=2", "ReadTheNote=0;Patsas=0;PyorivaAvain=0;Trigger TheDoors.WOODS=1;OviKiinniTrigger=0", "ObjectiveDarkForest=2", "", 0 },
        { "OutsideDeadwood", "", "TROLL_LEGACY=1;Trigger TheDoors.TOTROLLSHUT=0;DialogiRumul=0;RumulOutside=0", "", "", 0 },
        { "OutsideDeadwood", "THETROLLT=2", "TROLL_LEGACY=0;TrollTrigger=0;Trigger TheDoors.TOTROLLSHUT=1", "THETROLLT=2", "", 0 },
        { "OutsideDeadwood", "THETROLLT=4;ObjectiveRumulsHouse=5", "DialogiRumul=1;RumulOutside=1;PelaajaJutut=0", "ObjectiveRumulsHouse=5", "", 0 },
        { "OutsideDeadwood", "THETROLLT=4;ObjectiveRumulsHouse=6", "DialogiRumul=0;RumulOutside=0;TROLL_LEGACY=0", "ObjectiveRumulsHouse=6", "", 0 },
        { "TrollHut", "THETROLLT=2;Room=136", "Feidaus=1;TrollMesh=1", "THETROLLT=3", "", 0 },
        { "TrollHut", "THETROLLT=4;PuffSickQuest=13", "Feidaus=0;TrollMesh=1", "THETROLLT=4;PuffSickQuest=14", "", 0 },
        { "TrollHut", "THETROLLT=4;ObjectiveRumulsHouse=6", "TrollMesh=0", "THETROLLT=4", "", 0 },
        { "RumulsHouse", "", "Trigger TheDoors.RumulsHouseInside=0;GroundFire=1", "ObjectiveRumulsHouse=1", "", 0 },
        { "RumulsHouse", "ObjectiveRumulsHouse=7", "Trigger TheDoors.RumulsHouseInside=0", "ObjectiveRumulsHouse=7", "", 0 },
        { "RumulsHouseInside", "ObjectiveRumulsHouse=3", "DialogiTrigger=1;Trigger TheDoors.RumulsHouseStory=0;Rahjin=1", "ObjectiveRumulsHouse=4", "", 0 },
        { "RumulsHouseInside", "ObjectiveRumulsHouse=8", "DialogiTrigger=1", "ObjectiveRumulsHouse=8", "", 0 },
        { "TheDragon", "", "LohhariTornissa=1;EkaDialogi=1;DodaJaWizard=0;PelaajaJutut=0", "lohhariDialogi=0", "", 0 },
        { "TheDragon", "lohhariDialogi=2;PuffSickQuest=9", "LohhariTornissa=0;EkaDialogi=0;PelaajaJutut=1", "PuffSickQuest=9", "", 0 },
        { "TheDragon", "lohhariDialogi=2;PuffSickQuest=10", "LohhariTornissa=1;TokaDialogi=1;EkaDialogi=0;DodaJaWizard=1;PelaajaJutut=0", "PuffSickQuest=10", "", 0 },
        { "TheDragon", "lohhariDialogi=2;PuffSickQuest=11;ObjectiveRumulsHouse=7", "NeljasDialogi=1;KolmasDialogi=0;DodaJaWizard=1", "PuffSickQuest=11", "", 0 },
        { "TheDragon", "lohhariDialogi=2;PuffSickQuest=12", "LohhariTornissa=1;KolmasDialogi=0;DodaJaWizard=0;PelaajaJutut=1", "PuffSickQuest=12", "", 0 },
        { "TavernInTheSky", "PuffSickQuest=12", "DodaAndWizard=1;TalkTrigger=1", "", "", 0 },
        { "TavernInTheSky", "ObjectiveRumulsHouse=6", "DodaAndWizard=1", "", "", 0 },
        { "TavernInTheSky", "PuffSickQuest=13", "DodaAndWizard=0", "", "", 0 },
        { "FloodedGhostPortal", "SavePuff=1;PuffSickQuest=5", "TriggerTalkToDoda=0;TriggerTalkToDodaSavePuff=0;JanesOnTheBoat=0", "PuffSickQuest=5", "", 0 },
    };

    /// <summary>
    /// Rows can follow one story from scene to scene. The goblin's starts in the yard, where
    /// QUEST=3 gives STORYGOBLIN=1. The huge hall then turns 1 into 2 with event 225, the
    /// auditorium 2 into 3 with 226, and the haunted house 3 into 4 with 227. Loading the hall
    /// again at 2 shows no goblin and leaves the key at 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public async Task A_scene_starts_from_the_story_keys(string scene, string keys, string active, string stored, string notice, int telemetry)
    {
        await using var run = await GameRun.StartAsync();
        // The keys must be stored before the load, as the scene picks its objects from them while
        // it starts.
        foreach (var (k, v) in Pairs(keys)) run.Store.SetInt(k, v);
        run.World.Content.DownloadFrames = 1;
        run.LoadOnline(scene);
        // The load spreads over frames, so the run is stepped until the scene is reached; a row
        // whose scene sends the player elsewhere fails here with that scene's name.
        Assert.True(run.StepUntil(() => run.Scene == scene, 10f), "still in " + run.Scene);
        // The short wait lets the scene's start-up write its keys and gives the notice time to
        // appear.
        run.Host.StepSeconds(0.3f);
        // The message tells which way a row failed: for "velhoPaketti=0" with the parcel visible
        // it reads "velhoPaketti is shown".
        foreach (var (name, on) in Pairs(active)) Assert.True((on == 1) == Active(run.World, name), name + (on == 1 ? " is not shown" : " is shown"));
        foreach (var (k, v) in Pairs(stored)) Assert.True(v == run.Store.GetInt(k), k + " is " + run.Store.GetInt(k));
        // Other rooms' notices may show too; the wizard's own shows only where it is due.
        var shown = objectives.Find(run.World)!.TaskNowShown;
        // The notice is matched as a part of the text shown, so a row gives just the words that
        // matter.
        if (notice.Length > 0) Assert.Contains(notice, shown);
        else Assert.DoesNotContain("FOLLOW THE WIZARD", shown);
        // Events can be stored later than the scene's start, so this waits for the number and does
        // not look just once.
        if (telemetry > 0) Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == telemetry)), "event " + telemetry + " never arrived");
    }

    /// <summary>
    /// WizardTalk 1 is the state in which the house shows the book, as the table's rows also have
    /// it. Picking it up moves that key to 2, and the key alone must keep the book away on the next
    /// visit.
    /// </summary>
    [Fact]
    public async Task The_book_picked_up_in_the_haunted_house_is_gone_and_the_quest_moves_on_and_never_back()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("WizardTalk", 1);
        run.Store.SetInt("ObjectiveValueWizard", 3);
        run.LoadOnline("OutsideHauntedHouse");
        run.Host.Step(3);
        // The pick-up is called on the component directly, so the test needs neither the player's
        // position nor a button.
        run.Find<HauntedHouseOS>(nameof(HauntedHouseOS)).pickUpTheBookOfSpells();
        run.Host.Step(1);
        Assert.False(Active(run.World, StoryDressings.BookName));
        Assert.Equal(2, run.Store.GetInt("WizardTalk"));
        // The quest goes from the 3 set above to 5, passing over 4.
        Assert.Equal(5, run.Store.GetInt("ObjectiveValueWizard"));
        Assert.Equal(1, run.Store.GetInt("ObjectiveWizBook"));
        // The second load runs the start-up again with the stored keys, which must neither bring
        // the book back nor lower WizardTalk.
        run.LoadOnline("OutsideHauntedHouse");
        run.Host.Step(3);
        Assert.False(Active(run.World, StoryDressings.BookName));
        Assert.Equal(2, run.Store.GetInt("WizardTalk"));
    }
}
