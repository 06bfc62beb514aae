using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>Base of the retained UI components the canvases lay out and draw.</summary>
public abstract class UiElement : Component
{
    private RectTransform? rect;

    /// <summary>The object's rectangle, added when it has none.</summary>
    public RectTransform RectTransform => EngineObject.IsLive(rect) ? rect! : (rect = SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>());

    /// <summary>Tint, interactivity and blocking this frame from the canvas groups above (and on) the object.</summary>
    internal float GroupAlpha { get; set; } = 1f;

    internal bool GroupInteractable { get; set; } = true;

    /// <summary>Draws the element; called in hierarchy order.</summary>
    internal virtual void Paint(UiPainter painter) { }

    /// <summary>Whether the element takes the pointer (and blocks it from what lies behind).</summary>
    internal virtual bool IsPointerTarget => false;
}
