using Microsoft.Data.Sqlite;

namespace VRMorvane.Platform;

/// <summary>The database behind a <see cref="PreferenceStore"/>: one table of keys and values.</summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>The files that SQLite keeps beside the database, which belong to it when it is moved.</summary>
    public static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    // Marks the file as ours, so that any other database is seen as a wrong schema.
    private const long ApplicationId = 0x564D5046;
    private const long SchemaVersion = 1;

    // An ANY column in a strict table keeps each value's own type, so whole numbers, floats and text come back as they
    // went in, and nothing else can go in.
    private const string CreateTable =
        "CREATE TABLE preference (key TEXT PRIMARY KEY NOT NULL, value ANY NOT NULL) STRICT, WITHOUT ROWID";

    private const int Error = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection;
    private readonly string _path;

    private PreferenceFile(SqliteConnection connection, string path)
    {
        _connection = connection;
        _path = path;
    }

    /// <summary>
    /// Opens, checks and reads the file, or starts it when there is none. Returns null and the reason when the file is
    /// damaged: not a database, failing its integrity check, or not laid out as ours.
    /// </summary>
    /// <exception cref="IOException">The file cannot be reached at all.</exception>
    public static PreferenceFile? TryOpen(string path, out Dictionary<string, object> values, out string damage)
    {
        values = new Dictionary<string, object>(StringComparer.Ordinal);
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                // A pooled connection would keep the file open after it is moved aside.
                Pooling = false,
            }.ToString()
        );
        try
        {
            damage = Prepare(connection, values);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Error or Corrupt or NotADatabase)
        {
            damage = exception.Message;
        }
        catch (SqliteException exception)
        {
            connection.Dispose();
            throw new IOException($"The preference file {path} cannot be opened.", exception);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        if (damage.Length == 0)
            return new PreferenceFile(connection, path);
        connection.Dispose();
        values.Clear();
        return null;
    }

    /// <summary>Writes the changes in one transaction: after a kill, the file holds all of them or none.</summary>
    /// <param name="clear">Whether every stored value goes before the changes are applied.</param>
    /// <param name="changes">Keys with their new values; a null value deletes the key.</param>
    /// <exception cref="IOException">Nothing was written.</exception>
    public void Commit(bool clear, IEnumerable<KeyValuePair<string, object?>> changes)
    {
        try
        {
            using var transaction = _connection.BeginTransaction();
            if (clear)
                Execute(_connection, "DELETE FROM preference");

            using var upsert = _connection.CreateCommand();
            upsert.CommandText =
                "INSERT INTO preference (key, value) VALUES ($key, $value) "
                + "ON CONFLICT (key) DO UPDATE SET value = excluded.value";
            var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
            // Left untyped, the parameter binds each value as its own kind.
            var upsertValue = upsert.Parameters.Add(new SqliteParameter("$value", null));

            using var delete = _connection.CreateCommand();
            delete.CommandText = "DELETE FROM preference WHERE key = $key";
            var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

            foreach (var (key, value) in changes)
            {
                if (value is null)
                {
                    deleteKey.Value = key;
                    delete.ExecuteNonQuery();
                }
                else
                {
                    upsertKey.Value = key;
                    upsertValue.Value = value;
                    upsert.ExecuteNonQuery();
                }
            }
            transaction.Commit();
        }
        catch (SqliteException exception)
        {
            throw new IOException($"The preferences could not be saved to {_path}.", exception);
        }
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>Returns why the file cannot be used, or an empty string once it is checked, read and ready.</summary>
    private static string Prepare(SqliteConnection connection, Dictionary<string, object> values)
    {
        connection.Open();
        Execute(connection, "PRAGMA synchronous = FULL");

        if (Scalar(connection, "PRAGMA page_count") is 0L)
        {
            using var transaction = connection.BeginTransaction();
            Execute(connection, CreateTable);
            Execute(connection, $"PRAGMA application_id = {ApplicationId}");
            Execute(connection, $"PRAGMA user_version = {SchemaVersion}");
            transaction.Commit();
        }
        else
        {
            var integrity = Scalar(connection, "PRAGMA integrity_check") as string;
            if (integrity != "ok")
                return $"integrity check: {integrity}";
            if (
                Scalar(connection, "PRAGMA application_id") is not ApplicationId
                || Scalar(connection, "PRAGMA user_version") is not SchemaVersion
            )
                return "not a preference file of this version";
        }

        using (var select = connection.CreateCommand())
        {
            select.CommandText = "SELECT key, value FROM preference";
            using var reader = select.ExecuteReader();
            while (reader.Read())
            {
                object? value = reader.GetValue(1) switch
                {
                    long number and >= int.MinValue and <= int.MaxValue => (int)number,
                    double number => (float)number,
                    string text => text,
                    _ => null,
                };
                if (value is null)
                    return "a value of an unknown kind";
                values[reader.GetString(0)] = value;
            }
        }

        // With a write-ahead log, a commit is one append and one sync, and a torn append is ignored on the next open.
        Execute(connection, "PRAGMA journal_mode = WAL");
        return "";
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
