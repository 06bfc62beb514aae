/*
 * Drives the immediate-mode controls through a headless host and checks what they return, frame by
 * frame. Each test hangs its drawing code on a probe, queues pointer or key input on the host, and
 * calls Step so that a frame runs with it. Controls keep no value for the caller: text and slider
 * code must store the returned value and pass it in again next frame. The last test reads the draw
 * list instead of return values.
 */
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;

namespace Scribomat.Engine.Tests.UI;

public class ImmediateModeTests
{
    /// <summary>
    /// Spans x 100 to 300 and y 100 to 150, so (150, 120) is inside and (50, 50) outside.
    /// </summary>
    private static readonly Rect ButtonRect = new(100, 100, 200, 50);

    [Fact]
    public void Button_ClickInside_ReturnsTrueOnce_OnTheRelease()
    {
        using var host = GuiHosts.WithProbe(out var probe);
        var frames = new List<int>();
        probe.Draw = () => { if (Gui.Button(ButtonRect, "Play")) frames.Add(host.World.Time.FrameCount); };

        host.MoveMouse(150, 120);
        host.MouseDown();
        host.Step();
        Assert.Empty(frames);
        Assert.True(host.FindGui("Play")!.Pressed);
        host.MouseUp();
        host.Step();
        // Further frames without input would add entries if the click were reported more than
        // once.
        host.Step(5);

        Assert.Single(frames);
    }

    [Theory]
    [InlineData(50, 50, 150, 120)]   // pressed outside, released inside
    [InlineData(150, 120, 50, 50)]   // pressed inside, released outside
    public void Button_PressAndReleaseMustBothBeInside(float downX, float downY, float upX, float upY)
    {
        using var host = GuiHosts.WithProbe(out var probe);
        int clicks = 0;
        probe.Draw = () => { if (Gui.Button(ButtonRect, "Play")) clicks++; };

        host.MoveMouse(downX, downY);
        host.MouseDown();
        host.Step();
        // Move and release are queued before one step, so the release is judged at the new
        // position.
        host.MoveMouse(upX, upY);
        host.MouseUp();
        host.Step(2);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void RepeatButton_IsTrueEveryFrameWhileHeld_AndStopsWhenLeftOrReleased()
    {
        using var host = GuiHosts.WithProbe(out var probe);
        int held = 0;
        probe.Draw = () => { if (Gui.RepeatButton(ButtonRect, "Hold")) held++; };

        host.MoveMouse(150, 120);
        host.MouseDown();
        host.Step(5);
        Assert.Equal(5, held);
        host.MoveMouse(10, 10);
        host.Step(3);
        Assert.Equal(5, held);
        // The button is still down from before, so coming back resumes the repeat without a new
        // press: 5 + 2 = 7.
        host.MoveMouse(150, 120);
        host.Step(2);
        Assert.Equal(7, held);
        host.MouseUp();
        host.Step(3);
        Assert.Equal(7, held);
    }

    [Fact]
    public void TextField_TakesTypingOnlyWhenFocused_KeepsMaxLength_AndCapturesKeys()
    {
        using var host = GuiHosts.WithProbe(out var probe);
        var field = new Rect(0, 0, 400, 60);
        string name = "";
        var keysSeen = new List<Key>();
        // The result is assigned back to name; without that, each frame would start from the old
        // text and typing would be lost.
        probe.Draw = () => name = Gui.TextField(field, name, 14);
        // Reads the key the way game code does in Update, which shows whether the field kept it to
        // itself.
        probe.Tick = () => { if (host.World.Input.GetKeyDown(Key.A)) keysSeen.Add(Key.A); };

        // Not focused yet: typing and keys go to the game, not the field.
        host.PressKey(Key.A);
        host.Type("a");
        host.Step();
        host.ReleaseKey(Key.A);
        Assert.Equal("", name);
        Assert.Single(keysSeen);

        host.Click(field);
        Assert.True(host.World.Gui.HasKeyboardFocus);
        host.Type("Äijä Peñalosa-Ñúñez");
        host.PressKey(Key.A);
        host.Step();
        host.ReleaseKey(Key.A);
        // Four letters, a space, eight letters and the hyphen make 14, so the rest of the typed
        // name is dropped.
        Assert.Equal("Äijä Peñalosa-", name);
        Assert.Equal(14, name.Length);
        // The count is still one from the unfocused press: the second A went to the field and
        // stayed hidden from Update.
        Assert.Single(keysSeen);
        host.Type("\b\b\bx\n");
        host.Step();
        // Three backspaces take the hyphen, "a" and "s", then x is added; the line break puts
        // nothing into a single-line field.
        Assert.Equal("Äijä Peñalox", name);

        // A press elsewhere takes the keyboard away again.
        host.Click(500, 500);
        host.Type("zzz");
        host.Step();
        Assert.Equal("Äijä Peñalox", name);
        Assert.False(host.World.Input.KeyboardCaptured);
    }

    [Fact]
    public void TextArea_TakesLineBreaks_WithinItsLimit()
    {
        using var host = GuiHosts.WithProbe(out var probe);
        var area = new Rect(0, 0, 400, 200);
        string text = "";
        probe.Draw = () => text = Gui.TextArea(area, text, 10, new GuiStyle { WordWrap = true, RichText = false });
        host.Click(area);
        host.Type("Dear\nbook\nof caves");
        host.Step();
        // Both line breaks count towards the limit: 4 + 1 + 4 + 1 = 10, so "of caves" finds no
        // room.
        Assert.Equal("Dear\nbook\n", text);
        Assert.True(host.World.Gui.HasKeyboardFocus);
    }

    [Fact]
    public void TextField_CaretMoves_AndPastesFromClipboardWithinLimit()
    {
        using var host = GuiHosts.WithProbe(out var probe);
        var field = new Rect(0, 0, 400, 60);
        string text = "abc";
        probe.Draw = () => text = Gui.TextField(field, text, 6);
        host.Click(field);

        host.TapKey(Key.Left);
        host.TapKey(Key.Left);
        host.Type("X");
        host.Step();
        // The caret starts at the end, position 3, and two steps left put it at 1, between a and
        // b.
        Assert.Equal("aXbc", text);

        host.World.Input.Clipboard = "12345";
        // Control must already be down in the frame that sees V, so both are pressed before the
        // step and released after it.
        host.PressKey(Key.LeftControl);
        host.PressKey(Key.V);
        host.Step();
        host.ReleaseKey(Key.V);
        host.ReleaseKey(Key.LeftControl);
        host.Step();
        // Four of six characters are taken, so only "12" of the clipboard fits; it goes in at the
        // caret, after X.
        Assert.Equal("aX12bc", text);
    }

    [Fact]
    public void HorizontalSlider_FollowsThePointer_WithinItsRange()
    {
        using var host = GuiHosts.WithProbe(out var probe);
        var track = new Rect(100, 10, 220, 20);
        var thumb = new GuiStyle { FixedWidth = 20, BackgroundImage = "thumb" };
        float value = 10;
        probe.Draw = () => value = Gui.HorizontalSlider(track, value, 5, 20, null, thumb);
        host.Step();
        Assert.Equal(10, value);

        host.MoveMouse(210, 20); // the middle of the travel
        host.MouseDown();
        host.Step();
        // The thumb's centre travels from 110 to 310, the track less half a thumb at each end.
        // Pointer 210 is (210 - 110) / 200 = 0.5 of the way, so 5 + 0.5 * 15 = 12.5.
        Assert.Equal(12.5f, value, 3);
        host.MoveMouse(1000, 20);
        host.Step();
        Assert.Equal(20, value);
        host.MouseUp();
        host.Step();
        host.MoveMouse(100, 20);
        host.Step();
        // After the release the pointer moves back to the left end, but the value holds because no
        // drag is running.
        Assert.Equal(20, value);
        var thumbItem = host.World.Gui.DrawList.Items.ToArray().Single(i => i.Image == "thumb");
        // At the highest value the thumb's left edge is 100 + (220 - 20) = 300, flush with the
        // track's end at 320.
        Assert.Equal(new Rect(300, 10, 20, 20), thumbItem.Rect);
    }

    [Fact]
    public void DrawList_HoldsStyledBoxesAndRichLabels_InCallOrder_WithTint()
    {
        using var host = GuiHosts.WithProbe(out var probe);
        var skin = new GuiSkin();
        skin.Box.FontSize = 30;
        probe.Draw = () =>
        {
            Gui.Skin = skin;
            Gui.Box(new Rect(0, 0, 400, 100), "word");
            // Set after the box, so the tint reaches only the label and the texture.
            Gui.Color = new Color(1, 1, 1, 0.5f);
            Gui.Label(new Rect(0, 100, 400, 100), "Coins: <color=#ffc240>12</color>");
            Gui.DrawTexture(new Rect(0, 0, 50, 50), "corner", ImageScaleMode.ScaleToFit);
        };
        host.Step();

        var list = host.World.Gui.DrawList;
        var items = list.Items.ToArray();
        // Three calls give four items, since the box adds a fill and then its text.
        Assert.Equal([UiDrawKind.Fill, UiDrawKind.Text, UiDrawKind.Text, UiDrawKind.Image], items.Select(i => i.Kind).ToArray());
        var word = list.RunsOf(items[1]).ToArray().Single();
        Assert.Equal(("word", 30), (word.Text, word.FontSize));
        var coins = list.RunsOf(items[2]).ToArray();
        Assert.Equal(["Coins: ", "12"], coins.Select(r => r.Text).ToArray());
        // The tag's colour is multiplied by the tint: red, green and blue stay, and alpha becomes
        // 0.5.
        Assert.Equal(Color.FromBytes(0xff, 0xc2, 0x40) * new Color(1, 1, 1, 0.5f), coins[1].Color);
        Assert.Equal(ImageScaleMode.ScaleToFit, items[3].ScaleMode);
        // This list is indexed by control, not by draw item, so the label is 1 here but 2 above;
        // its text comes without the tags.
        Assert.Equal("Coins: 12", host.Gui[1].PlainText);
    }
}
