
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>
/// A trigger volume by a door or machine: while the right body stays inside it shows its button (and the
/// shared "ActionPanel" where it has one), and hides them again when that body leaves.
/// </summary>
public abstract class ActionButtonTrigger : Component
{
    public const string PanelName = "ActionPanel";

    public SceneObject? ActionPanel;

    /// <summary>The button is up.</summary>
    public bool shown;

    /// <summary>The name of the body this trigger answers to.</summary>
    protected abstract string BodyName { get; }

    /// <summary>The button object this trigger shows.</summary>
    protected abstract SceneObject? ButtonObject { get; }

    /// <summary>The panel is shown with the button and hidden with it.</summary>
    protected virtual bool UsesPanel => true;

    /// <summary>The panel lays its visible buttons out anew when one comes or goes.</summary>
    protected virtual bool Relayout => false;

    /// <summary>The panel stays visible after the body has left.</summary>
    protected virtual bool KeepsPanelOnLeave => false;

    /// <summary>Reacts when the body enters rather than while it stays.</summary>
    protected virtual bool OnEnterOnly => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (OnEnterOnly && other.SceneObject.Name == BodyName && !shown) Show();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!OnEnterOnly && other.SceneObject.Name == BodyName && !shown && CanShow()) Show();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Name == BodyName) Hide();
    }

    /// <summary>A trigger that goes (hidden, or its set hidden) while its button is up takes the button with it.</summary>
    protected override void OnDisable() => Hide();

    private void Hide()
    {
        if (!shown) return;
        if (UsesPanel) ActionPanel?.SetActive(KeepsPanelOnLeave);
        ButtonObject?.SetActive(false);
        if (Relayout) DoRelayout();
        shown = false;
    }

    protected virtual bool CanShow() => true;

    protected virtual void Show()
    {
        if (UsesPanel) ActionPanel?.SetActive(true);
        ButtonObject?.SetActive(true);
        if (Relayout) DoRelayout();
        shown = true;
        Shown();
    }

    /// <summary>Called after the button went up.</summary>
    protected virtual void Shown() { }

    /// <summary>Switches the panel's layout group off and on so it places its visible buttons anew.</summary>
    protected void DoRelayout()
    {
        var layout = ActionPanel?.GetComponent<UiLayoutGroup>();
        if (layout == null) return;
        layout.Enabled = false;
        layout.Enabled = true;
    }
}
