using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The mountain hall's slamming slabs: three stone slabs across the hall that rise and crash down out of step;
/// caught under one, the player sees the hall from above and may try again or climb back up.
/// </summary>
public static class GrimHallTraps
{
    public const int Slabs = 3;

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var hub = c.Hosts[Game.Castle.Data.DoorTable.Hub].GetComponent<TheDoors>()!;
        var camera = b.Camera("GOscreen", new Vector3(0, 14f, -8f), Vector3.Zero, new Color(0.1f, 0.02f, 0.02f), 60f);
        camera.Tag = "Untagged";
        camera.GetComponent<Camera>()!.Depth = 10;
        camera.SetActive(false);
        var screen = b.Canvas("GameOverScreen", 45);
        var panel = Shops.ShopUi.Panel(b, "Game Over Panel", screen, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), new Color(0.2f, 0.04f, 0.04f, 0.94f));
        b.Text("Game Over Text", panel, new Vector2(0.05f, 0.55f), new Vector2(0.95f, 0.95f), "<b>CRUSHED!</b>\nThe slab came down on you.", 30,
            TextAnchor.MiddleCenter, WritingUi.Gold);
        b.Button("Try Again", panel, new Vector2(0.08f, 0.1f), new Vector2(0.48f, 0.4f), "Try again", hub, nameof(TheDoors.GrimmMountainsHall));
        b.Button("Climb Up", panel, new Vector2(0.52f, 0.1f), new Vector2(0.92f, 0.4f), "Climb back up", hub, nameof(TheDoors.ClimbUp));
        screen.SetActive(false);

        float width = c.Layout.Width - 2f;
        var stone = c.Dressing.Palette.Stone;
        for (int i = 0; i < Slabs; i++)
        {
            float z = (i - 1) * 4.5f;
            var slab = b.Box("GRIMTRAP", new Vector3(0, 0.6f, z), new Vector3(width, 1.2f, 2.2f), stone.Color);
            slab.GetComponent<MeshRenderer>()!.Material = stone.ToMaterial();
            slab.AddComponent<AudioSource>().Clip = AudioGenerator.Chime("slam", 70f, 0.5f, 0.6f);
            var volume = b.TriggerBox("AnsaTriggeri", new Vector3(0, 1f, z), new Vector3(width, 2f, 2f));
            volume.With<GrimWallTrigger>(w =>
            {
                w.pelaajaJutut = c.Rig.Player;
                w.GOscreen = camera;
                w.GameOverScreen = screen;
            });
            slab.With<GRIMTRAP>(t => { t.AnsaTriggeri = volume; t.phase = i * 0.9f; });
            b.Lamp("Slab Warning", new Vector3(width / 2 - 0.5f, 3.5f, z), new Color(1f, 0.35f, 0.2f), 6f, 0.8f);
        }
    }
}
