using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Painting;

/// <summary>The forest house's paintings lead anywhere only once the painting story has come past the barrel.</summary>
public sealed class SuljetutTaulut : Component
{
    public const int OpenAfter = 4;

    public SceneObject? PaintingTrigger;
    public SceneObject? PaintingTrigger2;

    protected override void Start()
    {
        bool open = World.DeviceStore.GetInt(StoryKeys.THEPAINTING) > OpenAfter;
        PaintingTrigger?.SetActive(open);
        PaintingTrigger2?.SetActive(open);
    }
}
