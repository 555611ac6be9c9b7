using SQLite;
using SQLitePCL;

namespace Deadwall.Game.Persistence;

/// <summary>
/// A statement of the save prepared once and run again and again, with values bound in place: what the save runs in
/// the middle of a battle, where each of the wrapper's commands would be new objects every time. It fails as the
/// wrapper's commands do, with the same exception and result.
/// </summary>
internal sealed class KeptStatement : IDisposable
{
    private readonly SQLiteConnection connection;
    private readonly sqlite3_stmt statement;

    public KeptStatement(SQLiteConnection connection, string sql)
    {
        this.connection = connection;
        var result = raw.sqlite3_prepare_v3(connection.Handle, sql, raw.SQLITE_PREPARE_PERSISTENT, out statement);
        if (result != raw.SQLITE_OK)
            throw Failure(result);
    }

    /// <summary>Binds the value, or null, to the parameter counted from 1.</summary>
    public void Bind(int parameter, int? value) =>
        Check(
            value is { } whole
                ? raw.sqlite3_bind_int(statement, parameter, whole)
                : raw.sqlite3_bind_null(statement, parameter)
        );

    /// <inheritdoc cref="Bind(int, int?)"/>
    public void Bind(int parameter, float? value) =>
        Check(
            value is { } fraction
                ? raw.sqlite3_bind_double(statement, parameter, fraction)
                : raw.sqlite3_bind_null(statement, parameter)
        );

    /// <summary>Binds the text, which SQLite copies, to the parameter counted from 1.</summary>
    public void Bind(int parameter, ReadOnlySpan<char> text) =>
        // No characters come as no address, which SQLite would take for null rather than for an empty text.
        Check(
            text.IsEmpty
                ? raw.sqlite3_bind_text(statement, parameter, "")
                : raw.sqlite3_bind_text16(statement, parameter, text)
        );

    /// <inheritdoc cref="Bind(int, int?)"/>
    public void BindNull(int parameter) => Check(raw.sqlite3_bind_null(statement, parameter));

    /// <summary>Runs it to its end, and answers how many rows it changed.</summary>
    public int Execute()
    {
        try
        {
            var result = raw.sqlite3_step(statement);
            if (result != raw.SQLITE_DONE)
                throw Failure(result);
            return raw.sqlite3_changes(connection.Handle);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    /// <summary>Runs it and answers the first column of its first row, 0 when it yields none or null.</summary>
    public int ExecuteScalar()
    {
        try
        {
            var result = raw.sqlite3_step(statement);
            if (result == raw.SQLITE_ROW)
                return raw.sqlite3_column_int(statement, 0);
            if (result != raw.SQLITE_DONE)
                throw Failure(result);
            return 0;
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    public void Dispose() => statement.Dispose();

    private void Check(int result)
    {
        if (result != raw.SQLITE_OK)
            throw Failure(result);
    }

    private SQLiteException Failure(int result) =>
        SQLiteException.New((SQLite3.Result)result, SQLite3.GetErrmsg(connection.Handle));
}
