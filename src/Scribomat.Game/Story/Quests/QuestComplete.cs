using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Loading;
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Story.Quests;

/// <summary>The to-be-continued screen at the end of the story so far: back out to the courtyard, or write a review.</summary>
public sealed class QuestComplete : Component
{
    public string reviewLink = "";

    protected override void Start()
    {
        reviewLink = World.DeviceStore.GetString(LinkKeys.REVIEW_url);
        Gamevents.Find(World)?.ToBeContinued();
    }

    public void LataaUlkotila()
    {
        World.DeviceStore.SetInt(TravelKeys.Room, latariUlos.CourtyardRoom);
        World.Scenes.LoadScene(LatariUlosScene.SceneName);
    }

    public void WriteAReview() => UrlOpener.Open(reviewLink);
}
