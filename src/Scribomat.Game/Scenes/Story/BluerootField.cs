/*
 * Lays out the blueroots, one for each name in QuestKeys.Blueroots, in front of the arrival point.
 * Each root is a trigger box with its own dig button and DigUpThePermaroot component, while a
 * single bar and slider serve them together. The roots hang under one parent object, which goes to
 * puffRootQuest as its handle on the whole field.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Puff;

namespace Scribomat.Game.Scenes.Story;

/// <summary>Six blueroots glowing in the snow of the land of frost, each with its dig button, and the one dig bar.</summary>
public static class BluerootField
{
    public const string SetName = "BluerootSet";
    public const string BarName = "CanvasBar";
    public const string DigLabel = "Dig up the blueroot";

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var set = b.Object(SetName);
        var bar = b.ScreenCanvas(BarName, 30);
        var back = b.Panel("Bar", bar, new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420, 28), new Color(0.05f, 0.05f, 0.1f, 0.85f));
        // The fill is held at its left edge and is as large as the bar, so the slider can show
        // progress from left to right.
        var fill = b.Panel("Fill", back, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(420, 28), new Color(0.35f, 0.6f, 1f));
        var slider = back.AddComponent<UiSlider>();
        slider.FillRect = fill.GetComponent<RectTransform>();
        // Hidden until a dig needs it; the digging components below keep the reference.
        bar.SetActive(false);

        var start = c.Layout.Start;
        var turn = Rotations.FromEuler(0, c.Layout.StartHeading, 0);
        for (int i = 0; i < QuestKeys.Blueroots.Count; i++)
        {
            // A fan of roots ahead of the arrival, the nearest a few steps away.
            var at = start + Vector3.Transform(new Vector3(-10f + i * 4f, 0, 8f + (i % 2) * 5f), turn);
            // With six roots the sideways offsets run -10, -6, -2, 2, 6, 10 and the distances
            // ahead alternate 8 and 13, so the third, at (-2, 8), is nearest. The box is 2.4 high
            // and raised 1.2, which puts its bottom at the root's ground point; leaves and stalk
            // therefore use negative heights.
            var spot = b.TriggerBox(QuestKeys.Blueroots[i], at + new Vector3(0, 1.2f, 0), new Vector3(3f, 2.4f, 3f), set);
            b.Primitive("Leaves", PrimitiveShape.Sphere, new Vector3(0, -1.0f, 0), new Vector3(0.7f, 0.35f, 0.7f), new Color(0.2f, 0.45f, 0.9f), spot)
                .GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.1f, 0.2f, 0.45f);
            b.Primitive("Stalk", PrimitiveShape.Cylinder, new Vector3(0, -0.85f, 0), new Vector3(0.06f, 0.3f, 0.06f), new Color(0.3f, 0.5f, 0.95f), spot);
            var button = b.ActionButton(c.Rig.ActionPanel, DigLabel, spot, nameof(DigUpThePermaroot.NoukiJuuri));
            var dig = spot.AddComponent<DigUpThePermaroot>();
            // The same key names the trigger box and the dig component, so a root is known by one
            // name in both.
            dig.JuurenNimi = QuestKeys.Blueroots[i];
            dig.CanvasBar = bar;
            dig.mainSlider = slider;
            dig.ActionPanel = c.Rig.ActionPanel;
            dig.PickUpPermarootButton = button;
        }
        b.Object(nameof(puffRootQuest)).With<puffRootQuest>(q => q.BluerootSet = set);
    }
}
