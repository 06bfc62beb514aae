using Scribomat.Engine.UI;

namespace Scribomat.Game.Story.Dialogue;

/// <summary>The plain renderer: the lines and options in immediate-mode rows in the middle of the screen.</summary>
public sealed class DefaultRenderer : DialogueRenderer
{
    public const int AreaSize = 200;
    public const string NextCaption = "Next";

    public DialogueLine[]? entries;

    public override void UpdateRenderItems(DialogueLine[]? entries) => this.entries = entries;

    /// <summary>The area the conversation is drawn in.</summary>
    public static Rect Area(int screenWidth, int screenHeight) =>
        new(screenWidth / 2 - AreaSize / 2, screenHeight / 2 - AreaSize / 2, AreaSize, AreaSize);

    /// <summary>Row i of the area.</summary>
    public static Rect Row(Rect area, int i) => new(area.X, area.Y + i * DialogueLine.RowHeight, area.Width, DialogueLine.RowHeight - 2);

    protected override void OnGui()
    {
        if (!display || entries == null || entries.Length == 0) return;
        var area = Area(Gui.ScreenWidth, Gui.ScreenHeight);
        var manager = GetComponent<DialogueManager>();
        int row = 0;
        for (int i = 0; i < entries.Length; i++)
        {
            var e = entries[i];
            if (e.kind == DialogueLineKind.Text) Gui.Label(Row(area, row++), e.speaker + ": " + e.text);
            else if (Gui.Button(Row(area, row++), e.caption)) manager?.SelectOption(i);
        }
        if (entries[0].kind == DialogueLineKind.Text && Gui.Button(Row(area, row), NextCaption)) manager?.Next();
    }
}
