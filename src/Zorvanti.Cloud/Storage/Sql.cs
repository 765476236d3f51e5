/*
 * Wraps a connection for Database, which makes a new instance for each transaction. Execute, Query
 * and Text build their statements through Command, and CreateCommand enlists each in the
 * connection's open transaction.
 */
using Microsoft.Data.Sqlite;

namespace Zorvanti.Cloud.Storage;

/// <summary>Runs statements whose values are always parameters: $1, $2 and so on.</summary>
internal sealed class Sql(SqliteConnection connection)
{
    public void Execute(string statement, params ReadOnlySpan<object?> values)
    {
        using var command = Command(statement, values);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string statement, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var command = Command(statement, values);
        using var reader = command.ExecuteReader();
        // Rows are copied into a list before the reader closes, so the read function must return
        // values and not the reader itself.
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row, or null without a row.</summary>
    public string? Text(string statement, params ReadOnlySpan<object?> values) =>
        Query(statement, row => row.GetString(0), values).FirstOrDefault();

    private SqliteCommand Command(string statement, ReadOnlySpan<object?> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        for (var index = 0; index < values.Length; index++)
        {
            // Numbering starts at 1, so values[0] is $1. A null must become DBNull, because the
            // provider rejects a parameter without a value.
            command.Parameters.AddWithValue($"${index + 1}", values[index] ?? DBNull.Value);
        }

        return command;
    }
}
