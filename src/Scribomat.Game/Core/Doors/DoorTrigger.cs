
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Core.Doors;

/// <summary>A door volume: when the player walks into it, it calls its door operation on the scene's door hub.</summary>
public sealed class DoorTrigger : Component
{
    public const string PlayerTag = "Player";

    public string Operation = "";

    /// <summary>Seconds after the scene starts during which the door ignores the player (an arrival next to it).</summary>
    public float Grace = 1f;

    private float awakeAt;

    protected override void Awake() => awakeAt = Time.Time;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || Time.Time - awakeAt < Grace) return;
        if (other.SceneObject.Transform.Root.SceneObject.Tag != PlayerTag) return;
        Open();
    }

    /// <summary>Goes through the door.</summary>
    public void Open()
    {
        var hub = TheDoors.instance;
        if (hub == null || Operation.Length == 0) return;
        if (!hub.SceneObject.SendMessage(Operation)) Debug.LogWarning("No door operation " + Operation);
    }
}
