using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Grim;

/// <summary>The wizard's staff in the mountain hall: taken from its stand, it wakes the hall's walls; once found it stays in hand.</summary>
public sealed class GrimPickUpWand : Component
{
    public const string WallsOn = "paalle";

    public bool picked;
    public SceneObject? pickUpButton;
    public SceneObject? StaffTrigger;
    public SceneObject? MagicStaffMesh;
    public Animator? LeftWall;
    public Animator? RightWall;
    public SceneObject? StaffInHand;

    protected override void Start()
    {
        picked = false;
        if (World.DeviceStore.GetInt(StoryKeys.StaffQuest) > 1) NostaTaikasauva();
    }

    /// <summary>The pick-up button.</summary>
    public void NostaTaikasauva()
    {
        picked = true;
        pickUpButton?.SetActive(false);
        StaffTrigger?.SetActive(false);
        MagicStaffMesh?.SetActive(false);
        LeftWall?.SetTrigger(WallsOn);
        RightWall?.SetTrigger(WallsOn);
        StaffInHand?.SetActive(true);
    }

    public void Saitko()
    {
        // A staff taken again after the wizard is free does not send the story back.
        if (picked) StoryProgress.Raise(World.DeviceStore, StoryKeys.StaffQuest, 2);
    }
}
