using System.Numerics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>
/// A player's way through the story's chapters: the buttons they press, the doors they take (to the scene and spawn id
/// the door table gives), and the task the quest table shows them at each step.
/// </summary>
internal static class StoryWalk
{
    public const string WizardFull = "Orrin Quillby";
    public const string WizardFirst = "Orrin";

    public static Task<GameRun> Start(string scene, params (string Key, int Value)[] keys) => Start(scene, _ => { }, keys);

    /// <summary>Starts with a story letter that the owl brought being read; its back button leads to <paramref name="backTo"/>.</summary>
    public static Task<GameRun> Reading(string letter, string backTo, params (string Key, int Value)[] keys) => Start("Letter", run =>
    {
        run.Store.SetString("ViestiPelaajalle", letter);
        run.Store.SetString("MinneTakasScene", backTo);
    }, keys);

    /// <summary>Puts the letter away and arrives where it was read.</summary>
    public static void PutAway(GameRun run, string backTo)
    {
        run.World.Find("BackButton")!.GetComponent<UiButton>()!.Click();
        Assert.True(run.StepUntil(() => run.Scene == backTo, 10f), "the letter led back to " + run.Scene);
        run.Host.Step(3);
    }

    private static async Task<GameRun> Start(string scene, Action<GameRun> before, (string Key, int Value)[] keys)
    {
        var run = await GameRun.StartAsync();
        before(run);
        run.World.Content.DownloadFrames = 1;
        run.Store.SetString("WizardFullName", WizardFull);
        run.Store.SetString("WizardFirstName", WizardFirst);
        foreach (var (k, v) in keys) run.Store.SetInt(k, v);
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        StoryRuns.Enter(run, scene);
        return run;
    }

    public static bool On(GameRun run, string name) => PuffSicknessTests.On(run, name);

    /// <summary>Walks up to a door of the scene, presses its button, and arrives where the door table says it leads.</summary>
    public static void Through(GameRun run, string method, string host = DoorTable.Hub)
    {
        var route = DoorTable.Find(host, method) ?? throw new InvalidOperationException("no door " + method);
        string from = run.Scene;
        var trigger = run.World.FindIncludingInactive("Trigger " + host + "." + method);
        Assert.True(trigger != null, from + " has no door " + method);
        Assert.True(trigger.ActiveInHierarchy, "the door " + method + " of " + from + " is shut");
        PressButton(run, trigger, method + " Button");
        Assert.True(run.StepUntil(() => run.Scene == route.Scene, 10f), method + " from " + from + " led to " + run.Scene + ", not " + route.Scene);
        if (route.Room is { } room) Assert.Equal(room, run.Store.GetInt("Room"));
        run.Host.Step(3);
    }

    /// <summary>Stands the player in a trigger volume and presses the action button it shows.</summary>
    public static void PressButton(GameRun run, Engine.Core.SceneObject trigger, string button)
    {
        run.World.Find("First Person Controller")!.Transform.Position = trigger.Transform.Position with { Y = trigger.Transform.Position.Y - 0.5f };
        run.Host.Step(3);
        var shown = run.World.FindIncludingInactive(button);
        Assert.True(shown is { ActiveInHierarchy: true }, "standing at " + trigger.Name + " in " + run.Scene + " shows no " + button);
        shown!.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
    }

    /// <summary>Presses a talk trigger's button from where a player would stand.</summary>
    public static void Talk(GameRun run, string trigger, float away = 2f)
    {
        Assert.True(On(run, trigger), "no " + trigger + " to talk at in " + run.Scene);
        StoryRuns.Press(run, trigger, away);
    }

    public static void Choose(GameRun run, string caption)
    {
        var button = run.World.FindIncludingInactive(caption);
        Assert.True(button is { ActiveInHierarchy: true }, caption + " is not offered");
        button!.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
    }

    /// <summary>The titles of the tasks the quest table has open now.</summary>
    public static List<string> Tasks(GameRun run) => QuestProgressTable.Open(run.Store).Where(t => !t.RowOnly).Select(t => t.Title).ToList();

    /// <summary>The quest table shows this task now, and none of the chapter's earlier ones.</summary>
    public static void Shows(GameRun run, string title, params string[] gone)
    {
        var open = Tasks(run);
        Assert.True(open.Contains(title), "in " + run.Scene + " the tasks are [" + string.Join(" | ", open) + "], not " + title);
        foreach (var old in gone) Assert.DoesNotContain(old, open);
    }

    public static void At(GameRun run, string key, int value) => Assert.True(run.Store.GetInt(key) == value, key + " is " + run.Store.GetInt(key) + " in " + run.Scene + ", not " + value);

    public static Vector3 PlayerAt(GameRun run) => run.World.Find("First Person Controller")!.Transform.Position;
}
