using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Engine.UI.Retained;

/// <summary>
/// A one-line retained text field: a click gives it the keyboard, enter or a press elsewhere ends the
/// edit (<see cref="EndEdit"/>). Its text shows literally in <see cref="TextComponent"/>; the placeholder
/// shows while it is empty.
/// </summary>
public sealed class UiInputField : UiSelectable, IPointerClickHandler
{
    private string text = "";
    private int caret;
    private UiText? textComponent;

    /// <summary>The most characters it takes; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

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
            if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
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
        Text = TextEditing.Edit(text, ref caret, CharacterLimit > 0 ? CharacterLimit : -1, input, singleLine: true);
        if (!input.TypedText.Contains('\n')) return;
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
        var layout = textComponent.Layout;
        if (layout != null && layout.Runs.Length > 0) { x += layout.Runs[0].X; y += layout.Runs[0].Y; }
        x += m.Measure(text.AsSpan(0, Math.Clamp(caret, 0, text.Length)), size, textComponent.Bold, textComponent.Italic);
        painter.List.AddFill(new Rect(MathF.Round(x), y, 2, m.LineHeight(size)), textComponent.Color);
    }
}
