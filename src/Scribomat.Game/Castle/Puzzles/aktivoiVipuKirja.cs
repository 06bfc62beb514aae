using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>The lever book on the library's shelf: pulled, it tilts out and the secret door's way shows.</summary>
public sealed class aktivoiVipuKirja : Component
{
    public const string LeverFlag = "vipuPaalle";

    public SceneObject? SalaoviTrigger;
    private Animator? animator;

    public bool Pulled { get; private set; }

    protected override void Start() => animator = GetComponent<Animator>();

    public void VIPU()
    {
        SalaoviTrigger?.SetActive(true);
        GetComponent<AudioSource>()?.Play();
        animator?.SetBool(LeverFlag, true);
        if (!Pulled && animator == null) Transform.Rotate(System.Numerics.Vector3.UnitX, -25f);
        Pulled = true;
    }
}
