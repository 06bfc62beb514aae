/*
 * Builds the duel corner of the arena and leaves it hidden. Dress places a table, lamp, trigger
 * and screen canvas, wires the buttons by handler name to a DuelCanvas component, and hands that
 * component references to the pieces it governs. The corner button and the action-panel button
 * call the same handler, EnterDuel. The canvas, lamp and trigger are switched off last, while the
 * host object is left on and so can still be asked to show them.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The arena's duel corner: a lamp-lit table with "[F] Staff duels" and a corner button, up when the server says so.</summary>
public static class DuelCorner
{
    /// <summary>
    /// Taken from the type name, so renaming DuelCanvas renames the host object with it.
    /// </summary>
    public const string HostName = nameof(DuelCanvas);
    public const string ButtonLabel = "Staff duels";

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var spot = c.Plan.Spot(1, -c.Layout.Depth / 4, 1.4f);
        c.Plan.TryTake(spot.Position, 1.2f, solid: true, tall: false);
        var host = b.Object(HostName).AddComponent<DuelCanvas>();

        var lamp = b.Object("Poytalamppu").At(spot.Position);
        var kit = new PropKit(b, c.Dressing.Palette, 329);
        // The table is built at its world position and then hung under the lamp object, so
        // switching the lamp off hides the table too; keepWorld stops the new parent from moving
        // it.
        kit.Table(spot.Position, spot.Heading, 1.2f, 0.8f, 0.8f).Transform.SetParent(lamp.Transform, keepWorld: true);
        b.Primitive("Lamp Shade", PrimitiveShape.Cylinder, spot.Position + new Vector3(0, 1.05f, 0), new Vector3(0.3f, 0.25f, 0.3f), new Color(0.95f, 0.75f, 0.4f), lamp);
        b.Object("Lamp Light", lamp).At(new Vector3(0, 1.2f, 0)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.8f, 0.5f);
            l.Range = 6f;
            l.Intensity = 1.4f;
        });

        var canvas = b.ScreenCanvas("DuelCanvasKulmassa", 12);
        var corner = b.Button("LataaStaffboutButton", canvas, ButtonLabel, host.SceneObject, nameof(DuelCanvas.EnterDuel), new Vector2(220, 52));
        corner.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(16, -120), new Vector2(220, 52));
        var panel = b.Panel("LataaStaffbout", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620, 260), new Color(0.2f, 0.1f, 0.28f, 0.97f));
        b.Label("Text", panel, "Staffbout: staff duels against players everywhere, a game of its own. Open its page?", 24, TextAnchor.UpperCenter, new Color(1f, 0.93f, 0.78f)).WordWrap = true;
        Place(b.Button("Get Button", panel, "Get Staffbout", host.SceneObject, nameof(DuelCanvas.LataaStaffboutPeli), new Vector2(240, 56)), 140);
        Place(b.Button("Close Button", panel, "Close", host.SceneObject, nameof(DuelCanvas.SuljeEnterDuel), new Vector2(240, 56)), -140);
        // Hidden on its own as well as through the canvas, so that turning the canvas on brings up
        // the corner button without the question panel.
        panel.SetActive(false);

        // The box stands 1.2 from the spot towards the room, where a player would approach. It is
        // 2.4 high with its centre at 1.2, so it reaches from the spot's level up to 2.4.
        var trigger = b.TriggerBox("TriggerDuel", spot.Position + new Vector3(0, 1.2f, 0) + spot.Inward * 1.2f, new Vector3(2.6f, 2.4f, 2.6f));
        var action = b.ActionButton(c.Rig.ActionPanel, ButtonLabel, host.SceneObject, nameof(DuelCanvas.EnterDuel));
        trigger.With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = action;
        });

        host.DuelCanvasKulmassa = canvas;
        host.Poytalamppu = lamp;
        host.TriggerDuel = trigger;
        host.LataaStaffbout = panel;
        host.LataaStaffboutButton = corner;
        canvas.SetActive(false);
        lamp.SetActive(false);
        trigger.SetActive(false);
    }

    /// <summary>
    /// Anchors a button to the bottom middle of its panel. At x = 140 and -140, two buttons 240
    /// wide leave a gap of 40 between them.
    /// </summary>
    private static void Place(SceneObject button, float x) =>
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(x, 24), new Vector2(240, 56));
}
