namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the novels: each found book (1), the page each was left open at, the book to open and the reader's way back.</summary>
public static class BookKeys
{
    public const string Frankenstein = "Frankenstein";
    public const string Sherlock = "Sherlock";
    public const string Alice = "Alice";
    public const string Dracula = "Dracula";

    /// <summary>The left page of the spread each book was last shown at (0 never opened).</summary>
    public const string FrankensteinPage = "FrankensteinPage";
    public const string SherlockPage = "SherlockPage";
    public const string AlicePage = "AlicePage";
    public const string DraculaPage = "DraculaPage";

    /// <summary>The book found last, and the book the reader opens.</summary>
    public const string LoydettyKirjaOn = "LoydettyKirjaOn";
    public const string BookIs = "BookIs";

    /// <summary>1 once the reader has been turned beyond page 4.</summary>
    public const string OsaaLukea = "OsaaLukea";

    public const string MinneTakasSceneBook = "MinneTakasSceneBook";
    public const string MinneTakasRoomBook = "MinneTakasRoomBook";
}
