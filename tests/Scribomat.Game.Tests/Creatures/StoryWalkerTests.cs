/*
 * Loads real scenes without a player at the controls and checks where story characters stand, what
 * they look at and which animation state they are in. Each test gets its own run from
 * CreatureRuns.Scene, where name and number pairs set how far the story has come, and disposes it
 * at the end. The tests find objects by name, note the starting positions, cause a change such as
 * a message or a moved player, then step until the effect shows or a time limit runs out. The
 * waiting matters because walking and animation unfold over many frames.
 */
using System.Numerics;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>The story's people where they wait for the player: Zeduv at the journey's start, Doda and the wizard in the painting.</summary>
public sealed class StoryWalkerTests
{
    [Fact]
    public async Task Zeduv_waits_before_the_player_and_walks_on_when_his_talk_ends()
    {
        await using var run = await CreatureRuns.Scene("GrimJorneyBegins", false);
        var zeduv = run.Find<ZeduvKavely>("Zeduv");
        // Height is dropped here and in the distances below, so the gap over the ground counts,
        // whatever height each object's origin sits at.
        var player = run.World.Find("First Person Controller")!.Transform.Position with { Y = 0f };
        var stood = zeduv.Transform.Position;
        Assert.True(Vector3.Distance(stood with { Y = 0f }, player) < 7f, "Zeduv is not before the player");
        run.Host.StepSeconds(1f);
        // A full second without movement shows that the message sent next sets him off, not the
        // passing of time.
        Assert.True(Vector3.Distance(stood, zeduv.Transform.Position) < 0.1f, "Zeduv walked before his talk");

        // The method is named in a string, so the compiler would not notice a rename; the log line
        // checked next proves that the call arrived.
        zeduv.SceneObject.SendMessage("KaveleUlos");
        Assert.True(run.World.Log.Contains("Joo kävele tänne!"));
        var goal = zeduv.KaveleTanne!.Position;
        // The wait ends at the step where his speed passes 0.5, so the walking state must already
        // be current at that moment.
        Assert.True(run.StepUntil(() => zeduv.AshAgent!.Velocity.Length() > 0.5f, 2f), "Zeduv did not set off");
        Assert.Equal("Walking", zeduv.ZeduvAnimator!.GetCurrentStateName());
        Assert.True(run.StepUntil(() => Vector3.Distance(zeduv.Transform.Position with { Y = 0f }, goal with { Y = 0f }) < 1f, 15f),
            "Zeduv never got there; at " + zeduv.Transform.Position + ", going to " + goal);
    }

    [Fact]
    public async Task In_the_painting_they_look_at_each_other_and_at_the_player_who_comes_near()
    {
        // Doda is in the painting once the wizard has had his first talk and the player has learnt his three spells.
        await using var run = await CreatureRuns.Scene("SecretPainting", false, ("GameStory", 2), ("THEPAINTING", 7),
            ("MagicWandUUSI2Spell", 1), ("MagicWandUUSI3Spell", 1), ("MagicWandUUSI4Spell", 1));
        var pair = run.Find<DodaAndWizardInPainting>(nameof(DodaAndWizardInPainting));
        var wizard = run.World.Find("VelhoTaulussa")!.GetComponent<LookAtRig>()!;
        var doda = run.World.Find("DodaTaulussa")!.GetComponent<LookAtRig>()!;
        // Each rig must hold the pair's own marker, by reference. After that, the marker positions
        // alone tell who is being looked at.
        Assert.Same(pair.VelhoLookAt, wizard.target);
        Assert.Same(pair.DodaLooksAt, doda.target);
        Assert.True(Vector3.Distance(pair.VelhoLookAt!.Position, pair.JanesHead!.Position) < 0.01f);
        Assert.True(Vector3.Distance(pair.DodaLooksAt!.Position, pair.VelhoHead!.Position) < 0.01f);

        var body = run.World.Find("First Person Controller")!;
        var away = body.Transform.Position;
        var toward = (away - pair.Transform.Position) with { Y = 0f };
        // Puts the player on the same bearing at 0.4 of the flat distance, one unit up: from 10
        // units away to 4.
        body.Transform.Position = pair.Transform.Position + toward * 0.4f + new Vector3(0f, 1f, 0f);
        Assert.True(run.StepUntil(() => Vector3.Distance(pair.VelhoLookAt.Position, pair.PelaajanKamera!.Position) < 0.01f, 1f), "the wizard did not look up");
        // There is no stepping in between, so Doda's marker must have moved by the same step as
        // the wizard's.
        Assert.True(Vector3.Distance(pair.DodaLooksAt.Position, pair.PelaajanKamera!.Position) < 0.01f, "Doda did not look up");

        body.Transform.Position = away;
        Assert.True(run.StepUntil(() => run.World.Log.Contains("molemmatKatsooToisiaan()"), 1f), "they kept looking after the player left");
        Assert.True(Vector3.Distance(pair.VelhoLookAt.Position, pair.JanesHead.Position) < 0.01f);

        pair.SceneObject.SendMessage("DodaElamoi3");
        pair.SceneObject.SendMessage("VelhoElamoi");
        // Two steps let both animators act on their messages before the state names are read.
        run.Host.Step(2);
        Assert.Equal("elamoi3", pair.DodaAnimator!.GetCurrentStateName());
        Assert.Equal("saaJaSunShakki", pair.VelhoAnimator!.GetCurrentStateName());
    }

    [Fact]
    public async Task In_the_dream_the_Dark_Lord_walks_up_to_the_player_and_stops_before_them()
    {
        await using var run = await CreatureRuns.Scene("EnterTheGrimMountains", false, ("UNI", 1));
        var lord = run.World.Find("UniAgentti")!.Transform.Find("Dark Lord")!.SceneObject.GetComponent<AgentOfSleep>()!;
        var player = run.World.Find("First Person Controller")!.Transform.Position with { Y = 0f };
        // The player's position was taken once, which holds because this test never moves the
        // player.
        float Distance() => Vector3.Distance(lord.Transform.Position with { Y = 0f }, player);
        float first = Distance();
        Assert.True(run.StepUntil(() => lord.animator!.GetCurrentStateName() == "Walk", 2f), "the Dark Lord did not walk: " + lord.animator?.GetCurrentStateName() + " on mesh " + lord.agent?.IsOnNavMesh + " v " + lord.agent?.Velocity + " to " + lord.agent?.Destination + " at " + lord.Transform.Position);
        // Low speed would also be true of an agent that has not set off, so he must have closed
        // more than 3 units as well: starting from 12, he must be nearer than 9.
        Assert.True(run.StepUntil(() => lord.agent!.Velocity.Length() < 0.01f && Distance() < first - 3f, 20f), "he never came up; at " + Distance());
        Assert.InRange(Distance(), 2f, 3.2f);
        Assert.True(run.StepUntil(() => lord.animator!.GetCurrentStateName() == "Idle", 2f), "he walked on the spot");
    }
}
