/*
 * Adds the wizard and his talk to a scene that is already laid out, taking the player, camera and
 * objectives from the context's rig. Dress places him relative to the player's start, then makes
 * an empty host object that the trigger's button and the end of the talk both call by method name.
 * The toinenDialogi on that host is filled once the camera, controls, HUD and talk exist. The
 * wizard and his trigger hang under one set object, which velhoPaikallaVaiEiII receives together
 * with the trigger.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Player;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Story.Names;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The wizard waiting at his corner once his letter has called the player: his talk about the cat form and the black
/// stones, seen through a camera that takes the player's place and looks at him.
/// </summary>
public static class WizardCornerTalkScene
{
    public const string WizardName = "VelhoNurkassa";
    public const string SetName = "velhoSetti";
    public const string TriggerName = "TalkToTheWizardTrigger";
    public const string TalkName = "WizardCornerDialogi";
    public const string CameraName = "DialogiKamera";
    public const string ButtonLabel = "Talk to the wizard";

    public static readonly string[] Lines =
    [
        "PELAAJA, there you are! I hear you have learnt to turn into a cat. Not many manage that on their first try.",
        "A cat can go where no wizard fits: under doors, along the beams, into the walls of the old castle.",
        "But a cat cannot hold a wand. So I have been working on a spell for paws: the black stones.",
        "Learn it from my spell shop here at the corner. Then drink your potion, and throw the stones as a cat.",
        "Off you go. And mind the owls, they do not know you are a friend when you have whiskers.",
    ];

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var start = c.Layout.Start;
        var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        // The offset is given as seen from the start and turned by the start heading: at heading 0
        // he stands 6.5 along z and 0.8 along x from the player.
        var at = start + Vector3.Transform(new Vector3(0.8f, 0, 6.5f), turn);
        c.Plan.Take(at, 1.2f);
        var set = b.Object(SetName);
        var wizard = StoryCast.Build(b, StoryCast.Wizard, at, FacingTurn.Heading(at, start), set, WizardName);
        // Made without its component, because the trigger and the talk need it as a target before
        // the objects toinenDialogi refers to have been built.
        var host = b.Object(nameof(toinenDialogi));
        var trigger = TalkTrigger.Make(b, c, TriggerName, at, ButtonLabel, host, nameof(toinenDialogi.puhuVelholle), 7f, set);

        var camera = TalkCamera.Facing(b, c, CameraName, TalkCamera.Head(wizard), 55f);

        var controls = StoryControls.Build(b, c.Rig.Player);
        // The search covers inactive objects too, so the HUD is found by name even if it is
        // switched off at this point.
        var hud = b.World.FindIncludingInactive(HudCanvasName);
        var talk = b.Typed(TalkName, WizardNameReplacer.Placeholder, Lines, host, nameof(toinenDialogi.PuheValmis));
        host.With<toinenDialogi>(d =>
        {
            d.Pelaajajutut = controls;
            d.Canvas = hud;
            d.CanvasObjectives = c.Rig.Objectives.SceneObject;
            d.Dialogi = talk.SceneObject;
            d.PelaajaKamera = c.Rig.Camera;
            d.DialogiKamera = camera;
        });

        // Turned into a cat here, the player is watched by him.
        b.Object(velhoKatsooKissaa.ObjectName).With<velhoKatsooKissaa>(v => v.velho = wizard.GetComponent<LookAtRig>());
        b.Object(nameof(velhoPaikallaVaiEiII)).With<velhoPaikallaVaiEiII>(v =>
        {
            v.velhoSetti = set;
            v.triggeri = trigger;
        });
    }

    private const string HudCanvasName = "Canvas";
}
