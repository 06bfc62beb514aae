
/*
 * Starts a temporary headless host with a single scene and gives tests short ways to reach its
 * physics and objects. Load must come first; the other two methods work on the host it returns.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Physics;

/// <summary>A headless world with one scene built by the test.</summary>
internal static class PhysicsScene
{
    /// <summary>
    /// Frames last 0.02 s. The caller owns the host and disposes it.
    /// </summary>
    public static HeadlessHost Load(Action<SceneBuilder> build)
    {
        var scenes = new SceneCatalogue();
        scenes.Add("PhysicsTest", build);
        var host = HeadlessHost.CreateTemporary(scenes);
        host.FrameTime = 0.02f;
        host.LoadScene("PhysicsTest");
        return host;
    }

    public static PhysicsWorld Physics(this HeadlessHost host) => host.World.GetSystem<PhysicsWorld>();

    /// <summary>
    /// Finds switched-off objects too, and throws on an unknown name instead of returning null.
    /// </summary>
    public static SceneObject Get(this HeadlessHost host, string name) =>
        host.World.FindIncludingInactive(name) ?? throw new InvalidOperationException("No object " + name);
}
