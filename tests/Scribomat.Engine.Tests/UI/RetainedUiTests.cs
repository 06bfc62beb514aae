/*
 * Drives the retained UI through a headless host, from the scene's build callback to what is
 * drawn, logged or stored. Most tests capture components in the callback, which has run by the
 * time Host returns, then send pointer or text input, step frames and assert. Click needs no Step
 * after it, whereas typed text is read back after one. Pointer positions count down from the top
 * left of the screen, while positions in a RectTransform count up, so a place 100 pixels below the
 * parent's top edge is written as -100.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Engine.Tests.UI;

/// <summary>Picks the 3D object under the mouse on a press, unless the UI has the pointer.</summary>
public sealed class WorldPicker : Component
{
    /// <summary>
    /// Gains one name for each press that reaches a collider. A press stopped by the UI and one
    /// that hits nothing both leave it as it was.
    /// </summary>
    public List<string> Picked { get; } = new();

    protected internal override void Update()
    {
        // The UI is asked before the ray is cast, so a press it holds leaves no trace here.
        // GetMouseButtonDown is true just for the frame of the press, so holding the button does
        // not pick again.
        if (!Input.GetMouseButtonDown(0) || Gui.PointerOverUi) return;
        var cam = Camera.Main;
        // The full name is needed because, inside this namespace, plain Physics would mean the
        // namespace Scribomat.Engine.Physics and not the class in it.
        if (cam != null && Scribomat.Engine.Physics.Physics.Raycast(cam.ScreenPointToRay(Input.MousePosition), out var hit)) Picked.Add(hit.Collider.Name);
    }
}

/// <summary>
/// Besides the tests, holds the small builders they share: Host for a running scene, Canvas for a
/// root and Button for a clickable image that logs its own name.
/// </summary>
public class RetainedUiTests
{
    /// <summary>
    /// Registers the callback as the scene "ui", loads it and runs one frame. That frame lets a
    /// test read laid-out rectangles at once, as the grid test does. The caller owns the returned
    /// host and disposes it.
    /// </summary>
    private static HeadlessHost Host(Action<SceneBuilder> build)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("ui", build);
        var host = HeadlessHost.CreateTemporary(catalogue);
        host.LoadScene("ui");
        host.Step();
        return host;
    }

    /// <summary>
    /// Canvases with a higher sort order draw over, and take clicks before, those with a lower one.
    /// </summary>
    private static SceneObject Canvas(SceneBuilder b, string name, int sortOrder = 0) =>
        b.Object(name).With<Canvas>(c => c.SortOrder = sortOrder);

    /// <summary>
    /// Anchors the button at the parent's top-left corner, (0, 1), and flips Y so that callers can
    /// count downwards: a topLeft of (0, 100) is placed at (0, -100), and a negative Y reaches
    /// above the parent. Each click appends the name, so the log holds the order in which buttons
    /// were hit.
    /// </summary>
    private static SceneObject Button(SceneBuilder b, string name, SceneObject parent, Vector2 topLeft, Vector2 size, List<string> log) =>
        b.Object(name, parent)
            .With<RectTransform>(r => r.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(topLeft.X, -topLeft.Y), size))
            .With<UiImage>()
            .With<UiButton>(btn => btn.Clicked += () => log.Add(name));

    /// <summary>
    /// The panel covers x 100 to 300 and y 100 to 200. Its button starts 100 higher and is 200
    /// tall, so it covers y 0 to 200, and its upper half lies outside the panel.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RectMask_KeepsWhatItsChildrenDrawAndTakeInsideItsRectangle(bool masked)
    {
        var log = new List<string>();
        using var host = Host(b =>
        {
            var c = Canvas(b, "Main");
            var panel = b.Object("Panel", c).With<RectTransform>(r => r.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(100, -100), new Vector2(200, 100)));
            if (masked) panel.AddComponent<RectMask>();
            // The button reaches 100 pixels above the panel.
            Button(b, "Tall", panel, new Vector2(0, -100), new Vector2(200, 200), log);
        });
        // On the button but above the panel: this click counts only when there is no mask.
        host.Click(200, 50);
        // Inside both rectangles, so it counts in either case.
        host.Click(200, 150);
        Assert.Equal(masked ? ["Tall"] : ["Tall", "Tall"], log);
    }

    /// <summary>
    /// On both axes Lower spans 0 to 200, Upper 100 to 300, Under 250 to 450 and OnTopCanvas 300 to
    /// 400. Within a canvas the sibling created later wins; between canvases the sort order
    /// decides, whatever the order of creation.
    /// </summary>
    [Fact]
    public void TopmostElement_TakesTheClick_AcrossSiblingsAndCanvases()
    {
        var log = new List<string>();
        using var host = Host(b =>
        {
            // The higher sort order draws on top although it is created first.
            var top = Canvas(b, "Top", sortOrder: 5);
            Button(b, "OnTopCanvas", top, new Vector2(300, 300), new Vector2(100, 100), log);
            var c = Canvas(b, "Main");
            Button(b, "Under", c, new Vector2(250, 250), new Vector2(200, 200), log);
            Button(b, "Lower", c, new Vector2(0, 0), new Vector2(200, 200), log);
            Button(b, "Upper", c, new Vector2(100, 100), new Vector2(200, 200), log);
        });

        host.Click(150, 150);   // Lower and Upper overlap: Upper comes later
        host.Click(50, 50);     // only Lower
        host.Click(350, 350);   // Upper, Under and the other canvas: the other canvas
        host.Click(420, 420);   // only Under

        Assert.Equal(["Upper", "Lower", "OnTopCanvas", "Under"], log);
    }

    /// <summary>
    /// A half-transparent backdrop covers the screen in front of a crate. When its group blocks,
    /// the UI has the pointer and the picker stays empty; when it does not, the same click passes
    /// through the image and reaches the crate.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void BlockingCanvasGroup_KeepsThePointerFromTheWorldBehind(bool blocks, bool worldPicked)
    {
        WorldPicker? picker = null;
        var log = new List<string>();
        using var host = Host(b =>
        {
            b.Camera("Main Camera", new Vector3(0, 0, -10), Vector3.Zero, Color.Black);
            b.SolidBox("Crate", Vector3.Zero, new Vector3(4, 4, 4), Color.Red);
            b.Object("Picker").With<WorldPicker>(p => picker = p);
            var c = Canvas(b, "Canvas");
            var panel = b.Object("Panel", c).With<RectTransform>(r => r.Stretch()).With<CanvasGroup>(g => g.BlocksRaycasts = blocks);
            b.Object("Backdrop", panel).With<RectTransform>(r => r.Stretch()).With<UiImage>(i => i.Color = new Color(0, 0, 0, 0.5f));
        });
        // The camera at z -10 faces the origin, where the crate stands, so the ray through the
        // middle of the screen hits it.
        int cx = host.World.Screen.Width / 2, cy = host.World.Screen.Height / 2;

        host.Click(cx, cy);

        Assert.Equal(blocks, host.World.Gui.IsPointerOverUi(new Vector2(cx, cy)));
        Assert.Equal(worldPicked ? ["Crate"] : Array.Empty<string>(), picker!.Picked.ToArray());
    }

    /// <summary>
    /// Interactable and BlocksRaycasts are separate: turning off the first silences the button, yet
    /// the pointer still counts as over the UI, so the click does not fall through to the world.
    /// </summary>
    [Fact]
    public void NonInteractableGroup_StillBlocks_ButItsButtonsStaySilent()
    {
        var log = new List<string>();
        UiButton? button = null;
        using var host = Host(b =>
        {
            var c = Canvas(b, "Canvas");
            var group = b.Object("Group", c).With<RectTransform>(r => r.Stretch()).With<CanvasGroup>(g => { g.Interactable = false; g.Alpha = 0.5f; });
            button = Button(b, "Play", group, new Vector2(0, 0), new Vector2(100, 100), log).GetComponent<UiButton>();
        });

        host.Click(50, 50);

        Assert.Empty(log);
        Assert.True(host.World.Gui.PointerOverUi);
        // Single also demands that the button's image is the one filled item drawn; another image
        // in this scene would make it throw.
        var item = host.World.Gui.DrawList.Items.ToArray().Single(i => i.Kind == UiDrawKind.Fill);
        // The group's alpha multiplies the button's disabled colour: an alpha of 1 there would be
        // drawn as 0.5. The last argument compares to three decimals.
        Assert.Equal(button!.DisabledColor.A * 0.5f, item.Color.A, 3);
    }

    /// <summary>
    /// The toggle reports to two listeners, a delegate that records the new value and a component
    /// method bound by name. Both must stay silent on a silent set, and both must hear a click.
    /// </summary>
    [Fact]
    public void Toggle_ClickNotifies_SetWithoutNotifyStaysSilent_AndHandlersByName()
    {
        var values = new List<bool>();
        UiToggle? toggle = null;
        ToggleTarget? target = null;
        using var host = Host(b =>
        {
            var c = Canvas(b, "Canvas");
            target = b.Object("Menu").With<ToggleTarget>().GetComponent<ToggleTarget>();
            var t = b.Object("Online", c)
                .With<RectTransform>(r => r.Place(new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(50, 50)))
                .With<UiImage>();
            var check = b.Object("Check", t).With<RectTransform>(r => r.Stretch(5, 5, 5, 5)).With<UiImage>();
            t.With<UiToggle>(tg =>
            {
                // The toggle switches this image on and off to show its state, so the child has to
                // exist before the toggle is set up.
                tg.Checkmark = check.GetComponent<UiImage>();
                tg.ValueChanged += values.Add;
                // The handler is looked up by its name; nameof keeps that string in step if the
                // method is renamed.
                tg.AddHandler(target!, nameof(ToggleTarget.event2ValueChanged));
            });
            toggle = t.GetComponent<UiToggle>();
        });

        // Sets the state without events. The checkmark must still agree with it after the next
        // frame.
        toggle!.SetIsOnWithoutNotify(false);
        host.Step();
        Assert.Empty(values);
        Assert.Equal(0, target!.Calls);
        Assert.False(toggle.Checkmark!.Enabled);

        host.Click(25, 25);
        Assert.Equal([true], values);
        Assert.Equal(1, target.Calls);
        Assert.True(toggle.Checkmark.Enabled);

        toggle.IsOn = true; // unchanged: no event
        toggle.IsOn = false;
        Assert.Equal([true, false], values);
    }

    /// <summary>
    /// Takes the two controls in turn: a press and drag on the slider, then focus, typing and Enter
    /// in a single-line field.
    /// </summary>
    [Fact]
    public void SliderAndInputField_TakePointerAndTyping()
    {
        UiSlider? slider = null;
        UiInputField? field = null;
        var ended = new List<string>();
        using var host = Host(b =>
        {
            var c = Canvas(b, "Canvas");
            var s = b.Object("Sensitivity", c)
                .With<RectTransform>(r => r.Place(new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(200, 20)))
                .With<UiImage>();
            // The fill lies over the slider's own image; as no raycast target it leaves the
            // pointer to the slider.
            var fill = b.Object("Fill", s).With<RectTransform>(r => r.Stretch()).With<UiImage>(i => i.RaycastTarget = false);
            s.With<UiSlider>(sl => { sl.MinValue = 0; sl.MaxValue = 10; sl.FillRect = fill.GetComponent<RectTransform>(); });
            slider = s.GetComponent<UiSlider>();

            var f = b.Object("Name", c)
                .With<RectTransform>(r => r.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, -100), new Vector2(300, 40)))
                .With<UiImage>();
            var text = b.Object("Text", f).With<RectTransform>(r => r.Stretch()).With<UiText>();
            var placeholder = b.Object("Placeholder", f).With<RectTransform>(r => r.Stretch()).With<UiText>(t => t.Text = "Name");
            f.With<UiInputField>(i =>
            {
                i.TextComponent = text.GetComponent<UiText>();
                i.Placeholder = placeholder.GetComponent<UiText>();
                i.CharacterLimit = 5;
                i.EndEdit += ended.Add;
            });
            field = f.GetComponent<UiInputField>();
        });

        host.MoveMouse(50, 10);
        // A press alone already moves the value to the pointer: 50 of 200 pixels on a range of 0
        // to 10 gives 2.5.
        host.MouseDown();
        host.Step();
        Assert.Equal(2.5f, slider!.Value, 3);
        // With the button still held, the move drags the value on: 150 of 200 pixels gives 7.5.
        host.MoveMouse(150, 10);
        host.Step();
        host.MouseUp();
        host.Step();
        Assert.Equal(7.5f, slider.Value, 3);
        host.Step();
        // The fill follows the value: 7.5 of 10 is three quarters of the 200 pixel width, so 150.
        Assert.Equal(150f, slider.FillRect!.ScreenRect.Width, 1);

        // The placeholder's text can be found while the field is empty.
        Assert.NotNull(host.World.GetSystem<CanvasSystem>().FindText("Name"));
        // The field covers y 100 to 140, so this click focuses it; typed text goes to the focused
        // field.
        host.Click(100, 120);
        Assert.True(field!.IsFocused);
        host.Type("<b>Ñandú</b>");
        host.PressKey(Key.W);
        host.Step();
        host.ReleaseKey(Key.W);
        // The limit of 5 counts the characters of a tag like any others: three for the tag, then
        // two letters.
        Assert.Equal("<b>Ña", field.Text);
        Assert.False(host.World.Input.GetKey(Key.W));
        host.Step();
        // The label must show the typed tag as plain characters and not take it as markup.
        Assert.Equal("<b>Ña", field.TextComponent!.PlainText);
        Assert.False(field.Placeholder!.Enabled);
        // In a single-line field a line break is not stored: it ends the edit, raises EndEdit once
        // with the text and gives up the focus.
        host.Type("\n");
        host.Step();
        Assert.Equal(["<b>Ña"], ended);
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// Covers Enter as text, the character limit at surrogate pairs and, on the same scaled canvas,
    /// font sizes set by markup.
    /// </summary>
    [Fact]
    public void MultiLineField_BreaksLinesOnEnter_KeepsPairsWhole_AndMarkupSizesFollowTheCanvasScale()
    {
        UiInputField? field = null;
        UiText? heading = null;
        var submitted = new List<string>();
        using var host = Host(b =>
        {
            // At a fixed factor of 2, each canvas unit is two screen pixels, so the 300 by 200
            // field covers 600 by 400 pixels and the click at (100, 100) lands in it.
            var c = b.Object("Canvas").With<Canvas>(cv => { cv.ScaleMode = CanvasScaleMode.ConstantPixelSize; cv.ScaleFactor = 2f; });
            var f = b.Object("Message", c)
                .With<RectTransform>(r => r.Place(new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(300, 200)))
                .With<UiImage>();
            var text = b.Object("Text", f).With<RectTransform>(r => r.Stretch()).With<UiText>();
            f.With<UiInputField>(i =>
            {
                i.TextComponent = text.GetComponent<UiText>();
                // The limit counts UTF-16 units. "ab", the line break and "cd" take 5, the first
                // emoji brings that to 7, and the second needs 2 where 1 is left.
                i.CharacterLimit = 8;
                i.MultiLine = true;
                i.Submitted += submitted.Add;
            });
            field = f.GetComponent<UiInputField>();
            heading = b.Object("Heading", c).With<RectTransform>(r => r.Place(new Vector2(0, 0), new Vector2(0, 0), Vector2.Zero, new Vector2(300, 60)))
                .With<UiText>(t => { t.Text = "<size=12>Hi</size> there"; t.FontSize = 10; }).GetComponent<UiText>();
        });

        host.Click(100, 100);
        Assert.True(field!.IsFocused);
        host.Type("ab\ncd");
        host.Step();
        // With MultiLine on, the line break goes into the text; the field keeps its focus and
        // Submitted is not raised.
        Assert.Equal("ab\ncd", field.Text);
        Assert.True(field.IsFocused);
        Assert.Empty(submitted);
        // Two units are left: the emoji's pair fits; the next one no longer does, and no half of it goes in.
        host.Type("\U0001F600\U0001F601");
        host.Step();
        Assert.Equal("ab\ncd\U0001F600", field.Text);
        // Setting the text from code obeys the same limit: seven letters and a pair make 9 units,
        // and cutting at 8 would halve the pair, so the whole pair goes.
        field.Text = "abcdefg\U0001F602";
        Assert.Equal("abcdefg", field.Text);

        host.Step();
        var runs = heading!.Layout!.Runs.ToArray();
        // Both sizes are doubled by the canvas: 12 from the tag becomes 24, and the label's own 10
        // becomes 20.
        Assert.Equal(24, runs[0].FontSize);
        Assert.Equal(20, runs[1].FontSize);
    }

    /// <summary>
    /// Text outside the tag takes the label's colour. Inside it, red, green and blue come from the
    /// tag, while the alphas multiply: 1 from the tag times 0.5 from the label gives 0.5.
    /// </summary>
    [Fact]
    public void A_colour_tag_shows_its_own_colour_in_a_coloured_label_and_the_label_alpha_fades_both()
    {
        using var host = Host(b =>
        {
            var c = Canvas(b, "Canvas");
            b.Object("Notice", c).With<RectTransform>(r => r.Place(new Vector2(0, 0), new Vector2(0, 0), Vector2.Zero, new Vector2(400, 60)))
                .With<UiText>(t => { t.Text = "New <color=#00FF00FF>task</color>"; t.FontSize = 10; t.Color = new Color(1f, 0f, 0f, 0.5f); });
        });
        host.Step();

        var item = host.World.Gui.DrawList.Items.ToArray().Single(i => i.Kind == UiDrawKind.Text);
        // Runs are fetched from the draw list through the item. The first is the untagged word,
        // the last the tagged one.
        var runs = host.World.Gui.DrawList.RunsOf(item).ToArray();
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), runs.First().Color);
        Assert.Equal(new Color(0f, 1f, 0f, 0.5f), runs.Last().Color);
    }

    /// <summary>
    /// Two cells of 100 with a gap of 10 need 210 of the 250 pixels and a third would need 320, so
    /// a row holds two. Cell 1 is inactive and takes no place: cell 2 moves up beside cell 0, and
    /// cell 3 opens the next row at 50 + 5 = 55.
    /// </summary>
    [Fact]
    public void GridLayout_PlacesChildrenRowByRow_AndSkipsInactiveOnes()
    {
        var cells = new List<SceneObject>();
        using var host = Host(b =>
        {
            var c = Canvas(b, "Canvas");
            var grid = b.Object("Grid", c)
                .With<RectTransform>(r => r.Place(new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(250, 300)))
                .With<GridLayout>(g => { g.CellSize = new Vector2(100, 50); g.Spacing = new Vector2(10, 5); });
            for (int i = 0; i < 4; i++) cells.Add(b.Object("Cell" + i, grid).With<RectTransform>().With<UiImage>());
            cells[1].Inactive();
        });

        Assert.Equal(new Rect(0, 0, 100, 50), cells[0].GetComponent<RectTransform>()!.ScreenRect);
        Assert.Equal(new Rect(110, 0, 100, 50), cells[2].GetComponent<RectTransform>()!.ScreenRect);
        Assert.Equal(new Rect(0, 55, 100, 50), cells[3].GetComponent<RectTransform>()!.ScreenRect);
    }

    /// <summary>
    /// Rows are 200 high in a view of 500, so at most three show at first. Two rows make 400 and
    /// leave nothing to scroll, so the drag changes nothing. Three looping rows, moved up by 300,
    /// show the stretch from 300 to 800: row 1, row 2 and row 0 again.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void RecyclingList_MakesOnlyVisibleCells_AndLoopsWhenAsked(int rows, bool loop)
    {
        var source = new RowSource(rows);
        RecyclingList? list = null;
        using var host = Host(b =>
        {
            var c = Canvas(b, "Canvas");
            var view = b.Object("Quests", c)
                .With<RectTransform>(r => r.Place(new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(300, 500)))
                .With<UiImage>();
            var content = b.Object("Content", view).With<RectTransform>();
            // The cells are made from this row. It is inactive, so it does not show as a row
            // itself.
            var template = b.Object("Row", c).With<RectTransform>().With<UiText>().Inactive();
            view.With<ScrollView>(s => s.Content = content.GetComponent<RectTransform>());
            view.With<RecyclingList>(l => { l.Source = source; l.CellTemplate = template; l.Loop = loop; });
            list = view.GetComponent<RecyclingList>();
        });

        Assert.Equal(Math.Min(rows, 3), list!.VisibleCells.Count);
        // Drag the list up by one and a half rows.
        host.MoveMouse(150, 400);
        host.MouseDown();
        host.Step();
        host.MoveMouse(150, 100);
        host.Step();
        host.MouseUp();
        host.Step(2);

        var shown = list.VisibleCells.Select(v => v.Index).ToArray();
        if (loop) Assert.Equal([1, 2, 0], shown);
        else Assert.Equal([0, 1], shown);
        // Scrolling must reuse cells and not refill them every frame, so the fills stay few
        // although several frames have run.
        Assert.True(source.Fills <= 8);
        // Counts inactive labels too, so the template and any spare cells fall under the bound.
        Assert.True(host.World.FindObjectsOfType<UiText>(includeInactive: true).Count <= 6);
    }

    /// <summary>
    /// Feeds the list a fixed number of equally high rows and counts how often it is asked to fill
    /// one. The cell must carry a UiText, as the template does.
    /// </summary>
    private sealed class RowSource(int rows) : IRecyclingListSource
    {
        public int Fills;

        public int CellCount(RecyclingList list) => rows;

        public float CellSize(RecyclingList list, int index) => 200;

        public void FillCell(RecyclingList list, SceneObject cell, int index)
        {
            Fills++;
            // A reused cell may still hold another row's text, so each fill writes it anew.
            cell.GetComponent<UiText>()!.Text = "Quest " + index;
        }
    }
}

/// <summary>
/// Receives the toggle's event through a handler bound by name. The method takes no argument
/// although ValueChanged carries a bool, and the count shows how often it ran.
/// </summary>
public sealed class ToggleTarget : Component
{
    public int Calls;

    public void event2ValueChanged() => Calls++;
}
