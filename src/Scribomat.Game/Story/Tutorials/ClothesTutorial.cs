using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>
/// The clothes wand's help in the magic wardrobe: until the player has understood it, the help shows and the wardrobe's
/// witch is stepped on through her clothes a random number of times, as the wand would. The steps only show: the
/// player's own stored look is not touched.
/// </summary>
public sealed class ClothesTutorial : Component
{
    public const int MostSteps = 99;

    public SceneObject? ClothesWand;

    // A stream of its own: the wardrobe's other random looks keep theirs.
    private readonly Random draws = new();

    /// <summary>The look whose clothes are stepped; the figure of that name when unset.</summary>
    public Appearance? wardrobe;
    public string figure = Scenes.Wardrobe.WardrobeScene.WitchFigure;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(QuestKeys.ClothesWandTutorial) >= 1) return;
        ClothesWand?.SetActive(true);
        StepClothes();
    }

    /// <summary>One step at least; before each further one a fresh number 1 to 99 is drawn, and the steps go on while fewer were taken.</summary>
    public void StepClothes()
    {
        var look = wardrobe ?? World.Find(figure)?.GetComponentInChildren<Appearance>();
        if (look is null || look.VaatteetMesh.Length == 0) return;
        int steps = 0;
        do
        {
            look.AsetaVaatteet((look.Clothes + 1) % look.VaatteetMesh.Length);
            steps++;
        }
        while (steps < draws.Next(1, MostSteps + 1));
    }

    public void ClothesYmmarretty()
    {
        World.DeviceStore.SetInt(QuestKeys.ClothesWandTutorial, 1);
        ClothesWand?.SetActive(false);
    }
}
