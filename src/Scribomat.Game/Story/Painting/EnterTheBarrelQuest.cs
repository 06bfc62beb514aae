/*
 * Keeps the barrel note and the player object in opposite states: opening the note hides the
 * player object, closing it brings that back. Closing also moves the recipe objective on, while
 * drinking updates the stored room, story stage and potion count before loading the shrunken
 * storage scene. State passes to that scene through the device store.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Painting;

/// <summary>The note on the storage's barrel: what it takes to get inside, and the shrinking potion drunk in front of it.</summary>
public sealed class EnterTheBarrelQuest : Component
{
    public const int NoteEvent = 115;
    public const int ShrunkRoom = 76;
    public const int PotionDrunk = 4;
    public const int RecipeWanted = 2;
    public const string RecipeTask = "FIND A RECIPE FOR THE SHRINKING POTION";

    public SceneObject? BarrelNote;
    public SceneObject? pelaajaMatsku;
    public SceneObject? shrinkNappi;
    public SceneObject? ReadANoteButton;

    protected override void Awake() => BarrelNote?.SetActive(false);

    public void naytaBarrelNote()
    {
        BarrelNote?.SetActive(true);
        pelaajaMatsku?.SetActive(false);
        // The drink button needs at least one potion in the store, read anew at each opening.
        shrinkNappi?.SetActive(World.DeviceStore.GetInt(PotionKeys.ShrinkingPotions) > 0);
        Gamevents.Find(World)?.postEventID(NoteEvent);
    }

    public void suljeBarrelNote()
    {
        BarrelNote?.SetActive(false);
        pelaajaMatsku?.SetActive(true);
        shrinkNappi?.SetActive(false);
        ReadANoteButton?.SetActive(false);
        // The task notice appears only when Raise returns true.
        if (StoryProgress.Raise(World.DeviceStore, QuestKeys.ObjectiveTheShrinkingPotion, RecipeWanted)) StoryNotice.Show(World, RecipeTask);
    }

    public void juoPotioni()
    {
        var store = World.DeviceStore;
        store.SetInt(TravelKeys.Room, ShrunkRoom);
        // Stages 1 to 3 all jump to 4; a story at 0 stays unstarted, and one at 4 or later, say 9,
        // is not set back.
        if (store.GetInt(StoryKeys.THEPAINTING) is >= 1 and <= 3) store.SetInt(StoryKeys.THEPAINTING, PotionDrunk);
        // A button pressed twice before the load must not leave a debt of potions.
        store.SetInt(PotionKeys.ShrinkingPotions, Math.Max(0, store.GetInt(PotionKeys.ShrinkingPotions) - 1));
        World.Scenes.LoadScene(CastleScenes.TheScribomatHugeVarastoShrink);
    }
}
