/*
 * Plays the wizard's tower talk in its fixed-panel form, which a setting turns on, and checks the
 * story keys and the scene each path ends in. Tower starts a run at a given WizardTalk step and
 * loads the scene. The tests then alternate between reading a panel through, comparing the
 * captions on offer, and choosing one. Reading and walking checks are borrowed from
 * PuffSicknessTests.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The wizard's tower talk as fixed panels with choices: each step of his quest played to where it leads.</summary>
public sealed class WizardTowerPanelTests
{
    private static async Task<GameRun> Tower(int wizardTalk)
    {
        // The setting goes in with the start options and WizardTalk is stored before the scene
        // loads, so both are in place when the tower is set up. The superlatari object is made
        // only if no instance exists yet.
        var options = new GameRun.Options();
        options.Settings[WizardTowerPanels.Setting] = "true";
        var run = await GameRun.StartAsync(options);
        run.Store.SetInt("WizardTalk", wizardTalk);
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        run.LoadOnline("OutsideTalkToTheWizard");
        run.Host.Step(2);
        return run;
    }

    private static bool On(GameRun run, string name) => PuffSicknessTests.On(run, name);

    private static void Choose(GameRun run, string caption)
    {
        // Looks the button up by its path below the choices object, so a caption that isn't there
        // fails the test with an exception.
        var choices = run.World.Find(WizardTowerPanels.ChoicesName)!;
        choices.Transform.Find(ChoicePath(caption))!.SceneObject.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
    }

    private static string ChoicePath(string caption) => TalkPanel.ChoicesName + "/" + caption;

    /// <summary>
    /// Returns the captions in the order listed here, not in screen order, and leaves out those
    /// whose button is missing or hidden. Without a choices object the result is empty.
    /// </summary>
    private static string[] Offered(GameRun run) =>
        [.. new[] { WizardTowerPanels.WhoAreYouCaption, WizardTowerPanels.WhatToDoCaption, WizardTowerPanels.WhereCaption, WizardTowerPanels.SpellsCaption, WizardTowerPanels.GoodbyeCaption }
            .Where(c => run.World.Find(WizardTowerPanels.ChoicesName)?.Transform.Find(ChoicePath(c)) is { SceneObject.ActiveInHierarchy: true })];

    [Fact]
    public async Task The_first_meeting_answers_both_questions_gives_the_haunted_house_and_sends_the_player_down()
    {
        // The keys change at different moments: QUEST becomes 4 as soon as the question is chosen,
        // while WizardTalk 1 and ObjectiveValueWizard 3 are checked once its answer has been read.
        // A question that was asked drops out of the offer, until only the goodbye is left.
        await using var run = await Tower(0);
        Assert.True(On(run, "DIALOGI1Esittely"));
        Assert.False(PuffSicknessTests.CanWalk(run));
        PuffSicknessTests.ReadThrough(run, "DIALOGI1Esittely");
        Assert.Equal([WizardTowerPanels.WhoAreYouCaption, WizardTowerPanels.WhatToDoCaption, WizardTowerPanels.GoodbyeCaption], Offered(run));
        Choose(run, WizardTowerPanels.WhoAreYouCaption);
        PuffSicknessTests.ReadThrough(run, "DIALOGI1WhoAreYou");
        Assert.Equal([WizardTowerPanels.WhatToDoCaption, WizardTowerPanels.GoodbyeCaption], Offered(run));
        Choose(run, WizardTowerPanels.WhatToDoCaption);
        Assert.Equal(4, run.Store.GetInt("QUEST"));
        PuffSicknessTests.ReadThrough(run, "DIALOGI1WhatToDo");
        Assert.Equal(1, run.Store.GetInt("WizardTalk"));
        Assert.Equal(3, run.Store.GetInt("ObjectiveValueWizard"));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("GO TO THE HAUNTED HOUSE", objectives.Find(run.World)!.TaskNowShown);
        Assert.Equal([WizardTowerPanels.GoodbyeCaption], Offered(run));
        Choose(run, WizardTowerPanels.GoodbyeCaption);
        PuffSicknessTests.ReadThrough(run, "DIALOGI1IWILL");
        Assert.True(run.StepUntil(() => run.Scene == "OutsideMageTower", 10f), "still in " + run.Scene);
    }

    /// <summary>
    /// Columns are the WizardTalk step, the opening panel, the question, its answer panel, the
    /// scene reached, WizardTalk afterwards, and ObjectiveValueWizard before the question is
    /// chosen. Step 2 moves on to 3, while steps 1 and 3 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1, "DIALOGI2", WizardTowerPanels.WhereCaption, "DIALOGI2WHEREWASTHEBOOK", "OutsideMageTower", 1, 0)]
    [InlineData(2, "DIALOGI3", WizardTowerPanels.SpellsCaption, "DIALOGI3SHOWMETHESPELLS", "MagicSpellShop", 3, 0)]
    [InlineData(3, "DIALOGI4", WizardTowerPanels.SpellsCaption, "DIALOGI3SHOWMETHESPELLS", "MagicSpellShop", 3, 7)]
    public async Task Later_visits_offer_one_question_and_lead_on(int wizardTalk, string first, string choice, string answer, string scene, int after, int objective)
    {
        await using var run = await Tower(wizardTalk);
        PuffSicknessTests.ReadThrough(run, first);
        Assert.Equal([choice, WizardTowerPanels.GoodbyeCaption], Offered(run));
        // Checked before choosing, and the test doesn't set this key itself, so the 7 of the last
        // row comes from the visit.
        Assert.Equal(objective, run.Store.GetInt("ObjectiveValueWizard"));
        Choose(run, choice);
        PuffSicknessTests.ReadThrough(run, answer);
        Assert.True(run.StepUntil(() => run.Scene == scene, 10f), "still in " + run.Scene);
        Assert.Equal(after, run.Store.GetInt("WizardTalk"));
        Assert.Equal(25, run.Store.GetInt("Room"));
    }
}
