using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Story.Tower;

/// <summary>The wizard's gestures, and, while he sits, his head turning to whoever comes near.</summary>
public sealed class velhoLiikkeet : Component
{
    public const float FullLook = 3.5f;
    public const float NoLook = 6.9f;

    public LookAtRig? lookAt;
    public bool istumassa;
    public Transform? other;

    private Animator? animator;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        lookAt ??= GetComponent<LookAtRig>();
        if (istumassa) animator?.SetBool(CastTriggers.Istuu, true);
    }

    /// <summary>How much he looks at someone that far away: fully when near, not at all from 6.9 on.</summary>
    public static float Weight(float distance) => distance <= FullLook ? 1f : distance >= NoLook ? 0f : (NoLook - distance) / (NoLook - FullLook);

    protected override void Update()
    {
        if (!istumassa || lookAt == null || other == null) return;
        lookAt.target = other;
        lookAt.weight = Weight(Vector3.Distance(other.Position, Transform.Position));
    }

    public void velhoSaikahtaa() => animator?.SetTrigger(CastTriggers.Saikahtaa);

    public void velhoSelittaa() => animator?.SetTrigger(CastTriggers.Selittaa);

    /// <summary>For the animations' events: a knock of the staff.</summary>
    public void lyoSauvalla() => animator?.SetTrigger(CastTriggers.SauvaJuu);
}
