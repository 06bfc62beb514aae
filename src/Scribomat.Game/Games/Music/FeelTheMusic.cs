using Scribomat.Engine.Audio;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// Place music on the object's own source, the first time the place is reached. The forest house's plays only
/// while the painting waits to be entered.
/// </summary>
public sealed class FeelTheMusic : PlaceMusicOnce
{
    /// <summary>The painting's stage at which the forest house's music belongs.</summary>
    public const int PaintingWaits = 8;

    public bool forestHouse;

    protected override bool Wanted => !forestHouse || World.DeviceStore.GetInt(StoryKeys.THEPAINTING) == PaintingWaits;

    protected override void Sound() => GetComponent<AudioSource>()?.Play();
}
