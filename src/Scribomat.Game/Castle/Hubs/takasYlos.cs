using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>The cave's way up into the great hall; the goblin's trigger stays until the goblin has been met.</summary>
public sealed class takasYlos : RoomController
{
    public SceneObject? GoblinTrigger;

    protected override void Start() => GoblinTrigger?.SetActive(Store.GetInt(StoryKeys.GoblinEvent) < 1);

    public void CaveToHuge() => Go(nameof(CaveToHuge));
}
