using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Puff at the dock watches for the frog the new spell makes of the chair; seeing it moves the story on.</summary>
public sealed class FrogSeeker : Component
{
    public const string FrogName = "Superfrog(Clone)";
    public const int ChairTask = 8;
    public const int FrogSeen = 9;

    public bool deaktivoiAnimator;
    public LookAtRig? lookAt;
    public bool done;

    protected override void Start() => lookAt ??= GetComponent<LookAtRig>();

    protected override void Update()
    {
        if (done || Find(FrogName) is not { } frog) return;
        if (lookAt != null) lookAt.target = frog.Transform;
        if (deaktivoiAnimator && GetComponent<Animator>() is { } animator) animator.Enabled = false;
        done = true;
        // Only the chair's task moves on; a later step of the story is never put back.
        var store = World.DeviceStore;
        if (store.GetInt(QuestKeys.ObjectiveAtTheDocks) == ChairTask) store.SetInt(QuestKeys.ObjectiveAtTheDocks, FrogSeen);
    }
}
