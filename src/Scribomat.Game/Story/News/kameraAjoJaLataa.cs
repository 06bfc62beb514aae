using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Story.News;

/// <summary>The haunted-house news flash. Leaving it marks the haunted-house news seen, so the castle news stops sending the player back here.</summary>
public sealed class kameraAjoJaLataa : NewsFlash
{
    protected override float Glide => 1.4f;

    protected override string? MarkerKey => null;

    protected override void Post(Gamevents events) => events.NEWSFLASHHOUSE();

    protected override string Next()
    {
        World.DeviceStore.SetInt(StoryKeys.Whatsnew2, 1);
        return LataaTiedotScene.SceneName;
    }
}
