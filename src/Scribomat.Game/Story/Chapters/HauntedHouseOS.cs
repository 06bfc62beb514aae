using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The wizard's Book of Spells in the haunted house: there while he has sent the player for it.</summary>
public sealed class HauntedHouseOS : Component
{
    public SceneObject? BookOfSpells;
    public SceneObject? BookOfSpellsTrigger;
    public SceneObject? BookOfSpellsButton;

    protected override void Start()
    {
        bool sent = World.DeviceStore.GetInt(QuestKeys.WizardTalk) == 1;
        BookOfSpells?.SetActive(sent);
        BookOfSpellsTrigger?.SetActive(sent);
    }

    /// <summary>The pick-up button.</summary>
    public void pickUpTheBookOfSpells()
    {
        var store = World.DeviceStore;
        store.SetInt(QuestKeys.ObjectiveWizBook, 1);
        store.SetInt(QuestKeys.ObjectiveValueWizard, 5);
        store.SetInt(QuestKeys.WizardTalk, 2);
        BookOfSpells?.SetActive(false);
        BookOfSpellsTrigger?.SetActive(false);
        BookOfSpellsButton?.SetActive(false);
    }
}
