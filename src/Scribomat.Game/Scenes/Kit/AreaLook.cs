using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>The colours, light and surface of one kind of place.</summary>
public sealed record AreaLook(
    AreaKind Kind,
    Color Floor,
    Color Wall,
    Color? Ceiling,
    Color Trim,
    Color Sky,
    Color Ambient,
    Color Sun,
    float SunIntensity,
    Color Lamp,
    string SurfaceTag)
{
    public bool Indoors => Ceiling != null;

    public static AreaLook For(AreaKind kind) => kind switch
    {
        AreaKind.Castle => new(kind, new(0.45f, 0.4f, 0.36f), new(0.55f, 0.5f, 0.47f), new(0.3f, 0.26f, 0.24f), new(0.4f, 0.25f, 0.14f),
            new(0.05f, 0.05f, 0.08f), new(0.3f, 0.28f, 0.32f), new(0.8f, 0.8f, 0.95f), 0.45f, new(1f, 0.78f, 0.48f), "Stone"),
        AreaKind.CastleWarm => new(kind, new(0.42f, 0.3f, 0.2f), new(0.58f, 0.44f, 0.34f), new(0.28f, 0.2f, 0.14f), new(0.3f, 0.18f, 0.1f),
            new(0.06f, 0.04f, 0.03f), new(0.34f, 0.27f, 0.22f), new(1f, 0.8f, 0.6f), 0.4f, new(1f, 0.6f, 0.25f), "Wood"),
        AreaKind.Tower => new(kind, new(0.35f, 0.33f, 0.42f), new(0.44f, 0.42f, 0.55f), new(0.22f, 0.2f, 0.3f), new(0.6f, 0.5f, 0.2f),
            new(0.04f, 0.04f, 0.1f), new(0.28f, 0.27f, 0.38f), new(0.7f, 0.75f, 1f), 0.5f, new(0.7f, 0.8f, 1f), "Stone"),
        AreaKind.Outdoors => new(kind, new(0.3f, 0.5f, 0.22f), new(0.52f, 0.5f, 0.46f), null, new(0.35f, 0.24f, 0.14f),
            new(0.5f, 0.7f, 0.95f), new(0.45f, 0.47f, 0.5f), new(1f, 0.95f, 0.8f), 1f, new(1f, 0.85f, 0.6f), "Grass"),
        AreaKind.DarkForest => new(kind, new(0.16f, 0.24f, 0.12f), new(0.25f, 0.22f, 0.2f), null, new(0.2f, 0.14f, 0.1f),
            new(0.08f, 0.1f, 0.14f), new(0.2f, 0.24f, 0.26f), new(0.6f, 0.7f, 0.9f), 0.5f, new(0.6f, 1f, 0.6f), "Grass"),
        AreaKind.Snow => new(kind, new(0.9f, 0.93f, 0.97f), new(0.7f, 0.75f, 0.82f), null, new(0.4f, 0.45f, 0.55f),
            new(0.72f, 0.8f, 0.9f), new(0.55f, 0.58f, 0.65f), new(0.9f, 0.95f, 1f), 0.8f, new(0.7f, 0.85f, 1f), "Snow"),
        AreaKind.Grim => new(kind, new(0.26f, 0.24f, 0.27f), new(0.34f, 0.3f, 0.34f), null, new(0.5f, 0.15f, 0.12f),
            new(0.2f, 0.14f, 0.2f), new(0.26f, 0.22f, 0.28f), new(1f, 0.7f, 0.6f), 0.6f, new(1f, 0.4f, 0.25f), "Stone"),
        AreaKind.Flooded => new(kind, new(0.3f, 0.38f, 0.4f), new(0.32f, 0.42f, 0.45f), new(0.16f, 0.22f, 0.25f), new(0.2f, 0.35f, 0.3f),
            new(0.02f, 0.06f, 0.08f), new(0.2f, 0.3f, 0.34f), new(0.5f, 0.8f, 0.9f), 0.35f, new(0.4f, 0.9f, 1f), "Water"),
        AreaKind.Dungeon => new(kind, new(0.22f, 0.2f, 0.2f), new(0.28f, 0.25f, 0.24f), new(0.14f, 0.12f, 0.12f), new(0.3f, 0.2f, 0.1f),
            new(0.02f, 0.02f, 0.02f), new(0.16f, 0.14f, 0.15f), new(0.6f, 0.5f, 0.5f), 0.2f, new(1f, 0.5f, 0.2f), "Stone"),
        AreaKind.Shop => new(kind, new(0.4f, 0.28f, 0.35f), new(0.6f, 0.45f, 0.55f), new(0.35f, 0.25f, 0.3f), new(0.75f, 0.6f, 0.25f),
            new(0.08f, 0.05f, 0.08f), new(0.36f, 0.3f, 0.36f), new(1f, 0.9f, 0.95f), 0.5f, new(1f, 0.8f, 1f), "Wood"),
        _ => new(kind, new(0.3f, 0.3f, 0.38f), new(0.42f, 0.4f, 0.5f), new(0.2f, 0.2f, 0.28f), new(0.6f, 0.55f, 0.3f),
            new(0.05f, 0.04f, 0.08f), new(0.3f, 0.3f, 0.38f), new(0.85f, 0.85f, 1f), 0.5f, new(0.9f, 0.75f, 1f), "Stone"),
    };
}
