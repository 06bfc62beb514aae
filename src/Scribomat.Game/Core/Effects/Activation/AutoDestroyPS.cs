using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>An effect that removes itself when its particles are spent.</summary>
public sealed class AutoDestroyPS : Component
{
    private float lifetime;

    protected override void Awake()
    {
        var particles = GetComponent<ParticleSystem>();
        if (particles == null) return;
        lifetime = particles.StartLifetime + particles.Duration;
        Destroy(SceneObject, lifetime);
    }
}
