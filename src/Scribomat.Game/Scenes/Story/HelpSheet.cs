using Scribomat.Engine.Core;

namespace Scribomat.Game.Scenes.Story;

/// <summary>Marks a first-time help sheet, so other first-time panels can wait until none is open.</summary>
public sealed class HelpSheet : Component
{
    /// <summary>True while any help sheet of the scene is on screen.</summary>
    public static bool AnyOpen(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.FindObjectsOfType<HelpSheet>().Any(s => s.SceneObject.ActiveInHierarchy);
    }
}
