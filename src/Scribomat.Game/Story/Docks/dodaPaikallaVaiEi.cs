using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Story.Docks;

/// <summary>Doda at home by the swamp, away while the story has her at the docks, with Puff or on the painting's trail.</summary>
public sealed class dodaPaikallaVaiEi : Component
{
    public const string ObjectName = "DodaPaikallaVaiEi";

    public SceneObject? triggeri;
    public SceneObject? dodaSetti;
    public LookAtRig? lookAt;
    public Transform? KontrolliCam;
    public Transform? ShakkiCam;

    protected override void Awake()
    {
        var store = World.DeviceStore;
        bool away = store.GetInt(QuestKeys.ObjectiveAtTheDocks) is >= 2 and <= 8
            || store.GetInt(StoryKeys.PuffSickQuest) > 2
            || store.GetInt(StoryKeys.THEPAINTING) > 2;
        if (!away) return;
        triggeri?.SetActive(false);
        dodaSetti?.SetActive(false);
    }

    public void KatsoKontrolleja() => lookAt?.LookAt(KontrolliCam);

    public void KatsoShakkiKameraa() => lookAt?.LookAt(ShakkiCam);
}
