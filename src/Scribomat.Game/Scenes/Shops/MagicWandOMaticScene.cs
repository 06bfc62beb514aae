/*
 * Fills in MachineScene for the wand machine. Unlike the map machine, it puts its free-coins
 * advert on a separate GiveMeSomeMagica object.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Economy.FreeCoins;
using Scribomat.Game.Economy.Machines;
using Scribomat.Game.Promo;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The Magic Wand-O-Matic: the wand behind the glass of its machine.</summary>
public sealed class MagicWandOMaticScene : MachineScene
{
    public const string SceneName = "MagicWandOMatic";

    public override string Name => SceneName;

    protected override string Title => "Magic Wand-O-Matic";

    /// <summary>
    /// Bound by name to the MagicaMagicOmatic that AddMachine returns.
    /// </summary>
    protected override string ExitHandler => nameof(MagicaMagicOmatic.EXIT);

    /// <summary>
    /// True makes the corner piilota3 and the hint piilota4.
    /// </summary>
    protected override bool FreeCoinsIsThird => true;

    protected override void Item(SceneBuilder b, SceneObject under) => ShopStage.Wand(b, under);

    protected override CoinMachine AddMachine(SceneObject machine) => machine.AddComponent<MagicaMagicOmatic>();

    /// <summary>The free-coin panel beside the machine, with its button shown while an advert is ready.</summary>
    protected override void FreeCoins(SceneBuilder b, SceneObject corner, CoinMachine machine)
    {
        var panelObject = b.Object(nameof(GiveMeSomeMagica));
        var panel = panelObject.AddComponent<GiveMeSomeMagica>();
        panel.QVRSkin = HintSkin();
        // The panel has to exist first, as the button calls its method by name.
        var (button, line) = AdvertButton(b, corner, panel, nameof(GiveMeSomeMagica.painaGetMoneyNappia));
        panel.DescriptionTxt = line;
        // AdvertButton returns the button hidden; AdCheck gets the reference it needs to show it.
        panelObject.With<AdCheck>(a => a.NappiNeljaSataa = button);
    }

    /// <summary>
    /// Only the label is styled; buttons keep GuiSkin's own look.
    /// </summary>
    private static GuiSkin HintSkin()
    {
        var skin = new GuiSkin();
        skin.Label = new GuiStyle { Alignment = TextAnchor.MiddleCenter, RichText = true, WordWrap = true, Bold = true, TextColor = ShopStage.Gold };
        return skin;
    }
}
