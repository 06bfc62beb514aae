/*
 * Builds the spell book panel as a tree of retained UI objects under one canvas. DemoCanvasActions
 * sits on the canvas object and is made first, because the toggle and the shuffle button are wired
 * to that instance. It finds the charging star by the name "Charge" and the list by its type, so
 * renaming the star here stops its animation. Children are laid out by Place from the panel's top
 * left corner.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>The demo room's retained panel: a title, a toggle for the sparkles, a scrolling list of spells and a button.</summary>
public static class DemoCanvas
{
    /// <summary>
    /// Anchors count y upwards, so the top left is (0, 1); Place negates y to let callers measure
    /// downwards.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);

    public static void Build(SceneBuilder b)
    {
        var canvas = b.Object("Demo Canvas").With<Canvas>();
        var actions = canvas.With<DemoCanvasActions>().GetComponent<DemoCanvasActions>()!;
        // Hangs 20 in from the canvas's top right corner. Children 276 wide at x 12 leave an equal
        // margin of 12 on both sides of the 300.
        var panel = b.Object("Panel", canvas)
            .With<RectTransform>(r => r.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-20, -20), new Vector2(300, 336)))
            .With<UiImage>(i => i.Color = new Color(0.1f, 0.08f, 0.16f, 0.82f));

        Text(b, panel, "Title", "<b>Spell book</b> <size=12><color=#b0b0c0>(retained canvas)</color></size>", new Vector2(12, 10), new Vector2(276, 28), 18);

        b.Object("Charge", panel).With<RectTransform>(r => Place(r, new Vector2(250, 40), new Vector2(36, 36))).With<UiImage>(i =>
        {
            i.Sprite = "demo-star";
            i.FillMethod = ImageFillMethod.Radial360;
            i.FillAmount = 0.6f;
            i.RaycastTarget = false;
        });
        var toggle = b.Object("Sparkles Toggle", panel).With<RectTransform>(r => Place(r, new Vector2(14, 46), new Vector2(22, 22)))
            .With<UiImage>(i => i.Color = new Color(0.85f, 0.85f, 0.9f));
        var check = b.Object("Check", toggle).With<RectTransform>(r => r.Stretch(4, 4, 4, 4)).With<UiImage>(i =>
        {
            i.Color = new Color(0.55f, 0.3f, 0.95f);
            // The check lies over the toggle's box, so it must let clicks through to the box
            // beneath.
            i.RaycastTarget = false;
        });
        toggle.With<UiToggle>(t =>
        {
            t.Checkmark = check.GetComponent<UiImage>();
            // Set without notice and before the handler is attached, so building the panel does
            // not call SetSparkles.
            t.SetIsOnWithoutNotify(true);
            t.ValueChanged += actions.SetSparkles;
        });
        Text(b, panel, "Sparkles Label", "Sparkles", new Vector2(44, 47), new Vector2(200, 22), 15);

        var view = b.Object("Spell List", panel).With<RectTransform>(r => Place(r, new Vector2(12, 80), new Vector2(276, 190)))
            .With<UiImage>(i => i.Color = new Color(0, 0, 0, 0.35f));
        var content = b.Object("Content", view).With<RectTransform>();
        // Only a template for the list's rows: it is switched off and kept outside the scrolling
        // content, so it does not show as a row itself.
        var row = b.Object("Spell Row", panel).With<RectTransform>().With<UiText>(t =>
        {
            t.FontSize = 15;
            t.Alignment = TextAnchor.MiddleLeft;
            t.WordWrap = false;
        }).Inactive();
        view.With<ScrollView>(s => s.Content = content.GetComponent<RectTransform>());
        view.With<RecyclingList>(l =>
        {
            // Fourteen rows of 28 make 392 units in a view 190 high, so just under seven fit at
            // once. Shuffle expects this source type and does nothing with another.
            l.Source = new DemoSpellList();
            l.CellTemplate = row;
        });

        var button = b.Object("Shuffle Button", panel).With<RectTransform>(r => Place(r, new Vector2(12, 284), new Vector2(276, 38)))
            .With<UiImage>(i => i.Color = new Color(0.3f, 0.26f, 0.42f));
        button.With<UiButton>(btn => btn.AddHandler(actions, nameof(DemoCanvasActions.Shuffle)));
        // The zero position and size do not last: Stretch on the next line makes the label fill
        // the button.
        var label = Text(b, button, "Shuffle Label", "Shuffle the spells", Vector2.Zero, Vector2.Zero, 16);
        label.GetComponent<RectTransform>()!.Stretch();
        label.GetComponent<UiText>()!.Alignment = TextAnchor.MiddleCenter;
    }

    /// <summary>Places a child by its top left corner in the parent, y downwards.</summary>
    private static void Place(RectTransform r, Vector2 topLeft, Vector2 size) => r.Place(TopLeft, TopLeft, new Vector2(topLeft.X, -topLeft.Y), size);

    private static SceneObject Text(SceneBuilder b, SceneObject parent, string name, string text, Vector2 topLeft, Vector2 size, int fontSize) =>
        b.Object(name, parent).With<RectTransform>(r => Place(r, topLeft, size)).With<UiText>(t =>
        {
            t.Text = text;
            t.FontSize = fontSize;
        });
}
