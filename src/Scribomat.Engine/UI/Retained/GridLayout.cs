using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>Places the active children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : UiLayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Columns in a row; 0 fits as many as the width allows.</summary>
    public int ColumnCount { get; set; }

    /// <summary>Where the block of cells sits when it is smaller than the rectangle.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    internal override void Arrange(Rect rect, IReadOnlyList<Transform> children, int frame)
    {
        int n = 0;
        for (int i = 0; i < children.Count; i++) if (RectOf(children[i]) != null) n++;
        if (n == 0) return;
        float innerW = rect.Width - PaddingLeft - PaddingRight;
        float innerH = rect.Height - PaddingTop - PaddingBottom;
        int cols = ColumnCount > 0 ? ColumnCount : Math.Max(1, (int)MathF.Floor((innerW + Spacing.X) / (CellSize.X + Spacing.X)));
        cols = Math.Min(cols, n);
        int rows = (n + cols - 1) / cols;
        float blockW = cols * CellSize.X + (cols - 1) * Spacing.X;
        float blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        float left = rect.X + PaddingLeft + Align.Horizontal(ChildAlignment) * (innerW - blockW);
        float top = rect.YMax - PaddingTop - Align.Vertical(ChildAlignment) * (innerH - blockH);
        int k = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var rt = RectOf(children[i]);
            if (rt == null) continue;
            int col = k % cols, row = k / cols;
            float x = left + col * (CellSize.X + Spacing.X);
            float y = top - row * (CellSize.Y + Spacing.Y) - CellSize.Y;
            rt.OverrideFor(frame, new Rect(x, y, CellSize.X, CellSize.Y));
            k++;
        }
    }
}
