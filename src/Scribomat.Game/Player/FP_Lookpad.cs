/*
 * Turns finger positions into a look speed. Pointer events only record where the finger is; Update
 * compares that with the position of the frame before, stores the speed and moves the earlier
 * position up. LookInput multiplies the speed by the frame time to give a distance again.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Player;

/// <summary>An invisible screen area: dragging a finger over it looks around.</summary>
public sealed class FP_Lookpad : Component
{
    private bool pressed;
    private Vector2 previous;
    private Vector2 current;
    private Vector2 dragSpeed;
    private CanvasGroup? group;
    private PointerEvents? events;

    protected override void Awake()
    {
        group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        events = GetComponent<PointerEvents>() ?? AddComponent<PointerEvents>();
        if (GetComponent<UiImage>() == null) AddComponent<UiImage>();
        events.Down += FingerDown;
        events.Drag += FingerDrag;
        events.EndDrag += DragEnd;
    }

    protected override void Start()
    {
        if (group != null) group.Alpha = 0f;
    }

    protected override void OnDestroy()
    {
        if (events == null) return;
        events.Down -= FingerDown;
        events.Drag -= FingerDrag;
        events.EndDrag -= DragEnd;
    }

    /// <summary>How far the finger moved this frame, screen units, y up.</summary>
    public Vector2 LookInput() => dragSpeed * Time.DeltaTime;

    public bool IsPressed() => pressed;

    private void FingerDown(PointerEventData e)
    {
        pressed = true;
        // Setting both points together keeps the jump from the last touch to this one from
        // counting as a drag.
        previous = current = ScreenPoints.YUp(World, e.Position);
    }

    /// <summary>
    /// Several drags in one frame just overwrite the point, and Update measures their whole
    /// distance.
    /// </summary>
    private void FingerDrag(PointerEventData e) => current = ScreenPoints.YUp(World, e.Position);

    private void DragEnd(PointerEventData e)
    {
        pressed = false;
        dragSpeed = Vector2.Zero;
        previous = current;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // Moving 12 units in 0.02 seconds stores 600, which LookInput turns back into 12; a zero
        // frame time gives no speed.
        dragSpeed = dt > 0f ? (current - previous) / dt : Vector2.Zero;
        previous = current;
    }
}
