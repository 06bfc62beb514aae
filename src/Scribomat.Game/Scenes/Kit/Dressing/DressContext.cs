using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Dressing;

/// <summary>What a dressing of one kind works with: the prop kit, the room's plan, the scene's dressing row and its name.</summary>
public sealed class DressContext(SceneBuilder builder, PropKit kit, RoomPlan plan, SceneDressing dressing, string scene)
{
    public SceneBuilder Builder => builder;

    public PropKit Kit => kit;

    /// <summary>The kit for what stands beyond the edge (hills, mountains, tree lines): its own random numbers keep it in place.</summary>
    public PropKit Backdrop { get; } = kit.Fork(plan.Layout.Seed);

    public RoomPlan Plan => plan;

    public SceneDressing Dressing => dressing;

    public string Scene => scene;

    public Palette Palette => dressing.Palette;

    public SceneLight Light => dressing.Light;

    public Random Random => kit.Random;

    public float Width => plan.Width;

    public float Depth => plan.Depth;

    /// <summary>The smaller of the room's two sizes.</summary>
    public float Short => MathF.Min(plan.Width, plan.Depth);

    public float Ceiling => plan.WallHeight;

    /// <summary>A count scaled by the room's fullness and its floor area against a room of 20 by 20.</summary>
    public int Count(float perRoom, bool byArea = true)
    {
        float area = byArea ? plan.Width * plan.Depth / 400f : 1f;
        return Math.Max(0, (int)MathF.Round(perRoom * dressing.Fullness * area));
    }

    /// <summary>The place of the room's chief piece, against the wall the arrivals look at, taken with a radius round it.</summary>
    public WallSpot Chief(float width, float fromWall, float radius)
    {
        var spot = plan.FarWall(width, fromWall);
        plan.Take(spot.Position, radius);
        return spot;
    }

    /// <summary>Torches on the walls every so far, at a height, between the doorways.</summary>
    public void Torches(float spacing, float height = 3f, Color? flame = null)
    {
        foreach (var spot in plan.AlongWalls(spacing, 0.05f, 0.6f))
            kit.Torch(spot.Position + new Vector3(0, height, 0), spot.Heading, flame ?? Light.Lamp);
    }

    /// <summary>Chandeliers in a row down the room's long axis.</summary>
    public void Chandeliers(int count, float hang = 2.2f, float diameter = 2f)
    {
        bool alongX = plan.Width > plan.Depth;
        float length = alongX ? plan.Width : plan.Depth;
        for (int i = 0; i < count; i++)
        {
            float t = -length / 2 + length * (i + 0.5f) / count;
            var p = alongX ? new Vector3(t * 0.8f, Ceiling - hang, 0) : new Vector3(0, Ceiling - hang, t * 0.8f);
            kit.Chandelier(p, Ceiling, diameter, MathF.Max(12f, length / count * 1.3f));
        }
    }

    /// <summary>Props against the walls every so far, made by a builder for each free spot.</summary>
    public void AlongWalls(float spacing, float fromWall, float width, Action<WallSpot> make, float share = 1f)
    {
        ArgumentNullException.ThrowIfNull(make);
        foreach (var spot in plan.AlongWalls(spacing, fromWall, width))
        {
            if (share < 1f && Random.NextDouble() > share) continue;
            if (!plan.TryTake(spot.Position, width / 2, solid: true, tall: false, againstWall: true)) continue;
            make(spot);
        }
    }

    /// <summary>A prop at a place if the plan has room for it.</summary>
    public bool TryPlace(Vector3 at, float radius, Action make, bool tall = true, bool solid = true)
    {
        ArgumentNullException.ThrowIfNull(make);
        if (!plan.TryTake(at, radius, solid, tall)) return false;
        make();
        return true;
    }
}
