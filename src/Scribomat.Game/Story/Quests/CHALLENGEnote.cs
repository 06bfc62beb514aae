using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>The note at the challenge room's door: it tells about the training while the player stands by it, and gives the training task once.</summary>
public sealed class CHALLENGEnote : Component
{
    public const string Notice = "New objective!\n<color='#F9EED2FF'>TRAIN YOUR MOVEMENT SKILLS</color>";

    public SceneObject? ArenaInfo;
    public bool naytetty;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name != BodyNames.Player || naytetty) return;
        ArenaInfo?.SetActive(true);
        naytetty = true;
        if (World.DeviceStore.GetInt(QuestKeys.ObjectiveChallenge) >= 1) return;
        World.DeviceStore.SetInt(QuestKeys.ObjectiveChallenge, 1);
        objectives.Find(World)?.ONCE(Notice);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Name != BodyNames.Player || !naytetty) return;
        ArenaInfo?.SetActive(false);
        naytetty = false;
    }

    public void piilotaOhje() => ArenaInfo?.SetActive(false);
}
