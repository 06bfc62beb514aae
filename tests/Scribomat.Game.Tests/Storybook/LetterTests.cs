/*
 * Plays the letter scene in a GameRun and checks what reading does to the stored quests, the
 * notice on screen and the events at the service. Reading seeds the letter, the way back and the
 * player's name, lets the test add its own keys, then loads the scene and hands over a run the
 * caller must dispose. ViestiPelaajalle holds the waiting letter and LatestLetter the last one
 * read; the Back button empties the first, and the scene fills it again from the second.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Story.Letters;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The letter scene with the real web service: what each story letter moves on, its notice and event, and the way back.</summary>
public sealed class LetterTests
{
    /// <summary>
    /// Key and Stage are the quest's state before reading, After what it must be afterwards. A null
    /// Notice or an Event of 0 means that part is not checked; Name goes into the letter's text and
    /// the failure messages.
    /// </summary>
    private sealed record Case(string Name, string Key, int Stage, (string Key, int Value)[] After, string? Notice, int Event);

    /// <summary>
    /// Reading can move more than the quest that triggers it: the wizard's letter also starts
    /// ObjectiveCatSpell, and the caretaker's also gives the potion recipe.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("Doda's letter", "ObjectiveAtTheDocks", 1, [("ObjectiveAtTheDocks", 2)], "MEET DODA AT THE DOCKS", 250),
        new("the arena's key", "ObjectiveArena", 1, [("ObjectiveArena", 2)], "FIND THE LOCKED DOOR", 220),
        new("the wizard's corner", "WizardAtTheCorner", 1, [("WizardAtTheCorner", 2), ("ObjectiveCatSpell", 1)], "MEET WIZARD AT THE WIZARD'S CORNER", 241),
        new("Puff woke up", "PuffSickQuest", 9, [("PuffSickQuest", 10)], "GO TO PUFF'S READING PLACE AT THE CASTLE", 0),
        new("the caretaker's recipe", "THEPAINTING", 1, [("THEPAINTING", 2), ("shrinkingPotionRecipe", 1)], null, 285),
    ];

    private static async Task<GameRun> Reading(string letter, Action<GameRun> keys)
    {
        var run = await GameRun.StartAsync();
        run.Store.SetString("ViestiPelaajalle", letter);
        run.Store.SetString("MinneTakasScene", "TheScribomatCastle");
        run.Store.SetString("Player Name", "Alfred");
        // Comes after the defaults and before the load, so a test can override them and the scene
        // still sees its quest stage.
        keys(run);
        run.LoadOnline("Letter");
        return run;
    }

    [Fact]
    public async Task Each_story_letter_moves_its_quest_once_and_announces_it()
    {
        foreach (var c in Cases)
        {
            // Each case gets a fresh run, so a quest left over from one cannot react in the next.
            // The letter's text is made up here, so it is the stage that decides what moves.
            await using var run = await Reading("A letter: " + c.Name, r => r.Store.SetInt(c.Key, c.Stage));
            foreach (var (key, value) in c.After) Assert.True(value == run.Store.GetInt(key), c.Name + ": " + key);
            var hub = objectives.Find(run.World)!;
            if (c.Notice is not null)
            {
                Assert.True(run.StepUntil(() => hub.TaskNowShown.Contains(c.Notice, StringComparison.Ordinal), 4f), c.Name + ": no notice, shown " + hub.TaskNowShown);
            }
            if (c.Event != 0)
            {
                Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == c.Event), 6f), c.Name + ": no event " + c.Event + " in " + string.Join(" ", run.StoredEvents().Select(e => e.EventId)));
            }

            // Read again from the menu book: nothing moves and nothing is announced.
            run.Load("Letter");
            run.Host.Step(2);
            // The scene was loaded again, so its objectives object is looked up anew; the earlier
            // one belongs to the first load.
            var again = objectives.Find(run.World)!;
            // Waits half a second longer than the notice takes to appear, so a repeated one would
            // be on screen when it is checked.
            run.Host.StepSeconds(StoryLetter.NoticeDelay + 0.5f);
            Assert.True(again.TaskNowShown == "", c.Name + ": announced twice: " + again.TaskNowShown);
            foreach (var (key, value) in c.After) Assert.True(value == run.Store.GetInt(key), c.Name + ": " + key + " moved again");
        }
    }

    [Fact]
    public async Task The_letter_is_kept_as_the_last_and_shown_again_when_none_waits()
    {
        await using var run = await Reading("Dear Alfred <b>hi</b>", _ => { });
        var kirje = run.World.Find("KIRJE")!.GetComponent<UiText>()!;
        Assert.Equal("Dear Alfred <b>hi</b>", kirje.PlainText);
        Assert.Equal("Dear Alfred <b>hi</b>", run.Store.GetString("LatestLetter"));

        run.World.Find("BackButton")!.GetComponent<UiButton>()!.Click();
        // The waiting letter is emptied by the click itself, before the scene has changed.
        Assert.Equal("", run.Store.GetString("ViestiPelaajalle"));
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatCastle", 10f), "in " + run.Scene);

        run.Load("Letter");
        run.Host.Step(2);
        Assert.Equal("Dear Alfred <b>hi</b>", run.World.Find("KIRJE")!.GetComponent<UiText>()!.PlainText);
        Assert.Equal(run.Store.GetString("LatestLetter"), run.Store.GetString("ViestiPelaajalle"));
    }

    [Fact]
    public async Task The_caretakers_letter_is_read_on_the_goblins_sheet_under_the_players_name()
    {
        await using var run = await Reading("Alfred\n\nPrepare this potion.\n\nCARETAKER", r => r.Store.SetInt("THEPAINTING", 1));
        // Passes both when the ordinary sheet is missing and when it is there but hidden.
        Assert.False(run.World.Find("KirjeLappu")?.ActiveInHierarchy ?? false);
        var sheet = run.World.Find("KIRJEII")!.GetComponent<UiText>()!;
        Assert.True(sheet.SceneObject.ActiveInHierarchy);
        Assert.StartsWith("Alfred\n\nPrepare this potion.", sheet.PlainText, StringComparison.Ordinal);
    }
}
