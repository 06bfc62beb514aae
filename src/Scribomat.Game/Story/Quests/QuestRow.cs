namespace Scribomat.Game.Story.Quests;

/// <summary>One row of the quest list: an image id (0 none) and the row text.</summary>
public sealed record QuestRow(int imageId, string text);
