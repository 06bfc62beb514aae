/*
 * Loads the great hall offline and checks which idle controller each Elekieli figure there drew
 * from its Kontrollerit. One active figure is then watched for 240 steps to see that idling hardly
 * moves its body, and the same animator is last made to greet.
 */
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Ambient;

/// <summary>Body language: every look stands in one of the eleven idle sets, the sets differ, and the emotes still play from them.</summary>
public sealed class BodyLanguageTests
{
    [Fact]
    public async Task Each_figure_stands_its_own_drawn_way_and_still_greets()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Load("TheScribomatCastle");
        run.Load("TheGreatHall");
        run.Host.Step(3);
        var figures = run.World.FindObjectsOfType<Elekieli>().ToList();
        Assert.True(figures.Count >= 3, "only " + figures.Count + " figures");
        Assert.All(figures, f =>
        {
            Assert.Equal(LookAnimator.IdleSetCount, f.Kontrollerit.Length);
            Assert.Contains(f.Animator!.Controller, f.Kontrollerit);
        });
        // Each drawn controller becomes its index in the figure's own array, so figures compare by
        // set number. Two differing numbers are enough.
        Assert.True(figures.Select(f => Array.IndexOf(f.Kontrollerit, f.Animator!.Controller)).Distinct().Count() > 1, "every figure drew the same set");

        var animator = figures.First(f => f.Animator!.SceneObject.ActiveInHierarchy).Animator!;
        var body = animator.Transform;
        float highest = 0f;
        for (int i = 0; i < 240; i++)
        {
            run.Host.Step(1);
            highest = MathF.Max(highest, MathF.Abs(body.LocalPosition.Y));
        }
        Assert.InRange(highest, 0f, 0.05f);
        // Fired after the height was measured, so greeting movement cannot count as idling.
        animator.SetTrigger(LookAnimator.Tervehdi);
        run.Host.Step(3);
        Assert.Equal(LookAnimator.Tervehdi, animator.GetCurrentStateName());
    }
}
