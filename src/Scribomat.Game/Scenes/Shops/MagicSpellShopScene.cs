/*
 * Builds the spell shop: a counter and scroll shelves in the room, and a canvas of buttons that
 * call methods on the MagicSpellShop component. Build makes the room and props first, then the
 * shop and its two advert components on one object, and last the canvas, because the buttons need
 * their targets. It goes through SpellsForSale.All to make one button per spell, and Wire stores
 * each button and label in the shop's fields for that spell. SpellColours is used by position for
 * both the counter stones and the buttons, so its order has to follow the sale list.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Economy.SpellShop;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>
/// The wizard's spell shop: a fixed view over the counter where the ten spells lie, scroll shelves behind it, the
/// sale items and the message panel on the screen, the way back to the wizard and the way to the coin store.
/// </summary>
public sealed class MagicSpellShopScene : SceneDefinition
{
    public const string SceneName = "MagicSpellShop";

    /// <summary>The colour of each spell's stone on the counter, in the order of the sale items.</summary>
    private static readonly Color[] SpellColours =
    [
        new(0.6f, 0.85f, 1f), new(1f, 0.95f, 0.4f), new(0.7f, 0.45f, 1f), new(1f, 0.55f, 0.2f), new(0.1f, 0.08f, 0.12f),
        new(1f, 0.3f, 0.1f), new(0.7f, 0.1f, 0.08f), new(0.55f, 0.5f, 0.42f), new(0.45f, 1f, 1f), new(1f, 0.75f, 0.2f),
    ];

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ShopStage.Services(b);
        var doors = b.Object("TheDoors").With<TheDoors>().GetComponent<TheDoors>()!;
        ShopStage.Room(b, 12f, 9f, 6f, new Color(0.4f, 0.33f, 0.42f), ShopStage.DarkWood);
        ShopStage.View(b, new Vector3(0, 2.5f, -4.4f), new Vector3(0, 1.5f, 2.5f), 58f);
        Counter(b);
        Shelves(b);
        // The counter and shelves are already standing, so Bake receives only the candles and
        // bookshelves made from here on.
        int first = b.World.Objects.Count;
        var kit = ShopStage.Kit(b, Game.Castle.Data.Palettes.Library, 57);
        // 1.18 is the upper face of the counter top (1.14 plus half of 0.08), and 4.05 is just
        // inside its ends at 4.15.
        foreach (float x in new[] { -4.05f, 4.05f }) kit.Candle(new Vector3(x, 1.18f, 1.2f), 0.3f, lit: true);
        kit.Bookshelf(new Vector3(-5.6f, 0, 1.5f), 90f, 2.2f, 3.4f);
        kit.Bookshelf(new Vector3(5.6f, 0, 1.5f), -90f, 2.2f, 3.4f);
        ShopStage.Bake(b, kit, first);

        var shopObject = b.Object("MagicSpellShop").With<AudioSource>(a => a.Clip = AudioGenerator.Chime("learned", 660f, 0.6f, 0.3f));
        var shop = shopObject.AddComponent<MagicSpellShop>();
        var advert = shopObject.AddComponent<achievementAd>();
        advert.MagicSpellShop = true;
        var shopAdvert = shopObject.AddComponent<magicShopAd>();
        shop.TheDoors = doors;

        var canvas = b.Canvas("Spell Shop Canvas", 10);
        var panel = b.Panel("InfoPanel", canvas, new Vector2(0.2f, 0.8f), new Vector2(0.8f, 0.97f), ShopUi.PanelColor);
        shop.CanvasInfo = b.Text("CanvasInfo", panel, Vector2.Zero, Vector2.One, "", 24, TextAnchor.MiddleCenter);
        // The shop and this advert share one text, so a message written by either replaces the
        // other's.
        shopAdvert.CanvasInfo = shop.CanvasInfo;

        var items = b.Object("Spells", canvas);
        // With no size of its own the area is exactly the anchored part of the screen, and the
        // button anchors below are fractions of it.
        items.With<RectTransform>(r => { r.AnchorMin = new Vector2(0.03f, 0.14f); r.AnchorMax = new Vector2(0.97f, 0.42f); r.SizeDelta = Vector2.Zero; });
        // The index also picks the colour, and the grid has two rows of five, so the list can hold
        // ten spells at most; a longer one would run past SpellColours.
        for (int i = 0; i < SpellsForSale.All.Count; i++)
        {
            var spell = SpellsForSale.All[i];
            int column = i % 5, row = i / 5;
            // For i = 7 the column is 2 and the row 1, so the button reaches from (0.405, 0.02) to
            // (0.595, 0.48). The next column starts at 0.605, and the upper row at 0.52.
            var min = new Vector2(column * 0.2f + 0.005f, row == 0 ? 0.52f : 0.02f);
            // The click handler is found by name on the shop, so each spell's Handler must match
            // one of its methods. The caption starts empty, and the label goes to the shop through
            // Wire.
            var (group, label) = b.Button(GroupName(spell), items, min, min + new Vector2(0.19f, 0.46f), "", shop, spell.Handler, 20);
            b.Panel("Stone", group, new Vector2(0.04f, 0.3f), new Vector2(0.16f, 0.7f), SpellColours[i]);
            // The stone ends at 0.16 of the button's width; starting the label at 0.18 keeps the
            // text off it.
            label.SceneObject.GetComponent<RectTransform>()!.AnchorMin = new Vector2(0.18f, 0);
            Wire(shop, spell, group, label);
        }

        b.Button("takaisinVelholle", canvas, new Vector2(0.03f, 0.03f), new Vector2(0.25f, 0.12f), "Back to the wizard", shop,
            nameof(MagicSpellShop.takaisinVelholle), 24);
        b.Button("LataaKauppa", canvas, new Vector2(0.75f, 0.03f), new Vector2(0.97f, 0.12f), "Get coins", shop, nameof(MagicSpellShop.LataaKauppa), 24);
        var (watch, _) = b.Button("NappiNeljaSataa", canvas, new Vector2(0.37f, 0.03f), new Vector2(0.63f, 0.12f),
            "Watch a video: <color=#ffc240>+400</color> coins", advert, nameof(achievementAd.ShowRewardedAd), 22);
        // Hidden from the start, with the advert holding the reference it needs to show it.
        advert.NappiNeljaSataa = watch.Inactive();
    }

    private static string GroupName(SpellForSale spell) => spell.Handler + "G";

    /// <summary>
    /// Chooses the fields by ShopNumber, which is not the list index: the numbers jump from 6 to
    /// 10. Group and label are set as a pair so that they belong to the same spell.
    /// </summary>
    private static void Wire(MagicSpellShop shop, SpellForSale spell, SceneObject group, UiText label)
    {
        switch (spell.ShopNumber)
        {
            case 1: (shop.IceG, shop.IceButtonInfo) = (group, label); break;
            case 2: (shop.LightningG, shop.LightningButtonInfo) = (group, label); break;
            case 3: (shop.KarmesG, shop.KarmesButtonInfo) = (group, label); break;
            case 4: (shop.ImpactG, shop.ImpactButtonInfo) = (group, label); break;
            case 5: (shop.BlackG, shop.BlackButtonInfo) = (group, label); break;
            case 6: (shop.PhoenixG, shop.PhoenixSpellButtonInfo) = (group, label); break;
            case 10: (shop.FireRingG, shop.FireRingButtonInfo) = (group, label); break;
            case 11: (shop.GolemG, shop.GolemButtonInfo) = (group, label); break;
            case 12: (shop.FireDragonG, shop.FireDragonButtonInfo) = (group, label); break;
            // Takes any number without a case above, so a new spell needs its own case or it would
            // replace the ice ring's pair.
            default: (shop.IceRingG, shop.IceRingSpellButtonInfo) = (group, label); break;
        }
    }

    /// <summary>The counter with the ten spell stones on their cushions, in the sale items' colours.</summary>
    private static void Counter(SceneBuilder b)
    {
        var counter = b.Object("Counter").At(0, 0, 1.2f);
        b.SolidBox("Counter Body", new Vector3(0, 0.55f, 0), new Vector3(8f, 1.1f, 1.1f), ShopStage.Wood, counter);
        b.Box("Counter Top", new Vector3(0, 1.14f, 0), new Vector3(8.3f, 0.08f, 1.3f), ShopStage.DarkWood, counter);
        b.Box("Counter Trim", new Vector3(0, 1.08f, -0.66f), new Vector3(8.3f, 0.06f, 0.04f), ShopStage.Brass, counter);
        for (int i = 0; i < SpellColours.Length; i++)
        {
            // Steps of 0.8 from -3.6 bring the tenth stone to 3.6, which centres the row. The
            // cushion's top is at 1.26, and a stone of 0.28 centred at 1.4 rests right on it.
            var at = new Vector3(-3.6f + i * 0.8f, 1.2f, 0);
            b.Box("Cushion " + (i + 1), at + new Vector3(0, 0.03f, 0), new Vector3(0.5f, 0.06f, 0.5f), ShopStage.Velvet, counter);
            // The glow is half the stone's own colour.
            ShopStage.Glow(b.Sphere("Spell Stone " + (i + 1), at + new Vector3(0, 0.2f, 0), 0.28f, SpellColours[i], counter), SpellColours[i].Times(0.5f));
        }
        b.Object("Counter Light").At(0, 3.2f, 0.2f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.88f, 0.7f);
            l.Intensity = 1.6f;
            l.Range = 7f;
        });
    }

    /// <summary>Shelves along the back wall, full of rolled scrolls and a few books.</summary>
    private static void Shelves(SceneBuilder b)
    {
        // The back wall is at z = 4.5 in this room 9 deep, and the frames reach from 3.95 to 4.45,
        // just short of it.
        var shelves = b.Object("Scroll Shelves").At(0, 0, 4.1f);
        // Seeded, so the scrolls get the same shades on each build; there is one draw per scroll,
        // in loop order.
        var rnd = new Random(17);
        for (int s = 0; s < 3; s++)
        {
            float x = -3.6f + s * 3.6f;
            b.Box("Shelf Frame " + (s + 1), new Vector3(x, 2f, 0.1f), new Vector3(3.2f, 4f, 0.5f), ShopStage.DarkWood, shelves);
            for (int level = 0; level < 4; level++)
            {
                // Boards at about 0.5, 1.5, 2.5 and 3.5 fit the frame, which is 4 high.
                float y = 0.5f + level;
                b.Box("Shelf " + (s + 1) + "." + (level + 1), new Vector3(x, y - 0.05f, -0.2f), new Vector3(3f, 0.06f, 0.45f), ShopStage.Wood, shelves);
                for (int k = 0; k < 7; k++)
                {
                    // The factor runs from 0.75 to 1.05, so neighbouring scrolls differ slightly
                    // in brightness.
                    var tint = new Color(0.9f, 0.82f, 0.62f).Times(0.75f + (float)rnd.NextDouble() * 0.3f);
                    // Seven scrolls, 0.4 apart, spread from 1.2 left to 1.2 right of the frame's
                    // middle, tipped so that their round ends face the room.
                    b.Primitive("Scroll " + (s + 1) + "." + (level + 1) + "." + (k + 1), PrimitiveShape.Cylinder,
                        new Vector3(x - 1.2f + k * 0.4f, y + 0.12f, -0.22f), new Vector3(0.16f, 0.38f, 0.16f), tint, shelves).Turned(90, 0, 0);
                }
            }
        }
    }
}
