/*
 * Tries three small components on objects made by the test inside the courtyard, loaded without
 * the web service. Each test builds its own monster, wizard or trigger box, attaches the
 * component, steps a few frames and looks at what is active or destroyed. The third one works
 * through physics triggers, so its visitors come from Body, which gives them a collider and a
 * rigidbody.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>The small switches that decide who is there: the monster with the wizard along, the wizard taken away, his sparkle in the air.</summary>
public sealed class PresenceSwitchTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    public async Task The_monster_is_there_exactly_while_the_wizard_follows(int following, bool present)
    {
        await using var run = await CreatureRuns.Scene("OutsidePiha", false, ("WizardFollowingYou", following));
        var monster = run.World.CreateObject("Monsu");
        // Starts in the opposite state, so the test passes only if the switch really changes it.
        // Both 1 and 3 count as following.
        monster.SetActive(!present);
        run.World.CreateObject("Switch").AddComponent<SkanePaikallaVaiEi>().Monsu = monster;
        run.Host.Step(1);
        Assert.Equal(present, monster.ActiveSelf);
    }

    [Fact]
    public async Task The_wizard_is_taken_away_once_and_a_second_call_is_harmless()
    {
        await using var run = await CreatureRuns.Scene("OutsidePiha", false);
        var wizard = run.World.CreateObject("Velho");
        var remover = run.World.CreateObject("Remover").AddComponent<showAndDeleteWizard>();
        remover.velho = wizard;
        // Called by name, as a message: renaming the method without this text would break the call
        // unnoticed by the compiler.
        remover.SceneObject.SendMessage("poistaVelho");
        run.Host.Step(1);
        Assert.True(wizard.IsDestroyed);
        // The wizard is already destroyed here; the call and the step after it pass as long as
        // nothing throws.
        remover.poistaVelho();
        run.Host.Step(1);
    }

    [Fact]
    public async Task The_sparkle_shows_the_first_time_the_wizard_stands_in_the_air_and_goes_when_he_leaves()
    {
        await using var run = await CreatureRuns.Scene("OutsidePiha", false);
        // Ten above the player, so that the player does not stand in the box and set it off.
        var at = run.World.Find("First Person Controller")!.Transform.Position + new Vector3(0f, 10f, 0f);
        var sparkle = run.World.CreateObject("Partikkelit");
        var air = run.World.CreateObject("Air");
        air.Transform.Position = at;
        air.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        air.GetComponent<BoxCollider>()!.IsTrigger = true;
        air.AddComponent<wizardWalksInTheAir>().partikkelijuttu = sparkle;
        // Stands in the box from the start and must change nothing: the name decides, not the mere
        // presence of a body.
        var stranger = Body(run, "Stranger", at);
        run.Host.Step(3);
        Assert.False(sparkle.ActiveSelf);

        // The box reaches 1 to each side, so at 8 the wizard is well outside and the sparkle has
        // to stay off.
        var wizard = Body(run, WizardName, at + new Vector3(8f, 0f, 0f));
        run.Host.Step(2);
        Assert.False(sparkle.ActiveSelf);
        wizard.Transform.Position = at;
        Assert.True(run.StepUntil(() => sparkle.ActiveSelf, 1f), "no sparkle under the wizard");
        wizard.Transform.Position = at + new Vector3(8f, 0f, 0f);
        Assert.True(run.StepUntil(() => !sparkle.ActiveSelf, 1f), "the sparkle stayed after he left");
        // Once only: standing there again brings nothing back.
        wizard.Transform.Position = at;
        // Five frames are given for the trigger to notice him, as it did the first time.
        run.Host.Step(5);
        Assert.False(sparkle.ActiveSelf);
        Assert.False(stranger.IsDestroyed);
    }

    /// <summary>
    /// Taken from the story class, so the test keeps using the same name as the game if that
    /// changes.
    /// </summary>
    private const string WizardName = Game.Story.Chapters.velhoKatsooKissaa.ObjectName;

    /// <summary>
    /// Kinematic, so the body hangs where it is put and does not fall out of the box; it moves only
    /// when the test sets its position.
    /// </summary>
    private static SceneObject Body(GameRun run, string name, Vector3 at)
    {
        var o = run.World.CreateObject(name);
        o.Transform.Position = at;
        o.AddComponent<SphereCollider>().Radius = 0.4f;
        o.AddComponent<Rigidbody>().IsKinematic = true;
        return o;
    }
}
