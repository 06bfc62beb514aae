using System.Buffers;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Scribomat.Service.Storage;

/// <summary>
/// A statement a <see cref="StoreConnection"/> keeps prepared, bound by position (<c>?1</c>, <c>?2</c>...) and run
/// through SQLite's own calls: the writes every post makes, without a command, a reader or parameter objects per use.
/// Values stay bound until bound again; each run leaves the statement reset.
/// </summary>
internal sealed class KeptStatement : IDisposable
{
    private const int StackBytes = 512;

    private readonly sqlite3 connection;
    private readonly sqlite3_stmt statement;

    public KeptStatement(sqlite3 connection, string sql)
    {
        this.connection = connection;
        Check(raw.sqlite3_prepare_v3(connection, sql, raw.SQLITE_PREPARE_PERSISTENT, out statement));
    }

    public KeptStatement Bind(int index, long value)
    {
        Check(raw.sqlite3_bind_int64(statement, index, value));
        return this;
    }

    public KeptStatement Bind(int index, double value)
    {
        Check(raw.sqlite3_bind_double(statement, index, value));
        return this;
    }

    /// <summary>Binds the text as UTF-8, as the command objects do.</summary>
    public KeptStatement Bind(int index, string value)
    {
        var length = Encoding.UTF8.GetMaxByteCount(value.Length);
        byte[]? rented = null;
        Span<byte> buffer = length <= StackBytes ? stackalloc byte[StackBytes] : (rented = ArrayPool<byte>.Shared.Rent(length));
        try
        {
            var written = Encoding.UTF8.GetBytes(value, buffer);
            Check(raw.sqlite3_bind_text(statement, index, buffer[..written]));
        }
        finally
        {
            if (rented != null) ArrayPool<byte>.Shared.Return(rented);
        }
        return this;
    }

    /// <summary>Runs it to the end.</summary>
    public void Run()
    {
        int result;
        while ((result = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
        {
        }
        Finish(result);
    }

    /// <summary>The first column of the first row as a number, or null when there is no row.</summary>
    public double? FirstDouble()
    {
        var result = raw.sqlite3_step(statement);
        if (result != raw.SQLITE_ROW)
        {
            Finish(result);
            return null;
        }
        var value = raw.sqlite3_column_double(statement, 0);
        raw.sqlite3_reset(statement);
        return value;
    }

    public void Dispose() => statement.Dispose();

    private void Finish(int result)
    {
        raw.sqlite3_reset(statement);
        if (result != raw.SQLITE_DONE)
        {
            SqliteException.ThrowExceptionForRC(result, connection);
        }
    }

    private void Check(int result)
    {
        if (result != raw.SQLITE_OK)
        {
            SqliteException.ThrowExceptionForRC(result, connection);
        }
    }
}
