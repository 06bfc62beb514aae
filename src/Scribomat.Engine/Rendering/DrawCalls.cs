using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering;

/// <summary>How many draws the desktop's scene pass makes this frame: one per mesh, sprite, world text and particle system each camera shows.</summary>
public static class DrawCalls
{
    public static int ThisFrame(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        int total = 0;
        var meshes = world.FindObjectsOfType<MeshRenderer>();
        var sprites = world.FindObjectsOfType<SpriteRenderer>();
        var texts = world.FindObjectsOfType<WorldText>();
        var particles = world.GetSystem<ParticleSimulation>().Systems;
        foreach (var camera in world.FindObjectsOfType<Camera>())
        {
            if (!camera.IsActiveAndEnabled) continue;
            int mask = camera.CullingMask;
            foreach (var m in meshes) if (m.Visible && OnMask(m, mask)) total++;
            foreach (var s in sprites) if (s.Visible && OnMask(s, mask)) total++;
            foreach (var t in texts) if (t.Visible && OnMask(t, mask)) total++;
            foreach (var p in particles) if (p.ParticleCount > 0 && p.IsActiveAndEnabled && OnMask(p, mask)) total++;
        }
        return total;
    }

    /// <summary>True when the camera's mask shows the component's layer.</summary>
    public static bool OnMask(Component c, int mask) => (mask & (1 << (c.SceneObject.Layer & 31))) != 0;
}
