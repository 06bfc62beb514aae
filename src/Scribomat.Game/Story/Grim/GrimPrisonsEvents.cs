using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Grim;

/// <summary>
/// The Grim prisons: the boy with the wand waits by the cells until the player has talked with him, then walks off
/// into the cave, and the way after him opens.
/// </summary>
public sealed class GrimPrisonsEvents : Component
{
    /// <summary>The step the tower's portal leaves the house story at, and the one arriving here moves it to.</summary>
    public const int PortalFound = 8;
    public const int CameThroughThePortal = 9;
    public const int BoyMet = 11;
    public const int FollowTheBoy = 1;
    public const string WalkTrigger = "KaveleLuolaan";

    public SceneObject? DialogiTrigger;
    public SceneObject? VelhoFX;
    public SceneObject? Velho;
    public SceneObject? LuolaTrigger;
    public SceneObject? TalkToTheBoyButton;
    public SceneObject? Dialogi;
    public List<SceneObject> PiilotaDialogiaVarten = [];
    public Animator? KaveleAnimaatio;
    public Animator? KaveleLiike;

    protected override void Awake()
    {
        // Only the portal's step moves on here: a later visit keeps what came after.
        var store = World.DeviceStore;
        if (store.GetInt(QuestKeys.ObjectiveRumulsHouse) == PortalFound) store.SetInt(QuestKeys.ObjectiveRumulsHouse, CameThroughThePortal);
    }

    protected override void Start() => SetUp();

    private void SetUp()
    {
        var store = World.DeviceStore;
        if (store.GetInt(QuestKeys.UusGrimSeikkailu) < FollowTheBoy)
        {
            // The prisons can be walked into from the mountains during the rescue; the boy only talks to a player the
            // story has brought here through the tower's portal, or his word would skip the troll's chapter.
            DialogiTrigger?.SetActive(store.GetInt(QuestKeys.ObjectiveRumulsHouse) >= PortalFound);
            VelhoFX?.SetActive(true);
            Velho?.SetActive(true);
            LuolaTrigger?.SetActive(false);
            return;
        }
        DialogiTrigger?.SetActive(false);
        VelhoFX?.SetActive(false);
        LuolaTrigger?.SetActive(true);
        TalkToTheBoyButton?.SetActive(false);
    }

    public void TalkToTheBoy()
    {
        foreach (var o in PiilotaDialogiaVarten) o.SetActive(false);
        Dialogi?.SetActive(true);
    }

    public void EkaDialogiValmis()
    {
        foreach (var o in PiilotaDialogiaVarten) o.SetActive(true);
        Dialogi?.SetActive(false);
        KaveleAnimaatio?.SetTrigger(CastTriggers.KaveleIso);
        KaveleLiike?.SetTrigger(WalkTrigger);
        var store = World.DeviceStore;
        StoryProgress.Raise(store, QuestKeys.UusGrimSeikkailu, FollowTheBoy);
        StoryProgress.Raise(store, QuestKeys.ObjectiveRumulsHouse, BoyMet);
        SetUp();
        StoryNotice.Show(World, "FOLLOW DEDID ODURADEDOV");
    }
}
