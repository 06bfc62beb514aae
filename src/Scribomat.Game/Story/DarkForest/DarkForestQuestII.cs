using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.DarkForest;

/// <summary>The dark forest's gate: the note before anyone has read it, the door shut until its key is found.</summary>
public sealed class DarkForestQuestII : Component
{
    public SceneObject? ReadTheNote;
    public SceneObject? OviAukiTrigger;
    public SceneObject? OviKiinniTrigger;

    protected override void Awake()
    {
        int v = World.DeviceStore.GetInt(QuestKeys.ObjectiveDarkForest);
        World.Log.Write("tilanne " + v);
        ReadTheNote?.SetActive(v < 1);
        OviAukiTrigger?.SetActive(v > 1);
        OviKiinniTrigger?.SetActive(v <= 1);
    }
}
