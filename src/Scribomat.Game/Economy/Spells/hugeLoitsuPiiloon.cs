using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>Once set, sinks its object and shrinks it until it is gone.</summary>
public sealed class hugeLoitsuPiiloon : Component
{
    public bool FXaktivoi;

    protected override void Update()
    {
        if (!FXaktivoi) return;
        float dt = Time.DeltaTime;
        Transform.Position -= new Vector3(0f, 0.01f * dt, 0f);
        Transform.LocalScale -= new Vector3(0.04f * dt);
        if (Transform.LocalScale.X < 0f) Destroy(SceneObject);
    }
}
