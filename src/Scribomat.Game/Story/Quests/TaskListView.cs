
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Story.Quests;

/// <summary>Shows the hub's task slots in the task list panel.</summary>
public sealed class TaskListView : Component
{
    public objectives? hub;
    public UiText? label;

    protected override void Update()
    {
        if (hub == null || label == null) return;
        var lines = hub.guestList.Where(s => s.Length > 0);
        label.Text = string.Join("\n", lines);
    }

    /// <summary>The task button: shows or hides the list.</summary>
    public void Vaihda() => SceneObject.SetActive(!SceneObject.ActiveSelf);
}
