namespace Scribomat.Game.Online.Presence;

/// <summary>The word lists of the names and speech-bubble filter, one text resource per language.</summary>
public static class WordLists
{
    public static readonly string[] All = ["WordLists/BadWordsEnglish", "WordLists/BadWordsSpanish", "WordLists/BadWordsFinnish", "WordLists/BadWordsItalian"];
}
