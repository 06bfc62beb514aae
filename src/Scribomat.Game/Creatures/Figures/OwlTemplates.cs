/*
 * Assembles the owls of a scene and registers the templates that other owl code instantiates by
 * name. PetOwl calls Register first and then puts the pet together. Once awake, the pet's own
 * components create the snowy form, the interest point and, when a letter waits, the letter owl.
 * Both owls keep the agent on the root object and let one animator drive their models through
 * AnimatorMirror components.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Creatures.Figures;

/// <summary>The pet owl of a scene and the templates it makes when it wakes: its snowy form and its interest point.</summary>
public static class OwlTemplates
{
    public const float OwlSize = 1.15f;

    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        // Each name is checked before it is added, so Register can run again for the same
        // catalogue, as it does with a second PetOwl, and an entry already there stays.
        if (!catalogue.Contains(OwlBehaviour.SnowyTemplate))
        {
            catalogue.Add(OwlBehaviour.SnowyTemplate, b =>
            {
                var snowy = OwlFigure.Build(b, OwlBehaviour.SnowyTemplate, OwlLook.Snowy, null, OwlSize);
                // No source is set here because the animator belongs to the pet, which the
                // template doesn't know; OwlBehaviour.Awake sets it on the instance.
                snowy.AddComponent<AnimatorMirror>();
                return snowy;
            });
        }
        if (!catalogue.Contains(OI.ObjectName)) catalogue.Add(OI.ObjectName, b => b.Object(OI.ObjectName).With<OI>());
        if (!catalogue.Contains(LetterOwlSeekPlayer.TemplateName)) catalogue.Add(LetterOwlSeekPlayer.TemplateName, LetterOwl);
    }

    private static SceneObject LetterOwl(SceneBuilder b) => LetterOwl(b, LetterOwlSeekPlayer.TemplateName, seeksPlayer: true);

    /// <summary>
    /// The owl with a letter in its beak, with the button to read it: one that walks up to the player, or (for the
    /// letter poll) one that walks to a place of the scene.
    /// </summary>
    public static SceneObject LetterOwl(SceneBuilder b, string name, bool seeksPlayer)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object(name);
        var agent = root.AddComponent<NavMeshAgent>();
        agent.Speed = 2.2f;
        agent.AngularSpeed = 360f;
        agent.Radius = 0.2f;
        agent.Height = 0.7f;
        agent.StoppingDistance = 0.2f;
        var owl = b.Object("Owl", root);
        // The animator sits on this child and not on the root: LetterOwlSeekPlayer looks for it on
        // its Owl object when it sets the letter trigger.
        var animator = owl.AddComponent<Animator>();
        animator.Controller = OwlFigure.Controller();
        animator.ApplyCurves = false;
        var brown = OwlFigure.Build(b, "NormiPollo", OwlLook.GreatHorned, owl, OwlSize);
        brown.With<AnimatorMirror>(m => m.source = animator);
        var snowy = OwlFigure.Build(b, "LumiPollo", OwlLook.Snowy, owl, OwlSize);
        snowy.With<AnimatorMirror>(m => m.source = animator);
        // Both models get a letter and seal, since which of them shows is settled only on waking.
        // The seal rests on the letter: its underside is at -0.085 - 0.006 = -0.091, just below
        // the letter's top at -0.1 + 0.01 = -0.09. The lookup relies on OwlFigure naming its parts
        // Body and Head.
        foreach (var model in new[] { brown, snowy })
        {
            var head = model.Transform.Find("Body/Head")!.SceneObject;
            b.Box("Kirje", new Vector3(0f, -0.1f, 0.24f), new Vector3(0.22f, 0.02f, 0.15f), new Color(0.97f, 0.94f, 0.84f), head);
            b.Box("Sinetti", new Vector3(0f, -0.085f, 0.24f), new Vector3(0.05f, 0.012f, 0.05f), new Color(0.7f, 0.1f, 0.1f), head);
        }
        var broom = b.Object("BroomMesh", root);
        b.Primitive("Varsi", PrimitiveShape.Cylinder, new Vector3(0f, 0.6f, 0f), new Vector3(0.06f, 0.7f, 0.06f), new Color(0.5f, 0.33f, 0.18f), broom).Turned(0f, 0f, 80f);
        b.Primitive("Harjas", PrimitiveShape.Cylinder, new Vector3(-0.75f, 0.55f, 0f), new Vector3(0.22f, 0.25f, 0.22f), new Color(0.85f, 0.7f, 0.35f), broom).Turned(0f, 0f, 80f);
        b.Box("Kirje", new Vector3(0.1f, 0.72f, 0f), new Vector3(0.26f, 0.02f, 0.18f), new Color(0.97f, 0.94f, 0.84f), broom);
        // Stays hidden unless LetterOwlTrigger.Awake picks it as the carrier; the same goes for
        // the sprout below.
        broom.Inactive();
        var sprout = b.Object("SPVMesh", root);
        b.Sphere("Idu", new Vector3(0f, 0.25f, 0f), 0.45f, new Color(0.45f, 0.75f, 0.3f), sprout);
        b.Primitive("Lehti", PrimitiveShape.Sphere, new Vector3(0.18f, 0.55f, 0f), new Vector3(0.35f, 0.06f, 0.18f), new Color(0.35f, 0.8f, 0.25f), sprout).Turned(0f, 0f, 25f);
        b.Primitive("Lehti", PrimitiveShape.Sphere, new Vector3(-0.18f, 0.55f, 0f), new Vector3(0.35f, 0.06f, 0.18f), new Color(0.35f, 0.8f, 0.25f), sprout).Turned(0f, 0f, -25f);
        b.Box("Kirje", new Vector3(0f, 0.3f, 0.24f), new Vector3(0.22f, 0.15f, 0.02f), new Color(0.97f, 0.94f, 0.84f), sprout);
        sprout.Inactive();

        // KumpiKirjePollo turns the snowy model on in its Awake and LetterOwlTrigger turns both
        // models off for a broom or sprout letter, so the trigger's Awake has to come after this
        // one.
        root.With<KumpiKirjePollo>(k =>
        {
            k.NormiPollo = brown;
            k.LumiPollo = snowy;
        });
        if (seeksPlayer)
        {
            root.With<LetterOwlSeekPlayer>(s =>
            {
                s.agent = agent;
                s.Owl = owl;
            });
        }
        else
        {
            root.With<letterOwlLetter>(l =>
            {
                l.agent = agent;
                l.Owl = owl;
            });
        }
        // The box reaches 1.75 from the owl to each side. The seeking owl heads for 1.4 in front
        // of the player, so even when it stops 0.2 short the player stands inside, at 1.6.
        var volume = b.TriggerBox("LetterOwlTrigger", new Vector3(0f, 1f, 0f), new Vector3(3.5f, 2.5f, 3.5f), root);
        // Made with the owl, so that it wakes with it; the trigger moves it onto the scene's action panel.
        var button = b.Button("ReadLetterButton", root, "[F] " + LetterOwlTrigger.ButtonLabel, root, nameof(LetterOwlSeekPlayer.ReadOwlLetter), new Vector2(300, 56));
        button.Inactive();
        volume.With<LetterOwlTrigger>(t =>
        {
            t.ReadLetterButton = button;
            t.PolloMesh = brown;
            t.PolloMeshSnowy = snowy;
            t.BroomMesh = broom;
            t.SPVMesh = sprout;
        });
        return root;
    }

    /// <summary>The player's owl "OWLMOVE": agent, animator, the three behaviours and the arrival, with the brown model it hides for the snowy one.</summary>
    public static SceneObject PetOwl(this SceneBuilder b, Vector3 feet, Action<OwlBehaviour>? arrival = null)
    {
        ArgumentNullException.ThrowIfNull(b);
        // Has to precede the waking of the owl: OwlBehaviour and BehaviourOwlFollowInterest skip a
        // template that isn't in the catalogue without any error, which would leave the owl with
        // no snowy form or nothing to follow.
        Register(b.World.Templates);
        var owl = b.Object(OwlBehaviour.ObjectName).At(feet);
        var agent = owl.AddComponent<NavMeshAgent>();
        // BehaviourWander hands the agent's current speed back to Go, so this is also the pace of
        // its first stroll.
        agent.Speed = BehaviourOwlFollowInterest.WalkSpeed;
        agent.AngularSpeed = 360f;
        agent.Acceleration = 12f;
        agent.Radius = 0.2f;
        agent.Height = 0.7f;
        agent.StoppingDistance = 0.1f;
        var animator = owl.AddComponent<Animator>();
        animator.Controller = OwlFigure.Controller();
        animator.ApplyCurves = false;
        // The name matters: OwlBehaviour.Awake finds the model by it to switch it off.
        var brown = OwlFigure.Build(b, OwlBehaviour.BrownModel, OwlLook.GreatHorned, owl, OwlSize);
        brown.With<AnimatorMirror>(m => m.source = animator);
        var wander = owl.AddComponent<BehaviourWander>();
        var follow = owl.AddComponent<BehaviourOwlFollowInterest>();
        var eat = owl.AddComponent<BehaviourSyoJyva>();
        // OwlBehaviour takes its animator from this component's animController first, and from the
        // object itself only when that is null.
        owl.With<PolloAnimDetector>(p =>
        {
            p.animController = animator;
            p.navAgent = agent;
            p.BehaviourWander = wander;
            p.BehaviourOwlFollowInterest = follow;
            p.BehaviourSyoJyva = eat;
        });
        // The caller's arrival action sets switches such as piilotaPollo or estaKirjeet, which
        // OwlBehaviour reads in Awake and Start.
        owl.With<OwlBehaviour>(arrival);
        return owl;
    }
}
