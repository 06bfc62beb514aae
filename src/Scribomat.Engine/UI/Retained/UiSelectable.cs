using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI.Retained;

/// <summary>
/// A control the pointer can press: interactable or not, and colour states that tint its target graphic
/// (by default the graphic on its own object).
/// </summary>
public abstract class UiSelectable : UiElement, IPointerDownHandler, IPointerUpHandler
{
    private UiGraphic? target;

    public bool Interactable { get; set; } = true;

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The graphic the colour states tint.</summary>
    public UiGraphic? TargetGraphic
    {
        get => target ??= SceneObject.GetComponent<UiGraphic>();
        set
        {
            if (target != null && target.DrivenBy == this) target.DrivenBy = null;
            target = value;
            if (value != null) value.DrivenBy = this;
        }
    }

    /// <summary>Interactable itself and under no canvas group that turns interaction off.</summary>
    public bool IsInteractable => Interactable && GroupInteractable;

    public bool IsPressed { get; private set; }

    /// <summary>The pointer is over it this frame.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The colour state tint now.</summary>
    public Color CurrentTint =>
        !IsInteractable ? DisabledColor : IsPressed ? PressedColor : IsHovered ? HighlightedColor : NormalColor;

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (IsInteractable) IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData e) => IsPressed = false;

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
    }

    /// <summary>Calls a handler bound by name: a public parameterless method of a component, or of any component of an object.</summary>
    internal void CallBound(List<(EngineObject Target, string Method)> bound)
    {
        for (int i = 0; i < bound.Count; i++)
        {
            var (t, method) = bound[i];
            bool called = t switch
            {
                Component c when EngineObject.IsLive(c) => HandlerCache.TryCall(c, method, publicOnly: true),
                SceneObject o when EngineObject.IsLive(o) => o.SendMessage(method),
                _ => true,
            };
            if (!called) World.Log.Write("Handler " + method + " not found on " + t);
        }
    }
}
