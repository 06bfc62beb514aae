/*
 * Gives the bought-item scene its name, its caption and the wand, and adds a SetSpell object along
 * with it.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The new magic wand on its pedestal.</summary>
public sealed class MagicWandBoughtScene : BoughtScene
{
    public const string SceneName = "MagicWandBought";

    public override string Name => SceneName;

    protected override string Caption => "The magic wand is yours!\n<size=26>Learn its spells from the wizard.</size>";

    protected override void Item(SceneBuilder b, SceneObject under)
    {
        ShopStage.Wand(b, under);
        // A root object, not a child of the displayed item, with only its FireSpell flag set.
        b.Object("SetSpell").With<Economy.Spells.SetSpell>(s => s.FireSpell = true);
    }
}
