using System.Numerics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>A story scene played online from preset keys, entered again as the player would, and its trigger buttons pressed.</summary>
internal static class StoryRuns
{
    public static async Task<GameRun> Start(string scene, params (string Key, int Value)[] keys)
    {
        var run = await GameRun.StartAsync();
        run.World.Content.DownloadFrames = 1;
        foreach (var (k, v) in keys) run.Store.SetInt(k, v);
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        Enter(run, scene);
        return run;
    }

    public static void Enter(GameRun run, string scene)
    {
        run.LoadOnline(scene);
        Assert.True(run.StepUntil(() => run.Scene == scene, 10f), "still in " + run.Scene);
        run.Host.Step(3);
    }

    /// <summary>Presses a trigger's button from <paramref name="away"/> metres off its middle, toward where the player stood.</summary>
    public static void Press(GameRun run, string trigger, float away = 0f)
    {
        var body = run.World.Find("First Person Controller")!.Transform;
        var middle = run.World.Find(trigger)!.Transform.Position;
        var toPlayer = (body.Position - middle) with { Y = 0 };
        body.Position = away > 0 && toPlayer.LengthSquared() > 1e-6f ? middle + Vector3.Normalize(toPlayer) * away : middle;
        run.Host.Step(3);
        var button = TalkTrigger.Button(run.World.Find(trigger)!);
        Assert.True(button.ActiveInHierarchy, trigger + " shows no button");
        button.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
    }
}
