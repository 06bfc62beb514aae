/*
 * Follows the wizard and the goblin from their start to the doorway where they vanish, in the
 * scenes that stage them. The story keys given to CreatureRuns.Scene decide who is present, and
 * the tests then step time and watch the agent, the animator and the log. The wizard needs the
 * player to come near, while the goblin runs as soon as the scene is loaded.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Creatures.Characters;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>The story's people on their agents, in the real scenes that stage them.</summary>
public sealed class CharacterAgentTests
{
    /// <summary>In the hall and by the courtyard's tower: he waits, runs once the player comes near, and leaves by his doorway.</summary>
    [Theory]
    [InlineData("TheScribomatHuge", 0, "AulastaPihalle")]
    [InlineData("OutsidePiha", 1, "TalkToTheWizard")]
    public async Task The_wizard_waits_for_the_player_then_runs_to_his_doorway_and_leaves(string scene, int storyWizard, string doorMethod)
    {
        await using var run = await CreatureRuns.Scene(scene, ("STORYWIZARD", storyWizard), ("ObjectiveValueWizard", 1));
        var wizard = run.World.Find("VelhoAGENT")!;
        var agent = wizard.GetComponent<NavMeshAgent>()!;
        var animator = wizard.GetComponent<Animator>()!;
        Assert.Equal(0f, agent.Speed);
        Assert.False(animator.GetBool("isRunning"));
        // The doorway is found by its name, which begins with "Trigger " and ends with the method
        // it calls, such as ".AulastaPihalle".
        var door = run.World.Objects.First(o => o.Name.StartsWith("Trigger ", StringComparison.Ordinal) && o.Name.EndsWith("." + doorMethod, StringComparison.Ordinal));

        var player = run.World.Find("First Person Controller")!;
        // Two in front of him and raised by one, near enough to set him running.
        player.Transform.Position = wizard.Transform.Position + wizard.Transform.Forward * 2f + new Vector3(0f, 1f, 0f);
        Assert.True(run.StepUntil(() => agent.Speed == valhoAgent.RunSpeed, 2f), "the wizard did not run");
        Assert.True(animator.GetBool("isRunning"));
        Assert.True(run.StepUntil(() => animator.GetCurrentStateName() == "Walk", 2f), "the wizard ran without walking");

        var last = wizard.Transform.Position;
        Assert.True(run.StepUntil(() =>
        {
            // Noted only while he exists, so that the last value is the place where he left.
            if (!wizard.IsDestroyed) last = wizard.Transform.Position;
            return wizard.IsDestroyed;
        }, 15f), "the wizard never left; at " + last + ", the doorway at " + door.Transform.Position + ", heading for " + agent.Destination);
        // Heights are dropped, because the trigger and his feet need not be level.
        Assert.True(Vector3.Distance(last with { Y = 0f }, door.Transform.Position with { Y = 0f }) < 3.5f, "he left at " + last + ", far from the doorway");
    }

    [Fact]
    public async Task The_goblin_caught_in_the_hall_runs_off_and_is_gone_at_his_doorway()
    {
        await using var run = await CreatureRuns.Scene("TheScribomatHuge", ("STORYGOBLIN", 1), ("STORYWIZARD", 1));
        var goblin = run.Find<goblinAgent>("GoblinAGENT");
        Assert.Equal(goblinAgent.RunSpeed, goblin.agent!.Speed);
        Assert.True(run.World.Log.Contains("JEP"));
        Assert.Equal("Walking", goblin.animator!.GetCurrentStateName());
        // Kept to show that he really moves during the first seconds, and does not merely survive
        // them by standing still.
        var from = goblin.Transform.Position;
        // Not yet armed: wherever he is, he stays for the first four seconds.
        run.Host.StepSeconds(3.8f);
        Assert.False(goblin.SceneObject.IsDestroyed);
        Assert.True(Vector3.Distance(from, goblin.Transform.Position) > 2f, "the goblin did not run");
        // After the four seconds arrival may remove him; the limit of 60 is generous because only
        // reaching the doorway counts, not the time it takes.
        Assert.True(run.StepUntil(() => goblin.SceneObject.IsDestroyed, 60f), "the goblin never arrived");
        Assert.True(run.World.Log.Contains("Perillä"));
    }
}
