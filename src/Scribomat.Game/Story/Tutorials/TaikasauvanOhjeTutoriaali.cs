using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>The wand's help in its store: once the wand is bought it tells how spells are cast, until the player has seen it.</summary>
public sealed class TaikasauvanOhjeTutoriaali : Component
{
    public SceneObject? MagicWandTutorial;

    /// <summary>The wand shown in its box, gone once it is the player's.</summary>
    public SceneObject? NaytaTaikasauvaLaatikossa;

    protected override void Awake() => WandTutoriaali();

    public void WandTutoriaali()
    {
        if (MagicWandTutorial is null) return;
        MagicWandTutorial.SetActive(false);
        int wand = World.DeviceStore.GetInt(ItemKeys.MagicWand);
        if (wand > 0) NaytaTaikasauvaLaatikossa?.SetActive(false);
        if (wand >= 1 && World.DeviceStore.GetInt(QuestKeys.MagicWandTutorial) <= 0) MagicWandTutorial.SetActive(true);
    }

    public void TutoriaaliNahty()
    {
        World.DeviceStore.SetInt(QuestKeys.MagicWandTutorial, 1);
        MagicWandTutorial?.SetActive(false);
    }
}
