using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Player.Movers;

/// <summary>A step sound for a moving capsule, at most one a second.</summary>
public sealed class footsteps : Component
{
    public const float MovingSpeed = 0.2f;

    public AudioSource? a;
    public float timer = 1f;

    private CharacterController? capsule;

    protected override void Start() => capsule = GetComponent<CharacterController>();

    protected override void Update()
    {
        if (capsule is not null && a is not null && capsule.Velocity.Length() > MovingSpeed && !a.IsPlaying && timer <= 0f)
        {
            a.Play();
            timer = 1f;
        }

        // Once a frame, by the physics step's length.
        timer -= Time.FixedDeltaTime;
    }
}
