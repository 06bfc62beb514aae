/*
 * Keeps the stick's state in the knob's own position: pointer events move the knob, and Value is
 * worked out from where it stands. FingerDown and FingerDrag place the knob before raising their
 * events, so listeners get the new value. FingerUp only marks the knob as returning; FixedUpdate
 * then brings it home, and MoveInput goes on giving a shrinking value during the glide.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Player;

/// <summary>The on-screen walking stick: the knob follows the finger within its radius and glides home when let go.</summary>
public sealed class FP_Joystick : FingerWidget
{
    public RectTransform? stick;
    public float returnRate = 15f;
    public float dragRadius = 65f;
    public AlphaControll colorAlpha = new();

    private bool enabledStick = true;
    private bool pressed;
    private bool returning;

    public event Action<FP_Joystick, Vector2>? OnStartJoystickMovement;
    public event Action<FP_Joystick, Vector2>? OnJoystickMovement;
    public event Action<FP_Joystick>? OnEndJoystickMovement;

    protected override void Start()
    {
        colorAlpha.idleAlpha = 1f;
        if (WidgetRect != null) WidgetRect.Pivot = new Vector2(0.5f, 0.5f);
        if (stick != null && stick.SceneObject.Transform.Parent != Transform) stick.SceneObject.Transform.SetParent(Transform, false);
    }

    /// <summary>The stick's value: (x, 0, y), never longer than 1.</summary>
    public Vector3 MoveInput()
    {
        var v = Value;
        return new Vector3(v.X, 0f, v.Y);
    }

    public Vector2 Value
    {
        get
        {
            if (stick == null) return Vector2.Zero;
            var p = stick.AnchoredPosition;
            float len = p.Length();
            // Inside the radius the value grows evenly with distance: a knob 32.5 out of 65 to the
            // right gives (0.5, 0). From the edge outwards only the direction counts, at length 1.
            if (len < dragRadius) return p / dragRadius;
            // Reached with a tiny length only when the radius itself is tiny or zero; the check
            // avoids dividing by zero.
            return len <= 0.00001f ? Vector2.Zero : p / len;
        }
    }

    public bool IsPressed() => pressed;

    /// <summary>
    /// The widget's look and its catching of the finger follow at the next FixedUpdate.
    /// </summary>
    public void Enable(bool value) => enabledStick = value;

    /// <summary>Turns a transform toward the stick's direction by a spherical blend.</summary>
    public void Rotate(Transform target, float speed)
    {
        var v = Value;
        // A centred stick has no direction to face, so the target keeps its rotation.
        if (v == Vector2.Zero) return;
        var look = Rotations.LookRotation(new Vector3(v.X, 0f, v.Y));
        target.Rotation = Quaternion.Slerp(target.Rotation, look, Time.DeltaTime * speed);
    }

    protected override void FingerDown(PointerEventData e)
    {
        if (!enabledStick) return;
        returning = false;
        pressed = true;
        PlaceKnob(e.Position);
        OnStartJoystickMovement?.Invoke(this, Value);
    }

    protected override void FingerDrag(PointerEventData e)
    {
        if (!enabledStick || !pressed) return;
        PlaceKnob(e.Position);
        OnJoystickMovement?.Invoke(this, Value);
    }

    protected override void FingerUp(PointerEventData e)
    {
        // Does not ask whether the stick is enabled, so one disabled during a drag still lets go
        // and glides home.
        if (!pressed) return;
        returning = true;
        pressed = false;
        OnEndJoystickMovement?.Invoke(this);
    }

    private void PlaceKnob(Vector2 screen)
    {
        if (stick == null || WidgetRect == null) return;
        var p = WidgetRect.ScreenPointToLocal(screen);
        float len = p.Length();
        // Pulls a far finger back to the rim along the same direction: (130, 0) becomes (65, 0)
        // with radius 65.
        if (len > dragRadius) p = p / len * dragRadius;
        stick.AnchoredPosition = p;
    }

    protected override void FixedUpdate()
    {
        if (returning && stick != null)
        {
            var p = stick.AnchoredPosition;
            // Each step removes a share of what is left, 30 percent at rate 15 and a 0.02 second
            // step, so the glide slows near the centre. A rate times step above 1 would overshoot
            // it.
            if (p.Length() > float.Epsilon) stick.AnchoredPosition = p - p * returnRate * Time.FixedDeltaTime;
            else returning = false;
        }
        if (WidgetGroup == null) return;
        WidgetGroup.Alpha = enabledStick ? (pressed ? colorAlpha.pressedAlpha : colorAlpha.idleAlpha) : 0f;
        WidgetGroup.BlocksRaycasts = enabledStick;
        WidgetGroup.Interactable = enabledStick;
    }
}
