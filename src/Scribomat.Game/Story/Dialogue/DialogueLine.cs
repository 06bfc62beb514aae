using Scribomat.Engine.UI;

namespace Scribomat.Game.Story.Dialogue;

/// <summary>One parsed entry of a conversation script: a spoken line, an option, or a direction.</summary>
public sealed class DialogueLine
{
    public const int RowHeight = 30;

    public string speaker = "";
    public string text = "";
    public string caption = "";
    public string direction = "";
    public DialogueLineKind kind;
    public string? argument;

    public DialogueLine(DialogueLineKind kind) => this.kind = kind;

    public DialogueLine(DialogueLineKind kind, string caption)
        : this(kind) => this.caption = caption;

    public DialogueLine(DialogueLineKind kind, string caption, string direction)
        : this(kind, caption) => this.direction = direction;

    public DialogueLine(string speaker, string text)
        : this(DialogueLineKind.Text, speaker + ": " + text)
    {
        this.speaker = speaker;
        this.text = text;
    }

    /// <summary>
    /// Draws the entry in one row of an immediate-mode area: a spoken line as a label, anything else as a button;
    /// a button pressed this frame gives back the script's reading of its direction.
    /// </summary>
    public DialogueLine? DrawImmediate(DialogueScript script, Rect row)
    {
        ArgumentNullException.ThrowIfNull(script);
        if (kind == DialogueLineKind.Text)
        {
            Gui.Label(row, speaker + ": " + text);
            return null;
        }
        return Gui.Button(row, caption) ? script.ParseDirection(direction) : null;
    }

    public override string ToString() => kind + " " + caption + (direction.Length > 0 ? " " + direction : "") + (argument != null ? " (" + argument + ")" : "");
}
