namespace Scribomat.Game.Story.Quests;

/// <summary>
/// One open task: a slot line for the task panel, a quest list row and a short name. A task may add only the row
/// (<see cref="RowOnly"/>) and may leave the task count alone.
/// </summary>
public sealed record QuestTask(string Id, string Title, int Image, string Description, string ShortName)
{
    /// <summary>Row title when it differs from the slot title.</summary>
    public string? RowTitle { get; init; }

    /// <summary>The whole row text, when it is not title plus description.</summary>
    public string? RowText { get; init; }

    public bool RowOnly { get; init; }

    public bool Counts { get; init; } = true;

    public string SlotLine => "<color='#F9EED2FF'>" + Title + "</color>";

    public string Row => RowText ?? (RowTitle ?? Title) + "\n<color=#F9EED2FF>" + Description + "</color>";
}
