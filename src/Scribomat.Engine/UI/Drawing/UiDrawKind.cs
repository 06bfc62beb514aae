namespace Scribomat.Engine.UI.Drawing;

/// <summary>What one item of the UI draw list draws.</summary>
public enum UiDrawKind
{
    /// <summary>A rectangle filled with <see cref="UiDrawItem.Color"/>.</summary>
    Fill,

    /// <summary>A picture by sprite name, tinted with <see cref="UiDrawItem.Color"/>.</summary>
    Image,

    /// <summary>Text runs <see cref="UiDrawItem.FirstRun"/> .. + <see cref="UiDrawItem.RunCount"/> of the list.</summary>
    Text,

    /// <summary>From here on draw only inside <see cref="UiDrawItem.Rect"/> (intersected with any outer clip).</summary>
    PushClip,

    /// <summary>Ends the innermost clip.</summary>
    PopClip,
}
