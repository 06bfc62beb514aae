using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Painting;

/// <summary>The caretaker in the barrel town: his talk sets the player brewing the painting potion.</summary>
public sealed class goblinTalk : Component
{
    public const int PaintingPotionWanted = 5;
    public const string PotionTask = "PREPARE THE PAINTING POTION";

    public SceneObject? Ethan;
    public SceneObject? PelaajaMatsku;
    public SceneObject? Goblin;

    protected override void Awake()
    {
        if (World.DeviceStore.GetInt(StoryKeys.THEPAINTING) > 0) Ethan?.SetActive(false);
    }

    public void aloitaDialogi()
    {
        PelaajaMatsku?.SetActive(false);
        Goblin?.SetActive(true);
    }

    /// <summary>The end of his talk: the painting potion to brew, once the player has come through the barrel.</summary>
    public void lopetaDialogi()
    {
        Goblin?.SetActive(false);
        PelaajaMatsku?.SetActive(true);
        var store = World.DeviceStore;
        // He tells how the potion is brewed: the cauldrons offer it from now on.
        if (store.GetInt(StoryKeys.THEPAINTING) >= EnterTheBarrelQuest.PotionDrunk) StoryProgress.Raise(store, PotionKeys.PotionOfPainting, 1);
        if (store.GetInt(StoryKeys.THEPAINTING) == EnterTheBarrelQuest.PotionDrunk && StoryProgress.Raise(store, StoryKeys.THEPAINTING, PaintingPotionWanted))
        {
            StoryNotice.Show(World, PotionTask);
        }
    }
}
