using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Engine.UI.Retained;

/// <summary>
/// A retained text field: a click gives it the keyboard, enter or a press elsewhere ends the edit
/// (<see cref="EndEdit"/>). A multi-line field takes enter as a line break and ends its edit only by a press
/// elsewhere. Its text shows literally in <see cref="TextComponent"/>; the placeholder shows while it is empty.
/// </summary>
public sealed class UiInputField : UiSelectable, IPointerClickHandler
{
    private string text = "";
    private int caret;
    private UiText? textComponent;

    /// <summary>The most characters it takes; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Enter breaks the line instead of ending the edit.</summary>
    public bool MultiLine { get; set; }

    public UiText? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            if (value != null) value.RichText = false;
        }
    }

    public UiText? Placeholder { get; set; }

    public event Action<string>? ValueChanged;

    public event Action<string>? EndEdit;

    /// <summary>Enter was pressed in the field (the edit ends as well).</summary>
    public event Action<string>? Submitted;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (CharacterLimit > 0) value = TextCut.Head(value, CharacterLimit);
            if (value == text) return;
            text = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void SetTextWithoutNotify(string value) => text = value ?? "";

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable) World.GetSystem<CanvasSystem>().Focus(this);
    }

    /// <summary>Takes the keyboard.</summary>
    public void ActivateInputField() => World.GetSystem<CanvasSystem>().Focus(this);

    /// <summary>Gives the keyboard back, ending the edit.</summary>
    public void DeactivateInputField()
    {
        var system = World.GetSystem<CanvasSystem>();
        if (system.FocusedInput == this) system.Focus(null);
    }

    internal void BeginEditing()
    {
        IsFocused = true;
        caret = text.Length;
    }

    internal void EndEditing()
    {
        if (!IsFocused) return;
        IsFocused = false;
        EndEdit?.Invoke(text);
    }

    internal void TakeTyping(InputState input)
    {
        Text = TextEditing.Edit(text, ref caret, CharacterLimit > 0 ? CharacterLimit : -1, input, singleLine: !MultiLine);
        if (MultiLine || !input.TypedText.Contains('\n')) return;
        DeactivateInputField();
        Submitted?.Invoke(text);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    internal override void Paint(UiPainter painter)
    {
        if (textComponent != null) textComponent.Text = text;
        if (Placeholder != null) Placeholder.Enabled = text.Length == 0;
        if (!IsFocused || textComponent == null) return;
        // The caret sits after the caret's characters of the text as it was laid out last frame.
        var r = textComponent.RectTransform.ScreenRect;
        int size = Math.Max(1, (int)MathF.Round(textComponent.FontSize * painter.Scale));
        var m = painter.Gui.TextMeasurer;
        float x = r.X, y = r.Y;
        int at = Math.Clamp(caret, 0, text.Length);
        if (MultiLine)
        {
            // The text up to the caret laid out as the field lays it out, with a mark where the caret stands.
            var t = textComponent;
            var key = new TextLayoutKey(text[..at] + "|", size, t.Bold, t.Italic, t.Color, false, t.WordWrap, r.Width, r.Height, t.Alignment);
            var runs = painter.Gui.TextLayouts.Get(key).Runs;
            var last = runs[^1];
            x += last.X + m.Measure(last.Text.AsSpan(0, last.Text.Length - 1), size, t.Bold, t.Italic);
            y += last.Y;
        }
        else
        {
            var layout = textComponent.Layout;
            if (layout != null && layout.Runs.Length > 0) { x += layout.Runs[0].X; y += layout.Runs[0].Y; }
            x += m.Measure(text.AsSpan(0, at), size, textComponent.Bold, textComponent.Italic);
        }
        painter.List.AddFill(new Rect(MathF.Round(x), y, 2, m.LineHeight(size)), textComponent.Color);
    }
}
