/*
 * Picks the talk that waits in the tower from three stored counters, and moves the story on as the
 * talks end. Start applies its rules top to bottom, with Open taking the controls away for a talk;
 * each Done method hands them back through Close. The second talk raises no counter here:
 * PuffAndDarkLordEvents raises PuffSickQuest to 11 when the memory ends, and that value opens the
 * third talk on the next Start.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Dragon;

/// <summary>Puff's tower: which of his talks waits there, with Doda and the wizard beside him for the later ones.</summary>
public sealed class DragonEvents : Component
{
    public const int FirstTalkDone = 2;
    public const int Remembering = 10;
    public const int Remembered = 11;
    public const int ToTheTavern = 12;
    public const int BackFromTavern = 7;
    public const int PortalWhispered = 8;

    public SceneObject? PelaajaKontrolli;
    public SceneObject? LohhariDialogi;
    public SceneObject? EkaDialogi;
    public SceneObject? TokaDialogi;
    public SceneObject? KolmasDialogi;
    public SceneObject? NeljasDialogi;
    public SceneObject? DodaJaWizard;

    // The rules in order, a later one overriding what an earlier one switched.
    protected override void Start()
    {
        var store = World.DeviceStore;
        int puff = store.GetInt(StoryKeys.PuffSickQuest);
        World.Log.Write("Puffsick " + puff);
        if (store.GetInt(OwlKeys.LohhariDialogi) < 1)
        {
            PelaajaKontrolli?.SetActive(false);
            LohhariDialogi?.SetActive(true);
            EkaDialogi?.SetActive(true);
            TokaDialogi?.SetActive(false);
        }
        else
        {
            PelaajaKontrolli?.SetActive(true);
            LohhariDialogi?.SetActive(false);
        }
        // With the first talk done and PuffSickQuest at 10, the branch above has just given the
        // controls back and hidden LohhariDialogi; Open reverses both.
        if (puff == Remembering) Open(TokaDialogi);
        if (puff == Remembered) Open(KolmasDialogi);
        if (puff == ToTheTavern)
        {
            LohhariDialogi?.SetActive(true);
            EkaDialogi?.SetActive(false);
            TokaDialogi?.SetActive(false);
            KolmasDialogi?.SetActive(false);
            DodaJaWizard?.SetActive(false);
            PelaajaKontrolli?.SetActive(true);
        }
        if (store.GetInt(QuestKeys.ObjectiveRumulsHouse) == BackFromTavern)
        {
            // Open does not hide the third talk, which the rule for step 11 may have just opened,
            // so it is switched off here first.
            KolmasDialogi?.SetActive(false);
            Open(NeljasDialogi);
        }
    }

    /// <summary>The end of Puff's first talk.</summary>
    public void EkaDialogiDone()
    {
        Close();
        // Start tests for a value below 1, so 2 keeps the first talk from opening again.
        StoryProgress.Raise(World.DeviceStore, OwlKeys.LohhariDialogi, FirstTalkDone);
    }

    /// <summary>The end of the second talk: Puff remembers, and the memory plays.</summary>
    public void TokaDialogiDone()
    {
        Close();
        TheDoors.instance?.DarkLord();
    }

    public void KolmasDialogiDone()
    {
        StoryProgress.Raise(World.DeviceStore, StoryKeys.PuffSickQuest, ToTheTavern);
        Close();
    }

    public void NeljasDialogiDone()
    {
        StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveRumulsHouse, PortalWhispered);
        Close();
        // Close leaves the fourth talk alone, so it is hidden separately.
        NeljasDialogi?.SetActive(false);
    }

    private void Open(SceneObject? talk)
    {
        PelaajaKontrolli?.SetActive(false);
        LohhariDialogi?.SetActive(true);
        EkaDialogi?.SetActive(false);
        // The talk to open may be this very one, so hiding must come before showing.
        TokaDialogi?.SetActive(false);
        talk?.SetActive(true);
        DodaJaWizard?.SetActive(true);
    }

    private void Close()
    {
        PelaajaKontrolli?.SetActive(true);
        EkaDialogi?.SetActive(false);
        TokaDialogi?.SetActive(false);
        KolmasDialogi?.SetActive(false);
        DodaJaWizard?.SetActive(false);
    }
}
