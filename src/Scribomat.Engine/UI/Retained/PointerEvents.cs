/*
 * Each handler method passes its event data straight to the matching delegate. It keeps the
 * inherited IsPointerTarget of false, so it does not itself take the pointer.
 */
namespace Scribomat.Engine.UI.Retained;

/// <summary>Pointer handlers as delegates, for objects whose own components do not implement the handler interfaces.</summary>
public sealed class PointerEvents : UiElement, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public event Action<PointerEventData>? Down;

    public event Action<PointerEventData>? Up;

    public event Action<PointerEventData>? Click;

    public event Action<PointerEventData>? BeginDrag;

    public event Action<PointerEventData>? Drag;

    public event Action<PointerEventData>? EndDrag;

    /// <summary>
    /// Without subscribers this does nothing and leaves Used unchanged; otherwise they run in
    /// subscription order on the same object, so a later one sees Used set by an earlier one.
    /// </summary>
    public void OnPointerDown(PointerEventData e) => Down?.Invoke(e);

    public void OnPointerUp(PointerEventData e) => Up?.Invoke(e);

    public void OnPointerClick(PointerEventData e) => Click?.Invoke(e);

    public void OnBeginDrag(PointerEventData e) => BeginDrag?.Invoke(e);

    public void OnDrag(PointerEventData e) => Drag?.Invoke(e);

    public void OnEndDrag(PointerEventData e) => EndDrag?.Invoke(e);
}
