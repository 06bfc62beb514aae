/*
 * Starts a game run at a chosen step of THEPAINTING, loads the dinner scene and moves its clock on
 * in three-second stretches. At each stop it asks which camera is live and whether the expected
 * figure is in its view. It ends by waiting for the hall to load and reading the stored values
 * left behind.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The spider king at the castle's dinner: each camera in turn on its figure, and the hall again after.</summary>
public sealed class DodaAttacksTests
{
    private static Camera Live(GameRun run)
    {
        // Demands a single enabled camera, so two live at once, or none, fail here instead of an
        // arbitrary one being checked.
        var live = run.World.FindObjectsOfType<Camera>().Where(c => c.IsActiveAndEnabled).ToList();
        Assert.Single(live);
        return live[0];
    }

    /// <summary>
    /// From 12 the dinner moves the value on to 13; 14 is already past that and must come out
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(12, 13)]
    [InlineData(14, 14)]
    public async Task The_dinner_is_seen_whole_then_the_kings_fall_his_face_and_his_run_and_the_hall_follows(int before, int after)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("THEPAINTING", before);
        // The instance is static, so one that is already there is kept and not doubled.
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        run.LoadOnline(DodaAttacksScene.SceneName);
        run.Host.Step(2);
        var doda = TalkCamera.Head(run.World.Find(StoryCast.Doda)!).Position;
        var king = run.World.Find(StoryCast.SpiderKing)!;
        Assert.Equal(DodaAttacksScene.TableCamera, Live(run).Name);
        Assert.True(PuffHealsTests.Sees(Live(run), doda), "the table's camera does not see Doda");

        run.Host.StepSeconds(3f);
        Assert.Equal(DodaAttacksScene.FallCamera, Live(run).Name);
        Assert.True(PuffHealsTests.Sees(Live(run), king.Transform.Position + new System.Numerics.Vector3(0, 1f, 0)), "the fall's camera lost the spider king");

        run.Host.StepSeconds(3f);
        Assert.Equal(DodaAttacksScene.KingCamera, Live(run).Name);
        Assert.True(PuffSicknessTests.On(run, DodaAttacksScene.Sparks));
        Assert.True(PuffHealsTests.Sees(Live(run), TalkCamera.Head(king).Position), "the close camera does not see his face");

        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatLinnanAula", 15f), "still in " + run.Scene);
        Assert.Equal(after, run.Store.GetInt("THEPAINTING"));
        Assert.Equal(22, run.Store.GetInt("Room"));
    }
}
