/*
 * Adds quest props to three castle scenes. For picks the builder by scene name, and the caller
 * runs it with the scene's builder and layout context. The training note and the scrolls each pair
 * a visible prop with a trigger box that carries the quest component, while the portal case only
 * adds a component to a trigger already in the world. The note also gets a screen panel, which
 * starts hidden and is handed to the component on its trigger.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The tasks' small places in the castle: the training note at the auditorium's challenge door, the maze's four
/// scrolls, and the sealed dungeon's portal that gives the task to go in.
/// </summary>
public static class QuestSpots
{
    public const string ChallengeDoor = "TheChallenge";
    public const string NoteName = "CHALLENGEnote";
    public const string ScrollName = "challengeScroll";
    public const string PortalTrigger = "Trigger Portal";

    public const string TrainingInfo =
        "MOVEMENT TRAINING\n\nBehind this door lies the training course. Run from the door to the golden pad as fast as you can: " +
        "the clock starts as you step in, and a quick run earns coins.\n\nIn the maze, find the four scrolls to open its way out.";

    private static readonly Color ScrollGlow = new(1f, 0.85f, 0.5f);

    /// <summary>
    /// Null means the scene has no quest spot, so the caller must check before invoking. The portal
    /// case builds no trigger itself: it has to run after the portal's trigger exists, or the
    /// lookup finds nothing and no component is added.
    /// </summary>
    public static Action<SceneBuilder, BlockoutContext>? For([SceneName] string scene) => scene switch
    {
        CastleScenes.TheAuditoriumOfMagic => TrainingNote,
        CastleScenes.TheArenaChallenge => Scrolls,
        CastleScenes.TheScribomatSH => (b, _) => b.World.FindIncludingInactive(PortalTrigger)?.AddComponent<SealedCastleObjectives>(),
        _ => null,
    };

    private static void TrainingNote(SceneBuilder b, BlockoutContext c)
    {
        // A layout without the challenge door gets no stand, panel or trigger.
        if (c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == ChallengeDoor) is not { } door) return;
        // The sideways direction along the door's wall. It moves the stand 2.2 out of the way
        // through the door, while the trigger below stays in front of the door itself.
        var aside = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, door.Outward));
        var at = door.Inside(1.2f) + aside * 2.2f;
        c.Plan.Take(at, 0.8f);
        var stand = b.Object("Training Note").At(at).Turned(0, Player.FacingTurn.Heading(at, at - door.Outward * 4f), 0);
        b.Box("Post", new Vector3(0, 0.7f, 0), new Vector3(0.16f, 1.4f, 0.16f), new Color(0.3f, 0.2f, 0.12f), stand);
        var sheet = b.Box("Note", new Vector3(0, 1.5f, 0), new Vector3(0.7f, 0.9f, 0.05f), new Color(0.93f, 0.86f, 0.7f), stand);
        sheet.GetComponent<MeshRenderer>()!.Material.Emission = ScrollGlow.Times(0.25f);
        // The sheet is 0.05 thick, so its −Z face is at −0.025; the words hang 0.025 in front of
        // it and do not sink into the paper.
        b.Object("Words", stand).At(0, 1.5f, -0.05f).With<WorldText>(t =>
        {
            t.Text = "MOVEMENT\nTRAINING";
            t.Color = new Color(0.25f, 0.14f, 0.06f);
            t.CharacterSize = 0.12f;
        });
        StorySpots.Glow(b, stand, new Vector3(0, 1.8f, -0.5f), ScrollGlow, 1f);

        var canvas = b.ScreenCanvas("ArenaInfoCanvas", 16);
        var info = b.Panel("ArenaInfo", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(620, 330), Color.White);
        info.GetComponent<UiImage>()!.Sprite = MenuLook.Parchment;
        var text = b.Label("ArenaInfoText", info, TrainingInfo, 24, TextAnchor.UpperCenter, MenuLook.Ink);
        // The 70 kept free at the bottom is for the OK button, which reaches from 16 to 16 + 48 =
        // 64. A taller button needs more room here.
        text.GetComponent<RectTransform>()!.Stretch(30, 70, 30, 24);
        text.WordWrap = true;
        // Centred 1.2 up and 2.4 high, the box reaches from the floor to 2.4. It is made before
        // the button, because the button calls piilotaOhje by name on this object.
        var trigger = b.TriggerBox(NoteName, door.Inside(1.6f) + new Vector3(0, 1.2f, 0), new Vector3(3.4f, 2.4f, 2.6f));
        var note = trigger.AddComponent<CHALLENGEnote>();
        note.ArenaInfo = info;
        var ok = b.Button("ArenaInfoOk", info, "OK", trigger, nameof(CHALLENGEnote.piilotaOhje), new Vector2(150, 48));
        ok.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(150, 48));
        // Hidden only after its sprite, text and button are in place; the component on the trigger
        // keeps the reference to it.
        info.SetActive(false);
    }

    private static void Scrolls(SceneBuilder b, BlockoutContext c)
    {
        // The count comes from challengeEvents, so the number of scrolls laid out follows the
        // number held there.
        for (int i = 0; i < Game.Castle.Props.challengeEvents.Scrolls; i++)
        {
            // A different number for each scroll: 211, 264, 317 and so on. The same index gives
            // the same number on each build.
            var at = StorySpots.FreePlace(c, 211 + i * 53);
            var root = b.Object("Scroll " + (i + 1)).At(at + new Vector3(0, 0.9f, 0));
            // The 90 degrees about Z lay the upright cylinder on its side, and 47 degrees more for
            // each scroll keep them from all pointing the same way.
            var scroll = b.Object("Roll", root).Turned(0, i * 47f, 90f);
            var paper = b.Primitive("Paper", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.22f, 0.7f, 0.22f), new Color(0.94f, 0.88f, 0.7f), scroll);
            paper.GetComponent<MeshRenderer>()!.Material.Emission = ScrollGlow.Times(0.35f);
            foreach (float end in new[] { -0.38f, 0.38f })
                b.Primitive("Rod", PrimitiveShape.Cylinder, new Vector3(0, end, 0), new Vector3(0.28f, 0.06f, 0.28f), new Color(0.55f, 0.32f, 0.12f), scroll);
            b.Primitive("Seal", PrimitiveShape.Sphere, new Vector3(0.11f, 0, 0), new Vector3(0.08f, 0.08f, 0.08f), new Color(0.7f, 0.1f, 0.1f), scroll);
            StorySpots.Glow(b, root, new Vector3(0, 0.7f, 0), ScrollGlow, 1.4f);
            var trigger = b.TriggerBox(ScrollName + " " + (i + 1), at + new Vector3(0, 1f, 0), new Vector3(1.6f, 2f, 1.6f));
            trigger.AddComponent<challengeScroll>();
            // The trigger becomes the parent, so the scroll moves, hides or goes away together
            // with it. Keeping the world place matters because the trigger's centre is 0.1 higher
            // than the scroll's.
            root.Transform.SetParent(trigger.Transform, keepWorld: true);
        }
    }
}
