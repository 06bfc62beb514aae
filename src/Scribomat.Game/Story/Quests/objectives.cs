/*
 * Turns stored progress into what the player sees of the quests. A rebuild, getTheObjective, asks
 * QuestProgressTable for the open tasks and feeds each to the text slots and to the
 * ScrollerController's rows, then stores the task count. Scene scripts change their keys and call
 * ONCE, which rebuilds and then shows a notice in the task panel. The slideshow uses that same
 * panel and reads the same slots, so the flags checked in AutoShowTasks decide whether it may
 * start. A rebuild needs both QuestNameText and a live ScrollerController.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>
/// The objective hub on "CanvasObjectives": rebuilds the player's open tasks from the stored progress keys
/// (task slots, quest list rows, the current task name and the count), shows the task panel and the
/// "New objective!" notices, and early in the game a slideshow of the tasks.
/// </summary>
public sealed class objectives : Component
{
    public const string ObjectName = "CanvasObjectives";
    public const string Header = "Quests and objectives that you have found.\n\n";
    /// <summary>
    /// Slots for the panel and slideshow only; the quest list's rows are not limited by it.
    /// </summary>
    public const int SlotCount = 9;

    public UiText? QuestNameText;
    public SceneObject? CanvasKontrollit;
    public SceneObject? Arrow;
    public SceneObject? taskNowPanel;
    public SceneObject? taskNowText;
    public SceneObject? taskButton;
    public SceneObject? taskObjectives;
    public SceneObject? ButtonHere;
    public SceneObject? TextObjectivesA;
    public bool alaNaytaMitaan;
    public bool vainScorettaessa;
    public bool showAllTheObjectives;
    public bool piilotaQuestsNow;
    public bool skippaaObjectivesNappi;
    public bool objectivesNahtyOHJEok;
    public bool state;
    public string[] guestList = NewSlots();
    public string objectivesText = "";
    public string objectivesHeader = "";
    public string currentTaskName = "";
    public bool inLandOfFrost;

    private KeyValueStore Store => World.DeviceStore;

    /// <summary>The hub of the open scene, when it has one.</summary>
    public static objectives? Find(World world) => world.Find(ObjectName)?.GetComponent<objectives>();

    /// <summary>The text the task panel shows now.</summary>
    public string TaskNowShown => taskNowPanel is { ActiveInHierarchy: true } ? TaskNowLabel?.Text ?? "" : "";

    private UiText? TaskNowLabel => taskNowText?.GetComponent<UiText>() ?? taskNowText?.GetComponentInChildren<UiText>();

    private static string[] NewSlots() => Enumerable.Repeat("", SlotCount).ToArray();

    protected override void Awake()
    {
        QuestNameText ??= World.Find("Quest Name Text")?.GetComponent<UiText>();
        CanvasKontrollit ??= World.Find("CanvasKontrollit");
        Arrow?.SetActive(false);

        if (alaNaytaMitaan)
        {
            taskNowPanel?.SetActive(false);
            taskButton?.SetActive(false);
            taskObjectives?.SetActive(false);
            CanvasKontrollit?.SetActive(false);
        }
        else
        {
            RefreshQuiet();
            // With vainScorettaessa set, the panel, button and list stay hidden unless the main
            // quest stands at exactly 3.
            if (vainScorettaessa && Store.GetInt(QuestKeys.ObjectiveValue) != 3)
            {
                taskNowPanel?.SetActive(false);
                taskButton?.SetActive(false);
                taskObjectives?.SetActive(false);
            }
            else
            {
                paivitaTilanne();
            }
            if (showAllTheObjectives)
            {
                objectivesText = "";
                getTheObjective();
            }
            else
            {
                RefreshQuiet();
            }
        }

        if (Store.GetInt(QuestKeys.KaynnistysO) == 0) UpdateAchievements();
    }

    protected override void Start()
    {
        ButtonHere?.SetActive(true);
        // A cat potion key of 2 or more with BeenACat still at 0 means the transformation has not
        // been recorded, so the reminder key is set.
        if (Store.GetInt(StoryKeys.BeenACat) < 1 && Store.GetInt(QuestKeys.ObjectiveThePotionOfCat) > 1) Store.SetInt(QuestKeys.ObjectiveRememberToDrink, 1);
        naytaObjectives();
    }

    // Rebuild

    public void getTheObjective()
    {
        // Without the name label nothing is touched. Without a live list only the label is
        // blanked, and the slots, task name and stored count keep their earlier values.
        if (QuestNameText == null) return;
        QuestNameText.Text = "";
        var list = ScrollerController.instance;
        if (!IsLive(list)) return;

        // AddTaskLine fills only empty slots, so old lines have to go first or they would remain
        // beside the new ones.
        ClearTaskSlots();
        currentTaskName = "";
        list!.AloitaQuestLista();
        objectivesHeader = Header;
        int count = 0;
        foreach (var task in QuestProgressTable.Open(Store)) count += Apply(task, list);

        objectivesText = objectivesHeader;
        Store.SetInt(QuestKeys.Tehtavia, count);
        if (QuestNameText.Text != null) QuestNameText.Text = currentTaskName;
        list.Reloadaa();
    }

    /// <summary>
    /// Adds one task and returns its share of the count. The last task that is not RowOnly gives
    /// the current name. For example, a normal task, a RowOnly one and one with Counts false give
    /// three rows, two slots, a count of 2 and the third task's name.
    /// </summary>
    private int Apply(QuestTask rule, ScrollerController list)
    {
        if (!rule.RowOnly) AddTaskLine(rule.SlotLine);
        list.LisaaQuest(rule.Image, rule.Row);
        if (!rule.RowOnly) currentTaskName = rule.ShortName;
        return rule.Counts ? 1 : 0;
    }

    // Operations

    public void ONCE(string text)
    {
        getTheObjective();
        UpdateObjectives();
        StartRoutine(AnnounceRoutine(text));
    }

    public void paivitaTilanne()
    {
        taskNowPanel?.SetActive(false);
        if (piilotaQuestsNow) taskNowPanel?.SetActive(false);
        AutoShowTasks();
    }

    public void UpdateAchievements()
    {
        getTheObjective();
        TextObjectivesA ??= World.Find("TextObjectivesA");
        var label = TextObjectivesA?.GetComponent<UiText>();
        if (label != null) label.Text = objectivesText;
    }

    public void UpdateObjectives()
    {
        // While state is false this is only a rebuild; the arrow and seen keys are written only
        // when it is true.
        if (!state)
        {
            RefreshQuiet();
            return;
        }
        Store.SetInt(QuestKeys.ObjectivesNuoliOK, 1);
        objectivesText = "";
        getTheObjective();
        StartRoutine(ObjectivesSeenRoutine());
    }

    public void naytaObjectives()
    {
        if (skippaaObjectivesNappi) skippaaObjectivesNappi = false;
    }

    public void kaikkiJutut() => CanvasKontrollit?.SetActive(true);

    public void magicPotion()
    {
        // Needs a main quest value of at least 4 and an untouched potion key; setting that key to
        // 1 makes a second call return here.
        if (Store.GetInt(QuestKeys.ObjectiveValue) <= 3 || Store.GetInt(QuestKeys.ObjectiveTheShrinkingPotion) >= 1) return;
        Store.SetInt(QuestKeys.ObjectiveTheShrinkingPotion, 1);
        ONCE("New objective!\n<color='#F9EED2FF'>MAKE YOUR FIRST MAGIC POTION</color>");
    }

    public void SwitchObjectives()
    {
        var wand = World.Find("MagicWand");
        // The wand's book opens on the objectives page unless it is already open.
        if (wand != null && !WandBookOpen(wand)) wand.SendMessage("avaaAchievementsO");
        Store.SetInt(QuestKeys.ObjectivesNuoliOK, 1);
        Store.SetInt(QuestKeys.ObjectivesNahty, 1);
        Arrow?.SetActive(false);
    }

    /// <summary>
    /// Looks by reflection for a public bool field named achievementState, and the first component
    /// that has one decides. Renaming that field would make the book count as closed.
    /// </summary>
    private static bool WandBookOpen(SceneObject wand)
    {
        foreach (var c in wand.Components)
        {
            var field = c.GetType().GetField("achievementState");
            if (field?.GetValue(c) is bool open) return open;
        }
        return false;
    }

    public void SuljeTama() => taskNowPanel?.SetActive(false);

    public void piilotaObjectives() { }

    public void Announcement(string text) { }

    public void AddTaskLine(string text)
    {
        // Takes the first empty slot; with all nine taken, the line is dropped without an error.
        for (int i = 0; i < guestList.Length; i++)
        {
            if (guestList[i] != "") continue;
            guestList[i] = text;
            return;
        }
    }

    public void ClearTaskSlots()
    {
        for (int i = 0; i < guestList.Length; i++) guestList[i] = "";
    }

    public void RefreshQuiet()
    {
        getTheObjective();
        state = false;
    }

    public void AutoShowTasks()
    {
        int value = Store.GetInt(QuestKeys.ObjectiveValue);
        // Runs only for main quest values 1 to 5, and either flag blocks it.
        if (!alaNaytaMitaan && value is >= 1 and <= 5 && !piilotaQuestsNow) ShowTaskSlideshow();
    }

    public void ShowTaskSlideshow()
    {
        objectivesText = "";
        getTheObjective();
        StartRoutine(Wait(0.1f));
        StartRoutine(TaskSlideshowRoutine());
    }

    // Routines

    private static IEnumerator Wait(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }

    private IEnumerator TaskSlideshowRoutine()
    {
        // Shows each line for four seconds, so three tasks take about twelve. The first empty slot
        // ends the show and empties the slots, which stay blank until the next rebuild. The array
        // is read live, so a rebuild midway changes the lines still to come.
        for (int i = 0; i < SlotCount; i++)
        {
            if (guestList[i] == "")
            {
                ClearTaskSlots();
                yield break;
            }
            ShowPanel(guestList[i]);
            yield return new WaitForSeconds(4f);
            taskNowPanel?.SetActive(false);
        }
        taskNowPanel?.SetActive(false);
    }

    private IEnumerator AnnounceRoutine(string text)
    {
        yield return new WaitForSeconds(0.1f);
        // Must be set before paivitaTilanne, whose AutoShowTasks would otherwise start a slideshow
        // in the panel the notice is about to use. The flag stays set after the notice closes.
        alaNaytaMitaan = true;
        paivitaTilanne();
        ShowPanel(text);
        yield return new WaitForSeconds(7f);
        taskNowPanel?.SetActive(false);
        getTheObjective();
    }

    private IEnumerator ObjectivesSeenRoutine()
    {
        // The seen key jumps to 4, so the movement hint is sent at most once, and only if the main
        // quest is at 1 then.
        if (objectivesNahtyOHJEok && Store.GetInt(QuestKeys.ObjectivesNahty) < 1)
        {
            if (Store.GetInt(QuestKeys.ObjectiveValue) == 1) World.Find("OSII")?.SendMessage("LiikeOhje");
            Store.SetInt(QuestKeys.ObjectivesNahty, 4);
        }
        Arrow?.SetActive(false);
        yield return new WaitForSeconds(9f);
        // Something else may have cleared state during the nine seconds, and then no rebuild is
        // needed.
        if (state) RefreshQuiet();
    }

    private void ShowPanel(string text)
    {
        taskNowPanel?.SetActive(true);
        var label = TaskNowLabel;
        if (label != null) label.Text = text;
    }
}
