namespace Scribomat.Service.Storage;

/// <summary>The database file was not an SQLite database or is corrupt; it has been moved aside, a new one starts empty.</summary>
public sealed class DamagedDatabaseException : IOException
{
    public DamagedDatabaseException()
    {
    }

    public DamagedDatabaseException(string message)
        : base(message)
    {
    }

    public DamagedDatabaseException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    /// <summary>Where the damaged file now is.</summary>
    public string? KeptAs { get; init; }
}
