using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>A button: a click (press and release on it) calls its delegates and the handlers bound to it by name, while it is interactable.</summary>
public sealed class UiButton : UiSelectable, IPointerClickHandler
{
    private readonly List<(EngineObject Target, string Method)> bound = new();

    public event Action? Clicked;

    /// <summary>Binds a public parameterless method of a component by name.</summary>
    public UiButton AddHandler(Component target, string method)
    {
        bound.Add((target, method));
        return this;
    }

    /// <summary>Binds a public parameterless method by name on any component of an object.</summary>
    public UiButton AddHandler(SceneObject target, string method)
    {
        bound.Add((target, method));
        return this;
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        Click();
    }

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        CallBound(bound);
        Clicked?.Invoke();
    }
}
