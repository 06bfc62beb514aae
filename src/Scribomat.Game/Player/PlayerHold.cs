using Scribomat.Engine.Core;

namespace Scribomat.Game.Player;

/// <summary>
/// Overlays that take the keyboard or the pointer (the chat's send box, the composer, a book over the room) stop the
/// walking player while any of them is open, which also frees the cursor; the scene's change lets every hold go.
/// </summary>
public sealed class PlayerHold : WorldSystem
{
    private readonly HashSet<object> holders = [];

    public bool Held => holders.Count > 0;

    public static void Set(World world, object holder, bool hold)
    {
        ArgumentNullException.ThrowIfNull(world);
        var system = world.GetSystem<PlayerHold>();
        if (hold) system.holders.Add(holder);
        else system.holders.Remove(holder);
        foreach (var controller in world.FindObjectsOfType<FP_Controller>()) controller.canControl = !system.Held;
    }

    public override void OnSceneUnloaded(string sceneName) => holders.Clear();
}
