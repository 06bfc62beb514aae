using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.SealedDungeon;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.SealedDungeon;

/// <summary>
/// The sealed hallway's portal into the dungeon: a spinning green ring on the wall the arrivals face, torches either
/// side; "[F] Enter the portal" flies the camera into the ring and the first level loads.
/// </summary>
public static class SealedHallwayPortal
{
    public const string ButtonLabel = "Enter the portal";
    public const string PortalCameraName = "PortalCamera";
    private static readonly Color Glow = new(0.35f, 1f, 0.55f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        int first = b.World.Objects.Count;
        var spot = c.Plan.FarWall(4.4f, 1.4f);
        c.Plan.Take(spot.Position, 2.6f);
        var kit = new PropKit(b, c.Dressing.Palette, 93);
        var portal = kit.Portal(spot.Position, spot.Heading, Glow, 3.4f);
        portal.Name = nameof(portaaliin);
        var ring = portal.Transform.Position + new Vector3(0, 2f, 0);
        foreach (float side in new[] { -1f, 1f })
            kit.Torch(spot.Position + spot.Along * (side * 2.8f) - spot.Inward * 1.2f + new Vector3(0, 2.3f, 0), spot.Heading, Glow, 8f);
        kit.Rug(spot.Position + spot.Inward * 2.6f, spot.Heading, 2.6f, 3.6f, new Color(0.2f, 0.4f, 0.25f));

        var component = portal.AddComponent<portaaliin>();
        var camera = b.Camera(PortalCameraName, ring + spot.Inward * 6f + new Vector3(0, 0.4f, 0), ring, c.Dressing.Light.Sky, 62f);
        camera.Tag = "Untagged";
        camera.GetComponent<Camera>()!.Depth = 10;
        camera.With<PortalDolly>(d =>
        {
            d.kohde = ring + spot.Inward * 0.2f;
            d.receiver = portal;
            d.handler = nameof(portaaliin.IntoThePortal);
        });
        camera.SetActive(false);
        var button = b.ActionButton(c.Rig.ActionPanel, ButtonLabel, portal, nameof(portaaliin.Portaaliin));
        component.PortalCamera = camera;
        component.Nappi = button;
        b.TriggerBox("Trigger Portal", spot.Position + spot.Inward * 2.4f + new Vector3(0, 1.5f, 0), new Vector3(4f, 3f, 3.4f))
            .With<triggerLukittuOvi>(t =>
            {
                t.ActionPanel = c.Rig.ActionPanel;
                t.lukittuOviNappiCanvasUI = button;
            });
        // This kit's static parts are merged here: the room's own merge knows only its kit.
        StaticBatcher.Combine(b.World, b.World.Objects.Skip(first).ToList(), kit.Baked());
    }
}
