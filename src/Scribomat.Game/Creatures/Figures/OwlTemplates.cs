using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Creatures.Owl;

namespace Scribomat.Game.Creatures.Figures;

/// <summary>The pet owl of a scene and the templates it makes when it wakes: its snowy form and its interest point.</summary>
public static class OwlTemplates
{
    public const float OwlSize = 1.15f;

    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        if (!catalogue.Contains(OwlBehaviour.SnowyTemplate))
        {
            catalogue.Add(OwlBehaviour.SnowyTemplate, b =>
            {
                var snowy = OwlFigure.Build(b, OwlBehaviour.SnowyTemplate, OwlLook.Snowy, null, OwlSize);
                snowy.AddComponent<AnimatorMirror>();
                return snowy;
            });
        }
        if (!catalogue.Contains(OI.ObjectName)) catalogue.Add(OI.ObjectName, b => b.Object(OI.ObjectName).With<OI>());
    }

    /// <summary>The player's owl "OWLMOVE": agent, animator, the three behaviours and the arrival, with the brown model it hides for the snowy one.</summary>
    public static SceneObject PetOwl(this SceneBuilder b, Vector3 feet, Action<OwlBehaviour>? arrival = null)
    {
        ArgumentNullException.ThrowIfNull(b);
        Register(b.World.Templates);
        var owl = b.Object(OwlBehaviour.ObjectName).At(feet);
        var agent = owl.AddComponent<NavMeshAgent>();
        agent.Speed = BehaviourOwlFollowInterest.WalkSpeed;
        agent.AngularSpeed = 360f;
        agent.Acceleration = 12f;
        agent.Radius = 0.2f;
        agent.Height = 0.7f;
        agent.StoppingDistance = 0.1f;
        var animator = owl.AddComponent<Animator>();
        animator.Controller = OwlFigure.Controller();
        animator.ApplyCurves = false;
        var brown = OwlFigure.Build(b, OwlBehaviour.BrownModel, OwlLook.GreatHorned, owl, OwlSize);
        brown.With<AnimatorMirror>(m => m.source = animator);
        var wander = owl.AddComponent<BehaviourWander>();
        var follow = owl.AddComponent<BehaviourOwlFollowInterest>();
        var eat = owl.AddComponent<BehaviourSyoJyva>();
        owl.With<PolloAnimDetector>(p =>
        {
            p.animController = animator;
            p.navAgent = agent;
            p.BehaviourWander = wander;
            p.BehaviourOwlFollowInterest = follow;
            p.BehaviourSyoJyva = eat;
        });
        owl.With<OwlBehaviour>(arrival);
        return owl;
    }
}
