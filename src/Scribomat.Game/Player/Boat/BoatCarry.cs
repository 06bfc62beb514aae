using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Player.Boat;

/// <summary>
/// Carries whoever stands on the deck with the boat: each physics step the rider moves by the boat's own move and
/// turn, so the boat does not slide away under the feet.
/// </summary>
public sealed class BoatCarry : Component
{
    public Transform? Rider;

    /// <summary>The deck in the boat's own space: half its width and length, and how high above it a rider counts.</summary>
    public Vector3 Deck = new(1.2f, 2.5f, 3f);

    private Vector3 lastPosition;
    private Quaternion lastRotation;

    protected override void Start() => Remember();

    protected override void FixedUpdate()
    {
        var moved = Transform.Position - lastPosition;
        var turned = Transform.Rotation * Quaternion.Inverse(lastRotation);
        if (Rider is not null && OnDeck(Rider.Position, lastPosition, lastRotation))
        {
            var offset = Rider.Position - lastPosition;
            var carried = lastPosition + moved + Vector3.Transform(offset, turned);
            var step = carried - Rider.Position;
            if (Rider.SceneObject.GetComponent<CharacterController>() is { Enabled: true } capsule) capsule.Move(step with { Y = 0 });
            else Rider.Position += step;
            Rider.Rotation = turned * Rider.Rotation;
        }

        Remember();
    }

    public bool OnDeck(Vector3 point) => OnDeck(point, Transform.Position, Transform.Rotation);

    private bool OnDeck(Vector3 point, Vector3 at, Quaternion rotation)
    {
        var local = Vector3.Transform(point - at, Quaternion.Inverse(rotation));
        return MathF.Abs(local.X) <= Deck.X && local.Y >= -0.5f && local.Y <= Deck.Y && MathF.Abs(local.Z) <= Deck.Z;
    }

    private void Remember()
    {
        lastPosition = Transform.Position;
        lastRotation = Transform.Rotation;
    }
}
