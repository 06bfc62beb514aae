/*
 * Builds the composer's canvas and returns its root, which carries the puhekuplaAI component that
 * handles the clicks. The phrase buttons reach it through closures, while the three buttons along
 * the bottom name a handler on root. Both panels fill the same area, so only the quick one starts
 * active. The component gets its references to the panels and the field just before the return.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Online;

/// <summary>The speech-bubble composer's template: a panel of eight quick phrases and a panel for a line of free text.</summary>
public static class ComposerTemplate
{
    private static readonly Color Ink = new(1f, 0.95f, 0.84f);

    public static SceneObject Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.ScreenCanvas(puhekuplaAI.TemplateName, 50);
        var box = b.Panel("Bubble", root, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(700, 330),
            new Color(0.1f, 0.07f, 0.13f, 0.96f));
        var title = b.Label("Title", box, "Speech bubble", 22, TextAnchor.UpperCenter, new Color(0.95f, 0.66f, 0.23f));
        title.GetComponent<RectTransform>()!.Stretch(10, 280, 10, 10);

        var quick = b.Rect("QuickPanel", box, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(660, 200));
        // Two columns fit, as 2 x 320 + 12 = 652 of the 660 width. Eight phrases then make four
        // rows, 4 x 44 + 3 x 6 = 194 of the 200 height, so a fifth row would outgrow the panel.
        quick.With<GridLayout>(g =>
        {
            g.CellSize = new Vector2(320, 44);
            g.Spacing = new Vector2(12, 6);
            g.ChildAlignment = TextAnchor.MiddleCenter;
        });
        // Added before the loop because the closures below capture it, and Row points its handler
        // names at the object that holds it.
        var composer = root.AddComponent<puhekuplaAI>();
        foreach (var phrase in puhekuplaAI.QuickPhrases)
        {
            var button = b.Button("PikaNappi " + phrase, quick, phrase, null, null, new Vector2(320, 44));
            // Each pass of the loop has its own phrase variable, so a button keeps its own text.
            button.GetComponent<UiButton>()!.Clicked += () => composer.PikaNappi(phrase);
        }

        var free = b.Rect("FreePanel", box, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(660, 200));
        var field = b.InputField("InputFieldTeksti", free, "Write your bubble here...", PlayerText.LineLength, 20);
        field.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(640, 60));
        b.Label("Hint", free, "Enter sends, Escape closes.", 16, TextAnchor.LowerCenter, Ink);
        free.Inactive();

        void Row(string name, string label, string handler, float x)
        {
            var button = b.Button(name, box, label, root, handler, new Vector2(200, 48));
            button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(x, 14), new Vector2(200, 48));
        }
        // Steps of 215 with a width of 200 leave gaps of 15 between the buttons.
        Row("Quick", "Quick phrases", nameof(puhekuplaAI.Quick), -215);
        Row("YesSend", "Write / Send", nameof(puhekuplaAI.YesSend), 0);
        Row("No", "Close", nameof(puhekuplaAI.No), 215);

        composer.InputFieldTeksti = field.SceneObject;
        composer.QuickPanel = quick;
        composer.FreePanel = free;
        return root;
    }
}
