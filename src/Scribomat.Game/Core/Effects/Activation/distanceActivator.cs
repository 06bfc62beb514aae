using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>
/// A prop shown only near the player (within 100 units), checked every 0.3 seconds; once the player has gone more
/// than 4 units past it along z, it removes itself.
/// </summary>
public sealed class distanceActivator : Component
{
    public const float ShowDistance = 100f;

    public Transform? pelaaja;
    public SceneObject? Mesh;

    protected override void Start() => InvokeRepeating(nameof(Check), 0f, 0.3f);

    /// <summary>Called by the repeating timer.</summary>
    public void Check()
    {
        if (pelaaja == null) return;
        if (pelaaja.LocalPosition.Z - 4f > Transform.LocalPosition.Z) Destroy(SceneObject);
        Mesh?.SetActive(Vector3.Distance(pelaaja.Position, Transform.Position) <= ShowDistance);
    }
}
