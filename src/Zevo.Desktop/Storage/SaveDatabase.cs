using Microsoft.Data.Sqlite;

namespace Zevo.Desktop.Storage;

/// <summary>An open SQLite file with the one table <c>prefs(key, value)</c>.</summary>
sealed class SaveDatabase : IDisposable
{
    const int SqlError = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;
    const int PatienceSeconds = 2;

    readonly SqliteConnection connection;

    SaveDatabase(string path, SqliteOpenMode mode, string setup)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        connection = new SqliteConnection(address.ToString()) { DefaultTimeout = PatienceSeconds };
        try
        {
            connection.Open();
            using var command = Command(setup);
            command.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // An exclusive reader needs no shared-memory file, so a game can be loaded from a full disk.
    public static SaveDatabase OpenToRead(string path) => new(path, SqliteOpenMode.ReadWrite, "PRAGMA locking_mode = EXCLUSIVE");

    public static SaveDatabase OpenToWrite(string path) => new(path, SqliteOpenMode.ReadWriteCreate, """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value);
        """);

    /// <summary>Whether the file's content is to blame. Our statements are fixed, so an SQL error means a lost table.</summary>
    public static bool IsDamage(Exception failure) =>
        failure is SqliteException { SqliteErrorCode: SqlError or Corrupt or NotADatabase };

    /// <summary>Checks the whole file, then reads it. A row that the game could not have written is left out.</summary>
    public Dictionary<string, PreferenceValue> ReadAll()
    {
        using var check = Command("PRAGMA integrity_check(1)");
        if (check.ExecuteScalar() is not "ok") throw new SqliteException("The integrity check failed.", Corrupt);

        using var select = Command("SELECT key, value FROM prefs WHERE typeof(key) = 'text'");
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, PreferenceValue>();
        while (rows.Read())
        {
            if (FromColumn(rows.GetValue(1)) is { IsAbsent: false } value) values[rows.GetString(0)] = value;
        }

        return values;
    }

    /// <summary>Stores all of the changes or none.</summary>
    public void Write(Dictionary<string, PreferenceValue> changes, bool replaceAll)
    {
        using var transaction = connection.BeginTransaction();
        using var clear = Command("DELETE FROM prefs");
        using var delete = Command("DELETE FROM prefs WHERE key = $key");
        using var put = Command("INSERT OR REPLACE INTO prefs VALUES ($key, $value)");

        if (replaceAll) clear.ExecuteNonQuery();
        foreach (var (key, value) in changes)
        {
            if (ToColumn(value) is { } column) Execute(put, ("$key", key), ("$value", column));
            else Execute(delete, ("$key", key));
        }

        transaction.Commit();
    }

    public void CopyTo(string path)
    {
        using var copy = Command("VACUUM INTO $path");
        Execute(copy, ("$path", path));
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    static void Execute(SqliteCommand command, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        command.Parameters.Clear();
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }

    static PreferenceValue FromColumn(object column) => column switch
    {
        long integer and >= int.MinValue and <= int.MaxValue => new PreferenceValue(Integer: (int)integer),
        double real => new PreferenceValue(Real: (float)real),
        string text => new PreferenceValue(Text: text),
        _ => default,
    };

    // SQLite has no NaN. It would read as the fallback anyway, and so does an absent value.
    static object? ToColumn(PreferenceValue value) => value switch
    {
        { Integer: { } integer } => integer,
        { Real: { } real and not float.NaN } => real,
        _ => value.Text,
    };
}
