using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Puff's moves, for the scenes' events: flying with the player, shaking his head, walking along and back.</summary>
public sealed class dragonMovements : Component
{
    private Animator? animator;

    protected override void Start() => animator = GetComponent<Animator>();

    public void DragonFlyWithMe() => animator?.SetTrigger(CastTriggers.Fly);

    public void DragonShakesHead() => animator?.SetTrigger(CastTriggers.Shake);

    public void DragonWalkBackToMe() => animator?.SetTrigger(CastTriggers.KaveleTakas);

    public void DragonWalkWithMe() => animator?.SetTrigger(CastTriggers.KaveleDragon);
}
