namespace Scribomat.Game.Scenes.Kit;

/// <summary>What a kind of area is underfoot (the footstep sounds' tag) and whether its air is misty.</summary>
public sealed record AreaLook(AreaKind Kind, string SurfaceTag, bool Fog)
{
    public static AreaLook For(AreaKind kind) => kind switch
    {
        AreaKind.CastleWarm or AreaKind.Shop => new(kind, "Wood", false),
        AreaKind.Outdoors => new(kind, "Grass", false),
        AreaKind.DarkForest => new(kind, "Grass", true),
        AreaKind.Snow => new(kind, "Snow", true),
        AreaKind.Grim => new(kind, "Stone", true),
        AreaKind.Flooded => new(kind, "Water", true),
        _ => new(kind, "Stone", false),
    };
}
