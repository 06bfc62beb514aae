using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Arena;

/// <summary>A staged duel's shot in flight: it flies to its target point and bursts there.</summary>
public sealed class DuelShot : Component
{
    public const float Speed = 14f;

    /// <summary>Where the shot flies; none, and it hangs where it was made until it fades.</summary>
    public Transform? target;

    public float life = 3f;

    protected override void Update()
    {
        life -= Time.DeltaTime;
        if (target != null)
        {
            var to = target.Position - Transform.Position;
            float step = Speed * Time.DeltaTime;
            if (to.Length() <= step)
            {
                Transform.Position = target.Position;
                life = MathF.Min(life, 0.15f);
            }
            else
            {
                Transform.Position += Vector3.Normalize(to) * step;
            }
        }
        if (life <= 0) Destroy(SceneObject);
    }
}
