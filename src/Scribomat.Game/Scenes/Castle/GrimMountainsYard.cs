/*
 * Adds two separate interactions to the yard, sharing one prop kit and the rig's action panel.
 * FrozenKey builds an ice block, a hidden key and a switched-off pick-up zone, and links them
 * through Avain on the block and grimOS on a host object. CatFlap finds the hall's door and sets a
 * small arch beside it, with a trigger whose button calls the same hub method as the door. In
 * both, the button is made first and then handed to the trigger that offers it.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Puzzles;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Chapters;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// Outside the Grim mountains: a key frozen in a block of ice on a rock by the way in (a whirling shot melts it) and,
/// beside the hall's door, a cat flap that only a cat may use.
/// </summary>
public static class GrimMountainsYard
{
    /// <summary>
    /// Compared with a door exit's method name to find the hall's door; nameof keeps the two in
    /// step if the method is renamed.
    /// </summary>
    public const string HallDoor = nameof(TheDoors.GrimmMountainsHall);
    public const string PickUpLabel = "Pick up the key";
    public const string CatFlapLabel = "Slip into the hall";

    private static readonly Color Ice = new(0.62f, 0.85f, 1f, 0.85f);
    private static readonly Color Gold = new(1f, 0.78f, 0.25f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var kit = c.Kit?.Fork(264) ?? new PropKit(b, c.Dressing.Palette, 264);
        FrozenKey(b, c, kit);
        CatFlap(b, c, kit);
    }

    private static void FrozenKey(SceneBuilder b, BlockoutContext c, PropKit kit)
    {
        var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        // The offset is turned by the start heading, so the rock keeps the same place relative to
        // the arriving player however the yard is laid out.
        var at = c.Layout.Start + Vector3.Transform(new Vector3(3.5f, 0, 7f), turn);
        c.Plan.TryTake(at, 1.8f, solid: true, tall: false);
        var rock = kit.Root("Key Rock", at, c.Layout.StartHeading);
        kit.Part(rock, "Stone", ShapeMeshes.Ball, new Vector3(0, 0.3f, 0), new Vector3(2.2f, 1.1f, 2f), kit.Palette.Stone);
        kit.Solid(rock, new Vector3(0, 0.4f, 0), new Vector3(1.8f, 0.8f, 1.6f));

        // High enough for the unit cube of ice around it to clear the rock: the cube's underside
        // is at 0.85 and the rock's solid box ends at 0.8.
        var keyAt = at + new Vector3(0, 1.35f, 0);
        var key = b.Object("AvainMesh").At(keyAt).Turned(0, c.Layout.StartHeading + 30f, 0);
        var bow = b.Primitive("Bow", PrimitiveShape.Cylinder, new Vector3(0, 0.22f, 0), new Vector3(0.24f, 0.03f, 0.24f), Gold, key).Turned(90f, 0, 0);
        bow.GetComponent<MeshRenderer>()!.Material.Emission = Gold.Times(0.3f);
        b.Box("Shank", new Vector3(0, -0.05f, 0), new Vector3(0.05f, 0.42f, 0.05f), Gold, key).GetComponent<MeshRenderer>()!.Material.Emission = Gold.Times(0.3f);
        b.Box("Bit", new Vector3(0.07f, -0.2f, 0), new Vector3(0.12f, 0.08f, 0.04f), Gold, key);
        // The key stands on its own, not under the ice block, so it has to be hidden separately
        // until the ice is gone.
        key.SetActive(false);

        // Takes its name from the spell rules' constant instead of a literal, so the block and
        // those rules agree on what a shot has hit.
        var block = b.SolidBox(SpellHitRules.FrozenKey, keyAt, new Vector3(1f, 1f, 1f), Ice);
        block.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.12f, 0.28f, 0.45f);
        b.Lamp("Ice Glow", keyAt + new Vector3(0, 1.2f, 0), new Color(0.6f, 0.85f, 1f), 5f, 0.8f);

        // Wider than the 2.2 of the rock, so a player stopped by the stone still stands inside the
        // zone.
        var zone = b.TriggerBox("noukiAvainTriggeri", keyAt + new Vector3(0, -0.2f, 0), new Vector3(3.4f, 2.6f, 3.4f));
        var host = b.Object(nameof(grimOS));
        var button = b.ActionButton(c.Rig.ActionPanel, PickUpLabel, host, nameof(grimOS.noukiAvain));
        zone.With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
        // Off while the key is frozen, so walking up to the rock does not offer the pick-up. Avain
        // and grimOS both hold the zone.
        zone.SetActive(false);
        block.With<Avain>(a =>
        {
            a.AvainMesh = key;
            a.noukiAvainTriggeri = zone;
        });
        // Filled in last: the button needed the host to exist, and this component needs the
        // button, key, zone and block.
        host.With<grimOS>(g =>
        {
            g.AvainJutut = true;
            g.AvainMesh = key;
            g.AvainTrigger = zone;
            g.PickUpButton = button;
            g.Jaatikko = block;
        });
    }

    private static void CatFlap(SceneBuilder b, BlockoutContext c, PropKit kit)
    {
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == HallDoor);
        // A layout without the hall's door simply gets no flap.
        if (door == null) return;
        var hub = c.Hosts[Game.Castle.Data.DoorTable.Hub];
        // The horizontal direction along the door's wall: an outward of +Z gives +X. It moves the
        // flap 3.2 to the side of the doorway.
        var across = Vector3.Cross(Vector3.UnitY, door.Outward);
        float heading = MathF.Atan2(door.Outward.X, door.Outward.Z) * 180f / MathF.PI;
        var at = door.Position - door.Outward * 0.5f + across * 3.2f;
        var flap = kit.Root("Cat Flap", at, heading);
        kit.Part(flap, "Frame", ShapeMeshes.Arch(0.12f), new Vector3(0, 0, 0), new Vector3(0.9f, 0.8f, 0.3f), kit.Palette.Wood);
        kit.Box(flap, "Hole", new Vector3(0, 0.3f, 0.05f), new Vector3(0.66f, 0.6f, 0.2f), Kit.Surfaces.Surface.Plain(new Color(0.02f, 0.02f, 0.03f)));
        b.Sign("Cat Flap Sign", at - door.Outward * 0.4f + new Vector3(0, 1.3f, 0), heading + 180f, "For cats", new Color(0.9f, 0.8f, 0.6f));
        // Set 1.2 further into the yard than the flap, where someone facing it would stand.
        var zone = b.TriggerBox("triggerGrimHallille", at - door.Outward * 1.2f + new Vector3(0, 0.8f, 0), new Vector3(2.4f, 1.6f, 2.4f));
        var button = b.ActionButton(c.Rig.ActionPanel, CatFlapLabel, hub, nameof(TheDoors.GrimmMountainsHall));
        zone.With<triggerGrimHallille>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
    }
}
