/*
 * Plays the wizard's talk in his tower through its dialogue panel, from story keys set before the
 * scene loads to the scene the talk leads to. Next and Answer click the panel's buttons and step
 * one frame, and NextUntilAnswers repeats Next until the answers show, returning what was said.
 * The tests compare those texts, the stored keys and the scene at each stage. The last test covers
 * a step that has no dialogue script.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Dialogue;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The wizard's talk in his tower, played through with the game's own scripts against the real web service.</summary>
public sealed class WizardTowerTests
{
    private const string Tower = "OutsideTalkToTheWizard";

    /// <summary>True when the point is well inside the player's view.</summary>
    internal static bool InView(World world, Vector3 point)
    {
        // Measures the angle between the camera's forward direction and the point. The clamp is
        // needed because rounding can push the dot product just past 1, where Acos gives NaN. The
        // limit is 0.4 of the field of view, not the half that reaches its edge: with 60 degrees a
        // point passes below 24, not 30.
        var camera = world.FindObjectsOfType<Engine.Rendering.Camera>().First(c => c.IsActiveAndEnabled && c.SceneObject.Tag == "MainCamera");
        var to = Vector3.Normalize(point - camera.Transform.Position);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(camera.Transform.Forward, to), -1f, 1f)) * 180f / MathF.PI;
        return angle < camera.FieldOfView * 0.4f;
    }

    private static NewUIRenderer Panels(GameRun run) => run.Find<NewUIRenderer>(WizardTowerTalk.ManagerName);

    /// <summary>
    /// Gives an empty string when the panel or its text is missing, so it can still be read after
    /// the tower scene has been left.
    /// </summary>
    private static string Shown(GameRun run) => run.World.Find(WizardTowerTalk.ManagerName)?.GetComponent<NewUIRenderer>()?.textItem?.Text ?? "";

    private static void Next(GameRun run)
    {
        run.World.Find(WizardTowerTalk.NextName)!.GetComponent<UiButton>()!.Click();
        run.Host.Step(1);
    }

    /// <summary>Goes on until the answers show; what was said on the way.</summary>
    private static List<string> NextUntilAnswers(GameRun run)
    {
        // Starts with the text already on screen and adds a new one only when it differs from the
        // last. Twelve presses are the limit, so a talk that never reaches its answers fails with
        // everything said so far.
        var said = new List<string> { Shown(run) };
        for (int i = 0; i < 12 && !Panels(run).optionPanel!.ActiveSelf; i++)
        {
            Next(run);
            if (said[^1] != Shown(run)) said.Add(Shown(run));
        }
        Assert.True(Panels(run).optionPanel!.ActiveSelf, "no answers after: " + string.Join(" / ", said));
        return said;
    }

    private static void Answer(GameRun run, string caption)
    {
        // Buttons of an earlier question may still be listed as children after being destroyed, so
        // they are filtered out. Single then demands exactly one button with the caption.
        var buttons = Panels(run).optionPanel!.Transform.Children.Select(c => c.SceneObject).Where(o => !o.IsDestroyed).ToList();
        var button = buttons.Single(b => b.GetComponentInChildren<UiText>()!.Text == caption);
        button.GetComponent<UiButton>()!.Click();
        run.Host.Step(1);
    }

    [Fact]
    public async Task A_new_player_meets_the_wizard_at_his_desk_answers_him_and_is_sent_for_the_book()
    {
        // The name and the objective have to be stored before the load, since the greeting checked
        // below already uses the name.
        await using var run = await GameRun.StartAsync();
        run.Store.SetString("Player Name", "Mira");
        run.Store.SetInt("ObjectiveValueWizard", 2);
        run.Load(Tower);
        run.Host.Step(5);
        var wizard = run.World.Find(WizardTowerTalk.WizardName)!;
        var head = wizard.GetComponent<LookAtRig>()!.head!;
        Assert.True(InView(run.World, head.Position), "the wizard is not in view");
        Assert.False(run.World.Find("First Person Controller")!.GetComponent<FP_Controller>()!.canControl);
        Assert.Equal("Sit", wizard.GetComponent<Engine.Animation.Animator>()!.GetCurrentStateName());
        Assert.StartsWith("The Wizard: Well, well.", Shown(run));
        Assert.Contains("Mira, welcome to my tower!", Shown(run));

        NextUntilAnswers(run);
        // The spiders' nest must still be hidden here, so that finding it active after the next
        // stretch of talk proves the talk revealed it.
        Assert.False(run.World.FindIncludingInactive("HamisPesa1")!.ActiveSelf);
        Answer(run, "Is something wrong?");
        Assert.StartsWith("The Wizard: Wrong?", Shown(run));
        var said = NextUntilAnswers(run);
        Assert.True(run.World.FindIncludingInactive("HamisPesa1")!.ActiveSelf, "the spiders stayed hidden");
        Assert.True(run.World.FindIncludingInactive("HamisPesa2")!.ActiveSelf);
        Assert.Contains(said, s => s.Contains("Haunted House", StringComparison.Ordinal));
        Assert.Equal(4, run.Store.GetInt("QUEST"));

        Answer(run, "I will bring your book back.");
        // WizardTalk changes with the answer itself, but ObjectiveValueWizard reaches 3 only after
        // the next press. The task text is given 0.3 s to catch up, and one more press leaves the
        // tower.
        Assert.Equal(1, run.Store.GetInt("WizardTalk"));
        Assert.StartsWith("The Wizard: Splendid!", Shown(run));
        Next(run);
        Assert.Equal(3, run.Store.GetInt("ObjectiveValueWizard"));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("GO TO THE HAUNTED HOUSE", objectives.Find(run.World)!.TaskNowShown);
        Next(run);
        Assert.True(run.StepUntil(() => run.Scene == "OutsideMageTower", 5f));
        Assert.Equal(DialogueManager.TowerRoom, run.Store.GetInt("Room"));
    }

    /// <summary>
    /// Columns are WizardTalk and ObjectiveValueWizard before the visit, the answer given, the
    /// scene it leads to, the same two keys afterwards, and a phrase that must be heard. An empty
    /// phrase skips that check.
    /// </summary>
    public static TheoryData<int, int, string, string, int, int, string> Returns => new()
    {
        // Back without the book: the way out again.
        { 1, 3, "Where did you leave the book?", "OutsideMageTower", 1, 3, "cobwebs" },
        // The book found: the spells, once announced.
        { 2, 5, "Show me the spells.", "MagicSpellShop", 3, 6, "Choose one" },
        // Announced before: no second notice, the key stays.
        { 3, 7, "Show me the spells again.", "MagicSpellShop", 3, 7, "" },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public async Task Coming_back_the_wizard_talks_of_where_the_quest_stands(int talk, int objective, string answer, string leadsTo, int talkAfter, int objectiveAfter, string heard)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("WizardTalk", talk);
        run.Store.SetInt("ObjectiveValueWizard", objective);
        run.Load(Tower);
        run.Host.Step(3);
        NextUntilAnswers(run);
        // Taken before the answer, because the answer or any press after it may start the load.
        // The loop stops once the count changes, so it doesn't look for the next button in a scene
        // that no longer has one.
        int loads = run.World.Scenes.LoadCount;
        Answer(run, answer);
        var said = new List<string> { Shown(run) };
        for (int i = 0; i < 6 && run.World.Scenes.LoadCount == loads; i++)
        {
            Next(run);
            said.Add(Shown(run));
        }
        Assert.True(run.StepUntil(() => run.Scene == leadsTo, 5f), "still in " + run.Scene);
        Assert.Equal(talkAfter, run.Store.GetInt("WizardTalk"));
        Assert.Equal(objectiveAfter, run.Store.GetInt("ObjectiveValueWizard"));
        Assert.Equal(DialogueManager.TowerRoom, run.Store.GetInt("Room"));
        if (heard.Length > 0) Assert.Contains(said, s => s.Contains(heard, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Without_a_script_for_the_step_the_player_keeps_the_controls_and_the_way_out()
    {
        // Step 9 has no dialogue to load. The text panel has to stay closed and the controls free,
        // or the player would be stuck in the tower; the log line shows that the failed load was
        // the reason.
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("WizardTalk", 9);
        run.LoadOnline(Tower);
        run.Host.Step(3);
        Assert.True(run.World.Find("First Person Controller")!.GetComponent<FP_Controller>()!.canControl);
        Assert.False(Panels(run).textPanel!.ActiveSelf);
        Assert.Contains("[Dialogue] File did not load correctly", string.Join("\n", run.World.Log.Recent));
        // Sends the door its message directly instead of walking there; if the door object were
        // missing, the wait below would run out and fail.
        run.World.Find("TheDoors")?.SendMessage("TakasTorniin");
        Assert.True(run.StepUntil(() => run.Scene == "OutsideMageTower", 10f));
    }
}
