using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Economy.Machines;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>
/// A machine's scene: a fixed view of the brass-and-glass machine with its item behind the glass, and its panel
/// of the balance, the priced buy button, the way out, the short-of-coins hint and the free-coins corner.
/// </summary>
public abstract class MachineScene : SceneDefinition
{
    /// <summary>The tag of the machine object, by which the free-coin panel finds the machine to refresh.</summary>
    public const string MachineTag = "kauppa";

    protected abstract string Title { get; }

    protected abstract string ExitHandler { get; }

    protected abstract void Item(SceneBuilder b, SceneObject under);

    protected abstract CoinMachine AddMachine(SceneObject machine);

    /// <summary>The free-coins corner: the wand machine's third hidden object, the others' fourth.</summary>
    protected abstract bool FreeCoinsIsThird { get; }

    /// <summary>The free-coins corner's own pieces, added by the scene: the advert button, hidden until an advert is ready.</summary>
    protected abstract void FreeCoins(SceneBuilder b, SceneObject corner, CoinMachine machine);

    /// <summary>The corner's advert button bound to a handler, and the line under it.</summary>
    protected static (SceneObject Button, UiText Line) AdvertButton(SceneBuilder b, SceneObject corner, Component target, string handler)
    {
        var (button, _) = b.Button("NappiNeljaSataa", corner, new Vector2(0f, 0.45f), new Vector2(1f, 1f), "Watch a video: <color=#ffc240>+400</color> coins",
            target, handler, 24);
        var line = b.Text("DescriptionTxt", corner, new Vector2(0f, 0f), new Vector2(1f, 0.42f), "", 22, TextAnchor.MiddleCenter, ShopStage.Gold);
        return (button.Inactive(), line);
    }

    /// <summary>The 400-coin advert of the broom and map machines, on the machine with its flag.</summary>
    protected static void AchievementAdvert(SceneBuilder b, SceneObject corner, CoinMachine machine, Action<achievementAd> flag)
    {
        var advert = machine.SceneObject.AddComponent<achievementAd>();
        flag(advert);
        advert.NappiNeljaSataa = AdvertButton(b, corner, advert, nameof(achievementAd.ShowRewardedAd)).Button;
    }

    public override void Build(SceneBuilder b)
    {
        ShopStage.Services(b);
        var doors = b.Object("TheDoors").With<TheDoors>().GetComponent<TheDoors>()!;
        // The hub that tells the player of coins received.
        b.ObjectivesCanvas();
        ShopStage.Room(b, 10f, 8f, 5.5f, ShopStage.Stone, ShopStage.DarkWood);
        ShopStage.View(b, new Vector3(-0.6f, 2.2f, -2.6f), new Vector3(0.5f, 1.8f, 2.2f), 52f);
        var machineObject = ShopStage.Machine(b, Name, new Vector3(1.1f, 0, 2.4f), Title, Item);
        machineObject.Tag = MachineTag;
        int first = b.World.Objects.Count;
        var kit = ShopStage.Kit(b, Game.Castle.Data.Palettes.Shop, 3);
        kit.Rug(new Vector3(0.6f, 0, 0.6f), 0f, 3.4f, 2.2f, ShopStage.Velvet);
        kit.Candle(new Vector3(-2.6f, 0, 2.8f), 1.1f, lit: true);
        ShopStage.Bake(b, kit, first);
        var machine = AddMachine(machineObject);

        var canvas = b.Canvas("Machine Canvas", 10);
        var panel = b.Panel("Nakyva", canvas, new Vector2(0.03f, 0.3f), new Vector2(0.42f, 0.86f), ShopUi.PanelColor);
        b.Text("Title", panel, new Vector2(0.05f, 0.8f), new Vector2(0.95f, 0.97f), Title, 34, TextAnchor.MiddleCenter, ShopStage.Gold);
        var info = b.Text("CanvasInfo", panel, new Vector2(0.05f, 0.42f), new Vector2(0.95f, 0.8f), "", 26, TextAnchor.MiddleCenter);
        var (buy, caption) = b.Button("BuyButton", panel, new Vector2(0.08f, 0.06f), new Vector2(0.92f, 0.38f), CoinMachine.Loading, machine,
            nameof(CoinMachine.PainaBuyButton), 26);
        var (exit, _) = b.Button("ExitButton", canvas, new Vector2(0.03f, 0.04f), new Vector2(0.2f, 0.13f), "Back", machine, ExitHandler, 30);
        var hint = b.Panel("OutOfMagica", canvas, new Vector2(0.03f, 0.15f), new Vector2(0.42f, 0.28f), ShopUi.PanelColor).Inactive();
        b.Text("Hint", hint, Vector2.Zero, Vector2.One, "Short of coins? Win more on the Scribomat, or watch a video for free coins.", 22,
            TextAnchor.MiddleCenter);
        var corner = b.Object("FreeCoins", canvas);
        corner.With<Engine.UI.Retained.RectTransform>(r => { r.AnchorMin = new Vector2(0.58f, 0.04f); r.AnchorMax = new Vector2(0.97f, 0.2f); r.SizeDelta = Vector2.Zero; });
        FreeCoins(b, corner, machine);

        machine.Nakyva = panel;
        machine.CanvasInfo = info;
        machine.ButtonInfo = caption;
        machine.OutOfMagica = hint;
        machine.BlackCamera = b.BlackCover("BlackCamera");
        machine.TheDoors = doors;
        machine.piilota1 = buy;
        machine.piilota2 = exit;
        if (FreeCoinsIsThird)
        {
            machine.piilota3 = corner;
            machine.piilota4 = hint;
        }
        else
        {
            machine.piilota3 = hint;
            machine.piilota4 = corner;
        }
    }
}
