using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Cutscenes;

/// <summary>A cut-scene's state machine that waits for a named event broadcast to every machine of the scene.</summary>
public abstract class VisualStateMachine : Component
{
    public abstract void OnStateEvent(string name);

    /// <summary>Sends the event to every live machine of the world.</summary>
    public static void Broadcast(World world, string name)
    {
        ArgumentNullException.ThrowIfNull(world);
        foreach (var machine in world.FindObjectsOfType<VisualStateMachine>()) machine.OnStateEvent(name);
    }
}
