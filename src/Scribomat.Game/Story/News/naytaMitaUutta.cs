using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.News;

namespace Scribomat.Game.Story.News;

/// <summary>The castle news: a player who has not seen the haunted-house news is sent to it at once.</summary>
public sealed class naytaMitaUutta : Component
{
    protected override void Awake()
    {
        if (World.DeviceStore.GetInt(StoryKeys.Whatsnew2) < 1) World.Scenes.LoadScene(HauntedHouseAvailableScene.SceneName);
    }
}
