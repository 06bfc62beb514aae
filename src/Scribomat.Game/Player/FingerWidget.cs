
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Player;

/// <summary>
/// An on-screen touch widget: its rectangle, a group to fade it, an image to catch the finger, and the
/// finger's down, drag and up passed to the widget.
/// </summary>
public abstract class FingerWidget : Component
{
    private PointerEvents? events;

    protected RectTransform? WidgetRect { get; private set; }

    protected CanvasGroup? WidgetGroup { get; private set; }

    protected override void Awake()
    {
        WidgetRect = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
        WidgetGroup = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        events = GetComponent<PointerEvents>() ?? AddComponent<PointerEvents>();
        if (GetComponent<UiImage>() == null) AddComponent<UiImage>();
        events.Down += FingerDown;
        events.Drag += FingerDrag;
        events.Up += FingerUp;
    }

    protected override void OnDestroy()
    {
        if (events == null) return;
        events.Down -= FingerDown;
        events.Drag -= FingerDrag;
        events.Up -= FingerUp;
    }

    protected abstract void FingerDown(PointerEventData e);

    protected abstract void FingerDrag(PointerEventData e);

    protected abstract void FingerUp(PointerEventData e);
}
