using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quillmoor.Engine;

/// <summary>
/// The profile in SQLite: table prefs(key, type, value), WAL journal, every write committed at once.
/// Synchronous NORMAL: with WAL a committed write survives a crash or kill of the game, and only a power
/// loss can undo the last few; it costs about a quarter of FULL per write, which matters for a game that
/// saves on every pickup. Reads come from the copy loaded at open and kept in step with the writes.
/// </summary>
public sealed class SqlitePrefsStore : MemoryPrefsStore
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _key, _type, _value;
    private readonly SqliteCommand _delete;
    private readonly SqliteParameter _deleteKey;
    private bool _reportedWriteFailure;

    public string Path { get; }

    /// <summary>Opens (or creates) the file; throws <see cref="SqliteException"/> if it is not a sound profile.</summary>
    public SqlitePrefsStore(string path)
    {
        Path = path;
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            _connection.Open();
            Execute("PRAGMA journal_mode=WAL;");
            Execute("PRAGMA synchronous=NORMAL;");
            using (var check = _connection.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check;";
                var result = check.ExecuteScalar() as string;
                if (result != "ok") throw new SqliteException("profile failed its integrity check: " + result, 11);
            }
            Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, type TEXT, value);");
            Load();
        }
        catch
        {
            _connection.Dispose();
            throw;
        }

        _upsert = _connection.CreateCommand();
        _upsert.CommandText = "INSERT INTO prefs(key, type, value) VALUES($key, $type, $value) " +
                              "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value;";
        _key = _upsert.Parameters.Add("$key", SqliteType.Text);
        _type = _upsert.Parameters.Add("$type", SqliteType.Text);
        _value = _upsert.Parameters.Add("$value", SqliteType.Blob);
        _upsert.Prepare();

        _delete = _connection.CreateCommand();
        _delete.CommandText = "DELETE FROM prefs WHERE key = $key;";
        _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        _delete.Prepare();
    }

    /// <summary>Rows of an unknown type stay in the file untouched but read as absent.</summary>
    public int UnreadableRows { get; private set; }

    private void Load()
    {
        using var cmd = _connection.CreateCommand();
        cmd.CommandText = "SELECT key, type, value FROM prefs;";
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            if (r.IsDBNull(0)) { UnreadableRows++; continue; }
            string key = r.GetString(0);
            string? type = r.IsDBNull(1) ? null : r.GetString(1);
            try
            {
                switch (type)
                {
                    case "int": Values[key] = PrefValue.Of((int)r.GetInt64(2)); break;
                    case "float": Values[key] = PrefValue.Of((float)r.GetDouble(2)); break;
                    case "string": Values[key] = PrefValue.Of(r.IsDBNull(2) ? "" : r.GetString(2)); break;
                    default: UnreadableRows++; break;
                }
            }
            catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
            {
                UnreadableRows++;
            }
        }
    }

    private protected override void Put(string key, PrefValue value)
    {
        if (Values.TryGetValue(key, out var old) && old == value) return;
        base.Put(key, value);
        _key.Value = key;
        switch (value.Type)
        {
            case PrefType.Int: _type.Value = "int"; _value.SqliteType = SqliteType.Integer; _value.Value = value.Int; break;
            case PrefType.Float: _type.Value = "float"; _value.SqliteType = SqliteType.Real; _value.Value = value.Float; break;
            default: _type.Value = "string"; _value.SqliteType = SqliteType.Text; _value.Value = value.Text; break;
        }
        if (Write(_upsert)) Committed?.Invoke(key, value.Type switch
        {
            PrefType.Int => value.Int.ToString(CultureInfo.InvariantCulture),
            PrefType.Float => value.Float.ToString("R", CultureInfo.InvariantCulture),
            _ => value.Text,
        });
    }

    public override void DeleteKey(string key)
    {
        if (!Values.ContainsKey(key)) return;
        base.DeleteKey(key);
        _deleteKey.Value = key;
        if (Write(_delete)) Committed?.Invoke(key, null);
    }

    private bool Write(SqliteCommand command)
    {
        try
        {
            command.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException e)
        {
            // The value stays in memory for this run; say so once rather than on every write.
            if (_reportedWriteFailure) return false;
            _reportedWriteFailure = true;
            WriteFailed?.Invoke($"Progress could not be saved to {Path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Raised once a write is committed to the file: the key and the value as the file holds it (null for a delete).</summary>
    public event Action<string, string?>? Committed;

    /// <summary>Raised once, the first time a write fails (a full disk, a folder gone read-only).</summary>
    public event Action<string>? WriteFailed;

    private void Execute(string sql)
    {
        using var cmd = _connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    public override void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _connection.Dispose();
    }
}
