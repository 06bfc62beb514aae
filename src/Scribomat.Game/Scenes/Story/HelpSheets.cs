using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Menus;

namespace Scribomat.Game.Scenes.Story;

/// <summary>The first-time helps' sheet: parchment over the scene with a gold heading, the help and a button that marks it understood.</summary>
public static class HelpSheets
{
    public const string GotIt = "GOT IT";

    /// <summary>A hidden help sheet; its button calls <paramref name="handler"/> on <paramref name="target"/>.</summary>
    public static SceneObject Build(SceneBuilder b, string name, string heading, string help, SceneObject target, string handler, string button = GotIt)
    {
        ArgumentNullException.ThrowIfNull(b);
        var canvas = b.ScreenCanvas(name + "Canvas", 30);
        var sheet = b.Panel(name, canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(680, 400), Engine.Rendering.Color.White);
        sheet.GetComponent<UiImage>()!.Sprite = MenuLook.Parchment;
        sheet.AddComponent<HelpSheet>();
        var title = b.Label(name + "Heading", sheet, heading, 32, TextAnchor.UpperCenter, MenuLook.Ink);
        title.Bold = true;
        title.GetComponent<RectTransform>()!.Stretch(30, 330, 30, 24);
        var text = b.Label(name + "Text", sheet, help, 23, TextAnchor.UpperLeft, MenuLook.Ink);
        text.GetComponent<RectTransform>()!.Stretch(40, 80, 40, 80);
        text.WordWrap = true;
        var ok = b.Button(name + "Button", sheet, button, target, handler, new Vector2(190, 50));
        ok.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(190, 50));
        sheet.SetActive(false);
        return sheet;
    }
}
