/*
 * Lays out the settings screen and wires up its two components. Build starts from the shared menu
 * screen, gives settings its title object, corners and skins, then assembles a slider from a
 * track, a fill and a handle. The finished slider goes to settingsAsetukset.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>The settings screen: menu language, review, credits and quit, and the look sensitivity under them.</summary>
public sealed class SettingsScene : SceneDefinition
{
    public const string SceneName = "settings";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        var title = b.MenuScreen("Settings", 0.1f);

        var screen = b.Object("Settings").AddComponent<settings>();
        screen.settingsOtsikko = title;
        screen.kuvio = MenuLook.CornerLeft;
        screen.kuvio2 = MenuLook.CornerRight;
        screen.skin1 = MenuLook.TitleSkin();
        screen.skin2 = MenuLook.FrameSkin();

        // The look sensitivity: a label and a slider in the column under Quit.
        b.Text("SensitivityLabel", "Look sensitivity", new Rect(0.125f, 0.715f, 0.59f, 0.05f), 0.034f, SceneHelpers.Parchment).Alignment = TextAnchor.MiddleLeft;
        var canvas = b.ScreenCanvas("CanvasSettings", 10);
        var track = b.Panel("MainSlider", canvas, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Color(0.2f, 0.15f, 0.1f, 0.9f));
        var rect = track.GetComponent<RectTransform>()!;
        // Anchors count up from the bottom and the label's Rect counts down from the top: 0.235
        // here is 0.765 there, just where the label ends (0.715 + 0.05). Both start at 0.125 from
        // the left.
        rect.AnchorMin = new Vector2(0.125f, 0.2f);
        rect.AnchorMax = new Vector2(0.713f, 0.235f);
        var fill = b.Panel("Fill", track, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, SceneHelpers.Gold.Times(0.85f));
        fill.GetComponent<RectTransform>()!.Stretch();
        // The fill and the handle let pointer hits through, so a press on them lands on the track,
        // the object that carries UiSlider.
        fill.GetComponent<UiImage>()!.RaycastTarget = false;
        var handle = b.Panel("Handle", track, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, SceneHelpers.Parchment);
        handle.GetComponent<RectTransform>()!.AnchorMax = new Vector2(0, 1);
        handle.GetComponent<RectTransform>()!.SizeDelta = new Vector2(22, 14);
        handle.GetComponent<UiImage>()!.RaycastTarget = false;
        var slider = track.AddComponent<UiSlider>();
        // Both limits are read from settingsAsetukset, so the range is changed there and not here.
        slider.MinValue = settingsAsetukset.Min;
        slider.MaxValue = settingsAsetukset.Max;
        slider.FillRect = fill.GetComponent<RectTransform>();
        slider.HandleRect = handle.GetComponent<RectTransform>();
        b.Object("SettingsAsetukset").With<settingsAsetukset>(s => s.mainSlider = slider);
    }
}
