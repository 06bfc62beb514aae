/*
 * Binds a conversation script to game actions. Start builds a table of named handlers, passes it
 * with the script's file name to the DialogueManager on the same object, and only then takes the
 * player's controls away. The handlers are closures over this component, so they read the scene
 * fields and the device store when called, not when the table is built. Writes to WizardTalk and
 * ObjectiveValueWizard look at the stored step first, so a repeated call doesn't take progress
 * back.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Dialogue;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Tower;

/// <summary>
/// The wizard's talk in his tower as a conversation script: opens the script when the scene starts and gives it the
/// game actions it may call (the wizard's gestures, the spiders, the quest's keys, the way to the spell shop).
/// </summary>
public sealed class DialogueTemplate : Component
{
    public const string BuyCarrots = "BuyCarrots";
    public const string ReleaseTheSpider = "ReleaseTheSpider";
    public const string LataaLoitsuvalikoima = "LataaLoitsuvalikoima";
    public const string EkaDialogiValmis = "EkaDialogiValmis";
    public const string Saikky = "Saikky";
    public const string Sauva = "Sauva";
    public const string Selittaa = "Selittaa";
    public const string TakasTorniin = "TakasTorniin";
    public const string AnnaJotain = "AnnaJotain";
    /// <summary>
    /// The value starts with a small letter, unlike the constant's name, and the value is what
    /// DialogueCall receives and the log shows.
    /// </summary>
    public const string OstaKaikkiLoitsut = "ostaKaikkiLoitsut";
    public const string AnnaJotainTakas = "AnnaJotainTakas";

    /// <summary>The hand-over component's operations, called by name on the wizard.</summary>
    public const string HandOver = "ojennaAvain";
    public const string ResumeHandOver = "palautaTila";

    public SceneObject? HamisPesa1;
    public SceneObject? HamisPesa2;
    public SceneObject? velho;
    public string filename = DialogueTemplate_Legacy.DefaultScript;

    /// <summary>The player's controls, off while the wizard talks.</summary>
    public SceneObject? PelaajaJutut;

    protected override void Start()
    {
        HamisPesa1?.SetActive(false);
        HamisPesa2?.SetActive(false);
        var manager = GetComponent<DialogueManager>();
        if (manager == null)
        {
            // Returning here leaves the player's controls on, since they are switched off only at
            // the end of Start.
            World.Log.Error("The wizard's talk has no conversation manager on " + Name + ".");
            return;
        }
        // Added before the script opens. It takes an argument, so it can't go through Own, whose
        // handlers have none.
        manager.globalCalls.Add(new DialogueCall(BuyCarrots, a => World.Log.Write("Call: BuyCarrots(" + a + ")")) { owner = this });
        manager.DisplayDialogue(filename, Calls());
        // Without its script the talk shows nothing: the player keeps the controls and the door out.
        if (manager.currentDialogue?.file != null) PelaajaJutut?.SetActive(false);
    }

    private DialogueCall[] Calls() =>
    [
        Own(ReleaseTheSpider, () => HamisPesa1?.SetActive(true)),
        Own(LataaLoitsuvalikoima, () =>
        {
            // Only 2 becomes 3; 0, 1 and 3 stay as they are, and the shop opens in each case.
            if (Key(QuestKeys.WizardTalk) == 2) World.DeviceStore.SetInt(QuestKeys.WizardTalk, 3);
            Leave(CastleScenes.MagicSpellShop);
        }),
        Own(EkaDialogiValmis, () => World.DeviceStore.SetInt(QuestKeys.WizardTalk, Math.Max(1, Key(QuestKeys.WizardTalk)))),
        Own(Saikky, () =>
        {
            Moves?.velhoSaikahtaa();
            HamisPesa1?.SetActive(true);
            HamisPesa2?.SetActive(true);
        }),
        Own(Sauva, () => Moves?.velhoSaikahtaa()),
        Own(Selittaa, () => Moves?.velhoSelittaa()),
        Own(TakasTorniin, () => Leave(CastleScenes.OutsideMageTower)),
        Own(AnnaJotain, () =>
        {
            // Written even when velho is unset; only the message depends on him.
            World.DeviceStore.SetInt(ChapterKeys.QUEST, 4);
            velho?.SendMessage(HandOver);
        }),
        Own(OstaKaikkiLoitsut, () =>
        {
            // Notice and write go together: a stored 5 shows the notice and becomes 6, and a
            // second call finds 6 and does nothing.
            if (Key(QuestKeys.ObjectiveValueWizard) > 5) return;
            StoryNotice.Show(World, "BUY NEW SPELL");
            World.DeviceStore.SetInt(QuestKeys.ObjectiveValueWizard, 6);
        }),
        Own(AnnaJotainTakas, () =>
        {
            // From 0, 1 or 2 the objective jumps to 3 with a notice; from 3 on both are skipped,
            // but the message below is still sent.
            if (Key(QuestKeys.ObjectiveValueWizard) <= 2)
            {
                World.DeviceStore.SetInt(QuestKeys.ObjectiveValueWizard, 3);
                StoryNotice.Show(World, "GO TO THE HAUNTED HOUSE");
            }
            velho?.SendMessage(ResumeHandOver);
        }),
    ];

    private velhoLiikkeet? Moves => velho?.GetComponent<velhoLiikkeet>();

    /// <summary>
    /// Logs the name before running the handler, so the call is on record even if the handler
    /// throws or loads another scene.
    /// </summary>
    private DialogueCall Own(string name, Action handler)
    {
        void Logged()
        {
            World.Log.Write("Call: " + name);
            handler();
        }

        return new DialogueCall(name, Logged) { owner = this };
    }

    private int Key([StoreKey] string key) => World.DeviceStore.GetInt(key);

    /// <summary>
    /// Stores the room before the load, so the value is in place when the next scene reads it.
    /// </summary>
    private void Leave([SceneName] string scene)
    {
        World.DeviceStore.SetInt(TravelKeys.Room, DialogueManager.TowerRoom);
        World.Scenes.LoadScene(scene);
    }
}
