/*
 * Assembles the ice golem from boxes under one root object and sets two pillars beside its path.
 * Body parts take positions local to the root, so they move with it when GolemPatrol walks it
 * between its points. IceGolemAI receives the shoulder pivot, the one limb part handed to it, and
 * the pillars carry the name that class defines.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The frozen lake's ice golem: a hulking figure of blue ice that walks between ice pillars, swinging at each.</summary>
public static class FrozenLake
{
    public const string GolemName = "GOLEM";
    public const float Path = 11f;

    private static readonly Color Ice = new(0.6f, 0.82f, 1f);

    public static void Golem(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // The golem starts on the patrol's second point, so the first point in the list is the far
        // end, 22 away.
        var golem = b.Object(GolemName).At(-Path, 0, 0);
        var body = Glowing(b.Box("Body", new Vector3(0, 2.2f, 0), new Vector3(1.8f, 2.4f, 1.1f), Ice, golem));
        _ = body;
        Glowing(b.Box("Head", new Vector3(0, 3.8f, 0.1f), new Vector3(0.9f, 0.8f, 0.8f), Ice.Times(1.1f), golem));
        foreach (float x in new[] { -0.55f, 0.55f })
            Glowing(b.Box("Leg", new Vector3(x, 0.55f, 0), new Vector3(0.6f, 1.1f, 0.7f), Ice.Times(0.9f), golem));
        // The arm hangs from this pivot so that it swings at the shoulder and not about its own
        // middle. At rest its centre is at 3.1 - 0.9 = 2.2, level with the fixed arm.
        var shoulder = b.Object("Arm Pivot", golem).At(1.2f, 3.1f, 0);
        Glowing(b.Box("Arm", new Vector3(0, -0.9f, 0.2f), new Vector3(0.5f, 1.9f, 0.5f), Ice, shoulder));
        Glowing(b.Box("Other Arm", new Vector3(-1.2f, 2.2f, 0.2f), new Vector3(0.5f, 1.9f, 0.5f), Ice, golem));
        foreach (float x in new[] { -0.2f, 0.2f })
            b.Box("Eye", new Vector3(x, 3.9f, 0.52f), new Vector3(0.14f, 0.1f, 0.05f), new Color(0.3f, 0.9f, 1f), golem).GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.3f, 0.9f, 1f);
        // The lamp is placed in world space and then attached with its position kept, so the golem
        // must already stand at -Path.
        b.Lamp("Golem Glow", new Vector3(-Path, 3f, 1.5f), Ice, 7f, 0.9f).Transform.SetParent(golem.Transform, true);
        golem.With<BoxCollider>(col => { col.Size = new Vector3(2.8f, 4.4f, 2.8f); col.Center = new Vector3(0, 2.2f, 0); col.IsTrigger = true; });
        golem.With<GolemPatrol>(p => p.points = [new Vector3(Path, 0, 0), new Vector3(-Path, 0, 0)]);
        golem.With<IceGolemAI>(g => g.arm = shoulder.Transform);
        // The pillars stand at x = -4.95 and 4.95. In depth they fill 1.1 to 2.1, beside the
        // walking line at z = 0.
        foreach (float x in new[] { -Path * 0.45f, Path * 0.45f })
        {
            var pillar = b.SolidBox(IceGolemAI.PillarName, new Vector3(x, 2.5f, 1.6f), new Vector3(1f, 5f, 1f), Ice.Times(0.85f));
            pillar.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.1f, 0.2f, 0.3f);
        }
    }

    private static Engine.Core.SceneObject Glowing(Engine.Core.SceneObject o)
    {
        o.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.08f, 0.16f, 0.26f);
        return o;
    }
}
