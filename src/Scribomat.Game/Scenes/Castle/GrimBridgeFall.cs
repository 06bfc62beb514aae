/*
 * Replaces the plain deck between two doors with a bridge whose middle can drop into the gorge.
 * Dress finds the line from the first door to a facing one, then lays stone ends, planks and ropes
 * along it. Play itself is left to components: rajaytaSillat, on a trigger over the span, holds
 * the planks, ropes and lamps, while grimBridgeTriggerFell, on a wide trigger below, holds the
 * player, cat, camera and both panels. GrimBridge answers the panels' buttons. The parts are built
 * first because the triggers are handed references to them.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Grim;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The Grim bridge over its gorge: stone ends anchored in the rock and a span of loose planks between them that gives
/// way under the first walker; whoever falls sees the gorge from above and may try again or climb back up.
/// </summary>
public static class GrimBridgeFall
{
    public const string PlankName = "Lankku";
    /// <summary>
    /// The span is divided evenly by this count, so a higher number gives shorter planks, not a
    /// longer bridge.
    /// </summary>
    public const int Planks = 16;
    public const float Width = 6f;

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var doors = c.Layout.Doors;
        if (doors.Count == 0) return;
        var hub = c.Hosts[Game.Castle.Data.DoorTable.Hub].GetComponent<TheDoors>()!;
        // The same line as the dresser's deck, which this span takes the place of.
        var from = doors[0].Position - doors[0].Outward * 0.2f;
        // A dot product below -0.5 means the outward directions are more than 120 degrees apart,
        // so a door on a side wall is not taken for the far end.
        var far = doors.Skip(1).FirstOrDefault(d => Vector3.Dot(d.Outward, doors[0].Outward) < -0.5f);
        // With no facing door, the far end is the near one mirrored through the room's origin.
        var to = far != null ? far.Position - far.Outward * 0.2f : -from;
        var along = Vector3.Normalize(to - from);
        float length = Vector3.Distance(from, to);
        // Atan2 takes X before Z, so a bridge along +Z has heading 0 and one along +X has 90.
        float heading = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var turn = Rotations.FromEuler(0, heading, 0);
        // ToList finishes the search before any deck is switched off, so the loop does not change
        // objects it is still searching.
        foreach (var deck in b.World.Objects.Where(o => o.Name == "Bridge Deck").ToList()) deck.SetActive(false);
        // Only the bridge holds the walker up.
        if (b.World.Objects.LastOrDefault(o => o.Name == "Floor")?.GetComponent<Collider>() is { } floor) floor.Enabled = false;

        var kit = c.Kit?.Fork(517) ?? new PropKit(b, c.Dressing.Palette, 517);
        // Stone takes 30% at either side and leaves 40% for planks: a length of 40 gives ends of
        // 12 and a span of 16.
        float end = length * 0.3f;
        foreach (var (a, dir) in new[] { (from, along), (to, -along) })
        {
            var stone = kit.Root("Bridge End", a + dir * (end / 2), heading);
            kit.Box(stone, "Flags", new Vector3(0, -0.25f, 0), new Vector3(Width, 0.5f, end), c.Dressing.Palette.Stone);
            kit.Solid(stone, new Vector3(0, -0.25f, 0), new Vector3(Width, 0.5f, end));
        }
        var spanStart = from + along * end;
        float span = length - 2 * end;
        var planks = new List<SceneObject>();
        var wood = c.Dressing.Palette.Wood;
        for (int i = 0; i < Planks; i++)
        {
            // The half step centres a plank in its slot. With a span of 16 the slots are 1 long,
            // the centres run from 0.5 to 15.5, and planks of 0.88 leave gaps of 0.12.
            var at = spanStart + along * ((i + 0.5f) * span / Planks) + new Vector3(0, -0.1f, 0);
            var plank = b.SolidBox(PlankName, at, new Vector3(Width - 0.6f, 0.18f, span / Planks - 0.12f), wood.Color.Times(0.9f + (i % 3) * 0.05f));
            // The small roll is applied in the plank's own frame before the heading, so the planks
            // lean alternately left and right whichever way the bridge runs.
            plank.Transform.Rotation = turn * Rotations.FromEuler(0, 0, (i % 2 == 0 ? 1 : -1) * 1.5f);
            plank.GetComponent<MeshRenderer>()!.Material = wood.Times(0.9f + (i % 3) * 0.05f).ToMaterial();
            planks.Add(plank);
        }
        // Rope rails and their lamps hang on the span and go down with it.
        var ropes = b.Object("AlempiSilta").At(spanStart + along * (span / 2)).Turned(0, heading, 0);
        // Being a child of the ropes, the lamps move with them, yet they stay a separate object
        // that the middle trigger can handle alone.
        var lights = b.Object("lightBeansA", ropes);
        foreach (float x in new[] { -Width / 2 + 0.2f, Width / 2 - 0.2f })
        {
            b.Primitive("Rope", PrimitiveShape.Cylinder, new Vector3(x, 1.1f, 0), new Vector3(0.08f, span / 2, 0.08f), new Color(0.5f, 0.4f, 0.26f), ropes).Turned(90f, 0, 0);
            for (int k = -1; k <= 1; k++)
            {
                b.Primitive("Rope Post", PrimitiveShape.Cylinder, new Vector3(x, 0.55f, k * span / 2.2f), new Vector3(0.12f, 0.55f, 0.12f), wood.Color.Times(0.7f), ropes);
                b.Object("Lamp", lights).At(new Vector3(x, 1.5f, k * span / 2.2f)).With<Light>(l =>
                {
                    l.Type = LightType.Point;
                    l.Color = c.Dressing.Light.Lamp;
                    l.Range = 8f;
                    l.Intensity = 1.2f;
                });
            }
        }

        var camera = b.Camera("GameOverCamera", spanStart + along * (span / 2) + new Vector3(0, 16f, 0) - along * 10f, spanStart + along * (span / 2) - new Vector3(0, 30f, 0), new Color(0.1f, 0.03f, 0.05f), 60f);
        camera.Tag = "Untagged";
        camera.GetComponent<Camera>()!.Depth = 10;
        camera.SetActive(false);
        // Trying again starts over from the side the player came in by.
        var story = b.Object(nameof(GrimBridge)).AddComponent<GrimBridge>();
        (string, string)[] ways = [("Try again", nameof(GrimBridge.RestartBridge)), ("Climb back up", nameof(GrimBridge.ClimbUp))];
        var fellOff = GameOverPanel.Build(b, "GameOverCanvas", "<b>YOU FELL!</b>\nThe gorge is deep.", story, ways);
        var gaveWay = GameOverPanel.Build(b, "GameOverCanvas2", "<b>THE BRIDGE GAVE WAY!</b>\nDown you went with the planks.", story, ways);

        // Reaches from 6.5 to 2.5 below the deck and 20 past both ends, so it catches falls off
        // the sides too but not someone walking on the bridge.
        var bottom = b.TriggerBox("grimBridgeTriggerFell", (from + to) / 2 + new Vector3(0, -4.5f, 0), new Vector3(80f, 4f, length + 40f));
        bottom.Transform.Rotation = turn;
        var fall = bottom.AddComponent<grimBridgeTriggerFell>();
        fall.KissaMatsku = b.World.Objects.LastOrDefault(o => o.Name == BodyNames.Cat);
        fall.PelaajaMatsku = c.Rig.Player;
        fall.GameOverCanvas = fellOff;
        fall.GameOverCanvas2 = gaveWay;
        fall.GameOverCamera = camera;

        // Covers 30% to 60% of the span's length, from deck level up to 2.4, so the walker is
        // already out on the planks on entering it from either side.
        var middle = b.TriggerBox("rajaytaSillat", spanStart + along * (span * 0.45f) + new Vector3(0, 1.2f, 0), new Vector3(Width, 2.4f, span * 0.3f));
        middle.Transform.Rotation = turn;
        middle.With<rajaytaSillat>(r =>
        {
            r.grimBridgeTriggerJuttu = bottom;
            r.AlempiSilta = ropes;
            r.lightBeansA = lights;
            r.lankut = [.. planks];
        });
    }
}
