using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Scenes.Shops;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The one look of a hazard's game-over screen: a dark red panel with its words and its ways on.</summary>
public static class GameOverPanel
{
    /// <summary>A hidden screen canvas with the text and one button per way on, each bound to a handler of the target.</summary>
    public static SceneObject Build(SceneBuilder b, string name, string text, Component target, params (string Label, string Handler)[] ways)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(ways);
        var screen = WritingUi.Canvas(b, name, 45);
        var panel = ShopUi.Panel(b, "Game Over Panel", screen, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), new Color(0.2f, 0.04f, 0.04f, 0.94f));
        b.Text("Game Over Text", panel, new Vector2(0.05f, 0.55f), new Vector2(0.95f, 0.95f), text, 30, TextAnchor.MiddleCenter, WritingUi.Gold);
        float width = 0.84f / ways.Length;
        for (int i = 0; i < ways.Length; i++)
        {
            float left = 0.08f + i * width;
            b.Button(ways[i].Label, panel, new Vector2(left + 0.02f, 0.1f), new Vector2(left + width - 0.02f, 0.4f), ways[i].Label, target, ways[i].Handler);
        }
        screen.SetActive(false);
        return screen;
    }
}
