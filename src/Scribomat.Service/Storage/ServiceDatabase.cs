using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Scribomat.Service.Storage;

/// <summary>
/// The service's SQLite store in write-ahead-log mode. Reads run side by side on connections kept open for reuse,
/// each keeping its statements prepared. A write joins the writes waiting; when the writer's connection is free,
/// the request's own thread commits all of them in one transaction, each inside its own savepoint, and keeps
/// committing what came meanwhile; otherwise the write waits, without holding a thread, for the one committing.
/// A failing write is undone alone, concurrent writes share one commit, and a write's task completes only once
/// its commit is in the log (which survives the process being killed). A write's work touches nothing but the
/// database, since it may run twice: a batch in which one write fails is undone and run again write by write. The log is copied into the database
/// on a timer rather than by a commit, so that no write waits for it.
/// </summary>
internal sealed class ServiceDatabase : IDisposable
{
    private const int KeptReaders = 64;

    // Rounds of commits one request makes for the others before it leaves the rest to a pool thread.
    private const int RoundsPerRequest = 4;
    private static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(1);
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string connectionString;
    private readonly StoreConnection writeConnection;
    private readonly ConcurrentBag<StoreConnection> readers = [];
    private readonly StoreConnection checkpointConnection;
    private readonly Timer checkpoints;
    private int keptReaders;
    private int checkpointing;

    // Held while the writer's connection is in use; the waiting writes are guarded by their own lock.
    private readonly object writerGate = new();
    private readonly object waitingGate = new();
    private List<IWrite> waiting = [];
    private List<IWrite> committing = [];
    private bool closed;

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
        Execute(writeConnection, "PRAGMA wal_autocheckpoint=0;");
        checkpointConnection = Open();
        checkpoints = new Timer(_ => Checkpoint(), null, CheckpointInterval, CheckpointInterval);
    }

    private interface IWrite
    {
        /// <summary>Runs the write (again, after an undone try); false when it failed and must be undone.</summary>
        bool Run(SqliteConnection connection);

        /// <summary>The transaction failed: the write fails with its own error, or with the transaction's.</summary>
        void Failed(Exception error);

        /// <summary>Ends the write's task as its last run and the commit went.</summary>
        void Complete();
    }

    public TimeProvider Clock { get; }

    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The writer's connection with the schema in place; a file SQLite calls damaged is moved aside first.</summary>
    private StoreConnection OpenChecked(string path)
    {
        StoreConnection? connection = null;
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
    public StoreConnection Open()
    {
        var connection = new StoreConnection(connectionString);
        connection.Open();
        Execute(connection, "PRAGMA busy_timeout=10000; PRAGMA synchronous=NORMAL;");
        return connection;
    }

    public T Read<T>(Func<SqliteConnection, T> work)
    {
        StoreConnection connection;
        if (readers.TryTake(out var kept))
        {
            Interlocked.Decrement(ref keptReaders);
            connection = kept;
        }
        else
        {
            connection = Open();
        }
        try
        {
            return work(connection);
        }
        finally
        {
            if (Interlocked.Increment(ref keptReaders) <= KeptReaders)
            {
                readers.Add(connection);
            }
            else
            {
                Interlocked.Decrement(ref keptReaders);
                connection.Dispose();
            }
        }
    }

    /// <summary>Runs one write unit; its task completes once the write is committed, or fails with what it threw.</summary>
    public Task<T> WriteAsync<T>(Func<SqliteConnection, T> work)
    {
        var write = new WaitingWrite<T>(work);
        lock (waitingGate)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            waiting.Add(write);
        }
        CommitWhileFree(RoundsPerRequest);
        return write.Task;
    }

    /// <summary>Runs a read on the writer, so that no write runs meanwhile (for loading what later writes keep up to date).</summary>
    public T Exclusive<T>(Func<SqliteConnection, T> work)
    {
        T result;
        lock (writerGate)
        {
            result = work(writeConnection);
        }
        // Writes that found the writer taken meanwhile wait for whoever frees it.
        CommitWhileFree(RoundsPerRequest);
        return result;
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        lock (waitingGate)
        {
            closed = true;
        }
        checkpoints.Dispose();
        IWrite[]? done;
        lock (writerGate)
        {
            // Writes already waiting are committed before the connection closes.
            done = CommitWaiting();
            writeConnection.Dispose();
        }
        if (done != null)
        {
            foreach (var write in done) write.Complete();
        }
        lock (checkpointConnection)
        {
            checkpointConnection.Dispose();
        }
        while (readers.TryTake(out var connection))
        {
            connection.Dispose();
        }
    }

    /// <summary>
    /// Commits the waiting writes, round after round, while the writer is free and writes keep waiting. A write
    /// that finds the writer taken is left to its holder, who looks again once it has let the writer go.
    /// </summary>
    private void CommitWhileFree(int rounds)
    {
        while (Monitor.TryEnter(writerGate))
        {
            IWrite[]? done = null;
            try
            {
                if (writeConnection.State == System.Data.ConnectionState.Open)
                {
                    done = CommitWaiting();
                }
            }
            finally
            {
                Monitor.Exit(writerGate);
            }
            // Their requests go on once the writer is free for the next ones.
            if (done != null)
            {
                foreach (var write in done) write.Complete();
            }
            lock (waitingGate)
            {
                if (waiting.Count == 0)
                {
                    return;
                }
            }
            if (--rounds == 0)
            {
                // The request has waited long enough for others; a pool thread goes on.
                ThreadPool.UnsafeQueueUserWorkItem(database => database.CommitWhileFree(RoundsPerRequest), this, preferLocal: false);
                return;
            }
        }
    }

    /// <summary>
    /// Under the writer's lock: commits every write waiting in one transaction, and returns them to be completed.
    /// The writes run one after another; when one fails, all are undone and run again, each inside a savepoint
    /// of its own, so that only the failing ones are left out.
    /// </summary>
    private IWrite[]? CommitWaiting()
    {
        var batch = committing;
        lock (waitingGate)
        {
            (committing, waiting) = (waiting, batch);
        }
        batch = committing;
        if (batch.Count == 0)
        {
            return null;
        }
        var done = batch.ToArray();
        batch.Clear();
        var connection = writeConnection;
        try
        {
            Run(connection, "BEGIN IMMEDIATE");
            if (!RunAll(connection, done))
            {
                Run(connection, "ROLLBACK");
                if (done.Length == 1)
                {
                    return done;
                }
                Run(connection, "BEGIN IMMEDIATE");
                foreach (var write in done)
                {
                    Run(connection, "SAVEPOINT w");
                    if (!write.Run(connection))
                    {
                        Run(connection, "ROLLBACK TO w");
                    }
                    Run(connection, "RELEASE w");
                }
            }
            Run(connection, "COMMIT");
        }
        catch (Exception error)
        {
            // The whole batch is undone; writes already refused keep their own error.
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                Run(connection, "ROLLBACK");
            }
            foreach (var write in done) write.Failed(error);
        }
        return done;
    }

    private static bool RunAll(SqliteConnection connection, IWrite[] writes)
    {
        foreach (var write in writes)
        {
            if (!write.Run(connection))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Copies what the log holds into the database, beside the writes, on a connection of its own.</summary>
    private void Checkpoint()
    {
        if (Interlocked.Exchange(ref checkpointing, 1) == 1)
        {
            return;
        }
        try
        {
            lock (checkpointConnection)
            {
                if (checkpointConnection.State == System.Data.ConnectionState.Open)
                {
                    Run(checkpointConnection, "PRAGMA wal_checkpoint(PASSIVE)");
                }
            }
        }
        catch (SqliteException)
        {
            // Busy or closing: the next round copies it.
        }
        finally
        {
            Volatile.Write(ref checkpointing, 0);
        }
    }

    private static void Run(StoreConnection connection, string sql) => connection.Statement(sql).Run();

    private sealed class WaitingWrite<T>(Func<SqliteConnection, T> work) : IWrite
    {
        private readonly TaskCompletionSource<T> completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T result = default!;
        private Exception? error;

        public Task<T> Task => completion.Task;

        public bool Run(SqliteConnection connection)
        {
            try
            {
                result = work(connection);
                error = null;
                return true;
            }
            catch (Exception failure)
            {
                error = failure;
                return false;
            }
        }

        public void Failed(Exception batchError) => error ??= batchError;

        public void Complete()
        {
            if (error is null)
            {
                completion.TrySetResult(result);
            }
            else
            {
                completion.TrySetException(error);
            }
        }
    }
}
