/*
 * Builds the fixed screen controls of a scene as extension methods on SceneBuilder. Each opens a
 * canvas of its own, except NoticeCanvas, which trims the one from ObjectivesCanvas, and
 * ActionButton, which fills the panel that ActionPanel must have made first. Nothing is kept here
 * between calls: callers get what they need as return values or out parameters, and the run-time
 * components receive their references while the objects are built. Offsets run from an anchor on
 * the parent with y growing upward, so those from a top edge are negative.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Economy.OwlFood;
using Scribomat.Game.Player;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Writing.Boards;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>The screen furniture of a walkable scene: the objective hub, the action panel and the touch controls.</summary>
public static class HudRig
{
    private static readonly Color Ink = new(1f, 0.93f, 0.78f);

    /// <summary>"CanvasObjectives" with its hub, quest list, task panel, task button and list.</summary>
    public static objectives ObjectivesCanvas(this SceneBuilder b)
    {
        var canvas = b.ScreenCanvas(objectives.ObjectName, 10);
        // The controller has to sit on the same canvas as the hub: the menu book's quest page
        // looks it up through the hub to hand over its list, and skips that link when there is
        // none.
        var list = canvas.AddComponent<ScrollerController>();
        _ = list;
        // The left edge is stacked by hand: the name spans 12 to 52 below the top, the task button
        // 56 to 96, and the list panel starts at 104. A taller piece means moving those under it.
        var name = b.Rect("Quest Name", canvas, new Vector2(0, 1), new Vector2(0, 1), new Vector2(16, -12), new Vector2(460, 40));
        var questName = b.Label("Quest Name Text", name, "", 20, TextAnchor.MiddleLeft, Ink);
        questName.SceneObject.Name = "Quest Name Text";
        // It stands on the sky and on snow as well as on walls.
        questName.Shadow = new Color(0f, 0f, 0f, 0.85f);

        var panel = b.Panel("taskNowPanel", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -16), new Vector2(620, 110),
            new Color(0.1f, 0.07f, 0.14f, 0.85f)).Inactive();
        var panelText = b.Label("taskNowText", panel, "", 24, TextAnchor.MiddleCenter, Ink);
        // The handler is a plain string looked for on the canvas, so the compiler won't notice a
        // rename.
        b.Button("Close", panel, "x", canvas, "SuljeTama", new Vector2(34, 34)).GetComponent<RectTransform>()!
            .Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-4, -4), new Vector2(34, 34));

        var listPanel = b.Panel("taskObjectives", canvas, new Vector2(0, 1), new Vector2(0, 1), new Vector2(16, -104), new Vector2(460, 300),
            new Color(0.08f, 0.06f, 0.12f, 0.75f)).Inactive();
        var view = listPanel.AddComponent<TaskListView>();
        view.label = b.Label("Task Lines", listPanel, "", 18, TextAnchor.UpperLeft, Ink);
        var taskButton = b.Button("taskButton", canvas, "TASKS", listPanel, "Vaihda", new Vector2(120, 40));
        taskButton.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(16, -56), new Vector2(120, 40));
        var arrow = b.Label("Arrow", taskButton, ">", 26, TextAnchor.MiddleRight, new Color(0.95f, 0.66f, 0.23f)).SceneObject;

        // The hub comes after the parts it refers to; the list view then gets the hub in return,
        // which is why that link is set last.
        var hub = canvas.AddComponent<objectives>();
        hub.QuestNameText = questName;
        hub.taskNowPanel = panel;
        hub.taskNowText = panelText.SceneObject;
        hub.taskButton = taskButton;
        hub.taskObjectives = listPanel;
        hub.Arrow = arrow;
        view.hub = hub;
        return hub;
    }

    /// <summary>The objective hub of a screen that is no walkable place: it shows the notices sent there and no task list.</summary>
    public static objectives NoticeCanvas(this SceneBuilder b)
    {
        // Built whole and then switched off in part, so the hub's references stay filled and the
        // notice panel remains available.
        var hub = b.ObjectivesCanvas();
        hub.piilotaQuestsNow = true;
        hub.taskButton?.SetActive(false);
        hub.QuestNameText?.SceneObject.SetActive(false);
        return hub;
    }

    /// <summary>The leaderboard button at the top right (L opens the book too), hidden while the menu book is open.</summary>
    public static SceneObject LeaderboardButton(this SceneBuilder b)
    {
        var canvas = b.ScreenCanvas("LeaderboardCanvas", 12);
        canvas.AddComponent<OpenLeaderboard>();
        var button = b.Button("LeaderboardButton", canvas, "LEADERBOARDS [L]", canvas, nameof(OpenLeaderboard.LeaderboardOn), new Vector2(262, 44));
        button.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-16, -12), new Vector2(262, 44));
        button.GetComponent<UiImage>()!.Color = new Color(0.3f, 0.18f, 0.06f, 0.9f);
        var cup = b.Panel("Cup", button, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(22, 26), new Color(1f, 0.78f, 0.25f));
        cup.GetComponent<UiImage>()!.RaycastTarget = false;
        // The component sits on the canvas, not on the button it is handed, so switching the
        // button off leaves the component's own object active.
        canvas.With<IsLeaderboardVisible>(v => v.LeaderboardButton = button);
        return button;
    }

    /// <summary>The owl food in stock, above the spell bar: a seed and its count, nothing when the stock is empty.</summary>
    public static SceneObject OwlFoodCounter(this SceneBuilder b)
    {
        var canvas = b.ScreenCanvas("JyvaCanvas", 11);
        // The seed is placed by its centre and the text by its left edge: the seed ends at -150 +
        // 9 = -141 and the text begins at -134, a gap of 7.
        var seed = b.Panel("Seed", canvas, new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(-150, 104), new Vector2(18, 22), new Color(0.85f, 0.7f, 0.3f));
        seed.GetComponent<UiImage>()!.RaycastTarget = false;
        var text = b.Label(JyvaAmount.ObjectName, canvas, "", 22, TextAnchor.MiddleLeft, Ink);
        text.RichText = false;
        text.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0f, 0.5f), new Vector2(-134, 104), new Vector2(120, 30));
        text.SceneObject.With<JyvaAmount>(a =>
        {
            a.JyvaAmountTxt = text;
            a.SeedIcon = seed;
        });
        return text.SceneObject;
    }

    /// <summary>The shared "ActionPanel" under a screen canvas; door buttons are added to it, hidden.</summary>
    public static SceneObject ActionPanel(this SceneBuilder b)
    {
        var canvas = b.ScreenCanvas("Canvas", 20);
        // The panel's top edge is at 84 + 64 = 148, and the emote menu starts at 152 on the same
        // canvas, so a change of height or offset here has to be matched there.
        var panel = b.Rect(ActionButtonTrigger.PanelName, canvas, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 84), new Vector2(900, 64));
        panel.With<GridLayout>(g =>
        {
            g.CellSize = new Vector2(300, 56);
            g.Spacing = new Vector2(12, 8);
            g.ChildAlignment = TextAnchor.MiddleCenter;
        });
        panel.AddComponent<ActionPanelKeys>();
        panel.Inactive();
        return panel;
    }

    /// <summary>A door button on the action panel, hidden until its trigger shows it.</summary>
    public static SceneObject ActionButton(this SceneBuilder b, SceneObject panel, string label, SceneObject target, string method)
    {
        // The button gets no target or handler of its own; DoorButton carries them instead. The
        // object is named after the method alone, so "Open" gives "Open Button", and two exits
        // with the same method on different hosts share a name.
        var button = b.Button(method + " Button", panel, "[F] " + label, null, null, new Vector2(300, 56));
        button.With<DoorButton>(d =>
        {
            d.host = target;
            d.method = method;
        });
        button.Inactive();
        return button;
    }

    /// <summary>"CanvasKontrollit": joystick, look pad, run/jump/crouch buttons and the two quick turns.</summary>
    public static Inputs TouchControls(this SceneBuilder b, out SceneObject root, out FP_Button left, out FP_Button right)
    {
        var canvas = b.ScreenCanvas("CanvasKontrollit", 5);
        root = canvas;
        var pad = b.Rect("LookPad", canvas, new Vector2(0.5f, 0), new Vector2(0, 0), Vector2.Zero, new Vector2(640, 720));
        // Moving the upper anchor to the top right corner makes the pad span the right half of the
        // canvas. The size must then be zero, because between spread anchors it is added to the
        // span; the 640 by 720 above does not survive.
        pad.GetComponent<RectTransform>()!.AnchorMax = new Vector2(1, 1);
        pad.GetComponent<RectTransform>()!.SizeDelta = Vector2.Zero;
        var lookPad = pad.AddComponent<FP_Lookpad>();

        var stickBase = b.Panel("Joystick", canvas, new Vector2(0, 0), new Vector2(0.5f, 0.5f), new Vector2(170, 170), new Vector2(200, 200),
            new Color(1f, 1f, 1f, 0.25f));
        var knob = b.Panel("Knob", stickBase, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80),
            new Color(1f, 1f, 1f, 0.7f));
        // Touches on the knob must reach the base, which holds the joystick component.
        knob.GetComponent<UiImage>()!.RaycastTarget = false;
        var joystick = stickBase.AddComponent<FP_Joystick>();
        joystick.stick = knob.GetComponent<RectTransform>();

        // Places a square button by its centre, so neighbours need centres more than 96 apart;
        // jump and crouch are 110 apart, which leaves 14.
        FP_Button Btn(string name, string text, Vector2 anchor, Vector2 pos)
        {
            var o = b.Panel(name, canvas, anchor, new Vector2(0.5f, 0.5f), pos, new Vector2(96, 96), new Color(0.9f, 0.85f, 1f, 0.6f));
            b.Label("Text", o, text, 18, TextAnchor.MiddleCenter, new Color(0.1f, 0.05f, 0.15f));
            return o.AddComponent<FP_Button>();
        }

        var inputs = new Inputs
        {
            moveJoystick = joystick,
            lookPad = lookPad,
            runButton = Btn("RunButton", "RUN", new Vector2(1, 0), new Vector2(-240, 90)),
            jumpButton = Btn("JumpButton", "JUMP", new Vector2(1, 0), new Vector2(-110, 150)),
            crouchButton = Btn("CrouchButtonTouch", "CROUCH", new Vector2(1, 0), new Vector2(-110, 40)),
        };
        // The quick turns are not part of Inputs, so the caller gets them separately and has to
        // connect them.
        left = Btn("TurnLeft", "<<", new Vector2(0, 0.5f), new Vector2(70, 60));
        right = Btn("TurnRight", ">>", new Vector2(1, 0.5f), new Vector2(-70, 60));
        return inputs;
    }
}
