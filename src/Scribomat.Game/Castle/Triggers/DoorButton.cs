
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>
/// An action-panel button that calls a door handler by name on its host object; once a door of the scene has
/// sent the player off, the presses wait for the next scene.
/// </summary>
public sealed class DoorButton : Component
{
    public SceneObject? host;
    public string method = "";

    protected override void Awake() => GetComponent<UiButton>()?.AddHandler(this, nameof(Press));

    public void Press()
    {
        if (World.GetSystem<DoorLatch>().Leaving || host == null || method.Length == 0) return;
        if (!host.SendMessage(method)) Debug.LogWarning("No door handler " + method + " on " + host.Name);
    }
}
