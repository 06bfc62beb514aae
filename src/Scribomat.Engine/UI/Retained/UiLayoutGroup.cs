using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>Places the active children of its object each frame, in place of their own anchors.</summary>
public abstract class UiLayoutGroup : Component
{
    /// <summary>Inside space in canvas units: left, right, top, bottom.</summary>
    public float PaddingLeft { get; set; }

    public float PaddingRight { get; set; }

    public float PaddingTop { get; set; }

    public float PaddingBottom { get; set; }

    /// <summary>Places the children inside the rectangle (canvas units, y up).</summary>
    internal abstract void Arrange(Rect rect, IReadOnlyList<Transform> children, int frame);

    /// <summary>Lays the children out again now rather than in the next drawing pass (a no-op: layout runs every frame).</summary>
    public void Rebuild() { }

    protected static RectTransform? RectOf(Transform t)
    {
        var o = t.SceneObject;
        if (!o.ActiveSelf) return null;
        return o.GetComponent<RectTransform>();
    }
}
