/*
 * Turns look input into body yaw and head pitch every frame, and body movement into camera motion
 * and footstep timing every physics step. Update stops while the controller has no control, but
 * FixedUpdate carries on, so the spring settles and the bob fades out even then. FixedUpdate
 * measures speed from the change in position, feeds it to a spring and a stride cycle, and writes
 * the camera's offset from both. The same stride cycle decides when FP_FootSteps is asked for a
 * sound, which keeps steps and bob together.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Player;

/// <summary>
/// Looking around (body yaw, head pitch), the head's height over the capsule, and the camera's bob with
/// the stride and spring on jumps and landings, which also times the footsteps.
/// </summary>
public class FP_CameraLook : Component
{
    private const float SpringElasticity = 1.1f;
    /// <summary>
    /// Multiplies the spring's velocity once per physics step, so a different step length changes
    /// how quickly it settles.
    /// </summary>
    private const float SpringDamping = 0.8f;
    private const float SpringVelocityThreshold = 0.05f;
    private const float SpringPositionThreshold = 0.05f;

    public Transform? PlayerHead;
    public float ExtraY;
    public float LookSensitivity = 2f;
    public float ShootSensitivity = 1f;
    public float minimumY = -60f;
    public float maximumY = 60f;
    public float Smooth = 25f;
    public float rotationY;
    public HeadBob headBob = new();

    private FP_Controller? controller;
    private FP_FootSteps? footSteps;
    private FP_Input? input;
    private CharacterController? capsule;
    private CursorCapture? cursor;
    private AudioSource? footstepSource;
    private Vector2 smoothLook;
    private float sensitivity;
    private float lookX, lookY;
    private Vector3 cameraRest;
    private Vector3 previousPosition;
    private Vector3 velocity;
    private Vector3 previousVelocity;
    private Vector3 velocityChange;
    private float springPosition;
    private float springVelocity;
    private float headBobCycle;
    private float nextStepCycle = 0.5f;
    private float headBobFade;
    private bool previousGrounded = true;

    /// <summary>Head-bob cycles walked so far.</summary>
    public float HeadBobCycle => headBobCycle;

    /// <summary>The jump-land spring's offset.</summary>
    public float SpringPosition => springPosition;

    protected override void Awake()
    {
        if (headBob.MainCamera != null) headBob.MainCamera.SceneObject.Tag = "MainCamera";
    }

    protected override void Start()
    {
        controller = GetComponent<FP_Controller>();
        footSteps = GetComponent<FP_FootSteps>();
        input = GetComponent<FP_Input>();
        capsule = GetComponent<CharacterController>();
        cursor = GetComponent<CursorCapture>();
        footstepSource = GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        // The bob is added to this fixed rest position each step, so offsets do not pile up.
        if (headBob.MainCamera != null) cameraRest = headBob.MainCamera.LocalPosition;
        previousPosition = Transform.Position;
    }

    protected override void Update()
    {
        if (controller == null || !controller.canControl) return;

        if (input != null && input.UseMobileInput)
        {
            var look = input.LookInput() + input.ShotInput();
            lookX = look.X;
            lookY = look.Y;
        }
        else if (cursor != null ? cursor.Settled : World.Screen.CursorLocked)
        {
            // The factor 10 cancels the division by 10 below: a steady axis value of 1 at
            // sensitivity 2 turns 2 degrees a frame. Touch input is not scaled up.
            lookX = Input.GetAxis("Mouse X") * 10f;
            lookY = Input.GetAxis("Mouse Y") * 10f;
        }
        else
        {
            // A free cursor is pointing at menus, not turning the head.
            lookX = lookY = 0f;
        }

        sensitivity = input != null && input.Shoot() ? ShootSensitivity : LookSensitivity;

        if (PlayerHead != null && capsule != null)
        {
            var p = PlayerHead.LocalPosition;
            // The head stays 0.25 below the capsule's top, so it follows a crouch by itself.
            // Height 2 centred at 0 gives 0.75; height 1 centred at -0.5 gives -0.25. ExtraY comes
            // on top, and each frame closes 45% of the gap.
            float targetY = capsule.Center.Y + capsule.Height * 0.5f - 0.25f + ExtraY;
            PlayerHead.LocalPosition = new Vector3(p.X, p.Y + (targetY - p.Y) * 0.45f, p.Z);
        }

        // At Smooth 25 a 0.02 s frame covers half the gap; from 0.04 s on the clamp makes it the
        // whole gap, so a slow frame cannot overshoot.
        float t = Math.Clamp(Smooth * Time.DeltaTime, 0f, 1f);
        smoothLook = new Vector2(smoothLook.X + (lookX - smoothLook.X) * t, smoothLook.Y + (lookY - smoothLook.Y) * t);

        // Yaw turns the whole body, so walking follows the view; pitch turns only the head and
        // leaves the capsule upright.
        Transform.Rotate(Vector3.UnitY, smoothLook.X * sensitivity / 10f);
        rotationY = Math.Clamp(rotationY + smoothLook.Y * sensitivity / 10f, minimumY, maximumY);
        if (PlayerHead != null)
        {
            var e = PlayerHead.LocalEulerAngles;
            PlayerHead.LocalEulerAngles = new Vector3(-rotationY, e.Y, 0f);
        }
    }

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        var position = Transform.Position;
        velocity = (position - previousPosition) / dt;
        velocityChange = velocity - previousVelocity;
        previousPosition = position;
        previousVelocity = velocity;

        // An upward change of speed pushes the spring down, whether from taking off or from a fall
        // being stopped. Landing at -8 from rest gives (0 - 8 - 0) * 0.8 = -6.4, a dip of 0.128 in
        // a 0.02 s step; the clamp below holds it within 0.3.
        springVelocity = (springVelocity - velocityChange.Y - springPosition * SpringElasticity) * SpringDamping;
        springPosition = Math.Clamp(springPosition + springVelocity * dt, -0.3f, 0.3f);
        // Both must be small: a swing through the middle has little offset but still has speed.
        if (MathF.Abs(springVelocity) < SpringVelocityThreshold && MathF.Abs(springPosition) < SpringPositionThreshold)
            springVelocity = springPosition = 0f;

        float flatSpeed = new Vector2(velocity.X, velocity.Z).Length();
        // The divisor grows with speed, so running raises the step rate by less than the speed
        // itself. BobFrequency divides too: a larger value means slower cycles, and it must not be
        // zero.
        float strideLengthen = 1f + flatSpeed * headBob.strideSpeedLengthen;
        headBobCycle += flatSpeed / strideLengthen * (dt / headBob.BobFrequency);

        float a = headBobCycle * MathF.PI * 2f;
        float bob = MathF.Sin(a) * 0.5f;
        // Squaring makes two rises per cycle, one for each foot, peaking at 0.25 at cycles 0.25
        // and 0.75. The sway, a cosine, goes from side to side only once per cycle.
        float bobFactor = bob * bob;
        float swayFactor = MathF.Sin(a + MathF.PI * 0.5f);
        float fadeStep = Math.Clamp(dt, 0f, 1f);
        // Fades in over one second of walking and out over one second of standing, so bob height
        // and roll do not snap.
        headBobFade = flatSpeed >= 0.1f ? MathF.Min(1f, headBobFade + fadeStep) : MathF.Max(0f, headBobFade - fadeStep);

        float speedHeightFactor = 1f + flatSpeed * headBob.heightSpeedMultiplier;
        float x = -headBob.BobSideMovement * swayFactor;
        float y = springPosition * headBob.jumpLandMove + bobFactor * headBob.BobHeight * headBobFade * speedHeightFactor;
        float tiltX = -springPosition * headBob.jumpLandTilt;
        float tiltZ = swayFactor * headBob.BobSwayAngle * headBobFade;
        if (headBob.MainCamera != null)
        {
            headBob.MainCamera.LocalPosition = cameraRest + new Vector3(x, y, 0f);
            headBob.MainCamera.LocalRotation = Rotations.FromEuler(tiltX, 0f, tiltZ);
        }

        if (controller == null || !controller.IsGrounded())
        {
            previousGrounded = false;
            return;
        }
        if (headBobCycle > nextStepCycle)
        {
            // Counted from the current cycle, not from the missed mark, so cycles that passed in
            // the air do not bring a burst of steps.
            nextStepCycle = headBobCycle + 0.5f;
            if (footSteps != null && footstepSource != null)
            {
                // previousGrounded stays false after a landing until a step falls due, so that
                // first step goes to ResetFootstepSounds instead.
                if (previousGrounded) footSteps.PlayFootstepSounds(footstepSource);
                else footSteps.ResetFootstepSounds(footstepSource);
            }
            previousGrounded = true;
        }
    }
}
