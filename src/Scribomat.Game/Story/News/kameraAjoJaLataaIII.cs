using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.News;

/// <summary>The broomstick news flash, a slow glide past the brooms; the first time it leads on to the haunted-house news.</summary>
public sealed class kameraAjoJaLataaIII : NewsFlash
{
    protected override float Glide => 0.1f;

    protected override string? MarkerKey => StoryKeys.Whatsnew3;

    protected override void Post(Gamevents events) => events.NEWSFLASHBROOMSTICK();
}
