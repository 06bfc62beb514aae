using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Dressing;

/// <summary>
/// What one scene of the castle table holds and how it looks: the kind of place, what it is made of and how it is
/// lit; how full it is and a number that varies it from other scenes of its kind.
/// </summary>
public sealed record SceneDressing(RoomKind Kind, Palette Palette, SceneLight Light)
{
    /// <summary>How much of the room is filled, about 0.5 (sparse) to 1.5 (crowded).</summary>
    public float Fullness { get; init; } = 1f;

    /// <summary>What the scene holds besides its kind's things.</summary>
    public Extras Extras { get; init; }

    /// <summary>Varies the placing from other scenes of the same kind and palette.</summary>
    public int Variant { get; init; }
}
