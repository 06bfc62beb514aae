using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Player;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>Where a blockout meets the rest of the game: the services, the door hub, the room controllers and the arrival.</summary>
internal static class SceneWiring
{
    /// <summary>The run's services and the scene's door hub.</summary>
    public static void AddDoorHub(SceneBuilder b, SceneObject hub, SceneSpec spec)
    {
        b.RunServices();
        // A scene with a door of the interval advert counts its passes with the common interval.
        hub.AddComponent<TheDoors>().katsoIntervalli = CastleWorld.HasIntervalDoor(spec);
        if (b.SceneName == CastleScenes.Swiitti) Castle.SuitePanel.Add(b);
    }

    /// <summary>The object of a door host of the door table, with its handler component.</summary>
    public static SceneObject AddHost(SceneBuilder b, string host)
    {
        var o = b.Object(host);
        var spec = DoorHosts.Find(host) ?? throw new InvalidOperationException("No door host is named " + host);
        if (spec.PlaysSounds) o.AddComponent<AudioSource>();
        o.AddComponent(spec.Component);
        return o;
    }

    public static void AddArrival(SceneSpec spec, WalkRig rig, SceneObject[] points, BlockoutLayout layout)
    {
        var lookAt = rig.Player.World.Find(BlockoutScene.CentreName) ?? rig.Player.World.FindIncludingInactive(BlockoutScene.CentreName);
        rig.Player.With<playerSpawningPoint>(s =>
        {
            s.points = points;
            s.lookAts = points.Select(_ => lookAt).ToArray();
        });
        rig.Player.With<startingPlace>(s =>
        {
            s.FPC = rig.Head;
            s.AlaVaihdaPaikkaa = spec.SpawningPointDoors.Length > 0;
        });
        var start = rig.Player.World.CreateObject("Start Point");
        start.Transform.Position = layout.Start + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0);
        start.Transform.Rotation = Rotations.FromEuler(0f, layout.StartHeading, 0f);
        rig.Player.With<ArrivalGuard>(g => g.fallback = start.Transform);
        rig.Player.AddComponent<FaceIntoRoom>();
    }

    public static void AfterBuild(SceneBuilder b, SceneSpec spec, BlockoutLayout layout, WalkRig rig)
    {
        if (spec.SpawningPointDoors.Length == 0) return;
        var places = new Transform[layout.SpawningPoints.Count];
        for (int i = 0; i < places.Length; i++)
            places[i] = b.Object("SpawningPoint " + i).At(layout.SpawningPoints[i] + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0)).Transform;
        var faces = new string[places.Length];
        for (int i = 0; i < faces.Length; i++) faces[i] = BlockoutScene.CentreName;
        rig.Player.With<spawningPoint>(s =>
        {
            s.paikat = places;
            s.paikatKatseenKohde = faces;
        });
    }

    /// <summary>
    /// Where the scene must stand so that an arrival whose point is fixed by the arrival table lands on the
    /// doorway planned for it: the offset that moves the plan there (zero when no fixed arrival comes here).
    /// </summary>
    public static Vector3 Offset(SceneSpec spec, BlockoutLayout layout)
    {
        if (spec.Origin is { } origin) return origin;
        foreach (var (id, marker) in layout.Markers)
        {
            if (SpawnTable.For(id).Position is not { } fixedPoint || id is 13 or 39) continue;
            return fixedPoint - (marker + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0));
        }
        return Vector3.Zero;
    }
}
