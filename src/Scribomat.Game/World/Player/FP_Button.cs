/*
 * Turns pointer events on its object into button state that other code polls: held, toggled, just
 * pressed or released, and drag speed. Awake subscribes the finger handlers, which record points
 * and frame numbers; Update then works out the speed, sets the alpha and moves a Dynamic button
 * under the finger. Press and Release serve both the pointer handlers and code that works the
 * button itself.
 */
using System.Numerics;
using Scribomat.Engine;

namespace Scribomat.Game.Player;

/// <summary>An on-screen press-and-drag button (run, jump, crouch, shot...): held, toggled, pulsed on press and release.</summary>
public sealed class FP_Button : Component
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
    /// Far enough back that OnPress is false at frame 0: 0 - (-10) is 10, over its limit of 1.
    /// </summary>
    private int pressFrame = -10;
    private int releaseFrame = -10;
    private Vector2 previous;
    private Vector2 current;
    private Vector2 dragSpeed;
    private Vector2 home;
    private CanvasGroup? group;
    private RectTransform? rect;
    private PointerEvents? events;

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
        group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        events = GetComponent<PointerEvents>() ?? AddComponent<PointerEvents>();
        if (GetComponent<UiImage>() == null) AddComponent<UiImage>();
        events.Down += FingerDown;
        events.Drag += FingerDrag;
        events.Up += FingerUp;
    }

    protected override void Start()
    {
        if (group != null) group.Alpha = defaultAlpha;
        if (rect != null) home = rect.AnchoredPosition;
    }

    protected override void OnDestroy()
    {
        if (events == null) return;
        events.Down -= FingerDown;
        events.Drag -= FingerDrag;
        events.Up -= FingerUp;
    }

    public bool IsPressed() => pressed;

    public bool Toggle() => toggle;

    /// <summary>True in the frame after the finger went down (pointer events arrive after the frame's updates).</summary>
    public bool OnPress() => Time.FrameCount - pressFrame <= 1;

    public bool OnRelease() => Time.FrameCount - releaseFrame <= 1;

    /// <summary>
    /// Speed times frame time gives back the distance of the last Update: 30 units in 0.02 s is a
    /// speed of 1500, and 1500 * 0.02 is 30.
    /// </summary>
    public Vector2 MoveInput() => dragSpeed * Time.DeltaTime;

    /// <summary>Presses the button as a finger would (a desktop key standing for the tap).</summary>
    public void Press(Vector2 screenPoint)
    {
        pressed = true;
        toggle = !toggle;
        // Both points start at the press, so the jump from the last touch does not count as a
        // drag.
        previous = current = ScreenPoints.YUp(World, screenPoint);
        pressFrame = Time.FrameCount;
    }

    public void Release()
    {
        pressed = false;
        dragSpeed = Vector2.Zero;
        releaseFrame = Time.FrameCount;
    }

    private void FingerDown(PointerEventData e)
    {
        e.Use();
        Press(e.Position);
    }

    private void FingerDrag(PointerEventData e)
    {
        e.Use();
        current = ScreenPoints.YUp(World, e.Position);
    }

    private void FingerUp(PointerEventData e) => Release();

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        dragSpeed = dt > 0f && pressed ? (current - previous) / dt : Vector2.Zero;
        // Taken over only after the speed is computed; a resting finger then gives zero in the
        // next Update.
        previous = current;
        if (disabloi)
        {
            pressed = false;
            if (group != null) group.Alpha = defaultAlpha;
        }
        else if (group != null)
        {
            group.Alpha = pressed && Interactable ? activeAlpha : defaultAlpha;
        }
        if (!Dynamic || rect == null) return;
        if (!pressed) rect.AnchoredPosition = home;
        else if (rect.SceneObject.Transform.Parent?.SceneObject.GetComponent<RectTransform>() is { } parent)
        {
            // The button's centre goes under the finger.
            var screen = new Vector2(current.X, World.Screen.Height - current.Y);
            // The point handed over has its y flipped back: on a screen 1080 high, 200 becomes
            // 880.
            var local = parent.ScreenPointToLocal(screen);
            var pr = parent.CanvasRect;
            // The local point counts from the parent's pivot, AnchoredPosition from the anchor.
            // With a parent 800 wide, pivot 0.5 and anchor 0, the anchor lies at -400, so a local
            // x of -300 becomes 100.
            var anchorPoint = new Vector2(pr.Width * (rect.AnchorMin.X - parent.Pivot.X), pr.Height * (rect.AnchorMin.Y - parent.Pivot.Y));
            rect.AnchoredPosition = local - anchorPoint;
        }
    }
}
