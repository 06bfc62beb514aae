namespace Scribomat.Game.Core.Keys;

/// <summary>
/// Device-store keys of the story's conversations and chapters that the task list does not read: each holds the step
/// its talk has reached.
/// </summary>
public static class ChapterKeys
{
    /// <summary>4 once the wizard has told the player what to do.</summary>
    public const string QUEST = "QUEST";
}
