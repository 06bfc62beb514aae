using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.MenuBook;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The courtyard's broom lift between a stop by the castle's door and one by the mage tower's: at each a broom waits
/// on a post for its owner, with the broom shop's button beside it, and the ride goes high over the yard.
/// </summary>
public static class CourtyardLift
{
    public const string CastleDoor = "UlkotilastaCastleen";
    public const string TowerDoor = "DIALOGI";
    public const string CastleStop = "LiftStop Castle";
    public const string TowerStop = "LiftStop Tower";
    public const float RideSpeed = 9f;
    public const float RideHeight = 16f;

    /// <summary>How far in front of its post a stop's rider stands.</summary>
    public const float StepOff = 1.5f;

    private static readonly Color Post = new(0.3f, 0.19f, 0.1f);
    private static readonly Color Brass = new(0.85f, 0.66f, 0.3f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var castle = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == CastleDoor);
        var tower = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == TowerDoor);
        if (castle == null || tower == null) return;

        var host = b.Object(BroomliftOutside.ObjectName);
        var lift = host.AddComponent<BroomliftOutside>();
        var at = StopPlace(castle);
        var there = StopPlace(tower);
        var (castleStop, castleBroom) = Stop(b, CastleStop, at, there);
        var (towerStop, towerBroom) = Stop(b, TowerStop, there, at);

        var panel = c.Rig.ActionPanel;
        lift.flyButton = Offer(b, c, castleBroom, at, "Fly to the tower", host, nameof(BroomliftOutside.lennaTorniin));
        lift.towerButton = Offer(b, c, castleStop, at, "Broom shop", host, nameof(BroomliftOutside.OstaLuutaNappi));
        lift.flyButton2 = Offer(b, c, towerBroom, there, "Fly to the castle", host, nameof(BroomliftOutside.lennaTakasLinnaan));
        lift.flyButton3 = Offer(b, c, towerStop, there, "Broom shop", host, nameof(BroomliftOutside.OstaLuutaNappiTornilla));

        lift.Liikerata = Ride(b, "Liikerata", at, there, host, nameof(BroomliftOutside.perillaTornissa));
        lift.LiikerataII = Ride(b, "LiikerataII", there, at, host, nameof(BroomliftOutside.perillaLinnassa));
        lift.Player = c.Rig.Player;
        lift.Kontrollit = b.World.FindIncludingInactive(achievementsUI.TouchControlsName);
        lift.Canvas = panel.Transform.Parent?.SceneObject;
        lift.CanvasObjectives = c.Rig.Objectives.SceneObject;
        lift.BroomMesh1 = castleBroom;
        lift.BroomMesh2 = towerBroom;
        lift.torninPysakki = Landing(b, "Perilla Tornissa", there, at);
        lift.linnanPysakki = Landing(b, "Perilla Linnassa", at, there);
        b.Object(nameof(OutsideBroom)).With<OutsideBroom>(o =>
        {
            o.Broom = castleBroom;
            o.Broom2 = towerBroom;
        });
    }

    /// <summary>Ahead of the doorway's arrival point and to its side, in sight yet clear of it.</summary>
    private static Vector3 StopPlace(BlockoutDoor door)
    {
        var along = new Vector3(door.Outward.Z, 0, -door.Outward.X);
        return door.Inside(BlockoutLayout.Inset + 3f) + along * 3f;
    }

    /// <summary>A post with a brass hook; the broom hanging from it (for its owner) is returned with the stop.</summary>
    private static (SceneObject Stop, SceneObject Broom) Stop(SceneBuilder b, string name, Vector3 at, Vector3 facing)
    {
        var stop = b.Object(name).At(at).Turned(0, FacingTurn.Heading(at, facing), 0);
        b.Primitive("Post", PrimitiveShape.Cylinder, new Vector3(0, 1.1f, 0), new Vector3(0.16f, 2.2f, 0.16f), Post, stop).AddComponent<CapsuleCollider>();
        b.Primitive("Hook", PrimitiveShape.Box, new Vector3(0, 2.2f, 0.25f), new Vector3(0.08f, 0.08f, 0.5f), Brass, stop);
        var anchor = b.Object("Kohta", stop).At(0, 2.05f, 0.55f);
        var broom = b.Object("OutsideBroom", stop);
        var hanging = b.Object("Hanging Broom", broom).At(0, 1.55f, 0.55f);
        BroomTemplates.Broomstick(b, hanging);
        hanging.With<BroomPosition>(p =>
        {
            p.ulkona = true;
            p.kohta = anchor;
        });
        return (stop, broom);
    }

    private static SceneObject Offer(SceneBuilder b, BlockoutContext c, SceneObject parent, Vector3 at, string label, SceneObject host, string method)
    {
        var button = b.ActionButton(c.Rig.ActionPanel, label, host, method);
        var trigger = b.TriggerBox("Trigger " + method, Vector3.Zero, new Vector3(3.2f, 3f, 3.2f), parent);
        trigger.Transform.Position = at + new Vector3(0, 1.5f, 0);
        trigger.With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
        return button;
    }

    /// <summary>Up from one stop, high over the yard and down to the other, seen from the broom.</summary>
    private static SceneObject Ride(SceneBuilder b, string name, Vector3 fromStop, Vector3 toStop, SceneObject host, string end)
    {
        var rise = Vector3.UnitY;
        // From in front of one post to in front of the other, clear of both.
        var from = fromStop + Ahead(fromStop, toStop) * StepOff;
        var to = toStop + Ahead(toStop, fromStop) * StepOff;
        // The rider looks level towards the far stop all the way, not up and down the steep climb.
        var ride = b.Object(name).At(from + rise * 1.6f).Turned(0, FacingTurn.Heading(from, to), 0);
        var mid = (from + to) / 2;
        ride.With<SplineMover>(m =>
        {
            m.Speed = RideSpeed;
            m.OrientToPath = false;
            foreach (var p in new[] { from + rise * 1.6f, Vector3.Lerp(from, mid, 0.3f) + rise * (RideHeight * 0.6f), mid + rise * RideHeight, Vector3.Lerp(to, mid, 0.3f) + rise * (RideHeight * 0.6f), to + rise * 1.6f })
                m.Points.Add(p);
            m.EndReceiver = host;
            m.EndHandler = end;
        });
        var seat = b.Object("Seat", ride).At(0, -0.45f, 0);
        BroomTemplates.Broomstick(b, seat);
        var camera = b.Object("LiftCamera", ride).At(0, 0.35f, -0.3f);
        camera.With<Camera>(k =>
        {
            k.ClearColor = b.World.GetSystem<RenderSettings>().SkyColor;
            k.FieldOfView = 70f;
            k.NearClip = 0.05f;
            // Over the walking player's own camera while the ride lasts.
            k.Depth = 5f;
        });
        ride.SetActive(false);
        return ride;
    }

    private static Vector3 Ahead(Vector3 stop, Vector3 other) => Vector3.Normalize((other - stop) with { Y = 0 });

    /// <summary>A step in front of the stop's post, facing on towards the other stop.</summary>
    private static Transform Landing(SceneBuilder b, string name, Vector3 stop, Vector3 other)
    {
        var at = stop + Ahead(stop, other) * StepOff + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0);
        return b.Object(name).At(at).Turned(0, FacingTurn.Heading(at, other), 0).Transform;
    }
}
