using Scribomat.Engine;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Castle;

/// <summary>
/// An action-panel button that calls a door handler by name on its host object. The first press that sends
/// the player off latches the scene's doors; a press refused for want of a network leaves them free.
/// </summary>
public sealed class DoorButton : Component
{
    public SceneObject? host;
    public string method = "";

    /// <summary>The handler loads directly, without the network check.</summary>
    public bool direct;

    protected override void Awake() => GetComponent<UiButton>()?.AddHandler(this, nameof(Press));

    public void Press()
    {
        var latch = World.GetSystem<DoorLatch>();
        if (latch.Leaving || host == null || method.Length == 0) return;
        bool online = NetworkCheck.IsOnline(World);
        if (!host.SendMessage(method))
        {
            Debug.LogWarning("No door handler " + method + " on " + host.Name);
            return;
        }
        if (online || direct) latch.Leave();
    }
}
