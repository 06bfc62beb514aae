/*
 * Builds a bench for starting rarely reached components by hand. Some helpers are placed at once,
 * while each loader or warning is prepared as an inactive object and passed to the local function
 * Tool, which adds a toggle and a button for it in the left column. The two writing game buttons
 * stand below that column and call a playTheGameButton that is active from the start. The column's
 * position is carried in y, so the order of the Tool calls is the order on screen.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Maintenance;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>
/// The developers' scene, opened only with <c>--scene DevTools</c>: wiping the store, the scene list, the ban reset,
/// the name log, the storage warning, and the loaders no road of the game leads to, each started by its own button.
/// </summary>
public sealed class DevToolsScene : SceneDefinition
{
    public const string SceneName = "DevTools";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.EnsureTelemetry();
        var camera = b.MenuCamera(new Color(0.08f, 0.1f, 0.12f));
        b.Text("Title", "Developer tools", new Rect(0, 0.02f, 1, 0.08f), 0.05f, SceneHelpers.Gold).Bold = true;
        b.Object("DelAll").AddComponent<DelAll>();
        // The names are copied into a sorted array during Build. Ordinal order puts capitals
        // before small letters, so "Menu" comes before "eiNettia".
        b.Object("KaikkiScenet").With<KaikkiScenet>(k => k.scenes = b.World.Scenes.Catalogue.Names.Order(StringComparer.Ordinal).ToArray());
        b.Object("BannattuVaiEi").AddComponent<bannattuVaiEi>();
        b.Object("PelaajanNimiJava").AddComponent<PelaajanNimiJava>();

        float y = 0.14f;
        // Tool does not hide the object it is given, so callers pass it already inactive. Each
        // call moves y down by 0.08, which leaves a gap of 0.01 between buttons 0.07 high.
        void Tool(string label, SceneObject tool)
        {
            var toggle = b.Object(label + " Toggle").With<DevToolsToggle>(t => t.tool = tool);
            b.Button(label + " Button", label, new Rect(0.02f, y, 0.28f, 0.07f), toggle, nameof(DevToolsToggle.Nayta)).FontFraction = 0.028f;
            y += 0.08f;
        }

        Tool("Storage warning", b.Object("LastNinja").With<LastNinja>().Inactive());

        // The parent is made inactive before its children and loader are added, so the whole group
        // stays out of the scene until its toggle is used.
        var percent = b.Object("LatariToiminto").Inactive();
        var label = b.Text("Percent", "", new Rect(0.35f, 0.75f, 0.3f, 0.06f), 0.035f, SceneHelpers.Parchment, percent);
        var canvas = b.Object("LatariCANVAS", percent);
        var loaderView = b.Object("NaytaLatari", percent);
        var black = b.Object("BlackCamera", percent).With<ScreenCover>();
        var loader = percent.AddComponent<latariToiminto>();
        loader.levelToLoad = TheScribomatRoom.SceneName;
        loader.label = label;
        loader.LatariCANVAS = canvas;
        loader.naytaLatari = loaderView;
        loader.BlackCamera = black;
        // The button is a child of the object it calls, so it appears and disappears with the
        // loader. The loader also keeps a reference to it.
        loader.pelaaNappi = b.Button("PelaaNappi", "Play (percent loader)", new Rect(0.35f, 0.84f, 0.3f, 0.08f), percent, nameof(latariToiminto.AloitaPeli), percent).SceneObject;
        Tool("Percent loader", percent);

        var atOnce = b.Object("LatariToimintoHeti").Inactive();
        var atOnceCanvas = b.Object("Canvas", atOnce);
        var atOnceLabel = b.Text("Percent", "", new Rect(0.35f, 0.75f, 0.3f, 0.06f), 0.035f, SceneHelpers.Parchment, atOnceCanvas);
        atOnce.With<latariToimintoHeti>(l =>
        {
            l.levelToLoad = TheScribomatRoom.SceneName;
            l.Canvas = atOnceCanvas;
            l.label = atOnceLabel;
        });
        Tool("Load the room at once", atOnce);

        Tool("Start menu after 1.4 s", b.Object("OdotaHetkiJaLataa").With<odotaHetkiJaLataa>(o => o.aloitaTasta = LataaTiedotScene.SceneName).Inactive());
        Tool("Downloadable loader after 2 s", b.Object("LataaAddressableTasta").With<LataaAddressableTasta>().Inactive());

        // Both writing game buttons are children of this canvas, so playTheGameButton can reach
        // them together through its Canvas field.
        var playCanvas = b.Object("PlayCanvas");
        var playBlack = b.Object("PlayBlackCamera").With<ScreenCover>().Inactive();
        var play = b.Object("PlayTheGame").With<playTheGameButton>(p =>
        {
            p.Camera = camera;
            p.BlackCamera = playBlack;
            p.Canvas = playCanvas;
        });
        // After five Tool calls y is 0.14 + 5 * 0.08 = 0.54, so this button follows the column and
        // the Spanish one stands at 0.62. Another Tool call above moves both down.
        b.Button("StartGame", "Writing game", new Rect(0.02f, y, 0.28f, 0.07f), play, nameof(playTheGameButton.startGame), playCanvas).FontFraction = 0.028f;
        b.Button("StartGameSpanish", "Spanish writing game", new Rect(0.02f, y + 0.08f, 0.28f, 0.07f), play, nameof(playTheGameButton.startGameSpanish), playCanvas)
            .FontFraction = 0.028f;
    }
}
