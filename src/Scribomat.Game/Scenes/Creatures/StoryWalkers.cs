using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Creatures;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Creatures;

/// <summary>The story's people waiting where their story meets the player: Zeduv at the start of the journey, Doda and the wizard in the painting.</summary>
public static class StoryWalkers
{
    public const string ZeduvName = "Zeduv";
    public const string PaintedWizardName = "VelhoTaulussa";
    public const string PaintedDodaName = "DodaTaulussa";

    /// <summary>How near the player comes before the two in the painting look up at them.</summary>
    public const float PaintingNotice = 4.5f;

    public static void Dress(DressContext c, WalkRig rig)
    {
        ArgumentNullException.ThrowIfNull(c);
        ArgumentNullException.ThrowIfNull(rig);
        switch (c.Scene)
        {
            case CastleScenes.GrimJorneyBegins:
                Zeduv(c);
                break;
            case CastleScenes.SecretPainting:
                Painting(c, rig);
                break;
        }
    }

    /// <summary>Staging on what the story's own dressing has built: the Dark Lord of the dream walks up to the player.</summary>
    public static Action<SceneBuilder, BlockoutContext>? After([SceneName] string scene) => scene switch
    {
        CastleScenes.EnterTheGrimMountains => Sleeper,
        _ => null,
    };

    /// <summary>How far before the player the dream's Dark Lord stops.</summary>
    public const float SleeperStops = 2.5f;

    private static void Sleeper(SceneBuilder b, BlockoutContext c)
    {
        if (b.World.FindIncludingInactive(DreamGate.DreamName)?.Transform.Find(StoryCast.DarkLord) is not { } lord) return;
        var start = c.Layout.Start with { Y = 0f };
        var toward = Vector3.Normalize((start - lord.Position) with { Y = 0f });
        var goal = b.Object(nameof(AgentOfSleep.Paamaara), lord.Parent!.SceneObject).At(start - toward * SleeperStops);
        lord.SceneObject.With<NavMeshAgent>(a =>
        {
            a.Speed = 0.8f;
            a.Radius = 0.4f;
            a.Height = 2f;
            a.AngularSpeed = 120f;
            a.StoppingDistance = 0.2f;
        });
        // He walks by his agent's speed, so he comes to rest where he stops.
        lord.SceneObject.AddComponent<WizardMovementDetector>();
        lord.SceneObject.With<AgentOfSleep>(s => s.Paamaara = goal.Transform);
    }

    /// <summary>Zeduv stands before the player; when his first talk ends he walks on into the mountains.</summary>
    private static void Zeduv(DressContext c)
    {
        var b = c.Builder;
        var start = c.Plan.Layout.Start;
        var at = WildLife.Free(c, 4.5f, 1f, 0.6f);
        var zeduv = StoryCast.Build(b, StoryCast.Boy, at, FacingTurn.Heading(at, start), objectName: ZeduvName);
        zeduv.With<NavMeshAgent>(a =>
        {
            a.Speed = 2.2f;
            a.Radius = 0.3f;
            a.Height = 1.3f;
            a.AngularSpeed = 360f;
            a.StoppingDistance = 0.3f;
        });
        zeduv.AddComponent<WizardMovementDetector>();
        var goal = b.Object(nameof(ZeduvKavely.KaveleTanne)).At(WildLife.Ahead(c, 14f, 2f));
        zeduv.With<ZeduvKavely>(z =>
        {
            z.AshAgent = zeduv.GetComponent<NavMeshAgent>();
            z.KaveleTanne = goal.Transform;
            z.ZeduvAnimator = zeduv.GetComponent<Animator>();
        });
    }

    /// <summary>
    /// Doda and the wizard side by side in the painting, talking to each other; a player who comes near has both
    /// look at them, and stepping away turns them back to each other.
    /// </summary>
    private static void Painting(DressContext c, WalkRig rig)
    {
        var b = c.Builder;
        var start = c.Plan.Layout.Start;
        var middle = WildLife.Free(c, 5.5f, 0f, 1.6f);
        var across = Vector3.Normalize((middle - start) with { Y = 0f });
        var side = new Vector3(across.Z, 0f, -across.X);
        var wizardAt = middle - side * 0.8f;
        var dodaAt = middle + side * 0.8f;
        var wizard = StoryCast.Build(b, StoryCast.Wizard, wizardAt, FacingTurn.Heading(wizardAt, start), objectName: PaintedWizardName);
        var doda = StoryCast.Build(b, StoryCast.Doda, dodaAt, FacingTurn.Heading(dodaAt, start), objectName: PaintedDodaName);
        var wizardHead = wizard.Transform.Find(CastAnimator.RigPath + "/" + StoryCast.HeadName)!;
        var dodaHead = doda.Transform.Find(CastAnimator.RigPath + "/" + StoryCast.HeadName)!;
        var wizardLooks = b.Object(nameof(DodaAndWizardInPainting.VelhoLookAt)).At(dodaHead.Position);
        var dodaLooks = b.Object(nameof(DodaAndWizardInPainting.DodaLooksAt)).At(wizardHead.Position);
        var away = b.Object(nameof(DodaAndWizardInPainting.KatsoSuunta)).At(middle + across * 4f + side * 3f + new Vector3(0f, 1.6f, 0f));
        DodaAndWizardInPainting.Prepare(doda.GetComponent<Animator>()!.Controller!, wizard.GetComponent<Animator>()!.Controller!);
        wizard.GetComponent<LookAtRig>()!.LookAt(wizardLooks.Transform);
        doda.GetComponent<LookAtRig>()!.LookAt(dodaLooks.Transform);
        var pair = b.Object(nameof(DodaAndWizardInPainting)).At(middle).With<DodaAndWizardInPainting>(p =>
        {
            p.VelhoLookAt = wizardLooks.Transform;
            p.DodaLooksAt = dodaLooks.Transform;
            p.PelaajanKamera = rig.Camera.Transform;
            p.VelhoHead = wizardHead;
            p.JanesHead = dodaHead;
            p.KatsoSuunta = away.Transform;
            p.DodaAnimator = doda.GetComponent<Animator>();
            p.VelhoAnimator = wizard.GetComponent<Animator>();
        });
        b.TriggerSphere("PaintingNotice", new Vector3(0f, 1f, 0f), PaintingNotice, pair).With<PlayerCall>(p =>
        {
            p.receivers.Add(pair);
            p.method = nameof(DodaAndWizardInPainting.molemmatKatsooPelaajaa);
            p.exitMethod = nameof(DodaAndWizardInPainting.molemmatKatsooToisiaan);
        });
    }
}
