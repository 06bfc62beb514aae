/*
 * Checks people who act on a call or when the player comes near: the wizard's arm, Doda's gaze,
 * the owl's place and three walkers. The tests load the scene, trigger a script by method, message
 * or flag, step time and then measure angles, distances or animator states. The walkers are built
 * by their test in the courtyard, so that their agents have ground to walk on.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Creatures.Characters;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>The story's people who turn, reach and walk out on a call: the wizard's hand-over, Doda on her porch, the boat's owl, the Grim walkers.</summary>
public sealed class CharacterRigTests
{
    [Fact]
    public async Task The_wizard_reaches_out_holds_until_the_talk_goes_on_then_draws_back()
    {
        await using var run = await CreatureRuns.Scene("OutsideTalkToTheWizard");
        var hand = run.Find<velhoJaOJENNUS>("VelhoTornissa");
        var shoulder = hand.effectors.Single().Limb;
        // The shoulder's rotation before the reach; both the reach and the return are measured
        // against it.
        var rest = shoulder.LocalRotation;
        // Resuming before the hand is out changes nothing.
        hand.palautaTila();
        // Sent by name, so the method must keep this name to be found.
        hand.SceneObject.SendMessage("ojennaAvain");
        run.Host.StepSeconds(1f);
        Assert.True(hand.effectors[0].Paused);
        Assert.True(Rotations.Angle(rest, shoulder.LocalRotation) > 20f, "the arm did not reach");
        // A second more without a message shows that the hold does not end by itself; only
        // palautaTila releases it.
        run.Host.StepSeconds(1f);
        Assert.True(hand.effectors[0].Paused, "the hand went back before the talk went on");
        hand.SceneObject.SendMessage("palautaTila");
        run.Host.StepSeconds(1f);
        Assert.False(hand.effectors[0].Busy);
        Assert.True(Rotations.Angle(rest, shoulder.LocalRotation) < 1f);

        // A component without effectors must log its message and carry on rather than throw.
        var none = run.World.CreateObject("Nobody").AddComponent<velhoJaOJENNUS>();
        none.ojennaAvain();
        Assert.True(run.World.Log.Contains("Please select the effectors to interact with."));
    }

    [Fact]
    public async Task Doda_watches_her_board_turns_to_the_player_who_comes_near_and_sits_when_asked()
    {
        await using var run = await CreatureRuns.Scene("OutsideHouseOnTheSwamp");
        var doda = run.Find<LOOKATupdate>("Doda");
        // The angle between her forward direction and the way to the target, both flattened, so
        // that a difference in height does not count as looking away.
        float Facing(Transform to)
        {
            var flat = (to.Position - doda.Transform.Position) with { Y = 0f };
            return BehaviourWanderAndFollowAngle(doda.Transform.Forward with { Y = 0f }, flat);
        }

        run.Host.Step(2);
        Assert.False(doda.alertTila);
        // While she is not alert she faces target; once the player is near she turns to target2
        // instead.
        Assert.True(Facing(doda.target!) < 2f);
        var player = run.World.Find("First Person Controller")!;
        // The starting place is far enough for her not to be alert, so going back to it must end
        // the alert.
        var away = player.Transform.Position;
        player.Transform.Position = doda.Transform.Position + doda.Transform.Forward * 1.8f + new Vector3(0f, 1f, 0f);
        Assert.True(run.StepUntil(() => doda.alertTila, 1f), "Doda did not notice the player");
        run.Host.Step(2);
        Assert.True(doda.WD!.GetBool("alert"));
        Assert.True(Facing(doda.target2!) < 2f);
        player.Transform.Position = away;
        Assert.True(run.StepUntil(() => !doda.alertTila, 1f), "Doda kept watching a player who left");

        // Sitting down also stores room 69, the same room that talking to her stores.
        doda.Istumaan();
        run.Host.Step(2);
        Assert.Equal(69, run.Store.GetInt("Room"));
        Assert.Equal("istumaan", doda.WD.GetCurrentStateName());
    }

    private static float BehaviourWanderAndFollowAngle(Vector3 a, Vector3 b) => Game.Creatures.Animals.BehaviourWanderAndFollow.AngleTo(a, b);

    [Fact]
    public async Task The_snowy_owl_rides_in_the_boat()
    {
        await using var run = await CreatureRuns.Scene("LongHallway", online: false);
        var owl = run.World.FindIncludingInactive("Lumipollo")!;
        // Active in the hierarchy means that the boat above it is active too, not only the owl
        // itself.
        Assert.True(owl.ActiveInHierarchy);
        Assert.Equal("Vene", owl.Transform.Parent!.SceneObject.Name);
    }

    [Fact]
    public async Task The_Grim_walkers_go_where_they_are_sent_and_the_villain_only_while_told()
    {
        await using var run = await CreatureRuns.Scene("OutsidePiha");
        var feet = run.World.Find("First Person Controller")!.Transform.Position with { Y = 0f };
        // The place is set before the agent is added, so the agent begins where the test wants it.
        SceneObject Walker(string name, Vector3 at)
        {
            var o = run.World.CreateObject(name);
            o.Transform.Position = feet + at;
            o.AddComponent<NavMeshAgent>().Speed = 4f;
            return o;
        }

        var goal = run.World.CreateObject("Goal").Transform;
        goal.Position = feet + new Vector3(4f, 0f, 0f);
        var zeduv = Walker("Zeduv", new Vector3(-2f, 0f, 0f)).AddComponent<ZeduvKavely>();
        // This walker is handed its agent by the test; the other two are given only a target.
        zeduv.AshAgent = zeduv.GetComponent<NavMeshAgent>();
        zeduv.KaveleTanne = goal;
        var mover = Walker("Mover", new Vector3(-2f, 0f, 1.5f)).AddComponent<SiirryTahanAgentti>();
        mover.Kohta = goal;
        var villain = Walker("Villain", new Vector3(-2f, 0f, -1.5f)).AddComponent<GrimPahis>();
        villain.Targetti = goal;
        run.Host.Step(2);
        // Zeduv needs this call to set off, while the mover heads for its spot without one.
        zeduv.KaveleUlos();
        Assert.True(run.World.Log.Contains("Joo kävele tänne!"));
        // The way is about 6 long and the speed 4, so roughly 1.5 seconds of walking fit well into
        // 3.
        run.Host.StepSeconds(3f);
        Assert.True(Vector3.Distance(zeduv.Transform.Position with { Y = 0f }, goal.Position) < 1f, "Zeduv did not walk out");
        Assert.True(Vector3.Distance(mover.Transform.Position with { Y = 0f }, goal.Position) < 1f, "the mover did not go to its spot");
        var stayed = villain.Transform.Position;
        // The villain has had its target all along, so staying within 0.5 of its start shows that
        // the flag, not the target, sets it going.
        Assert.True(Vector3.Distance(stayed, feet + new Vector3(-2f, 0f, -1.5f)) < 0.5f, "the villain followed untold");
        villain.SeuraaTargettia = true;
        run.Host.StepSeconds(3f);
        Assert.True(Vector3.Distance(villain.Transform.Position with { Y = 0f }, goal.Position) < 1.5f, "the villain did not follow");
    }
}
