namespace Scribomat.Engine.UI.Retained;

/// <summary>A retained UI component told when a pointer goes down on it (the press goes to the nearest handler up from the topmost element hit).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}

/// <summary>Told when the pointer that went down on it comes up, wherever it is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}

/// <summary>Told when a pointer goes down and comes up on it without being dragged away.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}

/// <summary>Told when a pointer that went down on it starts moving (past a few pixels).</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}

/// <summary>Told in every frame the dragging pointer moves.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}

/// <summary>Told when the dragging pointer comes up.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}
