/*
 * Builds a broom race in the courtyard: a start post, eight rings in a loop, a beacon light and
 * two lines of screen text. Dress places the post from the castle door, then the rings from the
 * post, and turns the post and the mounting spot toward the first ring. BroomRig supplies the
 * broom and its rig, and the BroomRace component on that rig receives the rings, beacon, texts and
 * mount. The world props and the race trigger hang under one set object, which is handed to
 * PiilotaJosEiOleLuutaa as a whole.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Story.MenuBook;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The courtyard's broom race, for broom owners: a chequered post by the castle's door with the race rig, and a loop
/// of golden rings high over the trees, flown in order against the clock.
/// </summary>
public static class RaceCourse
{
    public const string SetName = "RaceCourse";
    public const string PostName = "Race Post";
    public const string Caption = "Race the broom";
    /// <summary>
    /// Heights needs at least this many entries, since Rings reads one for each ring; raising the
    /// count alone would run past its end.
    /// </summary>
    public const int RingCount = 8;
    public const float LoopRadius = 14f;

    /// <summary>Each ring's height over the yard: up over the trees, highest across the far side, and down to the finish.</summary>
    public static readonly float[] Heights = [7f, 9f, 12f, 14f, 14f, 12f, 10f, 8f];

    private static readonly Color Dark = new(0.12f, 0.1f, 0.1f);
    private static readonly Color Light = new(0.95f, 0.93f, 0.88f);
    private static readonly Color Gold = new(1f, 0.8f, 0.3f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == CourtyardLift.CastleDoor);
        if (door == null) return;
        // On the other side of the castle door's arrival from the lift's stop.
        var along = new Vector3(door.Outward.Z, 0, -door.Outward.X);
        // With Outward (0, 0, 1), along is (1, 0, 0), so the post stands 3 toward −X from the
        // door's middle line and 3 further in than the layout's inset.
        var post = door.Inside(BlockoutLayout.Inset + 3f) - along * 3f;

        var set = b.Object(SetName);
        // The rings come before the post and the rig, because the heading of both is taken from
        // the first ring's place.
        var rings = Rings(b, set, post);
        float heading = FacingTurn.Heading(post, rings[0].Transform.Position);
        Post(b, set, post, heading);
        var trigger = b.TriggerBox("Trigger Race", post + new Vector3(0, 1.5f, 0), new Vector3(3.2f, 3f, 3.2f), set);
        // The last place is 1.5 in front of the post, turned by the heading, so that spot lies on
        // the side toward the first ring.
        var mount = BroomRig.Build(b, c.Rig, trigger, null, post + Vector3.Transform(new Vector3(0, 0, 1.5f), Rotations.FromEuler(0, heading, 0)), heading,
            library: false, race: true, caption: Caption);
        // The search includes inactive objects, so touch controls that are hidden at this moment
        // are still found.
        mount.Kontrollit = b.World.FindIncludingInactive(achievementsUI.TouchControlsName);
        var rig = mount.BroomControllit!;

        var beacon = b.Object("RaceBeacon", set);
        b.Primitive("Glow", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f), Gold, beacon);
        beacon.With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = Gold;
            l.Intensity = 2f;
            l.Range = 9f;
        });

        var status = StatusLine(b, rig);
        var result = ResultPanel(b);
        // Filled in last, when all the parts it refers to exist. The rings go in as an array in
        // flying order. Reach is half the yard's longer side plus 6: a yard of 40 by 30 gives 26.
        rig.With<BroomRace>(r =>
        {
            r.Rings = rings.Select(x => x.Transform).ToArray();
            r.Beacon = beacon.Transform;
            r.Status = status;
            r.Result = result;
            r.Stand = mount;
            r.Reach = MathF.Max(c.Layout.Width, c.Layout.Depth) / 2f + 6f;
        });
        // This object stands outside the set it is given, so switching the set off does not switch
        // it off too.
        b.Object("PiilotaJosEiOleLuutaa Race").With<PiilotaJosEiOleLuutaa>(p => p.BroomSetti = set);
    }

    /// <summary>The loop round the yard's middle, starting across from the post, each ring turned along the way.</summary>
    private static SceneObject[] Rings(SceneBuilder b, SceneObject set, Vector3 post)
    {
        // The post's direction from the world's origin, measured from +Z toward +X to match the
        // Sin and Cos below. The loop is centred on the origin, not on the layout.
        float start = MathF.Atan2(post.X, post.Z);
        var places = new Vector3[RingCount];
        for (int i = 0; i < RingCount; i++)
        {
            // Eight rings share nine equal steps of 40 degrees: the first is 40 degrees past the
            // post, the last 320. The ninth step, at the post itself, stays empty for start and
            // finish. Rings 4 and 5, at 160 and 200 degrees, lie across the yard, where Heights
            // peaks at 14.
            float a = start + (i + 1) * (MathF.PI * 2f / (RingCount + 1));
            places[i] = new Vector3(MathF.Sin(a) * LoopRadius, Heights[i], MathF.Cos(a) * LoopRadius);
        }

        var rings = new SceneObject[RingCount];
        // A second pass, because a ring's turn needs the place of the next ring as well as the one
        // before.
        for (int i = 0; i < RingCount; i++)
        {
            // Each ring faces along the line from its predecessor to its successor, which follows
            // the curve of the loop. The first has the post at 1.4 up as predecessor; the last has
            // the post at its own height as successor, so it is not tipped down to the ground.
            var from = i == 0 ? post with { Y = 1.4f } : places[i - 1];
            var to = i == RingCount - 1 ? post with { Y = places[i].Y } : places[i + 1];
            var ring = b.Object("Race Ring " + (i + 1), set).At(places[i]);
            ring.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(to - from));
            for (int k = 0; k < 16; k++)
            {
                float t = k * MathF.PI * 2f / 16f;
                // The beads lie in the ring's XY plane, so its opening faces along +Z, the way of
                // flight. The radius is BroomRace's own constant, so the drawn ring changes with
                // it.
                var bead = new Vector3(MathF.Cos(t), MathF.Sin(t), 0) * BroomRace.RingRadius;
                b.Primitive("Bead", PrimitiveShape.Sphere, bead, new Vector3(0.3f, 0.3f, 0.3f), Gold, ring);
            }

            rings[i] = ring;
        }

        return rings;
    }

    /// <summary>A tall chequered post with the race's sign, facing the first ring.</summary>
    private static void Post(SceneBuilder b, SceneObject set, Vector3 at, float heading)
    {
        var post = b.Object(PostName, set).At(at).Turned(0, heading, 0);
        // Six bands of 0.5, centred from 0.25 to 2.75, make a post 3 high with no gaps.
        for (int i = 0; i < 6; i++)
            b.Primitive("Band", PrimitiveShape.Box, new Vector3(0, 0.25f + i * 0.5f, 0), new Vector3(0.2f, 0.5f, 0.2f), i % 2 == 0 ? Dark : Light, post);
        // Two rows of four squares. Adding i / 4 shifts the colours of the second row by one:
        // square 0 is dark and square 4, right below it, is light.
        for (int i = 0; i < 8; i++)
            b.Primitive("Flag", PrimitiveShape.Box, new Vector3(0.15f + (i % 4) * 0.2f, 2.9f - (i / 4) * 0.2f, 0), new Vector3(0.2f, 0.2f, 0.02f), (i + i / 4) % 2 == 0 ? Dark : Light, post);
        // Text is read from its −Z side, so the half turn makes the sign readable from the post's
        // +Z side, where the rider mounts.
        var sign = b.Object("Race Sign", post).At(0, 3.4f, 0).Turned(0, 180, 0).AddComponent<WorldText>();
        sign.Text = "BROOM RACE";
        sign.CharacterSize = 0.25f;
        sign.Color = Gold;
        sign.Bold = true;
    }

    /// <summary>The count-in, then the ring and the clock, under the rig's keys line.</summary>
    private static Engine.UI.Retained.UiText StatusLine(SceneBuilder b, SceneObject rig)
    {
        var canvas = b.ScreenCanvas("RaceCanvas", 7);
        // Under the rig, the status line is shown and hidden together with it. The result has a
        // canvas of its own that does not depend on the rig.
        canvas.Transform.SetParent(rig.Transform, keepWorld: false);
        var panel = b.Panel("RaceStatus", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -56), new Vector2(360, 52), new Color(0.08f, 0.05f, 0.12f, 0.7f));
        return b.Label("RaceStatus Text", panel, "", 28, TextAnchor.MiddleCenter, Gold);
    }

    private static RaceResult ResultPanel(SceneBuilder b)
    {
        var canvas = b.ScreenCanvas("RaceResultCanvas", 7);
        // Starts 140 below the top edge, while the status panel ends at 56 + 52 = 108, so both can
        // show at once.
        var panel = b.Panel("RaceResult", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -140), new Vector2(420, 56), new Color(0.08f, 0.05f, 0.12f, 0.8f));
        var text = b.Label("RaceResult Text", panel, "", 28, TextAnchor.MiddleCenter, Gold);
        panel.SetActive(false);
        // The component sits on the canvas and not on the panel, so it stays active while the
        // panel is hidden.
        return canvas.With<RaceResult>(r =>
        {
            r.Text = text;
            r.Panel = panel;
        }).GetComponent<RaceResult>()!;
    }
}
