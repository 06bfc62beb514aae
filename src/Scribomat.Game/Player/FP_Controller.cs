/*
 * Moves the player's capsule by splitting the work between frames and physics steps. Update reads
 * touch or keyboard input into fields, plays the jump sound and eases the capsule between standing
 * and crouching height. FixedUpdate uses those fields to build moveDirection, adds gravity and
 * makes the one Move call, whose collision flags decide whether the next step counts as grounded.
 * OnControllerColliderHit records the last contact, which the slope probe, the fall check and the
 * sounds rely on. Taking canControl away clears the input but leaves gravity and movement running.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Player;

/// <summary>
/// The walking body: walks, runs, crouches, jumps, falls and slides down steep ground, moved as a capsule
/// once per physics step from the inputs read every frame.
/// </summary>
public class FP_Controller : Component
{
    /// <summary>
    /// Grounded physics steps with jump released that are needed before another jump; at 1, holding
    /// the button gives a single jump.
    /// </summary>
    private const int AntiBunnyHopFactor = 1;
    /// <summary>
    /// Downward share of the walking direction, multiplied by the speed: 4.5 units per second at
    /// walking speed 6. It presses the body to the ground, so that going downhill does not keep
    /// breaking contact.
    /// </summary>
    private const float AntiBumpFactor = 0.75f;
    private const float SlideSpeed = 2f;
    /// <summary>
    /// About 1 over the square root of 2: input (1, 1) becomes (0.7071, 0.7071), of length 1, so
    /// walking diagonally is no faster.
    /// </summary>
    private const float DiagonalFactor = 0.7071f;

    public bool canControl = true;
    public float gravity = 20f;
    public float walkSpeed = 6f;
    public float runSpeed = 11f;
    public float jumpForce = 8f;
    public float crouchSpeed = 2f;
    public float crouchHeight = 1f;
    public Key crouchKey = Key.LeftControl;
    public Key runKey = Key.LeftShift;
    public Key jumpKey = Key.Space;
    public bool airControl = true;
    public bool canCrouch = true;
    public bool canJump = true;
    public bool canRun = true;
    public CharacterController? controller;

    private FP_Input? input;
    private FP_FootSteps? footSteps;
    private AudioSource? audioSource;

    private Vector3 moveDirection;
    private Vector3 contactPoint;
    private string surfaceTag = "Untagged";
    private bool grounded;
    private bool crouching;
    private bool sliding;
    /// <summary>
    /// False after a sliding step, so a body that slides off an edge cannot be steered until it has
    /// walked on the ground again.
    /// </summary>
    private bool playerControl;
    private bool crouchInput;
    private bool runInput;
    private bool jumpInput;
    private float inputX;
    private float inputY;
    private float inputModifyFactor = 1f;
    private float speed;
    private float standingHeight;
    private float crouchedHeight;
    private float rayDistance;
    private float slideLimit;
    private int jumpTimer;
    private bool fellFar;
    private int jumpSoundsPlayed;
    private int runForward;

    /// <summary>Vertical speed of the last physics step (what the jump gave, less what gravity took).</summary>
    public float VerticalSpeed => moveDirection.Y;

    /// <summary>The speed chosen in the last grounded step.</summary>
    public float CurrentSpeed => speed;

    public bool IsSliding => sliding;

    public bool IsGrounded() => grounded;

    /// <summary>
    /// Tells whether run is held, not whether the body runs: canRun, crouching and headroom are
    /// weighed only when the speed is chosen.
    /// </summary>
    public bool IsRunning() => runInput;

    public bool IsCrouching() => crouchInput;

    public string SurfaceTag() => surfaceTag;

    protected override void Awake()
    {
        controller ??= GetComponent<CharacterController>();
        input = GetComponent<FP_Input>();
        footSteps = GetComponent<FP_FootSteps>();
    }

    protected override void Start()
    {
        if (controller == null) return;
        standingHeight = controller.Height;
        // A capsule cannot be shorter than its two round ends, so the diameter is the lower limit:
        // with radius 0.6 a crouchHeight of 1 becomes 1.2.
        crouchedHeight = crouchHeight > controller.Radius * 2f ? crouchHeight : controller.Radius * 2f;
        speed = walkSpeed;
        // Reaches one radius below the feet when measured from the capsule's middle: height 2 and
        // radius 0.5 give 1.5.
        rayDistance = standingHeight * 0.5f + controller.Radius;
        slideLimit = controller.SlopeLimit - 0.1f;
        jumpTimer = AntiBunnyHopFactor;
        contactPoint = Transform.Position;
        audioSource = SceneObject.AddComponent<AudioSource>();
    }

    protected override void Update()
    {
        if (controller == null) return;
        if (!canControl)
        {
            // Nothing is read while control is taken away, so nothing held before keeps the body moving.
            inputX = inputY = 0f;
            runInput = jumpInput = crouchInput = false;
            return;
        }
        ReadInputs();

        // Several frames can pass before the physics step that jumps; the counter keeps the sound
        // to one until the next contact resets it.
        if (jumpSoundsPlayed == 0 && jumpInput && jumpTimer >= AntiBunnyHopFactor && HasHeadroom())
        {
            if (footSteps?.jumpSound != null) audioSource?.PlayOneShot(footSteps.jumpSound);
            jumpSoundsPlayed++;
        }

        // Measured from the last contact point in any direction; the flag holds until the next hit
        // clears it.
        if (Vector3.Distance(Transform.Position, contactPoint) > 2f) fellFar = true;

        crouching = crouchInput && canCrouch;
        if (!grounded) return;

        float t = Math.Clamp(15f * Time.DeltaTime, 0f, 1f);
        var center = controller.Center;
        if (crouching)
        {
            // Lowering the centre by half the lost height keeps the feet in place: from 2 to 1 the
            // centre goes to -0.5, and the bottom stays at -1. Centre and height must ease with
            // the same t, or the feet would drift on the way.
            float lowY = -(standingHeight - crouchedHeight) * 0.5f;
            controller.Center = new Vector3(center.X, Lerp(center.Y, lowY, t), center.Z);
            controller.Height = Lerp(controller.Height, crouchedHeight, t);
        }
        else if (HasHeadroom())
        {
            controller.Center = Vector3.Lerp(center, Vector3.Zero, t);
            controller.Height = Lerp(controller.Height, standingHeight, t);
        }
    }

    private void ReadInputs()
    {
        if (input != null && input.UseMobileInput)
        {
            // On touch, the run button alone walks forward: with the stick at rest inputY becomes
            // 1. The crouching tested here is still the previous frame's.
            runForward = input.Run() && canRun && !crouching ? 1 : 0;
            var move = input.MoveInput();
            inputX = move.X;
            inputY = move.Z + runForward;
            crouchInput = input.Crouch();
            runInput = input.Run();
            jumpInput = input.Jump();
        }
        else
        {
            inputX = Input.GetAxis("Horizontal");
            inputY = Input.GetAxis("Vertical");
            crouchInput = Input.GetKey(crouchKey);
            runInput = Input.GetKey(runKey);
            jumpInput = Input.GetKey(jumpKey);
        }
    }

    protected override void FixedUpdate()
    {
        if (controller == null || !controller.IsActiveAndEnabled) return;
        float dt = Time.FixedDeltaTime;
        inputModifyFactor = inputX != 0f && inputY != 0f ? DiagonalFactor : 1f;

        if (grounded)
        {
            sliding = false;
            var position = Transform.Position;
            // The short ray looks under the middle. If that hangs over an edge and finds nothing,
            // the second ray starts one unit above the last contact point. The hit is used only
            // when one of them succeeded.
            bool probed = Physics.Raycast(position, -Vector3.UnitY, out var hit, rayDistance, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)
                || Physics.Raycast(contactPoint + Vector3.UnitY, -Vector3.UnitY, out hit, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore);
            if (probed)
            {
                var v = controller.Velocity;
                bool slow = new Vector2(v.X, v.Z).Length() < walkSpeed * 0.5f;
                // Only a slow body slides, below 3 units per second at the default walking speed,
                // so a run can carry across steep ground.
                sliding = AngleFromUp(hit.Normal) > slideLimit && slow;
            }

            // Under a low ceiling the body keeps crouching speed even after crouch is released. In
            // the air the speed last chosen here stays in force.
            if (crouching || !HasHeadroom()) speed = crouchSpeed;
            else if (runInput && canRun) speed = runSpeed;
            else speed = walkSpeed;

            if (sliding)
            {
                var n = Vector3.Normalize(hit.Normal);
                var down = new Vector3(n.X, -n.Y, n.Z);
                // Removing the part along the normal leaves the downhill direction. Normal (0.6,
                // 0.8, 0) gives (0.6, -0.8, 0), then (0.768, -0.576, 0), which normalizes to (0.8,
                // -0.6, 0). On level ground nothing remains, hence the length check below.
                down -= n * Vector3.Dot(n, down);
                moveDirection = down.LengthSquared() > 1e-12f ? Vector3.Normalize(down) * SlideSpeed : Vector3.Zero;
                playerControl = false;
            }
            else
            {
                var local = new Vector3(inputX * inputModifyFactor, -AntiBumpFactor, inputY * inputModifyFactor);
                moveDirection = Transform.TransformDirection(local) * speed;
                playerControl = true;
            }

            if (!jumpInput)
            {
                jumpTimer++;
            }
            else if (canJump && jumpTimer >= AntiBunnyHopFactor)
            {
                MirrorJump();
                // Replaces the downward push set above. With the defaults the rise is about 8 * 8
                // / (2 * 20) = 1.6 units.
                moveDirection.Y = jumpForce;
                jumpTimer = 0;
            }
        }
        else if (airControl && playerControl)
        {
            var local = new Vector3(inputX * speed * inputModifyFactor, 0f, inputY * speed * inputModifyFactor);
            var world = Transform.TransformDirection(local);
            // Only the horizontal part is replaced; Y is carried over so that gravity adds up
            // during a fall.
            moveDirection = new Vector3(world.X, moveDirection.Y, world.Z);
        }

        // Applied on the ground too, but the grounded branch sets moveDirection anew each step, so
        // it does not build up there.
        moveDirection.Y -= gravity * dt;
        var flags = controller.Move(moveDirection * dt);
        grounded = (flags & CollisionFlags.Below) != 0;
    }

    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        // Needs grounded to be still false from the step before; were it updated before this call,
        // no landing would sound.
        if (!grounded && fellFar && footSteps?.landSound != null) audioSource?.PlayOneShot(footSteps.landSound);
        fellFar = false;
        jumpSoundsPlayed = 0;
        contactPoint = hit.Point;
        surfaceTag = hit.Tag;
    }

    /// <summary>Shows the jump on the own networked avatar, so the others see it too.</summary>
    protected virtual void MirrorJump() => World.Find(AlykasHahmo.OwnName)?.SendMessage(nameof(AlykasHahmo.GoAheadAndJump));

    /// <summary>Nothing solid within half the capsule height and half a unit above the capsule's middle.</summary>
    public bool HasHeadroom()
    {
        if (controller == null) return true;
        var bounds = controller.Bounds;
        // The sphere's centre travels the given distance, so its top reaches one radius further.
        // Crouched at height 1, centre -0.5 and radius 0.5, it reaches -0.5 + 1 + 0.5 = 1, just
        // the top of a standing capsule of height 2.
        return !Physics.SphereCast(bounds.Center, controller.Radius, Vector3.UnitY, out _, controller.Height * 0.5f + 0.5f,
            Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore);
    }

    private static float AngleFromUp(Vector3 normal)
    {
        float len = normal.Length();
        // A normal without length counts as level ground, so it cannot start a slide. The clamp
        // below keeps rounding from pushing Acos outside its range, which would give NaN.
        if (len < 1e-15f) return 0f;
        float cos = Math.Clamp(normal.Y / len, -1f, 1f);
        return MathF.Acos(cos) * Rotations.Rad2Deg;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
