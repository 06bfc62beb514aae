using Microsoft.Data.Sqlite;

namespace Scribomat.Service.Storage;

/// <summary>
/// A command a <see cref="StoreConnection"/> keeps prepared for its next use: disposing it after a use keeps it;
/// the connection disposes it when it closes.
/// </summary>
internal sealed class KeptCommand : SqliteCommand
{
    private bool released;

    public KeptCommand(string sql, SqliteConnection connection)
        : base(sql, connection)
    {
    }

    /// <summary>Disposes it for good.</summary>
    public void Release()
    {
        released = true;
        Dispose();
    }

    protected override void Dispose(bool disposing)
    {
        if (released)
        {
            base.Dispose(disposing);
        }
    }
}
