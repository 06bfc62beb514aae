using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Creatures;

/// <summary>A volume that calls a creature's handler when the player (on foot, or on the broom if allowed) comes into it.</summary>
public sealed class PlayerCall : Component
{
    public const string BroomName = "OmaBroom";

    public List<SceneObject> receivers = [];
    public string method = "";

    /// <summary>Called when the player leaves the volume again, when set.</summary>
    public string exitMethod = "";
    public bool broomToo;
    public bool once;

    private bool called;

    protected override void OnTriggerEnter(Collider other)
    {
        if (called || !(other.SceneObject.Name == PlayerRig.PlayerName || (broomToo && other.SceneObject.Name == BroomName))) return;
        called = once;
        Call(method);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (exitMethod.Length > 0 && other.SceneObject.Name == PlayerRig.PlayerName) Call(exitMethod);
    }

    private void Call(string handler)
    {
        foreach (var r in receivers)
            if (IsLive(r)) r.SendMessage(handler);
    }
}
