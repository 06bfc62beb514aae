using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Dialogue;

/// <summary>
/// What every conversation manager of a run shares: the running script, its last group, the calls of every
/// conversation, the substitution table and the renderer. It lives as long as the world, across scenes.
/// </summary>
public sealed class DialogueState : WorldSystem
{
    public DialogueScript? currentDialogue;
    public DialogueLine[]? currentEntries;
    public readonly List<DialogueCall> globalCalls = [];
    public readonly Dictionary<string, string> variables = new(StringComparer.Ordinal);
    public DialogueCall[]? localCalls;
    public DialogueRenderer? dialogueRenderer;
}
