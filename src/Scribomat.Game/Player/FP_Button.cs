/*
 * Turns finger events into a button state that other code polls. Press, FingerDrag and Release
 * only record what happened, in screen points with Y counted upwards; Update then derives the drag
 * speed, the opacity and, for a Dynamic button, the position. Press and Release are public, so a
 * key can drive the same state as a finger.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Player;

/// <summary>An on-screen press-and-drag button (run, jump, crouch, shot...): held, toggled, pulsed on press and release.</summary>
public sealed class FP_Button : FingerWidget
{
    public Canvas? myCanvas;
    public float defaultAlpha = 0.5f;
    public float activeAlpha = 1f;
    public bool Interactable = true;
    public bool Dynamic;
    public bool disabloi;

    private bool pressed;
    private bool toggle;
    /// <summary>
    /// Far enough back that OnPress and OnRelease are false at frame 0: 0 - (-10) = 10, above the 1
    /// they accept.
    /// </summary>
    private int pressFrame = -10;
    private int releaseFrame = -10;
    private Vector2 previous;
    private Vector2 current;
    private Vector2 dragSpeed;
    private Vector2 home;

    protected override void Start()
    {
        if (WidgetGroup != null) WidgetGroup.Alpha = defaultAlpha;
        if (WidgetRect != null) home = WidgetRect.AnchoredPosition;
    }

    public bool IsPressed() => pressed;

    public bool Toggle() => toggle;

    /// <summary>True in the frame after the finger went down (pointer events arrive after the frame's updates).</summary>
    public bool OnPress() => Time.FrameCount - pressFrame <= 1;

    public bool OnRelease() => Time.FrameCount - releaseFrame <= 1;

    public Vector2 MoveInput() => dragSpeed * Time.DeltaTime;

    /// <summary>Presses the button as a finger would (a desktop key standing for the tap).</summary>
    public void Press(Vector2 screenPoint)
    {
        pressed = true;
        toggle = !toggle;
        // Both points start under the finger, so a new press does not count the jump from the last
        // touch as drag.
        previous = current = ScreenPoints.YUp(World, screenPoint);
        pressFrame = Time.FrameCount;
    }

    public void Release()
    {
        pressed = false;
        dragSpeed = Vector2.Zero;
        releaseFrame = Time.FrameCount;
    }

    protected override void FingerDown(PointerEventData e)
    {
        e.Use();
        Press(e.Position);
    }

    protected override void FingerDrag(PointerEventData e)
    {
        e.Use();
        current = ScreenPoints.YUp(World, e.Position);
    }

    protected override void FingerUp(PointerEventData e) => Release();

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // A drag of 12 units in 0.02 s gives 600 per second, which MoveInput multiplies back to
        // 12. A zero delta time yields no speed instead of a division by zero.
        dragSpeed = dt > 0f && pressed ? (current - previous) / dt : Vector2.Zero;
        previous = current;
        if (disabloi)
        {
            // Cleared again each frame, so a finger going down is dropped at the next update; the
            // toggle it flipped stays flipped.
            pressed = false;
            if (WidgetGroup != null) WidgetGroup.Alpha = defaultAlpha;
        }
        else if (WidgetGroup != null)
        {
            WidgetGroup.Alpha = pressed && Interactable ? activeAlpha : defaultAlpha;
        }
        if (!Dynamic || WidgetRect == null) return;
        if (!pressed)
        {
            WidgetRect.AnchoredPosition = home;
        }
        else if (WidgetRect.SceneObject.Transform.Parent?.SceneObject.GetComponent<RectTransform>() is { } parent)
        {
            // The button's centre goes under the finger.
            var screen = new Vector2(current.X, World.Screen.Height - current.Y);
            var local = parent.ScreenPointToLocal(screen);
            var pr = parent.CanvasRect;
            // The local point counts from the parent's pivot but AnchoredPosition from the anchor.
            // With a parent 200 wide, pivot 0.5 and anchor 0, the anchor lies at -100, so a finger
            // at -40 gives 60.
            var anchorPoint = new Vector2(pr.Width * (WidgetRect.AnchorMin.X - parent.Pivot.X), pr.Height * (WidgetRect.AnchorMin.Y - parent.Pivot.Y));
            WidgetRect.AnchoredPosition = local - anchorPoint;
        }
    }
}
