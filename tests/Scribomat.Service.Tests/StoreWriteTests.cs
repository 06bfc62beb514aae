/*
 * Fires 200 concurrent writes at one ServiceDatabase, a fifth of which break a key halfway
 * through, and then compares the surviving rows with those of the successful writes. Each callback
 * makes two inserts, so a failure leaves a first row that must be rolled back without touching its
 * neighbours.
 */
using Microsoft.Data.Sqlite;
using Scribomat.Service.Storage;

namespace Scribomat.Service.Tests;

/// <summary>Writes that come together share commits, and one that fails takes nothing of the others with it.</summary>
public sealed class StoreWriteTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-store-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Pooled connections are released first, since they can keep the file open and block the
        // delete.
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public async Task A_failing_write_among_concurrent_ones_is_undone_alone_and_fails_with_its_own_error()
    {
        using var database = new ServiceDatabase(Path.Combine(folder, "web.db"), TimeProvider.System);
        await database.WriteAsync(connection => connection.Run("CREATE TABLE t (k INTEGER PRIMARY KEY, note TEXT NOT NULL)"));

        // Every fifth write adds its first row and then breaks the key: that row must not stay.
        var writes = Enumerable.Range(0, 200).Select(i => Task.Run(() => database.WriteAsync(connection =>
        {
            connection.Run("INSERT INTO t (k, note) VALUES ($k, 'first')", ("$k", 1000 + i));
            // For i = 5 both inserts use key 1005 and the second fails; for i = 6 the keys are
            // 1006 and 5006 and both stay.
            connection.Run("INSERT INTO t (k, note) VALUES ($k, 'second')", ("$k", i % 5 == 0 ? 1000 + i : 5000 + i));
            return i;
        }))).ToArray();
        // The empty continuations finish normally even when a write failed, so this waits for all
        // of them without throwing.
        await Task.WhenAll(writes.Select(w => w.ContinueWith(_ => { }, TaskScheduler.Default)));

        for (var i = 0; i < writes.Length; i++)
        {
            if (i % 5 == 0)
            {
                // A faulted task wraps its error in an AggregateException, so the SQLite error is
                // the inner one.
                var error = Assert.IsType<SqliteException>(writes[i].Exception?.InnerException);
                Assert.Equal(19, error.SqliteErrorCode); // constraint
            }
            else
            {
                Assert.Equal(i, await writes[i]);
            }
        }
        var kept = database.Read(connection =>
        {
            using var command = connection.Command("SELECT k FROM t ORDER BY k");
            using var reader = command.ExecuteReader();
            var keys = new List<long>();
            while (reader.Read()) keys.Add(reader.GetInt64(0));
            return keys;
        });
        // The 160 good writes leave two rows each, 320 keys in all, sorted to match the query.
        var expected = Enumerable.Range(0, 200).Where(i => i % 5 != 0).SelectMany(i => new long[] { 1000 + i, 5000 + i }).Order();
        Assert.Equal(expected, kept);
    }
}
