using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.News;

/// <summary>A what's-new panel: closing it marks the news seen and continues the game through the door hub.</summary>
public sealed class WhatsNewOS : Component
{
    public TheDoors? TheDoors;
    public SceneObject? NewsCanvas;
    public SceneObject? LoadingCanvas;
    public bool BlastOfMagic;
    public bool Swiitti;

    public void SnowOK()
    {
        LoadingCanvas?.SetActive(true);
        NewsCanvas?.SetActive(false);
        if (Swiitti) World.DeviceStore.SetInt(StoryKeys.WhatsNewSeenDormitorySweet, 1);
        if (BlastOfMagic) World.DeviceStore.SetInt(StoryKeys.WhatsNewSeenLoitsupaketti, 1);
        (TheDoors ?? Core.Doors.TheDoors.instance)?.JatkaPelia();
    }
}
