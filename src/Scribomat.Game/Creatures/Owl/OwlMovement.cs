/*
 * Update eases the OWLTARGET object through the scene and draws the perch poses; LateUpdate then
 * turns the whole owl towards LookTarget, so the gaze is steered by moving an object, not by
 * setting angles. Start takes the target's first position as the centre of the drift and resets
 * LookTarget, so a switch to the canvas made before Start is lost. The next* fields hold absolute
 * times that are compared with Time.Time.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Creatures.Figures;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>
/// A perched owl: its head follows a target that now and then stares at the player's camera and otherwise drifts
/// about, and it changes its idle pose, never the same twice in a row.
/// </summary>
public sealed class OwlMovement : Component
{
    public const string MainCamera = "Main Camera";
    public const string FlyCamera = "Main Camera Fly";
    public const string Broom = "BroomstickMultiplayer(Clone)";

    /// <summary>
    /// While true, a staring phase leaves the target where it is: it neither goes to the camera nor
    /// drifts.
    /// </summary>
    public bool AlaKatsoPelaajaa;
    public SceneObject? CanvasKatse;
    public SceneObject? OWLTARGET;
    public Animator? animator;
    public int idleNow;
    public int lastIdle;
    public bool ToStareOrNotToStare;
    /// <summary>
    /// Centre of the drift, set in Start; mihin is the spot currently drifted to.
    /// </summary>
    public Vector3 mista;
    public Vector3 mihin;
    public float nextStareToggle;
    public float nextIdle;
    public float nextWander;

    /// <summary>What the head looks at: the target, or the canvas while the letter panel is open.</summary>
    public SceneObject? LookTarget { get; private set; }

    protected override void Start()
    {
        animator ??= GetComponent<Animator>();
        nextIdle = Time.Time + World.Random.Range(1f, 24f);
        if (OWLTARGET != null) mista = mihin = OWLTARGET.Transform.Position;
        LookTarget = OWLTARGET;
    }

    public void PolloKatsooCanvas() => LookTarget = CanvasKatse;

    public void PolloKatsooNormaali() => LookTarget = OWLTARGET;

    public void VieKirjeNyt()
    {
        if (animator == null) return;
        // Clears a letter trigger that is still pending, so the request is set afresh.
        animator.ResetTrigger(OwlFigure.LetterTrigger);
        animator.SetTrigger(OwlFigure.LetterTrigger);
    }

    public void AlaKatsoPelaajaaNyt() => AlaKatsoPelaajaa = true;

    public void AlaKatsoPelaajaaNytBACK() => AlaKatsoPelaajaa = false;

    protected override void Update()
    {
        float now = Time.Time, dt = Time.DeltaTime;
        if (now > nextStareToggle)
        {
            ToStareOrNotToStare = !ToStareOrNotToStare;
            // The wait is drawn for the phase just entered: up to 24 s of staring, but at most 12
            // s of looking elsewhere.
            nextStareToggle = now + (ToStareOrNotToStare ? World.Random.Range(1f, 24f) : World.Random.Range(1f, 12f));
        }
        if (OWLTARGET != null)
        {
            var target = OWLTARGET.Transform;
            if (ToStareOrNotToStare)
            {
                var camera = Find(MainCamera) ?? Find(FlyCamera);
                // The factor is capped at 1 so that a long frame lands on the camera instead of
                // overshooting: 0.1 s gives 0.69, 0.2 s gives 1.
                if (camera != null && !AlaKatsoPelaajaa) target.Position = Vector3.Lerp(target.Position, camera.Transform.Position, MathF.Min(dt * 6.9f, 1f));
            }
            else if (Find(Broom) is { } broom)
            {
                target.Position = Vector3.Lerp(target.Position, broom.Transform.Position, MathF.Min(2f * dt, 1f));
            }
            else
            {
                if (now > nextWander)
                {
                    nextWander = now + World.Random.Range(1f, 4f);
                    // Offsets from mista, not from the present place, so the drift stays within
                    // 100 units along X however long it goes on.
                    mihin = mista + new Vector3(World.Random.Range(-100f, 100f), 0f, 0f);
                }
                target.Position = Vector3.Lerp(target.Position, mihin, MathF.Min(2f * dt, 1f));
            }
        }
        if (now > nextIdle)
        {
            int pose = World.Random.Range(1, 4);
            // A repeated draw keeps the pose but still renews the wait below. Poses count from 1,
            // so pose 1 uses PerchTriggers[0].
            if (pose != lastIdle)
            {
                animator?.SetTrigger(OwlFigure.PerchTriggers[pose - 1]);
                lastIdle = idleNow = pose;
            }
            nextIdle = now + World.Random.Range(1f, 24f);
        }
    }

    protected override void LateUpdate()
    {
        // The owl turns on its perch to what it looks at; its poses move the head on top of that.
        if (LookTarget == null) return;
        var to = LookTarget.Transform.Position - Transform.Position;
        // Straight above or below there is no horizontal direction to turn to, so the rotation is
        // kept.
        if (to.X * to.X + to.Z * to.Z < 1e-6f) return;
        // Height is ignored, so the owl turns only about the vertical axis: a target along +Z
        // gives 0 degrees, one along +X gives 90.
        float yaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, wanted, MathF.Min(Time.DeltaTime * 3f, 1f));
    }
}
