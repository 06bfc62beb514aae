
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>On a keyboard, F presses the first button the action panel shows, as a tap on it would.</summary>
public sealed class ActionPanelKeys : Component
{
    public Key useKey = Key.F;

    protected override void Update()
    {
        if (!Input.GetKeyDown(useKey)) return;
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveInHierarchy) continue;
            var button = child.SceneObject.GetComponent<UiButton>();
            if (button == null || !button.IsInteractable) continue;
            button.Click();
            return;
        }
    }
}
