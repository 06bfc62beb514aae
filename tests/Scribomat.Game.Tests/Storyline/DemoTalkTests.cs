/*
 * Walks the demo room's walker up to Rumul, reads his talk on, and walks away again. Coming near
 * opens the script, Next moves it through the filled-in number and the call, and leaving ends the
 * talk, which stores a room and loads the tower scene.
 */
using System.Numerics;
using Scribomat.Game.Scenes.Demo;
using Scribomat.Game.Story.Dialogue;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The demo room's talkers: a script opened by walking up, its filled-in number and call, and walking off.</summary>
public sealed class DemoTalkTests
{
    [Fact]
    public async Task Walking_up_to_Rumul_opens_his_lucky_number_and_walking_off_ends_the_talk()
    {
        await using var run = await GameRun.StartAsync();
        run.Load(DemoRoom.SceneName);
        run.Host.Step(3);
        var manager = run.Find<DialogueManager>(DemoTalkers.ManagerName);
        Assert.Null(manager.currentDialogue);
        var walker = run.World.Find(DemoTalkers.WalkerName)!;
        var rumul = run.World.Find(DemoTalkers.RumulName)!;
        walker.Transform.Position = rumul.Transform.Position + new Vector3(-1.5f, 1f, -1.5f);
        run.Host.Step(3);
        Assert.True(rumul.GetComponent<DemoAI>()!.talking);
        Assert.Equal("Demo Dialogue 3", manager.currentDialogue?.file);
        // If the walker keeps its extra unit of height, a level gaze gives at most about 0.905, so
        // the limit of 0.9 leaves little room to change the offset.
        Assert.True(Vector3.Dot(rumul.Transform.Forward, Vector3.Normalize(walker.Transform.Position - rumul.Transform.Position)) > 0.9f, "Rumul does not face the walker");
        // The number is taken from the manager's table first, so the line shown later can be
        // compared with that same value.
        int lucky = int.Parse(manager.variables[DemoAI.LuckyVariable], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(lucky, 1, 99);
        manager.Next();
        Assert.Contains("Today's lucky number is " + lucky + ".", manager.currentEntries![0].text);
        manager.Next();
        Assert.True(run.World.Log.Contains("Hello!"), "the call with a word was not run");
        Assert.False(run.World.Find(DemoTalkers.WizardName)!.GetComponent<DemoAI>()!.talking);

        walker.Transform.Position = rumul.Transform.Position + new Vector3(-7f, 1f, -3f);
        Assert.True(run.StepUntil(() => run.Scene == "OutsideMageTower", 5f), "still in " + run.Scene);
        Assert.Equal(25, run.Store.GetInt("Room"));
    }
}
