/*
 * Dresses the first start's character choice as a small stage, while WardrobeScene supplies the
 * figures, cameras and screens and calls Room before it places them.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Shops;

namespace Scribomat.Game.Scenes.Wardrobe;

/// <summary>The character choice of the first start: three spotlit figures on plinths before a dark curtain; it leaves into play.</summary>
public sealed class YourCharacterScene : WardrobeScene
{
    public const string SceneName = CastleScenes.YourCharacter;

    public override string Name => SceneName;

    protected override string Title => "Choose your character";

    /// <summary>
    /// Makes the base Build add TheDoors and a launchAd, link them to the menu and set
    /// launchAdKautta.
    /// </summary>
    protected override bool FromLogin => true;

    protected override void Room(SceneBuilder b, PropKit kit)
    {
        ShopStage.Room(b, Width, Depth, Height, new Color(0.24f, 0.16f, 0.2f), new Color(0.22f, 0.14f, 0.1f));
        // Seven curtains 1.5 apart run from -4.5 to 4.5, centred behind the stage.
        for (var i = 0; i < 7; i++) kit.Curtain(new Vector3(-4.5f + i * 1.5f, 0, 4.6f), 180f, Height - 0.2f);
        b.Box("Stage", new Vector3(0, 0.08f, 1.8f), new Vector3(9f, 0.16f, 3.2f), ShopStage.DarkWood);
        b.Box("Stage Edge", new Vector3(0, 0.17f, 0.2f), new Vector3(9.1f, 0.04f, 0.1f), ShopStage.Brass);
        // Side is -1 and then 1, which mirrors torch and banner across the middle; only the banner
        // colours differ.
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Torch(new Vector3(side * 5.7f, 2.4f, 2f), side < 0 ? 90f : -90f);
            kit.Banner(new Vector3(side * 3.6f, Height - 0.4f, 4.8f), 180f, side < 0 ? new Color(0.5f, 0.12f, 0.5f) : new Color(0.6f, 0.12f, 0.14f), 2.6f);
        }
    }
}
