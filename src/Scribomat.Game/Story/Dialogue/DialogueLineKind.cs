namespace Scribomat.Game.Story.Dialogue;

/// <summary>What one entry of a conversation script is.</summary>
public enum DialogueLineKind
{
    Text = 0,
    Option = 1,
    Call = 2,
    Goto = 3,
    Endmark = 4,
}
