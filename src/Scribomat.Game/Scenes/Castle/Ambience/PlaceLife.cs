using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Castle.Ambience;

/// <summary>
/// What lives in a scene because of the kind of place it is: the haunted house's haunting, the dark forest's scare
/// sounds, the cave's brightening crystal, the forge's sparks and the challenge maze's counter; and the props of the
/// dressing set moving by their names.
/// </summary>
public static class PlaceLife
{
    /// <summary>Before the dressing: the places the haunting needs against the walls, so the dressing fills around them.</summary>
    public static void Before(DressContext c)
    {
        ArgumentNullException.ThrowIfNull(c);
        if (c.Dressing.Kind != RoomKind.HauntedHouse) return;
        // The walls the arrivals look at first, so a player coming in sees the haunting.
        var walls = WallsInView(c, 0.3f, 2.4f);
        if (TakeWall(c, walls, 2.4f) is { } shelf) HauntedHouseProps.HauntedShelf(c.Builder, shelf.Position, shelf.Heading);
        if (TakeWall(c, walls, 1.4f) is { } cupboard) c.Kit.Cupboard(cupboard.Position, cupboard.Heading);
    }

    /// <summary>The ghost portal throws a cold light far into the flooded hall before it.</summary>
    private static void GhostLight(SceneBuilder b, SceneObject portal)
    {
        var glow = portal.GetComponent<MeshRenderer>()?.Material.Color ?? new Color(0.5f, 0.9f, 1f);
        var front = portal.Transform.Position + portal.Transform.Root.Forward * 2.5f;
        b.Object("Ghost Light").At(front).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = Color.Lerp(glow, Color.White, 0.3f);
            l.Intensity = 3f;
            l.Range = 16f;
        });
    }

    /// <summary>Spots along the walls, those the arrivals look at most squarely first.</summary>
    private static List<WallSpot> WallsInView(DressContext c, float fromWall, float width) =>
        c.Plan.AlongWalls(1.5f, fromWall, width).OrderByDescending(s => InView(c.Plan.Layout, s.Position)).ToList();

    /// <summary>How squarely the arrival points look at a place.</summary>
    private static float InView(BlockoutLayout layout, Vector3 at)
    {
        float score = 0f;
        foreach (var (position, heading) in layout.SpawnPoints.Values.Append((layout.Start, layout.StartHeading)))
        {
            var look = new Vector3(MathF.Sin(heading * MathF.PI / 180f), 0f, MathF.Cos(heading * MathF.PI / 180f));
            var toward = at - position;
            toward.Y = 0f;
            if (toward.Length() < 2.5f) continue;
            float cos = Vector3.Dot(look, Vector3.Normalize(toward));
            if (cos > 0f) score += cos * cos * cos * cos;
        }
        return score;
    }

    /// <summary>
    /// The first spot along the walls with room for a width, marked by small rounds along it (a round as wide as the
    /// thing would reach through the wall).
    /// </summary>
    private static WallSpot? TakeWall(DressContext c, IEnumerable<WallSpot> spots, float width)
    {
        foreach (var spot in spots)
        {
            var marks = new[] { -0.5f, 0f, 0.5f }.Select(a => spot.Moved(0f, a * (width - 0.6f)).Position).ToList();
            if (!marks.All(m => c.Plan.Free(m, 0.3f, solid: true, tall: false))) continue;
            foreach (var m in marks) c.Plan.Take(m, 0.3f);
            return spot;
        }
        return null;
    }

    /// <summary>After the dressing: what the place adds, then life for every object built for the scene from the given index on.</summary>
    public static void After(DressContext c, WalkRig rig, int firstObject)
    {
        ArgumentNullException.ThrowIfNull(c);
        ArgumentNullException.ThrowIfNull(rig);
        var b = c.Builder;
        var built = b.World.Objects.Skip(firstObject).ToList();
        switch (c.Dressing.Kind)
        {
            case RoomKind.HauntedHouse:
                Haunting(c, built);
                ScareSounds.Add(b, new Vector3(0f, 2f, 0f), darkForest: false);
                break;
            case RoomKind.DarkForest:
                ScareSounds.Add(b, new Vector3(0f, 2f, 0f), darkForest: true);
                break;
            case RoomKind.Cave:
                if (TakeWall(c, WallsInView(c, 1f, 1.2f), 1.2f) is { } crystal) DistanceLight.Add(b, crystal.Position, rig.Player);
                break;
            case RoomKind.GhostPortal:
                foreach (var portal in built.Where(o => o.Name == PropNames.PortalSurface))
                    GhostLight(b, portal);
                break;
            case RoomKind.Forge:
                foreach (var fire in built.Where(o => o.Name == PropNames.Fire))
                    SparkSheet.Add(b, fire.Transform.Position + new Vector3(0f, 0.2f, 0f), rig.Camera.Transform);
                break;
        }
        if (c.Scene == CastleScenes.TheArenaChallenge)
        {
            var exit = c.Plan.FarWall(3f, 0.4f);
            c.Plan.Take(exit.Position, 1.6f);
            ChallengeMaze.Add(b, exit.Position, exit.Heading);
        }
        PropLife.Animate(b.World.Objects.Skip(firstObject), c.Dressing.Kind, c.Random);
    }

    /// <summary>Every cupboard and wardrobe door rattles; pots stand about, the tome lies among them and the lamp hangs over the room.</summary>
    private static void Haunting(DressContext c, List<SceneObject> built)
    {
        var b = c.Builder;
        foreach (var hinge in built.Where(o => o.Name is PropNames.HingeLeft or PropNames.HingeRight))
            HauntedHouseProps.Rattle(b, hinge, panelAlongPlusX: hinge.Name == PropNames.HingeLeft);
        foreach (var p in c.Plan.ScatterInside(c.Random, 3, 0.5f, tall: false)) HauntedHouseProps.BreakablePot(b, p);
        // The tome lies as far as it can from where players arrive.
        var arrivals = c.Plan.Layout.SpawnPoints.Values.Select(p => p.Position).Concat(c.Plan.Layout.SpawningPoints).Append(c.Plan.Layout.Start).ToList();
        var tome = c.Plan.ScatterInside(c.Random, 4, 0.8f, tall: true).OrderByDescending(p => arrivals.Min(a => Vector3.Distance(a, p))).FirstOrDefault();
        HauntedHouseProps.FlyingTome(b, tome + new Vector3(0f, 0.6f, 0f));
        HauntedHouseProps.FaultyLamp(b, new Vector3(0f, c.Ceiling - 1.4f, 0f));
    }
}
