/*
 * Plays the talks in TheDragon, DarkLord and TavernInTheSky from preset story values and checks
 * the values, visible objects and objective text they lead to. Start writes the values before a
 * scene is loaded, Enter loads a scene and waits for it, and Arrive waits alone where the game
 * changes scene by itself. The memory test runs on one clock measured against
 * DragonPlaces.FightCuts, so its steps depend on their order.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Dragon;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>Puff's chapter after the healing: his tower's talks, the Dark Lord's memory under its cameras, and the tavern.</summary>
public sealed class DragonChapterTests
{
    private static async Task<GameRun> Start(params (string Key, int Value)[] keys)
    {
        var run = await GameRun.StartAsync();
        run.World.Content.DownloadFrames = 1;
        foreach (var (k, v) in keys) run.Store.SetInt(k, v);
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        return run;
    }

    private static void Enter(GameRun run, string scene)
    {
        run.LoadOnline(scene);
        Arrive(run, scene);
    }

    private static void Arrive(GameRun run, string scene)
    {
        // The wait ends as soon as the scene's name matches; the three steps after it give the new
        // scene's objects time to start before they are looked at.
        Assert.True(run.StepUntil(() => run.Scene == scene, 15f), "still in " + run.Scene);
        run.Host.Step(3);
    }

    private static bool On(GameRun run, string name) => PuffSicknessTests.On(run, name);

    private static string Shown(GameRun run) => objectives.Find(run.World)!.TaskNowShown;

    [Fact]
    public async Task Puffs_memory_shows_its_captions_the_Dark_Lords_words_and_each_camera_on_its_figure_then_the_tower()
    {
        await using var run = await Start(("lohhariDialogi", 2), ("PuffSickQuest", 10), ("Room", 52));
        Enter(run, "TheDragon");
        Assert.True(On(run, DragonPlaces.SecondTalk));
        Assert.True(WizardTowerTests.InView(run.World, TalkCamera.Head(run.World.Find(DragonPlaces.PuffName)!).Position), "Puff is out of view");
        PuffSicknessTests.ReadThrough(run, DragonPlaces.SecondTalk);
        Arrive(run, "DarkLord");

        Assert.True(On(run, DragonPlaces.GrimCaption));
        Assert.False(On(run, DragonPlaces.EarlierCaption));
        Assert.False(PuffSicknessTests.CanWalk(run));
        // After one CaptionTime the first caption gives way to the second; after another, Captions
        // is off and the talk is on.
        run.Host.StepSeconds(PuffAndDarkLordEvents.CaptionTime);
        Assert.False(On(run, DragonPlaces.GrimCaption));
        Assert.True(On(run, DragonPlaces.EarlierCaption));
        run.Host.StepSeconds(PuffAndDarkLordEvents.CaptionTime);
        Assert.False(On(run, DragonPlaces.Captions));
        Assert.True(On(run, DragonPlaces.FlashbackTalk));
        Assert.True(On(run, nameof(PuffAndDarkLordEvents.DarkLordEdesta)));
        PuffSicknessTests.ReadThrough(run, DragonPlaces.FlashbackTalk);

        // The places are read once, before the fight, so the cameras are judged against where the
        // figures stood then.
        var lord = TalkCamera.Head(run.World.Find(StoryCast.DarkLord)!).Position;
        var puff = TalkCamera.Head(run.World.Find(StoryCast.Puff)!).Position;
        var glass = run.World.Find("Hourglass")!.Transform.Position;
        // Pairs a camera's object name with the point it must show. DarkLordTakaa and DarkLordHit
        // are paired with Puff in spite of their names.
        var watched = new Dictionary<string, System.Numerics.Vector3>
        {
            [nameof(PuffAndDarkLordEvents.SivuKamera)] = lord,
            [nameof(PuffAndDarkLordEvents.AlakulmaKamera)] = lord,
            [nameof(PuffAndDarkLordEvents.PuffinTakana)] = lord,
            [nameof(PuffAndDarkLordEvents.HourglassKamera)] = glass,
            [nameof(PuffAndDarkLordEvents.DarkLordTakaa)] = puff,
            [nameof(PuffAndDarkLordEvents.DarkLordNeck)] = lord,
            [nameof(PuffAndDarkLordEvents.DarkLordSkull)] = lord,
            [nameof(PuffAndDarkLordEvents.DarkLordHit)] = puff,
        };
        float at = 0f;
        foreach (var (time, handler) in DragonPlaces.FightCuts)
        {
            // Lands 0.3 seconds after the cut, with at holding the time stepped so far. For cuts
            // at 1 and 3 seconds it steps 1.3, then 3 - 1.3 + 0.3 = 2, which reaches 3.3. The cut
            // times must therefore rise through the table.
            run.Host.StepSeconds(time - at + 0.3f);
            at = time + 0.3f;
            // Cameras at another depth are left out, so one that stays enabled beneath the fight
            // does not spoil the count.
            var live = run.World.FindObjectsOfType<Camera>().Where(c => c.IsActiveAndEnabled && c.Depth == TalkCamera.Depth).ToList();
            Assert.Single(live);
            // A camera without an entry has passed the check for a single live one and needs no
            // figure.
            if (!watched.TryGetValue(live[0].Name, out var figure)) continue;
            Assert.True(PuffHealsTests.Sees(live[0], figure), live[0].Name + " after " + handler + " does not see its figure");
        }
        run.Host.StepSeconds(0.5f);
        Assert.True(On(run, DragonPlaces.BoltName + 3), "the Dark Lord's third bolt never came");
        Arrive(run, "TheDragon");
        // The memory takes the quest from 10 to 11 and leaves Room as it was set at the start; the
        // third talk then makes it 12.
        Assert.Equal(11, run.Store.GetInt("PuffSickQuest"));
        Assert.Equal(52, run.Store.GetInt("Room"));
        Assert.True(On(run, DragonPlaces.ThirdTalk));
        PuffSicknessTests.ReadThrough(run, DragonPlaces.ThirdTalk);
        Assert.Equal(12, run.Store.GetInt("PuffSickQuest"));
        Assert.True(PuffSicknessTests.CanWalk(run));
    }

    [Fact]
    public async Task The_tavern_sends_the_player_to_the_forest_then_hears_Rahjins_news_and_Puff_hears_of_the_portal()
    {
        await using var run = await Start(("lohhariDialogi", 2), ("PuffSickQuest", 12));
        Enter(run, "TavernInTheSky");
        var trigger = run.World.Find(DragonPlaces.TavernTrigger)!;
        run.World.Find("First Person Controller")!.Transform.Position = trigger.Transform.Position;
        run.Host.Step(3);
        TalkTrigger.Button(trigger).GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
        PuffSicknessTests.ReadThrough(run, DragonPlaces.TavernTalk);
        Assert.Equal(13, run.Store.GetInt("PuffSickQuest"));
        // The objective text need not follow the stored value in the same frame, so it gets a
        // moment first.
        run.Host.StepSeconds(0.3f);
        Assert.Contains("GO TO THE DARK FOREST", Shown(run));

        // Rahjin's news brought back: the talk about it leaves Puff's step alone.
        run.Store.SetInt("ObjectiveRumulsHouse", 6);
        Enter(run, "TavernInTheSky");
        // Entering again loads the scene anew, so the trigger is looked up afresh; the earlier
        // reference belongs to the previous load.
        trigger = run.World.Find(DragonPlaces.TavernTrigger)!;
        run.World.Find("First Person Controller")!.Transform.Position = trigger.Transform.Position;
        run.Host.Step(3);
        TalkTrigger.Button(trigger).GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
        PuffSicknessTests.ReadThrough(run, DragonPlaces.TavernNewsTalk);
        Assert.Equal(7, run.Store.GetInt("ObjectiveRumulsHouse"));
        Assert.Equal(13, run.Store.GetInt("PuffSickQuest"));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("TALK TO PUFF", Shown(run));

        Enter(run, "TheDragon");
        Assert.True(On(run, DragonPlaces.FourthTalk));
        PuffSicknessTests.ReadThrough(run, DragonPlaces.FourthTalk);
        Assert.Equal(8, run.Store.GetInt("ObjectiveRumulsHouse"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Enter(run, "TheDragon");
        // With the story at 8 the talk stays away on a second visit, and the value holds.
        Assert.False(On(run, DragonPlaces.FourthTalk));
        Assert.Equal(8, run.Store.GetInt("ObjectiveRumulsHouse"));
    }

    [Fact]
    public async Task Puffs_first_talk_on_his_roof_is_heard_once()
    {
        // lohhariDialogi is left unset, which brings the first talk; reading it stores 2, the
        // value the other tests start from to be past it.
        await using var run = await Start(("Room", 52));
        Enter(run, "TheDragon");
        Assert.False(PuffSicknessTests.CanWalk(run));
        PuffSicknessTests.ReadThrough(run, DragonPlaces.FirstTalk);
        Assert.Equal(2, run.Store.GetInt("lohhariDialogi"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Enter(run, "TheDragon");
        Assert.False(On(run, DragonPlaces.FirstTalk));
    }
}
