/*
 * Lays three slabs across the hall, pairing each with a trigger volume that can end the run.
 * GRIMTRAP on the slab gets its volume and a phase, and GrimWallTrigger on the volume gets the
 * player, the camera and the game-over screen. One camera and one screen serve all the slabs, so
 * both are built before the loop. The screen's buttons call methods on the hub's TheDoors.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The mountain hall's slamming slabs: three stone slabs across the hall that rise and crash down out of step;
/// caught under one, the player sees the hall from above and may try again or climb back up.
/// </summary>
public static class GrimHallTraps
{
    /// <summary>
    /// Changing this also means changing the row's centring below, which subtracts 1 because the
    /// middle of three slabs has index 1.
    /// </summary>
    public const int Slabs = 3;

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var hub = c.Hosts[Game.Castle.Data.DoorTable.Hub].GetComponent<TheDoors>()!;
        var camera = b.Camera("GOscreen", new Vector3(0, 14f, -8f), Vector3.Zero, new Color(0.1f, 0.02f, 0.02f), 60f);
        camera.Tag = "Untagged";
        camera.GetComponent<Camera>()!.Depth = 10;
        // Starts switched off, so the room's own view stays until a trap needs this one.
        camera.SetActive(false);
        var screen = GameOverPanel.Build(b, "GameOverScreen", "<b>CRUSHED!</b>\nThe slab came down on you.", hub,
            ("Try again", nameof(TheDoors.GrimmMountainsHall)), ("Climb back up", nameof(TheDoors.ClimbUp)));

        float width = c.Layout.Width - 2f;
        var stone = c.Dressing.Palette.Stone;
        for (int i = 0; i < Slabs; i++)
        {
            // Gives -4.5, 0 and 4.5, a row centred on the hall's origin.
            float z = (i - 1) * 4.5f;
            var slab = b.Box("GRIMTRAP", new Vector3(0, 0.6f, z), new Vector3(width, 1.2f, 2.2f), stone.Color);
            slab.GetComponent<MeshRenderer>()!.Material = stone.ToMaterial();
            slab.AddComponent<AudioSource>().Clip = AudioGenerator.Chime("slam", 70f, 0.5f, 0.6f);
            // Slightly shallower than the slab, 2 against 2.2, so brushing its front or back face
            // does not count as being under it.
            var volume = b.TriggerBox("AnsaTriggeri", new Vector3(0, 1f, z), new Vector3(width, 2f, 2f));
            volume.With<GrimWallTrigger>(w =>
            {
                w.pelaajaJutut = c.Rig.Player;
                w.GOscreen = camera;
                w.GameOverScreen = screen;
            });
            // The phases come out as 0, 0.9 and 1.8, which keeps the slabs out of step.
            slab.With<GRIMTRAP>(t => { t.AnsaTriggeri = volume; t.phase = i * 0.9f; });
            b.Lamp("Slab Warning", new Vector3(width / 2 - 0.5f, 3.5f, z), new Color(1f, 0.35f, 0.2f), 6f, 0.8f);
        }
    }
}
