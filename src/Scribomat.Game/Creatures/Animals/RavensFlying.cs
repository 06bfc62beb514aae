using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Animals;

/// <summary>A raven of the flock crossing the dark forest: it flies straight on and is gone 150 units either side of the troll.</summary>
public sealed class RavensFlying : Component
{
    public const float Speed = 7f;
    public const float Reach = 150f;

    public Transform? troll;

    protected override void Update()
    {
        if (troll != null)
        {
            float d = Transform.LocalPosition.X - troll.LocalPosition.X;
            if (d > Reach || d < -Reach)
            {
                Destroy(SceneObject);
                return;
            }
        }
        Transform.Position += Transform.Forward * Speed * Time.DeltaTime;
    }
}
