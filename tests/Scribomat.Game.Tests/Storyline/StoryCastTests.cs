/*
 * Checks the story's figures on a bare stage, without loading a story scene or a stored game.
 * Stage builds a temporary host with one scene, a camera and whatever the test adds, and steps it
 * until the components are ready. The tests then set triggers, or turn a head or a camera's noise,
 * step some frames and compare the resulting state or direction. Each test owns its host and
 * disposes of it.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The story's figures: what their animators answer to, and heads that follow a target.</summary>
public sealed class StoryCastTests
{
    private const string Ground = "CastGround";

    /// <summary>
    /// The build action runs while the scene loads, so objects are looked up in the returned host's
    /// world and not kept from the action. The caller has to dispose of the host.
    /// </summary>
    private static HeadlessHost Stage(Action<SceneBuilder> build)
    {
        var scenes = new SceneCatalogue();
        scenes.Add(Ground, b =>
        {
            b.Camera("Main Camera", new Vector3(0, 2, -8), new Vector3(0, 1, 0), new Color(0.1f, 0.1f, 0.1f));
            build(b);
        });
        var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene(Ground);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Each row holds a figure, a trigger and the state it must lead to. Gestures play a state of
    /// their own name, whereas the walking triggers share Walking and Pysahdy leads to Idle.
    /// </summary>
    public static TheoryData<string, string, string> Triggers => new()
    {
        { StoryCast.Wizard, CastTriggers.Saikahtaa, CastTriggers.Saikahtaa },
        { StoryCast.Wizard, CastTriggers.Selittaa, CastTriggers.Selittaa },
        { StoryCast.Wizard, CastTriggers.SauvaJuu, CastTriggers.SauvaJuu },
        { StoryCast.Wizard, CastTriggers.Hyokkaa, CastTriggers.Hyokkaa },
        { StoryCast.Doda, CastTriggers.PuhuPuffille, CastTriggers.PuhuPuffille },
        { StoryCast.Doda, CastTriggers.Pysahdy, CastAnimator.Idle },
        { StoryCast.Puff, CastTriggers.OnTheGround, CastTriggers.OnTheGround },
        { StoryCast.Puff, CastTriggers.Ugh, CastTriggers.Ugh },
        { StoryCast.Puff, CastTriggers.Puhu, CastTriggers.Puhu },
        { StoryCast.DarkLord, CastTriggers.Ugh, CastTriggers.Ugh },
        { StoryCast.BigRoot, CastTriggers.Kavelyyn, CastAnimator.Walking },
        { StoryCast.SpiderKing, CastTriggers.NouseHitaasti, CastTriggers.NouseHitaasti },
        { StoryCast.SpiderKing, CastTriggers.Kavele, CastAnimator.Walking },
        { StoryCast.Goblin, CastTriggers.KaveleIso, CastAnimator.Walking },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void A_trigger_the_story_sets_plays_its_state(string who, string trigger, string state)
    {
        using var host = Stage(b => StoryCast.Build(b, who, Vector3.Zero, 0f));
        var animator = host.World.Find(who)!.GetComponent<Animator>()!;
        // Checked separately so that a trigger the animator lacks is reported by name and not as a
        // wrong state.
        Assert.True(animator.HasParameter(trigger), who + " lacks " + trigger);
        animator.SetTrigger(trigger);
        host.Step(2);
        Assert.Equal(state, animator.GetCurrentStateName());
    }

    /// <summary>
    /// Five seconds is long enough for a gesture to finish. The wizard is back at Idle by himself,
    /// while the walk and the lying go on until Idleksi and Takas end them.
    /// </summary>
    [Fact]
    public void Gestures_end_at_rest_walks_last_until_a_stop_and_lying_lasts()
    {
        using var host = Stage(b =>
        {
            StoryCast.Build(b, StoryCast.Wizard, new Vector3(-3, 0, 0), 0f);
            StoryCast.Build(b, StoryCast.BigRoot, Vector3.Zero, 0f);
            StoryCast.Build(b, StoryCast.Puff, new Vector3(5, 0, 0), 0f);
        });
        var wizard = host.World.Find(StoryCast.Wizard)!.GetComponent<Animator>()!;
        var ent = host.World.Find(StoryCast.BigRoot)!.GetComponent<Animator>()!;
        var puff = host.World.Find(StoryCast.Puff)!.GetComponent<Animator>()!;
        wizard.SetTrigger(CastTriggers.Selittaa);
        ent.SetTrigger(CastTriggers.Kavelyyn);
        puff.SetTrigger(CastTriggers.OnTheGround);
        host.StepSeconds(5f);
        Assert.Equal(CastAnimator.Idle, wizard.GetCurrentStateName());
        Assert.Equal(CastAnimator.Walking, ent.GetCurrentStateName());
        Assert.Equal(CastTriggers.OnTheGround, puff.GetCurrentStateName());
        ent.SetTrigger(CastTriggers.Idleksi);
        puff.SetTrigger(CastTriggers.Takas);
        host.Step(2);
        Assert.Equal(CastAnimator.Idle, ent.GetCurrentStateName());
        Assert.Equal(CastAnimator.Idle, puff.GetCurrentStateName());
    }

    [Fact]
    public void Every_figure_stands_on_its_feet_with_a_head_and_an_animator()
    {
        using var host = Stage(b =>
        {
            // Placed 6 units apart so the figures do not overlap; the fourth stands at x = 18.
            for (int i = 0; i < StoryCast.Everyone.Length; i++) StoryCast.Build(b, StoryCast.Everyone[i], new Vector3(i * 6, 0, 0), 0f);
        });
        foreach (var who in StoryCast.Everyone)
        {
            var figure = host.World.Find(who)!;
            var renderers = figure.GetComponentsInChildren<MeshRenderer>();
            Assert.NotEmpty(renderers);
            var head = figure.GetComponent<LookAtRig>()!.head!;
            Assert.Equal(StoryCast.HeadName, head.Name);
            // The figures are built at height 0, so this is the head's height above the ground.
            // The range is wide because they differ in size.
            Assert.InRange(head.Position.Y, 0.8f, 4.5f);
            Assert.NotNull(figure.GetComponent<Animator>()!.Controller);
        }
    }

    [Fact]
    public void The_head_turns_to_its_target_within_its_limit_and_a_gone_target_lets_it_go()
    {
        using var host = Stage(b =>
        {
            StoryCast.Build(b, StoryCast.Doda, Vector3.Zero, 0f);
            // Seen from a figure facing +Z, this point lies about 84 degrees to the side, which
            // the head must still nearly reach. The other is straight behind, beyond any limit.
            b.Object("Beside").At(5, 1.5f, 0.5f);
            b.Object("Behind").At(0, 1.5f, -5);
        });
        var rig = host.World.Find(StoryCast.Doda)!.GetComponent<LookAtRig>()!;
        var beside = host.World.Find("Beside")!;
        rig.LookAt(beside.Transform);
        host.Step(1);
        var toBeside = Vector3.Normalize(beside.Transform.Position - rig.head!.Position);
        // A dot product of 0.98 allows about 11 degrees between the gaze and the target.
        Assert.True(Vector3.Dot(rig.Gaze, toBeside) > 0.98f);

        rig.weight = 0.5f;
        host.Step(1);
        // Half weight must leave the gaze between the two: roughly 18 to 73 degrees off the
        // target, neither fully turned nor still ahead.
        Assert.InRange(Vector3.Dot(rig.Gaze, toBeside), 0.3f, 0.95f);

        rig.weight = 1f;
        rig.LookAt(host.World.Find("Behind")!.Transform);
        host.Step(1);
        // Measures the turn from +Z, the way the figure faces. With the target at 180 degrees, the
        // head must stop within 2 degrees of maxAngle.
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(rig.Gaze, Vector3.UnitZ), -1f, 1f)) * 180f / MathF.PI;
        Assert.InRange(turned, rig.maxAngle - 2f, rig.maxAngle + 2f);

        host.World.Destroy(beside);
        // The destroyed object's transform is handed over on purpose. The rig has to treat it as
        // no target and bring the gaze back to within about 8 degrees of straight ahead.
        rig.LookAt(beside.Transform);
        host.Step(2);
        Assert.True(Vector3.Dot(rig.Gaze, Vector3.UnitZ) > 0.99f);
    }

    [Fact]
    public void Camera_noise_shakes_around_its_place_and_holds_still_at_no_gain()
    {
        // The gain is set while building, so the noise is already running when the first position
        // is taken.
        using var host = Stage(b => b.Object("Shaky").At(1, 2, 3).With<CameraNoise>(n => n.AmplitudeGain = 2f));
        var noise = host.World.Find("Shaky")!.GetComponent<CameraNoise>()!;
        var seen = new List<Vector3>();
        for (int i = 0; i < 60; i++)
        {
            host.Step(1);
            seen.Add(noise.Transform.LocalPosition);
        }
        // Over 60 frames the object must move visibly at least once, yet stay within 0.3 of its
        // place in each of them, so the shaking may not drift.
        Assert.True(seen.Max(p => Vector3.Distance(p, new Vector3(1, 2, 3))) > 0.01f);
        Assert.All(seen, p => Assert.True(Vector3.Distance(p, new Vector3(1, 2, 3)) < 0.3f));
        noise.AmplitudeGain = 0f;
        host.Step(1);
        // Compared exactly: at zero gain the object returns to its starting place itself, with no
        // leftover offset from the frames before.
        Assert.Equal(new Vector3(1, 2, 3), noise.Transform.LocalPosition);
    }
}
