using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Game.Online;

namespace Scribomat.Game.Player;

/// <summary>
/// The cat's animation driver: picks the animation from the run, jump and clean buttons and the joystick (Shift,
/// Space, Ctrl and the walking keys on the desktop), lowers and raises the cat's camera with them, and mirrors the
/// state to the networked cat.
/// </summary>
public sealed class CatMaster : Component
{
    public const string Idle = "cat_idle";
    public const string Sitting = "cat_sitting";
    public const string Running = "cat_running";
    public const string Walking = "cat_walking";
    public const string Licking = "cat_licking";
    public const string Jumping = "cat_jumping";
    public const string Attacking = "cat_attack";
    public const string Attack = "Attack";
    public const float TriggerPause = 0.5f;
    public const float JumpRaise = 0.5f;
    public const float JumpRaiseSeconds = 0.34f;
    public const float WalkThreshold = 0.4f;

    /// <summary>The states in the order they are numbered for the networked cat, 1 to 7, with the trigger that leads to each.</summary>
    public static readonly IReadOnlyList<(string State, string Trigger)> States =
    [
        (Idle, "Idle"), (Sitting, ""), (Running, "Run"), (Walking, "Walk"), (Licking, "Clean"), (Jumping, "Jump"), (Attacking, Attack),
    ];

    public Inputs mobileInputs = new();
    public Animator? animator;
    public Vector2 Movetus;
    public float nextTrigger;
    public float raisedUntil;

    /// <summary>The desktop keys stand for the buttons when the touch controls are off.</summary>
    public FP_Input? input;

    public FP_CameraLook? cameraLook;

    private bool fired;

    protected override void Start()
    {
        animator ??= GetComponent<Animator>();
        cameraLook ??= World.Find("OmaCat")?.GetComponent<FP_CameraLook>();
    }

    /// <summary>The number the networked cat knows a state by, or 0.</summary>
    public static int NumberOf(string state)
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i].State == state) return i + 1;
        }

        return 0;
    }

    private bool Touch => input is null || input.UseMobileInput;

    private bool Held(FP_Button? button, Key key) => Touch ? button is not null && button.IsPressed() : Input.GetKey(key) && GameKeys.Free(World);

    private Vector2 Stick()
    {
        if (Touch) return mobileInputs.moveJoystick?.Value ?? Vector2.Zero;
        return new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
    }

    protected override void Update()
    {
        if (animator is null) return;
        var current = animator.GetCurrentStateName();
        if (World.Find(otaVerkkoYhteys.CatName)?.GetComponent<ICatAvatar>() is { } cat && NumberOf(current) > 0) cat.SiirraAnimaatio(NumberOf(current));
        if (current == Attacking) return;

        var now = Time.Time;
        fired = false;
        if (Held(mobileInputs.cleanButton, Key.LeftControl))
        {
            ExtraY(0f);
            if (current is Licking or Sitting) return;
            if (now > nextTrigger) Fire("Clean", now);
        }

        if (Held(mobileInputs.jumpButton, Key.Space))
        {
            ExtraY(JumpRaise);
            raisedUntil = now + JumpRaiseSeconds;
            if (current == Jumping) return;
            if (now > nextTrigger) Fire("Jump", now);
        }

        if (now > raisedUntil) ExtraY(0f);

        string wanted, trigger;
        if (Held(mobileInputs.runButton, Key.LeftShift))
        {
            ExtraY(0f);
            (wanted, trigger) = (Running, "Run");
        }
        else
        {
            if (current is Licking or Jumping or Sitting) return;
            Movetus = Stick();
            (wanted, trigger) = Movetus.Length() < WalkThreshold ? (Idle, "Idle") : (Walking, "Walk");
        }

        // A clean or a jump begun this frame goes first.
        if (current != wanted && !fired) animator.SetTrigger(trigger);
    }

    private void Fire(string trigger, float now)
    {
        animator!.SetTrigger(trigger);
        nextTrigger = now + TriggerPause;
        fired = true;
    }

    private void ExtraY(float value)
    {
        if (cameraLook is not null) cameraLook.ExtraY = value;
    }
}
