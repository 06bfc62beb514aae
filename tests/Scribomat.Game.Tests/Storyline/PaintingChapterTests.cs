/*
 * Plays the painting story in a started game, one scene at a time. The tests share no fields: a
 * test starts its own run through Enter, which writes the story keys to the store before it loads
 * the scene, so a test can begin at a chosen step without playing the earlier ones. From there
 * WalkTo and Click act for the player, PuffSicknessTests.ReadThrough takes a talk to its end, and
 * the checks read the store, the objects shown, the task text and the stored events. The key
 * THEPAINTING holds the step of the story, and most tests check how it moves or that it stays.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Creatures.Animals;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Painting;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The painting story: the barrel, the meeting in the painting, the land of frost and Big Root, the forest, the hall and the dinner.</summary>
public sealed class PaintingChapterTests
{
    /// <summary>
    /// Splits on ";" and then on "=", so "THEPAINTING=8;Room=119" gives two entries, 8 and 119. The
    /// empty text is caught first, because splitting it would give one empty entry with no value to
    /// parse. A trailing ";" fails for the same reason, and a name given twice makes ToDictionary
    /// throw. Spaces in names are kept, as in "Barrel With A Note".
    /// </summary>
    private static Dictionary<string, int> Pairs(string text) => text.Length == 0
        ? []
        : text.Split(';').Select(p => p.Split('=')).ToDictionary(p => p[0], p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));

    private static bool On(GameRun run, string name) => PuffSicknessTests.On(run, name);

    /// <summary>
    /// Looks the objectives up again at each call, so the text comes from the scene loaded now. It
    /// throws if the scene has none.
    /// </summary>
    private static string Shown(GameRun run) => objectives.Find(run.World)!.TaskNowShown;

    /// <summary>
    /// Starts a game whose store already holds the given keys when the scene loads; keys set after
    /// the load would come too late for what a scene decides as it starts. The caller owns the run
    /// and must dispose of it, as the tests do with await using.
    /// </summary>
    private static async Task<GameRun> Enter(string scene, string keys)
    {
        var run = await GameRun.StartAsync();
        run.World.Content.DownloadFrames = 1;
        foreach (var (k, v) in Pairs(keys)) run.Store.SetInt(k, v);
        // The instance is static, so one is made only when none is there yet.
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        run.LoadOnline(scene);
        Assert.True(run.StepUntil(() => run.Scene == scene, 10f), "still in " + run.Scene);
        // The scene's name being right does not mean its objects have settled; this gives their
        // first steps time to run before a test looks at them.
        run.Host.StepSeconds(0.3f);
        return run;
    }

    /// <summary>
    /// Puts the player straight at the centre of the volume, with no walking in between, then steps
    /// three frames so that the volume can notice them. Nothing on the way is touched, so a test
    /// can't use it to check that a path is open.
    /// </summary>
    private static void WalkTo(GameRun run, string volume)
    {
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find(volume)!.Transform.Position;
        run.Host.Step(3);
    }

    /// <summary>
    /// Presses the button through its component, not by a pointer on the screen, so it doesn't show
    /// that the button can be reached or seen. The two frames let the handler's effects come
    /// through before the next check.
    /// </summary>
    private static void Click(GameRun run, string button)
    {
        run.World.Find(button)!.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
    }

    /// <summary>
    /// The columns are the scene, the keys stored before it loads, the objects expected shown (1)
    /// or not shown (0), and the keys expected afterwards. In the first row only THEPAINTING=7 goes
    /// in, yet wizardAtThePainting=1 is expected out, so that key is written by the scene itself.
    /// The last column otherwise repeats the starting step, which catches a scene that moves the
    /// story merely by being entered.
    /// </summary>
    public static TheoryData<string, string, string, string> Starts => new()
    {
        { "SecretPainting", "THEPAINTING=7", "VelhoTrigger=1;VelhoTaulussa=1;JANEISHERE=0;PelaajaJutut=1", "THEPAINTING=7;wizardAtThePainting=1" },
        { "SecretPainting", "THEPAINTING=7;GameStory=2;MagicWandUUSI2Spell=1;MagicWandUUSI3Spell=1;MagicWandUUSI4Spell=1", "JANEISHERE=1;PelaajaJutut=0", "THEPAINTING=7" },
        { "SecretPainting", "THEPAINTING=7;MagicWandUUSI2Spell=1;MagicWandUUSI3Spell=1;MagicWandUUSI4Spell=1", "JANEISHERE=0;VelhoTrigger=1", "THEPAINTING=7" },
        { "SecretPainting", "THEPAINTING=9;GameStory=2;MagicWandUUSI2Spell=1;MagicWandUUSI3Spell=1;MagicWandUUSI4Spell=1", "JANEISHERE=0;VelhoTaulussa=0;VelhoTrigger=0;PelaajaJutut=1", "THEPAINTING=9" },
        { "SecretPainting", "THEPAINTING=12;GameStory=2", "VelhoTaulussa=0;VelhoTrigger=0", "THEPAINTING=12" },
        { "OutsideHouseOnTheForest", "THEPAINTING=8", "DodaJaWizard=1;Trigger TheDoors.WINTER=1;PaintingTrigger2=1", "THEPAINTING=8" },
        { "OutsideHouseOnTheForest", "THEPAINTING=9", "DodaJaWizard=0;Trigger TheDoors.WINTER=1", "THEPAINTING=9" },
        { "OutsideHouseOnTheForest", "THEPAINTING=4", "DodaJaWizard=0;Trigger TheDoors.WINTER=0;PaintingTrigger2=0", "THEPAINTING=4" },
        { "LandOfIce", "THEPAINTING=8;Room=119", "TALK=1;DodaJaVelhoPuhuu=1;TYYPITVENAA=0;PelaajaJutut=0", "THEPAINTING=8" },
        { "LandOfIce", "THEPAINTING=9;Room=119;WolfDanger=1", "TALK=0;DodaJaVelhoPuhuu=0;TYYPITVENAA=0;enttiTrigger=1;Entti=1;PelaajaJutut=1", "THEPAINTING=9" },
        { "LandOfIce", "THEPAINTING=10;Room=149;WolfDanger=1", "TYYPITVENAA=1;enttiTrigger=0;EnttiDialogi=0;Entti=1;PelaajaJutut=1", "THEPAINTING=10" },
        { "LandOfIce", "THEPAINTING=0;Room=119;WolfDanger=1", "TALK=0;TYYPITVENAA=0;Entti=1", "THEPAINTING=0" },
        { "OutsideForest", "THEPAINTING=11;Room=121", "EnttiMetsassa=1;PelaajaJutut=0", "THEPAINTING=11" },
        { "OutsideForest", "THEPAINTING=12;Room=57", "EnttiMetsassa=0", "THEPAINTING=12" },
        { "TheScribomatLinnanAula", "THEPAINTING=12;Room=22", "TheDinnerIsHere=1;VelhoAulassa=0", "THEPAINTING=12" },
        { "TheScribomatLinnanAula", "THEPAINTING=13;Room=22", "TheDinnerIsHere=0;VelhoAulassa=1;VelhoAulassaKunOsaaJoLoistun=0", "THEPAINTING=13" },
        { "TheScribomatLinnanAula", "THEPAINTING=14;MagicWandUUSI5Spell=1;Room=22", "VelhoAulassa=0;VelhoAulassaKunOsaaJoLoistun=1", "THEPAINTING=14" },
        { "TheScribomatLinnanAula", "THEPAINTING=15;Room=133", "TheDinnerIsHere=0;VelhoAulassa=0;VelhoAulassaKunOsaaJoLoistun=0", "THEPAINTING=15" },
        { "TheScribomatHugeVarasto", "THEPAINTING=3", "Barrel With A Note=1;BarrelNoteTrigger=1;BarrelNote=0", "THEPAINTING=3" },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public async Task A_painting_scene_starts_from_the_story_keys_and_never_lowers_them(string scene, string keys, string active, string stored)
    {
        await using var run = await Enter(scene, keys);
        // Waits beyond the settling time in Enter, so that a start which acts late, on the keys or
        // on the objects, is caught too.
        run.Host.StepSeconds(2f);
        // Compares the wish with the state both ways: "TALK=0" fails when TALK is shown, just as
        // "TALK=1" fails when it is not. A name that is misspelt in a row with 0 would pass
        // unnoticed if On takes a missing object as not shown, so check new names with care.
        foreach (var (name, on) in Pairs(active)) Assert.True((on == 1) == On(run, name), name + (on == 1 ? " is not shown" : " is shown"));
        foreach (var (k, v) in Pairs(stored)) Assert.True(v == run.Store.GetInt(k), k + " is " + run.Store.GetInt(k));
    }

    /// <summary>
    /// Checks that the step goes from 8 to 9 at the end of the talk and not by the passing of time,
    /// and that the player is held still until then.
    /// </summary>
    [Fact]
    public async Task In_the_land_of_frost_the_first_talk_waits_for_its_end_before_Big_Root_is_to_be_found()
    {
        await using var run = await Enter("LandOfIce", "THEPAINTING=8;Room=119");
        Assert.True(On(run, FrostPlaces.ArrivalTalk));
        Assert.False(PuffSicknessTests.CanWalk(run));
        // Twelve seconds with nobody reading on: the step must still be 8 afterwards.
        run.Host.StepSeconds(12f);
        Assert.Equal(8, run.Store.GetInt("THEPAINTING"));
        var hand = run.World.Find(FrostPlaces.Hand)!.Transform;
        // Vector3 is a value, so this keeps the hand's place from before the talk while the
        // transform itself moves on. The comparison after the talk shows that the hand was
        // animated meanwhile.
        var rest = hand.Position;
        PuffSicknessTests.ReadThrough(run, FrostPlaces.ArrivalTalk);
        Assert.NotEqual(rest, hand.Position);
        Assert.Equal(9, run.Store.GetInt("THEPAINTING"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.False(On(run, FrostPlaces.ArrivalTalk));
        run.Host.Step(2);
        // Searching the inactive objects as well makes this stricter than a check with On: the
        // pair must be gone from the world, not just hidden.
        Assert.Null(run.World.FindIncludingInactive(FrostPlaces.TalkingPair));
        run.Host.StepSeconds(0.3f);
        Assert.Contains(DodaAndWizardInTheLandOfFrost.FindTask, Shown(run));
        // The events are read afresh on each try, since the event may be stored some frames after
        // the step has changed.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == DodaAndWizardInTheLandOfFrost.FindEvent)), "event 306 never arrived");
    }

    /// <summary>
    /// Follows the step from 9 to 10 at the end of the first talk and to 11 at the end of the one
    /// by the fireplace, which also leads to the next scene. Big Root must not follow before he has
    /// been talked to.
    /// </summary>
    [Fact]
    public async Task Big_Root_met_hears_the_player_out_then_follows_to_the_fireplace_and_all_go_to_the_forest()
    {
        await using var run = await Enter("LandOfIce", "THEPAINTING=9;Room=119;WolfDanger=1");
        // Set after the scene has loaded, yet the task below names MERLIN, so the name is read
        // when the task is made, and put in capitals there.
        run.Store.SetString("WizardFirstName", "Merlin");
        var ent = run.World.Find("Entti")!;
        var follow = ent.GetComponent<BehaviourFollow>()!;
        Assert.False(follow.SeuraaPelaajaaNyt);
        WalkTo(run, FrostPlaces.EntVolume);
        Assert.True(On(run, FrostPlaces.EntTalk));
        Assert.False(PuffSicknessTests.CanWalk(run));
        PuffSicknessTests.ReadThrough(run, FrostPlaces.EntTalk);
        Assert.Equal(10, run.Store.GetInt("THEPAINTING"));
        Assert.True(follow.SeuraaPelaajaaNyt);
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.False(On(run, FrostPlaces.EntVolume));
        Assert.True(On(run, FrostPlaces.Waiting));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("LEAD BIG ROOT TO MERLIN AND DODA", Shown(run));
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == enttiTrigger.MeetEvent)), "event 308 never arrived");

        // He comes after the player who walks off.
        var body = run.World.Find("First Person Controller")!;
        // Measured before the player is moved to the finish. As the player then stands there, a
        // Big Root who stayed put would still be about this far from them; only his walking makes
        // the distance smaller.
        var from = Vector3.Distance(ent.Transform.Position, run.World.Find(FrostPlaces.FinishVolume)!.Transform.Position);
        body.Transform.Position = run.World.Find(FrostPlaces.FinishVolume)!.Transform.Position;
        run.Host.StepSeconds(3f);
        Assert.True(follow.following);
        Assert.True(Vector3.Distance(ent.Transform.Position, body.Transform.Position) < from, "Big Root did not come after the player");

        // The move to the finish volume served two ends: it gave Big Root someone to come after,
        // and it opened this talk.
        Assert.True(On(run, FrostPlaces.FinishTalk));
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == EntQuestFinish.BroughtEvent)), "event 309 never arrived");
        PuffSicknessTests.ReadThrough(run, FrostPlaces.FinishTalk);
        Assert.Equal(11, run.Store.GetInt("THEPAINTING"));
        Assert.True(run.StepUntil(() => run.Scene == "OutsideForest", 15f), "still in " + run.Scene);
        Assert.Equal(121, run.Store.GetInt("Room"));
        Assert.Equal("OutsideForest", run.Store.GetString("RoomTarget"));
    }

    /// <summary>
    /// Enters at step 10, when the meeting is already over, so he must follow without the talk
    /// being played again.
    /// </summary>
    [Fact]
    public async Task Back_in_the_land_of_frost_while_he_follows_Big_Root_follows_at_once_and_a_reload_keeps_the_step()
    {
        await using var run = await Enter("LandOfIce", "THEPAINTING=10;Room=149;WolfDanger=1");
        var ent = run.World.Find("Entti")!;
        Assert.True(ent.GetComponent<BehaviourFollow>()!.SeuraaPelaajaaNyt);
        Assert.False(On(run, FrostPlaces.EntTalk));
        Assert.True(PuffSicknessTests.CanWalk(run));

        // He walks while he follows and stands when he has caught up.
        var follow = ent.GetComponent<BehaviourFollow>()!;
        var animator = ent.GetComponent<Engine.Animation.Animator>()!;
        var body = run.World.Find("First Person Controller")!.Transform;
        // Puts the player 12 units from Big Root on the level, on the side where they already
        // were, and 1.2 higher. With him at (0, 0, 0) and the player at (3, 2, 4), the height is
        // dropped, (3, 0, 4) is shortened to (0.6, 0, 0.8), and the player lands at (7.2, 1.2,
        // 9.6). The two must not start one right above the other, as a zero vector cannot be
        // normalized.
        body.Position = ent.Transform.Position + Vector3.Normalize((body.Position - ent.Transform.Position) with { Y = 0 }) * 12f + new Vector3(0, 1.2f, 0);
        // He must be seen to set off first. Without this, the wait for him to stop could pass
        // before he had moved at all.
        Assert.True(run.StepUntil(() => follow.following, 3f), "Big Root did not set off");
        run.Host.Step(2);
        Assert.Equal("Walking", animator.GetCurrentStateName());
        Assert.True(run.StepUntil(() => !follow.following, 15f), "Big Root never caught up");
        Assert.True(run.StepUntil(() => animator.GetCurrentStateName() == "Idle", 2f), "Big Root kept walking on the spot");

        // The volume is switched off once he has been met, so it has to be looked for among the
        // inactive objects. The reload is called directly, and both the step and the room must
        // come through it unchanged.
        run.World.FindIncludingInactive(FrostPlaces.EntVolume)!.GetComponent<enttiTrigger>()!.lataaSkeneUudestaan();
        run.Host.Step(2);
        Assert.Equal(10, run.Store.GetInt("THEPAINTING"));
        Assert.Equal(149, run.Store.GetInt("Room"));
    }

    /// <summary>
    /// Standing in his volume at step 0 must do nothing; the extra second gives a talk that opens
    /// late the time to show itself.
    /// </summary>
    [Fact]
    public async Task Big_Root_is_not_met_before_the_player_looks_for_him()
    {
        await using var run = await Enter("LandOfIce", "THEPAINTING=0;Room=119;WolfDanger=1");
        WalkTo(run, FrostPlaces.EntVolume);
        run.Host.StepSeconds(1f);
        Assert.False(On(run, FrostPlaces.EntTalk));
        Assert.Equal(0, run.Store.GetInt("THEPAINTING"));
    }

    /// <summary>
    /// The columns are the step and the potions before, then the step and the potions after. Step 2
    /// or 3 becomes 4, while 5 is kept, so drinking again later does not set the story back. With 2
    /// potions 1 is left; with 0 the count stays 0 and does not go below it.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 4, 0)]
    [InlineData(5, 2, 5, 1)]
    [InlineData(3, 0, 4, 0)]
    public async Task Drinking_at_the_barrel_shrinks_the_player_and_moves_the_story_only_from_its_first_steps(int before, int potions, int after, int left)
    {
        await using var run = await Enter("TheScribomatHugeVarasto", "THEPAINTING=" + before + ";shrinkingPotions=" + potions);
        WalkTo(run, PaintingPlaces.NoteTrigger);
        Click(run, nameof(EnterTheBarrelQuest.naytaBarrelNote) + " Button");
        Assert.True(On(run, PaintingPlaces.NoteName));
        Assert.False(PuffSicknessTests.CanWalk(run));
        Assert.Equal(potions > 0, On(run, PaintingPlaces.DrinkButton));
        // Listens before the potion is drunk, because the message about a missing arrival point
        // would be logged while the next scene loads.
        var unplaced = new List<string>();
        run.World.Log.Logged += e =>
        {
            if (e.Message.StartsWith("No arrival point", StringComparison.Ordinal)) unplaced.Add(e.Message);
        };
        // Called directly and not through the button, since in the case with no potions the button
        // is not shown.
        run.Find<EnterTheBarrelQuest>(nameof(EnterTheBarrelQuest)).juoPotioni();
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatHugeVarastoShrink", 10f), "still in " + run.Scene);
        Assert.Equal(after, run.Store.GetInt("THEPAINTING"));
        Assert.Equal(left, run.Store.GetInt("shrinkingPotions"));
        Assert.Equal(76, run.Store.GetInt("Room"));
        run.Host.Step(3);
        // The shrunk player comes in at a place of the room, not wherever the last scene left them.
        Assert.Empty(unplaced);
    }

    /// <summary>
    /// The columns are the recipe objective before, the same after, and whether the task is shown.
    /// From 0 it goes to 2 with the notice; at 3 it stays and no notice comes. The note's event is
    /// expected in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(3, 3, false)]
    public async Task The_barrels_note_closed_asks_for_the_recipe_once(int before, int after, bool notice)
    {
        await using var run = await Enter("TheScribomatHugeVarasto", "THEPAINTING=1;ObjectiveTheShrinkingPotion=" + before);
        WalkTo(run, PaintingPlaces.NoteTrigger);
        Click(run, nameof(EnterTheBarrelQuest.naytaBarrelNote) + " Button");
        Assert.False(On(run, PaintingPlaces.DrinkButton));
        Click(run, "Close");
        Assert.False(On(run, PaintingPlaces.NoteName));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.Equal(after, run.Store.GetInt("ObjectiveTheShrinkingPotion"));
        run.Host.StepSeconds(0.3f);
        Assert.Equal(notice, Shown(run).Contains(EnterTheBarrelQuest.RecipeTask, StringComparison.Ordinal));
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == EnterTheBarrelQuest.NoteEvent)), "event 115 never arrived");
    }

    /// <summary>
    /// The columns are the step before, the step after and the recipe key. Only step 4 moves, to 5.
    /// At 2 he gives no recipe, while at 9 he gives it and leaves the step alone, so the recipe
    /// doesn't hang on the step moving.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 1)]
    [InlineData(2, 2, 0)]
    [InlineData(9, 9, 1)]
    public async Task The_caretaker_in_the_barrel_town_sends_the_player_for_the_painting_potion(int before, int after, int recipe)
    {
        await using var run = await Enter("TheScribomatHugeVarastoBarrel", "THEPAINTING=" + before);
        WalkTo(run, PaintingPlaces.CaretakerTrigger);
        Click(run, nameof(goblinTalk.aloitaDialogi) + " Button");
        Assert.False(PuffSicknessTests.CanWalk(run));
        PuffSicknessTests.ReadThrough(run, PaintingPlaces.CaretakerTalk);
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.Equal(after, run.Store.GetInt("THEPAINTING"));
        // His recipe is what lets the cauldrons brew it.
        Assert.Equal(recipe, run.Store.GetInt("PotionOfPainting"));
    }

    /// <summary>
    /// This talk only points the way: the step must still be 4 when it ends.
    /// </summary>
    [Fact]
    public async Task The_goblin_under_the_barrels_points_the_shrunk_player_to_the_barrel_town_and_lets_them_go()
    {
        await using var run = await Enter("TheScribomatHugeVarastoShrink", "THEPAINTING=4;Room=78");
        WalkTo(run, "GoblinTrigger");
        Click(run, "AloitaDialogiGoblininKanssa Button");
        PuffSicknessTests.ReadThrough(run, "Dialogi");
        Assert.False(On(run, "Dialogi"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.Equal(4, run.Store.GetInt("THEPAINTING"));
    }

    /// <summary>
    /// The first talk leaves the step at 7, and only Doda's talk moves it to 8. Between the two the
    /// spells are put in the store and the scene is loaded again, in place of learning them.
    /// </summary>
    [Fact]
    public async Task At_the_meeting_place_the_wizard_sends_the_player_for_spells_and_Doda_comes_once_they_are_learnt()
    {
        await using var run = await Enter("SecretPainting", "THEPAINTING=7");
        WalkTo(run, PaintingPlaces.WizardTrigger);
        Click(run, nameof(paintingTalkToWizard.aloitaDialogi) + " Button");
        PuffSicknessTests.ReadThrough(run, PaintingPlaces.WizardTalk);
        Assert.Equal(1, run.Store.GetInt("GameStory"));
        Assert.Equal(1, run.Store.GetInt("Secret Meeting Place"));
        Assert.Equal(7, run.Store.GetInt("THEPAINTING"));
        Assert.False(On(run, PaintingPlaces.DodaGroup));
        Assert.True(PuffSicknessTests.CanWalk(run));

        foreach (var spell in new[] { "MagicWandUUSI2Spell", "MagicWandUUSI3Spell", "MagicWandUUSI4Spell" }) run.Store.SetInt(spell, 1);
        run.LoadOnline("SecretPainting");
        // The scene has the same name before and after the load, so its name can't tell when the
        // new one is ready. Waiting for a component that has seen the spells does.
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<paintingTalkToWizard>() is { OnkoLoitsut: 1 }, 5f), "the spells were not seen");
        Assert.True(On(run, PaintingPlaces.DodaGroup));
        Assert.True(run.StepUntil(() => On(run, PaintingPlaces.DodaTalk), 5f), "Doda's talk never began");
        PuffSicknessTests.ReadThrough(run, PaintingPlaces.DodaTalk);
        Assert.Equal(8, run.Store.GetInt("THEPAINTING"));
        Assert.False(On(run, PaintingPlaces.DodaGroup));
        Assert.False(On(run, PaintingPlaces.WizardTrigger));
        Assert.True(PuffSicknessTests.CanWalk(run));
    }

    /// <summary>
    /// He is there at step 11 and gone at 12, and at step 15 he is back when PuffSickQuest is 13.
    /// </summary>
    [Theory]
    [InlineData("THEPAINTING=11;Room=121", true)]
    [InlineData("THEPAINTING=12;Room=57", false)]
    [InlineData("THEPAINTING=15;PuffSickQuest=13;Room=57", true)]
    [InlineData("THEPAINTING=0;Room=57", false)]
    public async Task In_the_forest_Big_Root_walks_while_the_story_has_him_there(string keys, bool there)
    {
        await using var run = await Enter("OutsideForest", keys);
        var ent = run.Find<EnttiKehissa>(nameof(EnttiKehissa)).EnttiItself!;
        Assert.Equal(there, ent.ActiveInHierarchy);
        Assert.NotNull(ent.GetComponent<Engine.Animation.Animator>());
        // Only the arrival at step 11 places the player in front of him, so the view is checked in
        // that case alone.
        if (!there || run.Store.GetInt("THEPAINTING") != 11) return;
        // Come from the land of frost, the player faces him with nothing between.
        var eye = run.World.Find("First Person Controller")!.GetComponentInChildren<Engine.Rendering.Camera>()!;
        Assert.True(PuffHealsTests.Sees(eye, ent.Transform.Position + new Vector3(0, 2f, 0)), "Big Root is out of view");
        var from = eye.Transform.Position;
        var to = ent.Transform.Position + new Vector3(0, 2f, 0);
        // The ray runs from the eye towards a point 2 above his feet but ends 1.5 short of it, so
        // that his own body does not count as being in the way: for a point 10 away it is 8.5
        // long. Trigger volumes are passed over, and a hit on the player's own body is not held
        // against the view.
        bool blocked = run.World.GetSystem<PhysicsWorld>().Raycast(from, Vector3.Normalize(to - from), out var hit, Vector3.Distance(from, to) - 1.5f,
            queryTriggers: QueryTriggerInteraction.Ignore) && hit.SceneObject.Name != "First Person Controller";
        Assert.False(blocked, "something stands between the player and Big Root");
    }

    [Fact]
    public async Task In_the_forest_Big_Root_says_his_word_and_the_dinner_is_called()
    {
        await using var run = await Enter("OutsideForest", "THEPAINTING=11;Room=121");
        PuffSicknessTests.ReadThrough(run, FrostPlaces.ForestTalk);
        Assert.Equal(12, run.Store.GetInt("THEPAINTING"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.DoesNotContain(EnttiKehissa.DinnerTask, Shown(run));
        // The dinner task comes by a delay after the talk, which is why it had to be absent just
        // before; the extra half second leaves room for it to appear.
        run.Host.StepSeconds(EnttiKehissa.NoticeDelay + 0.5f);
        Assert.Contains(EnttiKehissa.DinnerTask, Shown(run));
    }

    /// <summary>
    /// Goes from the seat in the hall to the dinner scene, steps through its cuts by the clock,
    /// checks Doda's eyes, and then ends the talk, which brings the last camera, the music and the
    /// attack scene.
    /// </summary>
    [Fact]
    public async Task The_dinner_sits_the_player_down_cuts_between_its_company_and_brings_the_spider_king()
    {
        await using var run = await Enter("TheScribomatLinnanAula", "THEPAINTING=12;Room=22");
        WalkTo(run, DinnerHall.Seat);
        Assert.True(On(run, DinnerHall.SeatTalk));
        PuffSicknessTests.ReadThrough(run, DinnerHall.SeatTalk);
        Assert.True(run.StepUntil(() => run.Scene == DinnerScene.SceneName, 10f), "still in " + run.Scene);
        run.Host.Step(2);
        Assert.Equal("VC2", Live(run));

        var dinner = run.Find<TheDinner>(DinnerScene.Director);
        var gazes = new HashSet<Vector3>();
        float at = 0f;
        foreach (var (time, handler) in DinnerScene.Cuts)
        {
            // Stops 0.2 seconds after each cut. With cuts at 3 and 7, the first step is 3.2 and
            // the second is 7 - 3.2 + 0.2 = 4, which makes 7.2 in all. The cuts must be listed in
            // order of time, or a step could come out negative.
            run.Host.StepSeconds(time - at + 0.2f);
            at = time + 0.2f;
            gazes.Add(dinner.DodaLooksAt!.Position);
            // A cut with no camera of its own gives a default tuple here, whose camera is null.
            // Its gaze has already been noted above, so only the camera checks are skipped.
            var (_, camera, shows) = DinnerScene.Cameras.FirstOrDefault(c => c.Handler == handler);
            if (camera == null) continue;
            Assert.Equal(camera, Live(run));
            Assert.True(PuffHealsTests.Sees(LiveCamera(run), Head(run, shows)), camera + " does not see " + shows);
        }
        // While the talk waits her eyes go on from one to another; the heads breathe and sit, so a gaze is where one of them was when she chose it.
        for (int i = 0; i < 40; i++)
        {
            run.Host.StepSeconds(0.5f);
            gazes.Add(dinner.DodaLooksAt!.Position);
        }
        var heads = new[] { dinner.PelaajaHead!, dinner.VelhoHead!, dinner.EnttiHead! }.Select(h => h.Position).ToList();
        // Gives the place in the list of the head closest to the gaze: 0 for PelaajaHead, 1 for
        // VelhoHead, 2 for EnttiHead. The gazes are turned into these numbers because their exact
        // positions differ a little even when she looks at the same one twice.
        int Nearest(Vector3 g) => heads.IndexOf(heads.MinBy(h => Vector3.Distance(g, h)));
        Assert.All(gazes, g => Assert.True(Vector3.Distance(g, heads[Nearest(g)]) < 0.6f, "Doda looked somewhere else"));
        Assert.True(gazes.Select(Nearest).Distinct().Count() >= 2, "Doda's eyes never moved");

        Assert.True(On(run, DinnerScene.TalkName));
        PuffSicknessTests.ReadThrough(run, DinnerScene.TalkName);
        Assert.Equal("VC5", Live(run));
        Assert.True(PuffHealsTests.Sees(LiveCamera(run), run.World.Find(DinnerScene.Lurker)!.Transform.Position), "VC5 does not see what is above");
        Assert.NotNull(run.World.Find(DinnerScene.Music + "(Clone)"));
        Assert.True(run.StepUntil(() => run.Scene == DodaAttacksScene.SceneName, DinnerScene.StirTime + 3f), "still in " + run.Scene);
    }

    /// <summary>
    /// Assert.Single fails on none as well as on two, so asking for the live camera also checks
    /// that exactly one is switched on.
    /// </summary>
    private static Engine.Rendering.Camera LiveCamera(GameRun run) =>
        Assert.Single(run.World.FindObjectsOfType<Engine.Rendering.Camera>(), c => c.IsActiveAndEnabled);

    private static string Live(GameRun run) => LiveCamera(run).SceneObject.Name;

    /// <summary>
    /// The lurker is aimed at by its own position; the others are people at the table, for whom the
    /// head is looked up.
    /// </summary>
    private static Vector3 Head(GameRun run, string who) =>
        who == DinnerScene.Lurker ? run.World.Find(who)!.Transform.Position : TalkCamera.Head(run.World.Find(who)!).Position;

    /// <summary>
    /// Both answers move the step from 13 to 14; they differ in where the player ends up.
    /// </summary>
    [Theory]
    [InlineData(DinnerHall.ShopChoice, "MagicSpellShop")]
    [InlineData(DinnerHall.LaterChoice, "TheScribomatLinnanAula")]
    public async Task After_the_attack_the_wizard_asks_for_the_ice_ring(string choice, string then)
    {
        await using var run = await Enter("TheScribomatLinnanAula", "THEPAINTING=13;Room=22");
        WalkTo(run, DinnerHall.WizardHere + " Trigger");
        Click(run, nameof(DinnerOrNot.PuhuVelholleNyt) + " Button");
        Assert.False(PuffSicknessTests.CanWalk(run));
        PuffSicknessTests.ReadThrough(run, DinnerHall.WizardTalk);
        Click(run, choice);
        Assert.Equal(14, run.Store.GetInt("THEPAINTING"));
        // For the later choice the player is already in the hall, so this passes at once, and the
        // checks further down are what prove that case.
        Assert.True(run.StepUntil(() => run.Scene == then, 10f), "still in " + run.Scene);
        if (then != "TheScribomatLinnanAula") return;
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.False(On(run, DinnerHall.WizardTalk));
        run.Host.StepSeconds(0.3f);
        Assert.Contains(DinnerOrNot.IceRingTask, Shown(run));
    }

    /// <summary>
    /// With the spell already known, the step goes straight from 13 to 15, and the hall is loaded
    /// again with the wizard and the dinner gone.
    /// </summary>
    [Fact]
    public async Task With_the_ice_ring_learnt_the_wizard_sends_the_story_on()
    {
        await using var run = await Enter("TheScribomatLinnanAula", "THEPAINTING=13;MagicWandUUSI5Spell=1;Room=22");
        // Kept so that the reload can be noticed: the hall's name stays the same, but the new hall
        // has a different DinnerOrNot.
        var first = run.World.FindObjectOfType<DinnerOrNot>();
        WalkTo(run, DinnerHall.WizardKnows + " Trigger");
        Click(run, nameof(DinnerOrNot.PuhuVelholleNytKunOsaaLoitsun) + " Button");
        PuffSicknessTests.ReadThrough(run, DinnerHall.WizardKnowsTalk);
        Assert.Equal(15, run.Store.GetInt("THEPAINTING"));
        Assert.Equal(133, run.Store.GetInt("Room"));
        Assert.Equal("TheScribomatLinnanAula", run.Store.GetString("RoomTarget"));
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<DinnerOrNot>() is { } d && d != first, 10f), "the hall was not loaded again");
        run.Host.Step(3);
        Assert.False(On(run, DinnerHall.WizardKnows));
        Assert.False(On(run, DinnerHall.Dinner));
    }
}
