namespace Scribomat.Engine.UI.Text;

/// <summary>
/// Where the columns of each line go, in order: column 0 is the text before a line's first tab, column k the text after
/// its k-th tab; a column beyond the last stop follows a gap of four spaces. Two sets with the same stops are equal.
/// </summary>
public sealed class TabStops : IEquatable<TabStops>
{
    private readonly TabStop[] stops;

    public TabStops(params TabStop[] stops)
    {
        ArgumentNullException.ThrowIfNull(stops);
        this.stops = (TabStop[])stops.Clone();
    }

    public int Count => stops.Length;

    public TabStop this[int index] => stops[index];

    public bool Equals(TabStops? other) => other is not null && stops.AsSpan().SequenceEqual(other.stops);

    public override bool Equals(object? obj) => Equals(obj as TabStops);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var stop in stops) hash.Add(stop);
        return hash.ToHashCode();
    }
}
