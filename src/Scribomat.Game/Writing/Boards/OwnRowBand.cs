using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Writing.Boards;

/// <summary>
/// A gold band behind the player's own row of a board: it follows the line of the board's text that ends with the
/// player's name (a rank before it), as the text was laid out last frame, and hides when no line does.
/// </summary>
public sealed class OwnRowBand : Component
{
    public UiText? Board;
    public SceneObject? Band;
    public string PlayerName = "";

    /// <summary>The line the band stands behind, or -1.</summary>
    public int Row { get; private set; } = -1;

    protected override void LateUpdate()
    {
        if (Board == null || Band == null) return;
        Row = RowOf(Board.Text, PlayerName);
        var layout = Board.Layout;
        bool show = Row >= 0 && layout != null && layout.LineCount > Row;
        if (Band.ActiveSelf != show) Band.SetActive(show);
        if (!show) return;
        float scale = Math.Max(1e-3f, Board.RectTransform.CanvasScale);
        float line = layout!.Height / layout.LineCount / scale;
        var rect = Band.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0, -line * Row);
        rect.SizeDelta = new Vector2(0, line);
    }

    /// <summary>The first line that is a rank followed by the name as the board shows it.</summary>
    public static int RowOf(string text, string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        var shown = BoardCells.Name(name);
        var lines = (text ?? "").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (!line.EndsWith(shown, StringComparison.Ordinal)) continue;
            var rank = line[..^shown.Length];
            if (rank is "" or "-" || (rank.EndsWith(". ", StringComparison.Ordinal) && int.TryParse(rank[..^2], out _))) return i;
        }
        return -1;
    }
}
