namespace Scribomat.Service;

/// <summary>Bounds of what one request may carry or ask for.</summary>
public sealed class WebServiceLimits
{
    public int MaxNameLength { get; set; } = 64;

    /// <summary>A pet's name, after control and formatting characters are taken out.</summary>
    public int MaxPetNameLength { get; set; } = 32;

    /// <summary>
    /// Writes one client address may make per second on average, 0 for no bound. The bucket is refilled at
    /// this rate up to <see cref="WriteBurst"/>, so a burst such as a pasted chess game still goes through.
    /// </summary>
    public int WritesPerSecond { get; set; } = 30;

    /// <summary>Writes one client address may make at once before <see cref="WritesPerSecond"/> paces it.</summary>
    public int WriteBurst { get; set; } = 300;
    public int MaxMessageLength { get; set; } = 2000;
    public int MaxChatLength { get; set; } = 1000;

    /// <summary>Seconds a uid waits between two messages in the books every chat panel shows; 0 for no wait.</summary>
    public int MessageGapSeconds { get; set; } = 10;
    public int MaxGrantAmount { get; set; } = 100_000;
    public int MaxSpendAmount { get; set; } = 1_000_000;
    public double MaxScore { get; set; } = 10_000_000;

    /// <summary>Rows shown above and below the own row in a list around a score.</summary>
    public int RowsAroundScore { get; set; } = 5;

    /// <summary>Rows of a level's list (halls of fame, record boards).</summary>
    public int LevelListRows { get; set; } = 10;

    public int MaxBoardRows { get; set; } = 100;
    public int MaxMessagesPerRequest { get; set; } = 10;
    public int MaxChessMoves { get; set; } = 1000;

    internal void Set(string name, int value)
    {
        switch (name)
        {
            case "name": MaxNameLength = value; break;
            case "petname": MaxPetNameLength = value; break;
            case "writes": WritesPerSecond = value; break;
            case "writeburst": WriteBurst = value; break;
            case "message": MaxMessageLength = value; break;
            case "chat": MaxChatLength = value; break;
            case "messagegap": MessageGapSeconds = value; break;
            case "grant": MaxGrantAmount = value; break;
            case "spend": MaxSpendAmount = value; break;
            case "score": MaxScore = value; break;
            case "around": RowsAroundScore = value; break;
            case "levelrows": LevelListRows = value; break;
            case "boardrows": MaxBoardRows = value; break;
            case "messages": MaxMessagesPerRequest = value; break;
            case "chessmoves": MaxChessMoves = value; break;
            default: break;
        }
    }
}
