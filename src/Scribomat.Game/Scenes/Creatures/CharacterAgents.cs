using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Creatures;

/// <summary>The story's people made to walk: their agents, goals and the volumes that set them off or take them away.</summary>
public static class CharacterAgents
{
    /// <summary>How near the player comes before the wizard runs.</summary>
    public const float WizardWatch = 4.5f;

    /// <summary>
    /// The wizard waits until the player comes near or casts, then runs to the doorway and leaves through it: the
    /// volume that takes him lies beyond the door, so his watch reaches it only as he comes into the doorway.
    /// </summary>
    public static void Wizard(SceneBuilder b, SceneObject wizard, BlockoutDoor door)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(wizard);
        ArgumentNullException.ThrowIfNull(door);
        Walker(wizard, 0f, 0.4f, 2f);
        var goal = b.Object("juokseTanne").At(door.Inside(0.4f) with { Y = 0f });
        wizard.With<valhoAgent>(v => v.juokseTanne = goal);
        wizard.AddComponent<WizardMovementDetector>();
        b.TriggerSphere(pelaajanTunnistin.ObjectName, new Vector3(0f, 1f, 0f), WizardWatch, wizard).AddComponent<pelaajanTunnistin>();
        b.TriggerBox(nameof(TriggerVelhonPoistaja), (door.Position + door.Outward * (WizardWatch - 1f)) with { Y = 1f }, new Vector3(2f, 3f, 2f))
            .With<TriggerVelhonPoistaja>(t => t.VelhoSetti = wizard);
    }

    /// <summary>The goblin, once seen, runs for the nearest doorway but the one the player came in by, and is gone there.</summary>
    public static void Goblin(SceneBuilder b, SceneObject goblin, BlockoutLayout layout)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(goblin);
        ArgumentNullException.ThrowIfNull(layout);
        var at = goblin.Transform.Position;
        var door = layout.Doors.Where(d => Vector3.Distance(d.Inside(1f), layout.Start) > 3f).MinBy(d => Vector3.Distance(d.Position, at));
        var to = door != null ? door.Inside(0.8f) : at + goblin.Transform.Right * 8f;
        Walker(goblin, goblinAgent.RunSpeed, 0.3f, 1.2f);
        var goal = b.Object("juokseTanne").At(to with { Y = 0f });
        goblin.With<goblinAgent>(g => g.juokseTanne = goal);
    }

    private static void Walker(SceneObject figure, float speed, float radius, float height) => figure.With<NavMeshAgent>(a =>
    {
        a.Speed = speed;
        a.Radius = radius;
        a.Height = height;
        a.AngularSpeed = 360f;
        a.Acceleration = 20f;
        a.StoppingDistance = 0.3f;
    });
}
