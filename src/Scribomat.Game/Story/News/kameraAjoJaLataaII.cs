using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.News;

/// <summary>The cave news flash; the first time it leads on to the haunted-house news.</summary>
public sealed class kameraAjoJaLataaII : NewsFlash
{
    protected override float Glide => 1.4f;

    protected override string? MarkerKey => StoryKeys.Whatsnew2;

    protected override void Post(Gamevents events) => events.NEWSFLASHCAVE();
}
