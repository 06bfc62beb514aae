using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Dialogue;

/// <summary>Shows what the conversation manager hands it: the spoken lines or the options of the moment.</summary>
public abstract class DialogueRenderer : Component
{
    public bool display;

    public abstract void UpdateRenderItems(DialogueLine[]? entries);
}
