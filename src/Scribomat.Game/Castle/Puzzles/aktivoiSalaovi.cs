/*
 * oviAuki latches Open and sets the animator's flag; Update moves the door only where Start found
 * no Animator.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>A secret door: opened, it sinks into the floor (or plays its animation where it has one).</summary>
public sealed class aktivoiSalaovi : Component
{
    public const string OpenFlag = "openSesame";
    public const float SinkDepth = 3.6f;
    public const float SinkTime = 2f;

    private Animator? animator;
    private Vector3 closedAt;

    public bool Open { get; private set; }

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        closedAt = Transform.Position;
    }

    public void oviAuki()
    {
        animator?.SetBool(OpenFlag, true);
        Open = true;
    }

    protected override void Update()
    {
        if (!Open || animator != null) return;
        var down = closedAt - new Vector3(0, SinkDepth, 0);
        // Each frame covers a share of the remaining gap, so the door slows near the bottom. A
        // 0.02 s frame gives 0.03; the cap at 1 stops a long frame from overshooting.
        Transform.Position = Vector3.Lerp(Transform.Position, down, Math.Min(1f, Time.DeltaTime * 3f / SinkTime));
    }
}
