/*
 * Builds commands from SQL text and name-value pairs, and runs them for a row count, a number or a
 * text. The three runners go through Command, which decides whether the statement is kept for
 * reuse.
 */
using Microsoft.Data.Sqlite;

namespace Scribomat.Service.Storage;

/// <summary>Short forms for parameterised commands; on a store connection the statements stay prepared.</summary>
internal static class SqlCommands
{
    /// <summary>The command with its parameters; dispose it after use (a kept one stays prepared).</summary>
    public static SqliteCommand Command(this SqliteConnection connection, string sql, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        SqliteCommand command;
        if (connection is StoreConnection store)
        {
            // Each kept text has one shared command, returned with its parameters cleared, so
            // finish with it before asking for the same text again.
            command = store.Prepared(sql);
        }
        else
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
        }
        foreach (var (name, value) in parameters)
        {
            // A null value must go in as DBNull to be bound as SQL NULL.
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }
        return command;
    }

    public static int Run(this SqliteConnection connection, string sql, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        using var command = connection.Command(sql, parameters);
        return command.ExecuteNonQuery();
    }

    public static long Scalar(this SqliteConnection connection, string sql, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        using var command = connection.Command(sql, parameters);
        var value = command.ExecuteScalar();
        // No row and NULL both give 0, as with SUM over no rows.
        return value is null or DBNull ? 0 : Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture);
    }

    public static string? Text(this SqliteConnection connection, string sql, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        using var command = connection.Command(sql, parameters);
        // The cast gives null for no row, NULL or a non-text value such as an integer.
        return command.ExecuteScalar() as string;
    }
}
