using System.Data;
using Microsoft.Data.Sqlite;

namespace Scribomat.Service.Storage;

/// <summary>
/// A connection of the store that keeps each statement it runs prepared, by its text, so that a request runs its
/// statements without parsing them again.
/// </summary>
internal sealed class StoreConnection(string connectionString) : SqliteConnection(connectionString)
{
    // Statements are written in code, a few dozen in all; texts past this many are run unkept.
    private const int MaxKept = 256;

    private readonly Dictionary<string, KeptCommand> kept = new(StringComparer.Ordinal);
    private readonly Dictionary<string, KeptStatement> statements = new(StringComparer.Ordinal);
    private SqliteTransaction? transaction;

    /// <summary>The command for the text, prepared on its first use, with no parameters, in the open transaction.</summary>
    public SqliteCommand Prepared(string sql)
    {
        var open = transaction is { Connection: not null } ? transaction : null;
        if (kept.TryGetValue(sql, out var command))
        {
            command.Parameters.Clear();
            command.Transaction = open;
            return command;
        }
        if (kept.Count >= MaxKept)
        {
            return new SqliteCommand(sql, this, open);
        }
        command = new KeptCommand(sql, this) { Transaction = open };
        kept.Add(sql, command);
        return command;
    }

    /// <summary>The statement for the text, prepared on its first use and kept while the connection is open.</summary>
    public KeptStatement Statement(string sql)
    {
        if (!statements.TryGetValue(sql, out var statement))
        {
            statement = new KeptStatement(Handle ?? throw new InvalidOperationException("The connection is not open"), sql);
            statements.Add(sql, statement);
        }
        return statement;
    }

    public override SqliteTransaction BeginTransaction(IsolationLevel isolationLevel, bool deferred) =>
        transaction = base.BeginTransaction(isolationLevel, deferred);

    /// <summary>Its statements belong to the open database: they go before it closes.</summary>
    public override void Close()
    {
        foreach (var statement in statements.Values)
        {
            statement.Dispose();
        }
        statements.Clear();
        base.Close();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var command in kept.Values)
            {
                command.Release();
            }
            kept.Clear();
        }
        base.Dispose(disposing);
    }
}
