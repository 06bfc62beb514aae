using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A spinning coin: starts at a random turn so that coins side by side do not spin in step.</summary>
public sealed class pyoritaKolikko : Component
{
    public SceneObject? kolikko;

    protected override void Start()
    {
        kolikko?.SetActive(false);
        Transform.Rotate(Vector3.UnitY, World.Random.Range(0, 360));
        kolikko?.SetActive(true);
    }

    protected override void Update() => Transform.Rotate(new Vector3(-14f, -40f, -14f) * Time.DeltaTime);
}
