/*
 * Runs the talk as a small state machine on the stored WizardTalk. Awake clears the panels, Start
 * opens the one that fits the stored value and fixes dialogiNr, and AktivoiValinnat later uses
 * dialogiNr to pick the choice buttons. Button methods either swap panels through Open or write
 * progress to the device store. The stored value may move during the talk while dialogiNr stays,
 * and Poistu relies on that difference.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Dialogue;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Tower;

/// <summary>
/// The wizard's talk in his tower as fixed panels with choice buttons: the first meeting and its two questions, the
/// book still missing, the book found and the spells to see.
/// </summary>
public sealed class dialogiMaster : Component
{
    public SceneObject? DIALOGI1Esittely;
    public SceneObject? DIALOGI1WhatToDo;
    public SceneObject? DIALOGI1WhoAreYou;
    public SceneObject? DIALOGI1IWILL;
    public SceneObject? DIALOGI2;
    public SceneObject? DIALOGI2WHEREWASTHEBOOK;
    public SceneObject? DIALOGI3;
    public SceneObject? DIALOGI3SHOWMETHESPELLS;
    public SceneObject? DIALOGI4;
    public SceneObject? Valinnat;
    public SceneObject? ValinnatWhatToDo;
    public SceneObject? ValinnatWhoAreYou;
    public SceneObject? ValinnatWhereWereTheBook;
    public SceneObject? ValinnatShowMeTheSpells;
    public TheDoors? Ovet;

    /// <summary>The player's controls, off while the wizard talks.</summary>
    public SceneObject? PelaajaJutut;

    /// <summary>
    /// A copy taken in Start; AnnaHouseQuest and BookFoundEvent change the store but not this
    /// field.
    /// </summary>
    public int wizardTalk;
    /// <summary>
    /// One more than the WizardTalk found in Start, so 1 to 4, or 0 when no panel was opened.
    /// </summary>
    public int dialogiNr;
    /// <summary>
    /// This and the next flag are not stored, so a new visit offers both questions again.
    /// </summary>
    public bool askedWhatToDo;
    public bool askedWhoAreYou;

    protected override void Awake() => HideAll();

    protected override void Start()
    {
        wizardTalk = World.DeviceStore.GetInt(QuestKeys.WizardTalk);
        World.Log.Write("wizardTalk arvo on " + wizardTalk);
        var first = wizardTalk switch
        {
            0 => DIALOGI1Esittely,
            1 => DIALOGI2,
            2 => DIALOGI3,
            3 => DIALOGI4,
            _ => null,
        };
        // A stored value outside 0 to 3, or an unset panel, ends here with the controls still on
        // and dialogiNr at 0.
        if (first == null) return;
        dialogiNr = wizardTalk + 1;
        PelaajaJutut?.SetActive(false);
        first.SetActive(true);
    }

    public void WhatToDo()
    {
        Open(DIALOGI1WhatToDo);
        askedWhatToDo = true;
        World.DeviceStore.SetInt(ChapterKeys.QUEST, 4);
    }

    public void WhoAreYou()
    {
        Open(DIALOGI1WhoAreYou);
        askedWhoAreYou = true;
    }

    public void IWillBringTheBook() => Open(DIALOGI1IWILL);

    public void WhereWasTheBook() => Open(DIALOGI2WHEREWASTHEBOOK);

    public void ShowMeTHeSpells() => Open(DIALOGI3SHOWMETHESPELLS);

    public void AktivoiValinnat()
    {
        HideAll();
        switch (dialogiNr)
        {
            case 1:
                // Each question goes once asked. After both, neither button is up, though Valinnat
                // still opens.
                ValinnatWhoAreYou?.SetActive(!askedWhoAreYou);
                ValinnatWhatToDo?.SetActive(!askedWhatToDo);
                ValinnatWhereWereTheBook?.SetActive(false);
                ValinnatShowMeTheSpells?.SetActive(false);
                break;
            case 2:
                Only(ValinnatWhereWereTheBook);
                break;
            case 3:
                Only(ValinnatShowMeTheSpells);
                break;
            case 4:
                Only(ValinnatShowMeTheSpells);
                // Progress only moves on: a later step of the wizard's quest is kept.
                if (World.DeviceStore.GetInt(QuestKeys.ObjectiveValueWizard) < 7) World.DeviceStore.SetInt(QuestKeys.ObjectiveValueWizard, 7);
                break;
        }
        // Must follow HideAll, which switches Valinnat off along with the panels.
        Valinnat?.SetActive(true);
    }

    public void AnnaHouseQuest()
    {
        var store = World.DeviceStore;
        // Written before the check, so the talk stands at 1 even when the objective is already 3
        // or more and no notice shows.
        store.SetInt(QuestKeys.WizardTalk, 1);
        if (store.GetInt(QuestKeys.ObjectiveValueWizard) >= 3) return;
        store.SetInt(QuestKeys.ObjectiveValueWizard, 3);
        StoryNotice.Show(World, "GO TO THE HAUNTED HOUSE");
    }

    public void BookFoundEvent() => World.DeviceStore.SetInt(QuestKeys.WizardTalk, 3);

    public void ShowTheSpells()
    {
        var store = World.DeviceStore;
        if (store.GetInt(QuestKeys.WizardTalk) == 2) store.SetInt(QuestKeys.WizardTalk, 3);
        store.SetInt(TravelKeys.Room, DialogueManager.TowerRoom);
        World.Scenes.LoadScene(CastleScenes.MagicSpellShop);
    }

    public void Poistu()
    {
        // Stored 1 with dialogiNr 1 means the quest was given during this talk: Start found 0,
        // then AnnaHouseQuest wrote 1. The wizard's answer panel then comes before leaving. On the
        // next visit a stored 1 gives dialogiNr 2, and the player leaves directly.
        if (World.DeviceStore.GetInt(QuestKeys.WizardTalk) == 1 && dialogiNr == 1) IWillBringTheBook();
        else TakasTorniin();
    }

    /// <summary>
    /// Uses the doors set on this component, else the shared instance; with neither, nothing
    /// happens.
    /// </summary>
    public void TakasTorniin() => (Ovet ?? TheDoors.instance)?.TakasTorniin();

    private void Open(SceneObject? panel)
    {
        HideAll();
        panel?.SetActive(true);
    }

    /// <summary>
    /// Sets all four buttons, so one left on by an earlier choice goes off. A null argument hides
    /// every button that is set.
    /// </summary>
    private void Only(SceneObject? shown)
    {
        foreach (var button in new[] { ValinnatWhoAreYou, ValinnatWhatToDo, ValinnatWhereWereTheBook, ValinnatShowMeTheSpells })
            button?.SetActive(button == shown);
    }

    // The spells' panel is not among them: it stays up while the shop loads.
    private void HideAll()
    {
        // A panel added to the talk needs a place here, or Open leaves it up beside the next one.
        foreach (var panel in new[] { DIALOGI1Esittely, DIALOGI2, DIALOGI3, DIALOGI4, Valinnat, DIALOGI1WhoAreYou, DIALOGI1WhatToDo, DIALOGI1IWILL, DIALOGI2WHEREWASTHEBOOK })
            panel?.SetActive(false);
    }
}
