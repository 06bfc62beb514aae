/*
 * Builds the vault in two halves: the room with its chest and props, then the aarreAD component
 * with the canvas it controls. ShopStage supplies the services, walls, camera and baking, and
 * Chest makes the centrepiece by hand. The component gets its doors, text, button and panels by
 * direct assignment, and the buttons call back into it by method name, so it is created before
 * them.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>The treasure vault: a torch-lit stone vault round an iron-bound chest, opened by a watched advert.</summary>
public sealed class AarreLockScene : SceneDefinition
{
    public const string SceneName = "AarreLock";

    public override string Name => SceneName;

    // The vault comes with the outdoor places it is found in.
    public override bool Downloadable => true;

    public override void Build(SceneBuilder b)
    {
        ShopStage.Services(b);
        var doors = b.Object("TheDoors").With<TheDoors>().GetComponent<TheDoors>()!;
        ShopStage.Room(b, 9f, 8f, 4.5f, new Color(0.3f, 0.27f, 0.26f), ShopStage.DarkStone);
        ShopStage.View(b, new Vector3(0, 2.4f, -3.6f), new Vector3(0, 0.8f, 1.2f), 55f);
        var settings = b.World.GetSystem<RenderSettings>();
        settings.AmbientLight = new Color(0.18f, 0.14f, 0.12f);
        Chest(b, new Vector3(0, 0, 1.2f));
        // Marks where the kit's props begin in the world's object list. The chest is made earlier
        // and so lies before this index, which Bake receives; props meant for baking belong
        // between here and that call.
        int first = b.World.Objects.Count;
        var kit = ShopStage.Kit(b, Game.Castle.Data.Palettes.Dungeon, 31);
        // Stepping by 2 gives just -1 and 1, so one torch hangs on either side at x -2.6 and 2.6,
        // turned towards the camera.
        for (int side = -1; side <= 1; side += 2) kit.Torch(new Vector3(side * 2.6f, 1.7f, 3.85f), 180f, reach: 7f);
        kit.Crate(new Vector3(-3.2f, 0, 2.6f), 0.9f, 20f);
        kit.Barrel(new Vector3(3.3f, 0, 2.8f));
        ShopStage.Bake(b, kit, first);

        var vault = b.Object("aarreAD").With<AudioSource>(a => a.Clip = AudioGenerator.Chime("treasure", 523f, 0.9f, 0.35f));
        var treasure = vault.AddComponent<aarreAD>();
        treasure.TheDoors = doors;
        var canvas = b.Canvas("Treasure Canvas", 10);
        var panel = b.Panel("Info", canvas, new Vector2(0.15f, 0.78f), new Vector2(0.85f, 0.96f), ShopUi.PanelColor);
        treasure.INFOTEXT = b.Text("INFOTEXT", panel, Vector2.Zero, Vector2.One, aarreAD.FirstLine, 26, TextAnchor.MiddleCenter);
        // Shares its rectangle with the wait panel below, so one should show at a time: the button
        // starts hidden and the panel visible.
        var (open, _) = b.Button("VidmoAdsOK", canvas, new Vector2(0.3f, 0.16f), new Vector2(0.7f, 0.27f), "Watch a video to open the chest", treasure,
            nameof(aarreAD.avaaVidmoAds), 26);
        treasure.VidmoAdsOK = open.Inactive();
        var wait = b.Panel("PleaseWait", canvas, new Vector2(0.3f, 0.16f), new Vector2(0.7f, 0.27f), ShopUi.PanelColor);
        b.Text("Please Wait", wait, Vector2.Zero, Vector2.One, "Please wait...", 26, TextAnchor.MiddleCenter);
        treasure.PleaseWait = wait;
        // An empty, inactive object under the canvas; it draws nothing itself and fills the
        // component's reference.
        treasure.SecondNetworkOK = b.Object("SecondNetworkOK", canvas).Inactive();
        b.Button("ExitButton", canvas, new Vector2(0.03f, 0.03f), new Vector2(0.2f, 0.12f), "Back", treasure, nameof(aarreAD.ExitButton), 28);
    }

    /// <summary>An oak chest with iron bands and a brass lock, its lid a little open on the gold inside.</summary>
    private static void Chest(SceneBuilder b, Vector3 at)
    {
        // Parts are placed relative to this object, so moving it moves the chest as a whole.
        var chest = b.Object("Treasure Chest").At(at);
        b.SolidBox("Chest Body", new Vector3(0, 0.4f, 0), new Vector3(1.6f, 0.8f, 1f), ShopStage.Wood, chest);
        // The gold spans 0.79 to 0.85 in height, so it shows just above the body's top at 0.8 and
        // leaves no gap.
        ShopStage.Glow(b.Box("Chest Gold", new Vector3(0, 0.82f, 0), new Vector3(1.45f, 0.06f, 0.85f), new Color(1f, 0.78f, 0.25f), chest), new Color(0.6f, 0.4f, 0.05f));
        b.Box("Chest Lid", new Vector3(0, 1f, 0.35f), new Vector3(1.65f, 0.2f, 1.05f), ShopStage.DarkWood, chest).Turned(-28, 0, 0);
        // The bands at x -0.55 and 0.55 stand slightly proud of the front face at z -0.5; flush
        // with it, the surfaces would flicker against each other.
        for (int i = -1; i <= 1; i += 2)
            b.Box("Chest Band " + (i < 0 ? "L" : "R"), new Vector3(i * 0.55f, 0.42f, -0.51f), new Vector3(0.12f, 0.84f, 0.03f), new Color(0.22f, 0.22f, 0.24f), chest);
        b.Box("Chest Lock", new Vector3(0, 0.62f, -0.53f), new Vector3(0.2f, 0.22f, 0.05f), ShopStage.Brass, chest);
        b.Object("Gold Glow", chest).At(0, 1.4f, -0.2f).With<Light>(l =>
        {
            // A point light with a range of 3 keeps the golden shine close to the chest.
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.8f, 0.35f);
            l.Intensity = 1.2f;
            l.Range = 3f;
        });
    }
}
