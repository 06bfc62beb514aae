/*
 * Holds one goal rotation and swings the object towards it over several frames. A press in Update
 * calls StartTurn, which sets the goal and raises the shared flag; later passes of Update step the
 * rotation and lower the flag once the goal is reached.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;

namespace Scribomat.Game.Player;

/// <summary>Quick half turns from two screen buttons or the Q and E keys.</summary>
public sealed class FP_FastTurn : Component
{
    public float turnSpeed = 5.5f;
    public float turnAngle = 180f;
    public FP_Button? leftTurn;
    public FP_Button? rightTurn;

    /// <summary>Shared by every quick-turn component: a turn is under way.</summary>
    public static bool turn;

    private Quaternion target = Quaternion.Identity;

    static FP_FastTurn() => StaticState.OnNewWorld(() => turn = false);

    /// <summary>
    /// Starting with the goal at the present rotation makes the first check count as arrived, so
    /// nothing turns before a press.
    /// </summary>
    protected override void Start() => target = Transform.Rotation;

    protected override void Update()
    {
        if ((leftTurn != null && leftTurn.OnPress()) || Input.GetKeyDown(Key.Q)) StartTurn(turnAngle);
        else if ((rightTurn != null && rightTurn.OnPress()) || Input.GetKeyDown(Key.E)) StartTurn(-turnAngle);

        var rotation = Transform.Rotation;
        // A quaternion and its negative are the same rotation, hence the absolute value; 0.999999
        // leaves about 0.16 degrees between the two.
        if (MathF.Abs(Quaternion.Dot(rotation, target)) > 0.999999f)
        {
            turn = false;
            return;
        }
        if (turn) Transform.Rotation = Rotations.RotateTowards(rotation, target, turnSpeed * 100f * Time.DeltaTime);
    }

    private void StartTurn(float degrees)
    {
        // Multiplying on the left turns about the world's vertical axis, and a press in mid-turn
        // measures from the rotation reached so far.
        target = Quaternion.Normalize(Rotations.FromEuler(0f, degrees, 0f) * Transform.Rotation);
        turn = true;
    }
}
