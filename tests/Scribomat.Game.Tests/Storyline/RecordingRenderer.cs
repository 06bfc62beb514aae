using Scribomat.Game.Story.Dialogue;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>A renderer that keeps every hand-over of the manager, as the reader tests print groups.</summary>
public sealed class RecordingRenderer : DialogueRenderer
{
    public List<string> Received { get; } = [];

    public override void UpdateRenderItems(DialogueLine[]? entries) => Received.Add(DialogueScriptTests.Show(entries));
}
