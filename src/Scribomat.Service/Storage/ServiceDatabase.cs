using System.Collections.Concurrent;
using System.Globalization;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Scribomat.Service.Storage;

/// <summary>
/// The service's SQLite store in write-ahead-log mode. Reads run side by side on connections kept open
/// for reuse. Writes go to one writer thread, which takes every write waiting and commits them in one
/// transaction, each inside its own savepoint: a failing write is undone alone, and many concurrent
/// writes share one commit instead of queueing for one each.
/// </summary>
internal sealed class ServiceDatabase : IDisposable
{
    private const int KeptReaders = 32;
    private const int MaxWritesPerCommit = 128;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string connectionString;
    private readonly SqliteConnection writeConnection;
    private readonly ConcurrentBag<SqliteConnection> readers = [];
    private readonly Channel<IWrite> writes = Channel.CreateUnbounded<IWrite>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Task writerLoop;

    public ServiceDatabase(string path, TimeProvider clock)
    {
        Clock = clock;
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 30,
        }.ToString();
        writeConnection = OpenChecked(path);
        writerLoop = Task.Factory.StartNew(WriteLoop, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private interface IWrite
    {
        /// <summary>Runs the write; false when it failed and must be undone.</summary>
        bool Run(SqliteConnection connection, SqliteTransaction transaction);

        void Committed();

        void Failed(Exception error);
    }

    public TimeProvider Clock { get; }

    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The writer's connection with the schema in place; a file SQLite calls damaged is moved aside first.</summary>
    private SqliteConnection OpenChecked(string path)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = Open();
            Execute(connection, "PRAGMA journal_mode=WAL;");
            Execute(connection, Schema.Text);
            return connection;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NotADatabase or Corrupt)
        {
            connection?.Dispose();
            var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
            File.Move(path, aside);
            // A log left beside it belongs to the damaged file, never to the new one.
            foreach (var suffix in (string[])["-wal", "-shm"])
            {
                if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
            }
            throw new DamagedDatabaseException($"The database {path} is damaged ({error.Message}); kept as {aside}, a new one is made on the next start", error)
            {
                KeptAs = aside,
            };
        }
        catch
        {
            connection?.Dispose();
            throw;
        }
    }

    /// <summary>Removes a database file and its log files: a start that failed leaves no new database behind.</summary>
    public static void DeleteFiles(string path)
    {
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            File.Delete(path + suffix);
        }
    }

    /// <summary>A new connection of its own; the caller disposes it.</summary>
    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        Execute(connection, "PRAGMA busy_timeout=10000; PRAGMA synchronous=NORMAL;");
        return connection;
    }

    public T Read<T>(Func<SqliteConnection, T> work)
    {
        var connection = readers.TryTake(out var kept) ? kept : Open();
        try
        {
            return work(connection);
        }
        finally
        {
            if (readers.Count < KeptReaders)
            {
                readers.Add(connection);
            }
            else
            {
                connection.Dispose();
            }
        }
    }

    /// <summary>Runs one write unit; its task completes once the write is committed.</summary>
    public Task<T> WriteAsync<T>(Func<SqliteConnection, SqliteTransaction, T> work)
    {
        var write = new Write<T>(work);
        if (!writes.Writer.TryWrite(write))
        {
            throw new ObjectDisposedException(nameof(ServiceDatabase));
        }
        return write.Task;
    }

    /// <summary>Runs a read on the writer, so that no write runs meanwhile (for loading what later writes keep up to date).</summary>
    public T Exclusive<T>(Func<SqliteConnection, T> work) =>
        WriteAsync((connection, _) => work(connection)).GetAwaiter().GetResult();

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        writes.Writer.TryComplete();
        writerLoop.GetAwaiter().GetResult();
        while (readers.TryTake(out var connection))
        {
            connection.Dispose();
        }
        writeConnection.Dispose();
    }

    private async Task WriteLoop()
    {
        var batch = new List<IWrite>(MaxWritesPerCommit);
        var done = new List<IWrite>(MaxWritesPerCommit);
        while (await writes.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            batch.Clear();
            while (batch.Count < MaxWritesPerCommit && writes.Reader.TryRead(out var write))
            {
                batch.Add(write);
            }
            done.Clear();
            try
            {
                using var transaction = writeConnection.BeginTransaction();
                foreach (var write in batch)
                {
                    transaction.Save("w");
                    if (write.Run(writeConnection, transaction))
                    {
                        transaction.Release("w");
                        done.Add(write);
                    }
                    else
                    {
                        transaction.Rollback("w");
                    }
                }
                transaction.Commit();
            }
            catch (Exception error)
            {
                // The whole batch is undone; writes already refused keep their own error.
                batch.ForEach(write => write.Failed(error));
                continue;
            }
            done.ForEach(write => write.Committed());
        }
    }

    private sealed class Write<T>(Func<SqliteConnection, SqliteTransaction, T> work) : IWrite
    {
        private readonly TaskCompletionSource<T> completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T result = default!;

        public Task<T> Task => completion.Task;

        public bool Run(SqliteConnection connection, SqliteTransaction transaction)
        {
            try
            {
                result = work(connection, transaction);
                return true;
            }
            catch (Exception error)
            {
                completion.TrySetException(error);
                return false;
            }
        }

        public void Committed() => completion.TrySetResult(result);

        public void Failed(Exception error) => completion.TrySetException(error);
    }
}
