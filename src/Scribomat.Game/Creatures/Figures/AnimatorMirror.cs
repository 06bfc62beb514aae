using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Figures;

/// <summary>Plays whatever state another animator is in: a second model that moves with the first.</summary>
public sealed class AnimatorMirror : Component
{
    public Animator? source;

    private Animator? own;

    protected override void Awake() => own = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (own == null || !IsLive(source)) return;
        own.Speed = source.Speed;
        // The flags too, so that the copy's own transitions agree with the state it was given.
        if (source.Controller is { } controller)
        {
            foreach (var p in controller.Parameters)
            {
                if (p.Type != AnimatorParameterType.Trigger && own.HasParameter(p.Name)) own.SetFloat(p.Name, source.GetFloat(p.Name));
            }
        }
        var state = source.GetCurrentStateName();
        if (state.Length > 0 && state != own.GetCurrentStateName()) own.Play(state);
    }
}
