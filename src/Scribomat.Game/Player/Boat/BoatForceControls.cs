using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Kits;

namespace Scribomat.Game.Player.Boat;

/// <summary>Steers the boat by its two force fields: the stick's forward sets the thrust, its side the turn.</summary>
public sealed class BoatForceControls : Component
{
    public const float Thrust = 2.2f;
    public const float Torque = 0.2f;
    public const string KeysText = "I K row   J L turn";

    public ForceField? cgfThrust;
    public ForceField? cgfTorque;
    public FP_Input? playerInput;
    public float inputX;
    public float inputZ;

    protected override void Update()
    {
        var move = playerInput?.MoveInput() ?? default;
        // On a keyboard the walking keys walk on the deck; the boat has keys of its own.
        var keys = Input;
        if (move.LengthSquared() < 1e-6f)
        {
            move = new System.Numerics.Vector3((keys.GetKey(Key.L) ? 1 : 0) - (keys.GetKey(Key.J) ? 1 : 0), 0, (keys.GetKey(Key.I) ? 1 : 0) - (keys.GetKey(Key.K) ? 1 : 0));
        }

        inputX = move.X;
        inputZ = move.Z;
        if (cgfThrust is not null) cgfThrust.ForcePower = inputZ * Thrust;
        if (cgfTorque is not null) cgfTorque.ForcePower = inputX * Torque;
    }
}
