using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>
/// A viewport that clips its children and moves its <see cref="Content"/> by dragging and the mouse
/// wheel, kept inside the viewport (unless a looping list makes it endless).
/// </summary>
public sealed class ScrollView : UiElement, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform? Content { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Canvas units per wheel step.</summary>
    public float WheelStep { get; set; } = 40f;

    /// <summary>No limits: set by a looping list.</summary>
    public bool Unbounded { get; set; }

    /// <summary>The viewport's rectangle this frame, canvas units.</summary>
    public Rect ViewRect { get; private set; }

    /// <summary>Set while a pointer drags the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>How far the content's top is scrolled past the viewport's top, canvas units.</summary>
    public float VerticalOffset
    {
        get => Content == null ? 0 : Content.AnchoredPosition.Y;
        set { if (Content != null) Content.AnchoredPosition = Content.AnchoredPosition with { Y = value }; }
    }

    internal override bool IsPointerTarget => true;

    public void OnBeginDrag(PointerEventData e) => IsDragging = true;

    public void OnDrag(PointerEventData e)
    {
        if (Content == null) return;
        float s = RectTransform.CanvasScale <= 0 ? 1 : RectTransform.CanvasScale;
        var p = Content.AnchoredPosition;
        if (Horizontal) p.X += e.Delta.X / s;
        if (Vertical) p.Y -= e.Delta.Y / s;
        Content.AnchoredPosition = p;
    }

    public void OnEndDrag(PointerEventData e) => IsDragging = false;

    internal void BeforeChildren(Rect viewRect, int frame)
    {
        ViewRect = viewRect;
        if (Content == null) return;
        var input = World.Input;
        if (input.MouseWheel != 0 && RectTransform.ScreenRect.Contains(input.MousePosition))
        {
            var p = Content.AnchoredPosition;
            if (Vertical) p.Y -= input.MouseWheel * WheelStep;
            else if (Horizontal) p.X += input.MouseWheel * WheelStep;
            Content.AnchoredPosition = p;
        }
        SceneObject.GetComponent<RecyclingList>()?.Arrange(this, viewRect, frame);
        if (!Unbounded) Clamp(viewRect, frame);
    }

    internal void AfterChildren(int frame) { }

    private void Clamp(Rect view, int frame)
    {
        var c = Content!.Resolve(view, frame);
        var p = Content.AnchoredPosition;
        if (Vertical)
        {
            // Content shorter than the view stays at the top; longer content may not leave a gap.
            float top = c.YMax, viewTop = view.YMax;
            if (c.Height <= view.Height || top < viewTop) p.Y += viewTop - top;
            else if (c.Y > view.Y) p.Y -= c.Y - view.Y;
        }
        if (Horizontal)
        {
            if (c.Width <= view.Width || c.X > view.X) p.X -= c.X - view.X;
            else if (c.XMax < view.XMax) p.X += view.XMax - c.XMax;
        }
        Content.AnchoredPosition = p;
    }
}
