/*
 * Turns time spent beside a root into saved quest progress. The trigger callbacks offer and reset
 * the dig, the button starts it, and Update fills the bar, then records the root, picks the
 * message and destroys the object. The shown, digging and arvo fields carry the state between
 * these calls, and nothing reaches the device store until the bar is full.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Story.Puff;

/// <summary>
/// A blueroot to dig up for Puff's healing: standing by it shows the dig button, digging fills the bar for about
/// sixteen seconds, and walking away starts it over. Five of the six are enough.
/// </summary>
public sealed class DigUpThePermaroot : Component
{
    public const float DigSpeed = 0.064f;
    public const int Needed = 5;

    /// <summary>
    /// Device store key of this root, set to 1 once it is dug; it must be among QuestKeys.Blueroots
    /// to count towards the five.
    /// </summary>
    public string JuurenNimi = "";
    public SceneObject? CanvasBar;
    public UiSlider? mainSlider;
    public SceneObject? ActionPanel;
    public SceneObject? PickUpPermarootButton;
    public float arvo;
    public bool digging;
    public bool shown;

    protected override void Start()
    {
        digging = false;
        if (World.DeviceStore.GetInt(JuurenNimi) > 0) World.Destroy(SceneObject);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Stay repeats while the player is inside; shown remains true during the dig, so the
        // button NoukiJuuri hid does not come back.
        if (shown || other.SceneObject.Name != PlayerRig.PlayerName) return;
        ActionPanel?.SetActive(true);
        PickUpPermarootButton?.SetActive(true);
        shown = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!shown || other.SceneObject.Name != PlayerRig.PlayerName) return;
        PickUpPermarootButton?.SetActive(false);
        shown = false;
        digging = false;
        arvo = 0;
        if (mainSlider != null) mainSlider.Value = 0;
        ActionPanel?.SetActive(false);
        CanvasBar?.SetActive(false);
    }

    /// <summary>The dig button.</summary>
    public void NoukiJuuri()
    {
        digging = true;
        if (mainSlider != null) mainSlider.Value = 0;
        PickUpPermarootButton?.SetActive(false);
        CanvasBar?.SetActive(true);
    }

    protected override void Update()
    {
        if (!digging) return;
        // Scaled by frame time, so 1 / 0.064 gives about 15.6 seconds at any frame rate.
        arvo += Time.DeltaTime * DigSpeed;
        if (arvo < 1f)
        {
            if (mainSlider != null) mainSlider.Value = arvo;
            return;
        }
        digging = false;
        var store = World.DeviceStore;
        store.SetInt(ChapterKeys.Permaroot, store.GetInt(ChapterKeys.Permaroot) + 1);
        // Stored before the count below so this root is included: with four dug earlier, dug
        // becomes 5, not 4.
        store.SetInt(JuurenNimi, 1);
        int dug = QuestKeys.Blueroots.Count(k => store.GetInt(k) >= 1);
        var hub = objectives.Find(World);
        // The fifth root moves the quest to step 6, at which PuffSickEvents turns on
        // ParannaTrigger.
        if (dug < Needed)
        {
            hub?.ONCE("<color='#F9EED2FF'>ONE BLUEROOT COLLECTED!</color>\n" + dug + "/5 collected.");
        }
        else
        {
            // A sixth root must not take Puff back from a later step.
            if (store.GetInt(StoryKeys.PuffSickQuest) < 6) store.SetInt(StoryKeys.PuffSickQuest, 6);
            hub?.ONCE("BRING BLUEROOT TO DODA\n<color=#F9EED2FF>You have found enough Blueroot.\nTake it to Doda so she can help Puff!</color>");
        }
        CanvasBar?.SetActive(false);
        ActionPanel?.SetActive(false);
        World.Destroy(SceneObject);
    }
}
