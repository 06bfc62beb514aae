using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>
/// The clothes wand's help in the magic wardrobe: until the player has understood it, the help shows and the wardrobe
/// is stepped on through its clothes a random number of times, as the wand would.
/// </summary>
public sealed class ClothesTutorial : Component
{
    public const int MostSteps = 99;

    public SceneObject? ClothesWand;

    /// <summary>The look whose clothes are stepped; the scene's own when unset.</summary>
    public Appearance? wardrobe;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(QuestKeys.ClothesWandTutorial) >= 1) return;
        ClothesWand?.SetActive(true);
        StepClothes();
    }

    /// <summary>One step at least; before each further one a fresh number 1 to 99 is drawn, and the steps go on while fewer were taken.</summary>
    public void StepClothes()
    {
        var look = wardrobe ?? World.FindObjectOfType<Appearance>();
        if (look is null) return;
        int steps = 0;
        do
        {
            look.NextClothes();
            steps++;
        }
        while (steps < World.Random.Range(1, MostSteps + 1));
    }

    public void ClothesYmmarretty()
    {
        World.DeviceStore.SetInt(QuestKeys.ClothesWandTutorial, 1);
        ClothesWand?.SetActive(false);
    }
}
