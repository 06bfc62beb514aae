/*
 * Builds the vault where coins drop from a fountain, and the components that run the store in it.
 * Build makes the room, calls Fountain for the basin, its colliders and the scattered coins, then
 * bakes the braziers. After that it puts the store, frame and advert components together on one
 * object, and MoneyMACHINE on its own at Spout. The basin constants and Spout tie the drawn
 * fountain to the places where coins fall and land.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Economy;
using Scribomat.Game.Economy.Display;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>
/// The coin store: a fountain of gold in a vault where the player's whole balance pours out coin by coin onto the
/// heap in its basin, the store's frame with the way back, and the advert panel for more coins.
/// </summary>
public sealed class CoinStoreScene : SceneDefinition
{
    public const string SceneName = "shop";

    /// <summary>Where the coins fall from: the fountain's spout.</summary>
    public static readonly Vector3 Spout = new(0, 4.2f, 0.6f);

    /// <summary>
    /// Shared by the slab, its collider, the ring of rim stones and the limit for loose coins, so
    /// the basin resizes as one. Primitives are scaled by diameter, hence the doubling below.
    /// </summary>
    private const float BasinRadius = 3.4f;
    /// <summary>
    /// Height of the slab's upper face: the slab is this thick and centred at half of it, so it
    /// reaches from 0 to 0.3.
    /// </summary>
    private const float BasinFloor = 0.3f;

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ShopStage.Services(b);
        ShopStage.Room(b, 14f, 10f, 7f, new Color(0.38f, 0.33f, 0.3f), ShopStage.DarkStone);
        ShopStage.View(b, new Vector3(0, 4.6f, -7.2f), new Vector3(0, 1.4f, 0.8f), 58f);
        Fountain(b);
        // Counted after Fountain, so only the braziers go to Bake and the fountain's objects stay
        // as they are.
        int first = b.World.Objects.Count;
        var kit = ShopStage.Kit(b, Game.Castle.Data.Palettes.CastleHall, 71);
        foreach (float x in new[] { -4.6f, 4.6f }) kit.Brazier(new Vector3(x, 0, 1.2f), reach: 8f);
        ShopStage.Bake(b, kit, first);

        var store = b.Object("Kauppa");
        store.AddComponent<Kauppa>();
        store.With<shop>(s =>
        {
            s.kuvio = Menus.MenuLook.CornerLeft;
            s.kuvio2 = Menus.MenuLook.CornerRight;
            s.skin2 = Menus.MenuLook.FrameSkin();
        });
        // Placed at the same point from which the brass spout is drawn, so moving Spout moves
        // both.
        b.Object("MoneyMACHINE").At(Spout).AddComponent<MoneyMACHINE>();
        store.With<VidmoAdsDemo>(d => d.QVRSkin = PanelSkin());

        var canvas = b.Canvas("canvasFreeCoins", 5);
        var banner = b.Panel("Free Coins Banner", canvas, new Vector2(0.3f, 0.88f), new Vector2(0.7f, 0.98f), ShopUi.PanelColor);
        b.Text("Free Coins", banner, Vector2.Zero, Vector2.One, "Free coins! Watch a video for <color=#ffc240>+400</color>", 26, TextAnchor.MiddleCenter,
            ShopStage.Gold);
        // Gets the whole canvas and not just the banner panel, so it has to come after the canvas
        // is built.
        store.With<VidmoAdsFreeCoins>(f => f.canvasFreeCoins = canvas);
    }

    /// <summary>The fountain: a round stone basin with a heap of coins, a column and its brass spout.</summary>
    private static void Fountain(SceneBuilder b)
    {
        var fountain = b.Object("Coin Fountain");
        b.Primitive("Basin", PrimitiveShape.Cylinder, new Vector3(0, BasinFloor / 2, 0), new Vector3(BasinRadius * 2, BasinFloor, BasinRadius * 2),
            ShopStage.DarkStone, fountain);
        // A square box 6.8 wide under the round slab, with its top at the same 0.3 height, so
        // coins come to rest level with the drawn floor.
        b.Object("Basin Floor", fountain).At(0, BasinFloor / 2, 0).With<BoxCollider>(c => c.Size = new Vector3(BasinRadius * 2, BasinFloor, BasinRadius * 2));
        const int stones = 16;
        for (int i = 0; i < stones; i++)
        {
            // Sixteen stones give steps of 22.5 degrees. At i = 4 the angle is 90, which puts the
            // stone at x = 3.4, z = 0, and the same turn below points its thin side outwards. Each
            // has about 1.34 of the circle to cover and is 1.4 long, so neighbours overlap without
            // gaps.
            float a = i * MathF.PI * 2f / stones;
            var at = new Vector3(MathF.Sin(a) * BasinRadius, 0.45f, MathF.Cos(a) * BasinRadius);
            b.SolidBox("Rim " + (i + 1), at, new Vector3(1.4f, 0.9f, 0.35f), ShopStage.Stone, fountain).Turned(0, a * 180f / MathF.PI, 0);
        }
        b.Primitive("Column", PrimitiveShape.Cylinder, new Vector3(0, 2.2f, 1.6f), new Vector3(0.6f, 4.4f, 0.6f), ShopStage.Stone, fountain)
            .AddComponent<CapsuleCollider>();
        b.Box("Spout Arm", new Vector3(0, 4.3f, 1.1f), new Vector3(0.25f, 0.25f, 1.1f), ShopStage.Brass, fountain);
        // Centred 0.2 above Spout and 0.3 tall, so its mouth ends at 4.25, just over the point
        // where the coins start.
        b.Primitive("Spout", PrimitiveShape.Cylinder, Spout + new Vector3(0, 0.2f, 0), new Vector3(0.5f, 0.3f, 0.5f), ShopStage.Brass, fountain);
        ShopStage.Glow(b.Sphere("Spout Gem", new Vector3(0, 4.9f, 1.6f), 0.4f, new Color(1f, 0.85f, 0.3f), fountain), new Color(0.6f, 0.45f, 0.1f));

        var heapGold = new Color(0.78f, 0.56f, 0.16f);
        b.Primitive("Coin Heap", PrimitiveShape.Sphere, new Vector3(0, BasinFloor, 0), new Vector3(4.2f, 1.2f, 3.4f), heapGold, fountain);
        b.Primitive("Coin Heap Top", PrimitiveShape.Sphere, new Vector3(0.3f, BasinFloor + 0.45f, -0.2f), new Vector3(2.2f, 0.7f, 1.8f), heapGold.Times(1.1f), fountain);
        // A flat box from 0.3 to 0.7 in height, standing on the basin floor inside the rounded
        // heap.
        b.Object("Heap Top", fountain).At(0, BasinFloor + 0.2f, 0).With<BoxCollider>(c => c.Size = new Vector3(3f, 0.4f, 2.4f));
        // The fixed seed gives the same scatter on each build. A kept coin takes four draws and a
        // skipped one two, so changing the limit or the order of draws moves the coins after it.
        var rnd = new Random(5);
        for (int i = 0; i < 40; i++)
        {
            var at = new Vector3((float)(rnd.NextDouble() - 0.5) * 5f, BasinFloor + 0.03f, (float)(rnd.NextDouble() - 0.5) * 4.4f);
            // Positions come from a rectangle reaching 2.5 by 2.2 from the centre, whose corners
            // lie too near the rim. The limit is a radius of 2.9: a corner gives 6.25 + 4.84 =
            // 11.09, above 8.41, and is dropped. Fewer than 40 coins may lie there, with gaps in
            // their numbers.
            if (at.X * at.X + at.Z * at.Z > (BasinRadius - 0.5f) * (BasinRadius - 0.5f)) continue;
            b.Primitive("Loose Coin " + (i + 1), PrimitiveShape.Cylinder, at, CoinTemplates.CoinSize, CoinTemplates.Gold, fountain)
                .Turned((float)rnd.NextDouble() * 20f, (float)rnd.NextDouble() * 180f, 0);
        }
        b.Object("Fountain Light").At(0, 5.5f, -1.5f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.85f, 0.55f);
            l.Intensity = 1.8f;
            l.Range = 10f;
        });
    }

    /// <summary>
    /// Rich text and word wrap are on for labels and buttons alike, so tagged or long advert texts
    /// fit the panel.
    /// </summary>
    private static GuiSkin PanelSkin()
    {
        var skin = new GuiSkin();
        skin.Label = new GuiStyle { Alignment = TextAnchor.MiddleCenter, RichText = true, WordWrap = true, Bold = true, TextColor = new Color(1f, 0.93f, 0.78f) };
        skin.Button = new GuiStyle
        {
            Background = new Color(0.12f, 0.07f, 0.12f, 0.9f),
            TextColor = new Color(1f, 0.93f, 0.78f),
            Alignment = TextAnchor.MiddleCenter,
            RichText = true,
            WordWrap = true,
        };
        return skin;
    }
}
