using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Player.Movers;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>
/// Two rooms joined by a door with a trigger, stairs up to a landing, a walker seen from its own eyes, an agent
/// that follows it round the crates, a lantern that plays its clips in turn and a spell that flies to a target
/// and reports the hit.
/// </summary>
public sealed class EngineWorldDemoScene : SceneDefinition
{
    public const string SceneName = "EngineWorldDemo";
    public const string MoveWalker = "Move Walker";
    public const string RigidWalker = "Rigid Walker";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.World.GetSystem<RenderSettings>().AmbientLight = new Color(0.35f, 0.34f, 0.4f);
        b.Light("Sun", new Vector3(50, -35, 0), new Color(1f, 0.95f, 0.85f), 0.7f);

        var stone = new Color(0.55f, 0.53f, 0.6f);
        var wood = new Color(0.72f, 0.5f, 0.28f);
        b.Floor("Hall Floor", Vector3.Zero, 12, 12, new Color(0.85f, 0.8f, 0.72f));
        b.Floor("Tower Floor", new Vector3(0, 0, 12), 12, 12, new Color(0.7f, 0.75f, 0.8f));
        b.Wall("Hall South", new Vector3(-6, 0, -6), new Vector3(6, 0, -6), 3, stone);
        b.Wall("West Wall", new Vector3(-6, 0, -6), new Vector3(-6, 0, 18), 3, stone);
        b.Wall("East Wall", new Vector3(6, 0, -6), new Vector3(6, 0, 18), 3, stone);
        b.Wall("Tower North", new Vector3(-6, 0, 18), new Vector3(6, 0, 18), 3, stone);
        // The wall between the rooms, with a doorway 2 m wide in the middle.
        b.Wall("Door Wall West", new Vector3(-6, 0, 6), new Vector3(-1, 0, 6), 3, stone);
        b.Wall("Door Wall East", new Vector3(1, 0, 6), new Vector3(6, 0, 6), 3, stone);
        b.Box("Lintel", new Vector3(0, 2.6f, 6), new Vector3(2, 0.8f, 0.2f), stone);
        b.Box("Door", new Vector3(0, 1.1f, 6), new Vector3(1.9f, 2.2f, 0.08f), wood);
        b.TriggerBox("Door Trigger", new Vector3(0, 1, 6), new Vector3(2, 2, 1.6f));

        // Stairs of 0.2 m steps up to a landing in the second room.
        for (int i = 0; i < 4; i++)
        {
            float rise = 0.2f * (i + 1);
            b.SolidBox("Step " + (i + 1), new Vector3(4, rise / 2, 8.2f + i * 0.4f), new Vector3(3, rise, 0.4f), wood);
        }
        b.SolidBox("Landing", new Vector3(4, 0.4f, 13.8f), new Vector3(3, 0.8f, 7.6f), wood);

        // Crates between the follower and the walker.
        b.SolidBox("Crate Row", new Vector3(3f, 0.5f, 1.5f), new Vector3(4, 1, 1), wood);
        b.SolidBox("Crate", new Vector3(-2.5f, 0.5f, -1.5f), new Vector3(1.2f, 1, 1.2f), wood).Turned(0, 20, 0);

        var walker = b.Object("Walker").At(0, 1f, -4f).With<CharacterController>().With<DemoWalker>();
        b.Camera("Main Camera", Vector3.Zero, Vector3.UnitZ, new Color(0.45f, 0.6f, 0.8f), 70f)
            .Under(walker).At(0, 0.7f, 0).With<AudioListener>();

        Movers(b);

        var follower = b.Primitive("Follower", PrimitiveShape.Capsule, new Vector3(3.5f, 0.9f, 4f), new Vector3(0.6f, 0.9f, 0.6f),
            new Color(0.35f, 0.75f, 0.4f));
        follower.With<NavMeshAgent>(a =>
        {
            a.BaseOffset = 0.9f;
            a.Speed = 2.5f;
            a.StoppingDistance = 1.2f;
        });

        var lantern = b.Box("Lantern", new Vector3(-3.5f, 1.4f, 3.5f), new Vector3(0.5f, 0.7f, 0.5f), new Color(1f, 0.8f, 0.3f));
        lantern.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.4f, 0.3f, 0.05f);
        lantern.With<Animator>(a => a.Controller = LanternClips(new Vector3(-3.5f, 1.4f, 3.5f)));

        var target = b.SolidBox("Target", new Vector3(4.5f, 1.6f, 4.8f), new Vector3(0.8f, 0.8f, 0.8f), new Color(0.85f, 0.2f, 0.2f));
        b.Object("Hit Label").At(4.5f, 2.4f, 4.8f).With<WorldText>(t =>
        {
            t.CharacterSize = 0.25f;
            t.Color = new Color(1f, 0.95f, 0.6f);
        });
        var spell = b.Sphere("Spell", new Vector3(-5f, 1.6f, 4.8f), 0.3f, new Color(0.5f, 0.7f, 1f));
        spell.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.3f, 0.4f, 0.9f);
        // The effect adds its projectile only when woken, so the slower flight is set up here first.
        spell.With<SpellProjectile>(p => p.Speed = 6f).With<SpellEffectSettings>(s => s.Target = target);
    }

    /// <summary>Two small walkers on the same keys: a capsule with its steps along the south wall, and a rigid block.</summary>
    private static void Movers(SceneBuilder b)
    {
        var capsule = b.Object(MoveWalker).At(-5f, 1f, -5.3f).With<CharacterController>().With<Move>();
        b.Primitive("Move Walker Body", PrimitiveShape.Capsule, Vector3.Zero, new Vector3(0.6f, 1f, 0.6f), new Color(0.8f, 0.55f, 0.3f), capsule);
        var steps = capsule.AddComponent<AudioSource>();
        steps.Clip = AudioGenerator.Noise("step", 0.12f, 0.35f, 18f);
        capsule.With<footsteps>(f => f.a = steps);
        b.Primitive(RigidWalker, PrimitiveShape.Box, new Vector3(4.5f, 0.4f, -4.5f), new Vector3(0.8f, 0.8f, 0.8f), new Color(0.4f, 0.5f, 0.85f))
            .With<BoxCollider>().With<Rigidbody>(r => r.IsKinematic = true).With<PlayerControlleri>();
    }

    /// <summary>The lantern bobs, then spins, then bobs again: each clip hands over to the other at its end.</summary>
    private static AnimatorController LanternClips(Vector3 home)
    {
        var bob = new AnimationClip("Bob", 1.2f);
        bob.Curve().PositionKey(0, home).PositionKey(0.6f, home + new Vector3(0, 0.4f, 0)).PositionKey(1.2f, home);
        var spin = new AnimationClip("Spin", 1.2f);
        spin.Curve().PositionKey(0, home).RotationKey(0, new Vector3(0, 0, 0)).RotationKey(0.6f, new Vector3(0, 180, 0))
            .RotationKey(1.2f, new Vector3(0, 359, 0));
        var controller = new AnimatorController("Lantern");
        var layer = controller.Layer();
        layer.State("Bob", bob).To("Spin").ExitTime = 1f;
        layer.State("Spin", spin).To("Bob").ExitTime = 1f;
        return controller;
    }
}
