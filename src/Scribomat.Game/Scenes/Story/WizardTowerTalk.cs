/*
 * Furnishes the tower room round a desk placed from the entrance door, seats the wizard behind it
 * and sets up his talk. Dress measures everything in the desk's own frame through Near, then picks
 * one of two talks: the fixed panels of WizardTowerPanels, or a script run by the objects Manager
 * makes. Both share the player's controls and the two spider nests, which are built before the
 * choice. The script's name comes from the quest step in the device store, read once while the
 * scene is built.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Story.Dialogue;
using Scribomat.Game.Story.Talk;
using Scribomat.Game.Story.Tower;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The wizard in his tower, sitting at a desk of books in front of whoever comes up the stairs, and his talk: the
/// script for where the quest stands ("WizardTower0" to "WizardTower3" by the wizard-talk key) in panels along the
/// bottom of the screen.
/// </summary>
public static class WizardTowerTalk
{
    public const string ManagerName = "DialogueManager";
    public const string WizardName = "VelhoTornissa";
    public const string ScriptPrefix = "WizardTower";
    public const string BackDoor = "TakasTorniin";
    public const string TextPanelName = "TextPanel";
    public const string OptionPanelName = "OptionPanel";
    public const string NextName = "NextButton";
    public const string NextCaption = "Next";

    /// <summary>The script for the quest's step: the first meeting, the book still missing, the book found, the spells shown.</summary>
    public static string ScriptFor(int wizardTalk) => ScriptPrefix + wizardTalk.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // Takes the first door whose exit method is TakasTorniin, or the layout's first door if
        // none has it. The layout must have at least one door, or the fallback index throws.
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == BackDoor) ?? c.Layout.Doors[0];
        // Its static parts must be merged with the room's, so it works with the room's kit.
        var kit = c.Kit?.Fork(24) ?? new PropKit(b, Palettes.Library, 24);
        var deskAt = door.Inside(8.8f);
        // The heading runs from the desk along the door's outward direction, so the desk and the
        // wizard face whoever comes in.
        float facing = FacingTurn.Heading(deskAt, deskAt + door.Outward);
        var turn = Rotations.FromEuler(0, facing, 0);
        // Turns a position in the desk's frame into one in the room: positive z is towards the
        // door, negative z behind the desk, and y is height above the desk's base. The chair at z
        // = -0.95 is thus on the far side from the visitor.
        Vector3 Near(Vector3 local) => deskAt + Vector3.Transform(local, turn);
        c.Plan.Take(deskAt, 2f);

        kit.Table(deskAt, facing, 2.4f, 1.1f, 0.85f);
        // The piles start at 0.85, the height given to the table, so they rest on its top.
        Books(kit, Near(new Vector3(-0.8f, 0.85f, 0.1f)), facing, 5);
        Books(kit, Near(new Vector3(0.75f, 0.85f, -0.2f)), facing + 90, 3);
        var open = kit.Root("Open Book", Near(new Vector3(0.05f, 0.86f, 0.2f)), facing);
        kit.Box(open, "Pages", Vector3.Zero, new Vector3(0.6f, 0.03f, 0.42f), new Surface(SurfaceKind.Paper, new Color(0.95f, 0.9f, 0.78f)));
        kit.Candle(Near(new Vector3(1.0f, 0.85f, 0.3f)), 0.25f, lit: true);
        kit.Chair(Near(new Vector3(0, 0, -0.95f)), facing);
        kit.Bookshelf(Near(new Vector3(-2.6f, 0, -1.6f)), facing, 2.2f, 3.2f);
        kit.Bookshelf(Near(new Vector3(2.6f, 0, -1.6f)), facing, 2.2f, 3.2f);
        b.Object("Desk Light").At(Near(new Vector3(0, 2.6f, 0.8f))).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.78f, 0.5f);
            l.Intensity = 1.6f;
            l.Range = 7f;
        });

        // He shares the chair's position and heading, so moving one means moving the other.
        var wizard = StoryCast.Build(b, StoryCast.Wizard, Near(new Vector3(0, 0, -0.95f)), facing, objectName: WizardName);
        CharacterAgents.HandOver(b, wizard, Near(new Vector3(0.3f, 1.2f, 0.7f)));
        wizard.With<velhoLiikkeet>(m =>
        {
            m.istumassa = true;
            m.other = c.Rig.Camera.Transform;
        });
        // Whoever comes up the stairs stands before the desk, looking at him.
        var spot = b.Object("TalkSpot").At(door.Inside(4.2f) + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f, 0));
        // The spot is 4.2 inside the door and the desk 8.8, which leaves 4.6 between them. It is
        // raised by half the capsule's height because it marks the middle of the player's capsule,
        // not the feet.
        c.Rig.Player.With<TalkSpot>(t =>
        {
            t.spot = spot.Transform;
            t.faces = wizard.Transform;
        });
        // Needed by both talks: the panels switch the nests off, while the script's
        // DialogueTemplate is handed them to work with.
        var nest1 = Nest(b, "HamisPesa1", Near(new Vector3(-1.9f, 2.9f, -1.2f)));
        var nest2 = Nest(b, "HamisPesa2", Near(new Vector3(2.1f, 3.1f, -1.0f)));

        b.Object(nameof(eventSend)).With<eventSend>(e => e.TalkToTheWizard = true);
        var controls = StoryControls.Build(b, c.Rig.Player);
        if (WizardTowerPanels.Chosen(b))
        {
            nest1.SetActive(false);
            nest2.SetActive(false);
            WizardTowerPanels.Build(b, controls);
            // Leaving here keeps the script's manager out of the scene, so only one of the two
            // talks is set up.
            return;
        }
        var manager = Manager(b);
        manager.With<DialogueTemplate>(t =>
        {
            t.HamisPesa1 = nest1;
            t.HamisPesa2 = nest2;
            t.velho = wizard;
            t.PelaajaJutut = controls;
            // A stored step of 2 gives "WizardTower2". The number is not limited to a range here,
            // so a new quest step needs a script of the matching name.
            t.filename = ScriptFor(b.World.DeviceStore.GetInt(QuestKeys.WizardTalk));
        });
    }

    /// <summary>A pile of books lying flat, each a little turned.</summary>
    private static void Books(PropKit kit, Vector3 at, float heading, int count)
    {
        var pile = kit.Root("Books", at, heading);
        Color[] covers = [new(0.5f, 0.12f, 0.12f), new(0.15f, 0.3f, 0.5f), new(0.2f, 0.4f, 0.2f), new(0.45f, 0.3f, 0.12f), new(0.35f, 0.15f, 0.4f)];
        for (int i = 0; i < count; i++)
        {
            // Books lie 0.07 apart and are 0.065 thick, which leaves a thin gap so that
            // neighbouring covers do not touch. Even books turn one way and odd ones the other,
            // more with height: a pile of five is turned by 0, -9, 12, -27 and 24 degrees.
            var book = kit.Root("Book " + i, new Vector3(0, 0.035f + i * 0.07f, 0), (i % 2 == 0 ? 6 : -9) * i, pile);
            kit.Box(book, "Cover", Vector3.Zero, new Vector3(0.34f, 0.065f, 0.26f), new Surface(SurfaceKind.Leather, covers[i % covers.Length]));
        }
    }

    /// <summary>A web in a corner with its spiders, hidden until the wizard's talk lets them out.</summary>
    private static SceneObject Nest(SceneBuilder b, string name, Vector3 at)
    {
        var nest = b.Object(name).At(at);
        var web = b.Primitive("Web", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(1.1f, 0.9f, 0.25f), new Color(0.92f, 0.92f, 0.95f, 0.55f), nest);
        // The web's colour has an alpha of 0.55, so it belongs in the transparent queue to be
        // blended over what is behind it.
        web.GetComponent<MeshRenderer>()!.Material.RenderQueue = Material.TransparentQueue;
        foreach (var p in new[] { new Vector3(-0.2f, 0.1f, 0.15f), new Vector3(0.25f, -0.15f, 0.15f), new Vector3(0.05f, -0.55f, 0.1f) })
        {
            b.Primitive("Spider", PrimitiveShape.Sphere, p, new Vector3(0.14f, 0.1f, 0.14f), new Color(0.05f, 0.04f, 0.05f), nest);
        }
        // Let out, the nest drops spiders that wander the floor below it.
        var below = b.Object(name + " Floor", nest).At(0, 0.05f - at.Y, 0.6f);
        // The floor point is a child of the nest, so subtracting the nest's own height brings it
        // to 0.05 in the room however high the nest hangs: from 2.9 it goes down by 2.85.
        nest.With<Game.Castle.Monsters.SpiderSpawn>(s => s.SpawnLocation = below.Transform);
        return nest;
    }

    /// <summary>The talk's manager with its panel renderer: the spoken line with a next button, or the answers to pick.</summary>
    private static SceneObject Manager(SceneBuilder b)
    {
        var canvas = b.ScreenCanvas("DialogueCanvas", TalkPanel.SortOrder);
        var text = b.Panel(TextPanelName, canvas, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 12), new Vector2(1040, 140), TalkPanel.Band);
        var label = b.Label("TextItem", text, "", 24, TextAnchor.UpperLeft, TalkPanel.Ink);
        // With rich text off, any markup in a spoken line is shown as plain characters.
        label.RichText = false;
        // The text ends at 24 + 820 = 844 from the panel's left, and the next button starts at
        // 1040 - 20 - 150 = 870, so long lines do not run under it.
        label.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(24, -18), new Vector2(820, 120));
        var options = b.Panel(OptionPanelName, canvas, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(640, 200), TalkPanel.Band);
        options.With<VerticalLayout>(v =>
        {
            v.Spacing = 8;
            v.PaddingTop = 10;
            v.PaddingLeft = 12;
            v.PaddingRight = 12;
        });
        // A pattern for the answers, with no target of its own. It sits on the canvas rather than
        // in the options panel, so it takes no place in that panel's vertical layout.
        var template = b.Button("OptionButton", canvas, "", null, null, new Vector2(600, 46)).Inactive();
        // Made before the next button, which needs it as the target for OnNextBtnClick; the
        // renderer that has this method is added below.
        var manager = b.Object(ManagerName);
        var next = b.Button(NextName, text, NextCaption, manager, nameof(NewUIRenderer.OnNextBtnClick), new Vector2(150, 44));
        next.GetComponent<RectTransform>()!.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-20, 14), new Vector2(150, 44));
        // Both panels start hidden, and the renderer gets references to them so that it can show
        // the one it needs.
        text.SetActive(false);
        options.SetActive(false);
        manager.With<NewUIRenderer>(r =>
        {
            r.textPanel = text;
            r.textItem = label;
            r.optionPanel = options;
            r.optionButton = template;
        });
        manager.AddComponent<DialogueManager>();
        return manager;
    }
}
