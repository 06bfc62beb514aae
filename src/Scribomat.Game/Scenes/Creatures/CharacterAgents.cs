using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Creatures;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cast;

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

    /// <summary>
    /// The hand-over: the figure's right arm, turned at the shoulder, reaches for the thing held out between him and
    /// the player, and holds there until the talk goes on.
    /// </summary>
    public static void HandOver(SceneBuilder b, SceneObject figure, Vector3 thing)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(figure);
        if (figure.Transform.Find(CastAnimator.RigPath + "/Arm R") is not { } arm) return;
        var rig = arm.Parent!;
        var shoulder = b.Object("Shoulder R", rig.SceneObject).At(arm.LocalPosition + new Vector3(0f, arm.LocalScale.Y * 0.45f, 0f));
        arm.SetParent(shoulder.Transform);
        var at = b.Object("OjennusKohta").At(thing);
        figure.With<velhoJaOJENNUS>(h =>
        {
            h.effectors.Add(new ReachEffector(shoulder.Transform));
            h.interactionObject = at.Transform;
        });
    }

    /// <summary>How near the player comes before Doda turns to them.</summary>
    public const float WatcherAlert = 4f;

    /// <summary>A figure that faces what it is busy with, and turns to the player who comes near.</summary>
    public static void Watcher(SceneBuilder b, SceneObject figure, Transform busyWith, Transform player)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(figure);
        var animator = figure.GetComponent<Engine.Animation.Animator>()!;
        LOOKATupdate.Prepare(animator.Controller!);
        figure.With<LOOKATupdate>(l =>
        {
            l.WD = animator;
            l.target = busyWith;
            l.target2 = player;
        });
        b.TriggerSphere("DodaAlert", new Vector3(0f, 1f, 0f), WatcherAlert, figure).With<PlayerCall>(p =>
        {
            p.receivers.Add(figure);
            p.method = nameof(LOOKATupdate.AlertTila);
            p.exitMethod = nameof(LOOKATupdate.AlertTilaTakas);
        });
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
