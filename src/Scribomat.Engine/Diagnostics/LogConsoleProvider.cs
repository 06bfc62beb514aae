namespace Scribomat.Engine.Diagnostics;

/// <summary>Writes each entry as one plain line (level mark and message) to a console stream while enabled.</summary>
public sealed class LogConsoleProvider(TextWriter writer, bool enabled = true) : LogSinkProvider
{
    private readonly object gate = new();

    public bool Enabled { get; set; } = enabled;

    protected override void Write(in LogEntry entry)
    {
        if (!Enabled) return;
        var text = entry.Text;
        lock (gate) writer.WriteLine(text);
    }
}
