
using Scribomat.Engine.Storage;

namespace Scribomat.Game.Story.Quests;

/// <summary>
/// One open-task rule: when its condition holds it adds a slot line, a quest list row and a short name.
/// A rule may add only the row (<see cref="RowOnly"/>) and may leave the task count alone.
/// </summary>
public sealed record QuestRule(string Id, Func<KeyValueStore, bool> Condition, string Title, int Image, string Description, string ShortName)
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
