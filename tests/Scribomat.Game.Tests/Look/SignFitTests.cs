using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Tests.Look;

/// <summary>A door sign's name on its board: one line as large as fits, two when one would be too small, smaller rather than cut.</summary>
public sealed class SignFitTests
{
    [Theory]
    [InlineData("Forge", 1, SignFit.Largest)]
    [InlineData("Castle corridor", 1, 0)]
    [InlineData("Gate of the Grim mountains", 2, 0)]
    [InlineData("What's new: the dormitory suite", 2, 0)]
    [InlineData("Supercalifragilisticexpialidocious", 1, 0)]
    public void Names_fit_their_boards(string name, int lines, float size)
    {
        var measurer = ApproximateTextMeasurer.Instance;
        var fit = SignFit.For(name, measurer, DoorProps.BoardWidth, DoorProps.BoardHeight);
        Assert.Equal(lines, fit.Text.Split('\n').Length);
        Assert.Equal(name, fit.Text.Replace('\n', ' '));
        if (size > 0) Assert.Equal(size, fit.CharacterSize);
        float unit = fit.CharacterSize / measurer.LineHeight(WorldText.Raster);
        float widest = fit.Text.Split('\n').Max(l => measurer.Measure(l, WorldText.Raster, true, false)) * unit;
        Assert.InRange(widest, 0f, DoorProps.BoardWidth - 2 * SignFit.Margin + 1e-4f);
        Assert.InRange(lines * fit.CharacterSize, 0f, DoorProps.BoardHeight - 2 * SignFit.Margin + 1e-4f);
        // Two lines only where one line would have been smaller than the smallest readable single line.
        if (lines == 2) Assert.True(SignFit.For(name.Replace(' ', '_'), measurer, DoorProps.BoardWidth, DoorProps.BoardHeight).CharacterSize < SignFit.SmallestOneLine);
    }
}
