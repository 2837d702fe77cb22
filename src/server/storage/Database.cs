/*
 * Wraps one SQLite connection that holds players, login tokens and named JSON documents. The
 * constructor opens the file, checks it and applies the schema, so a finished object is ready for
 * queries. The other methods send short statements through Scalar or Rows, which both build their
 * command in Command. A caller that needs several of them to succeed or fail together takes a
 * transaction from Begin first.
 */
using Microsoft.Data.Sqlite;

namespace Talvoro.Server;

/// <summary>The SQLite file. Nothing is cached between transactions, so several processes can share one.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "practice.db";

    /// <summary>Lower numbers belong to house players.</summary>
    const long FirstPlayerId = 100_001;
    const int TokensKept = 32;
    /// <summary>
    /// SQLite's result codes for a malformed database and, below, for a file that is no database at
    /// all.
    /// </summary>
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>
    /// Runs at each opening, so the tables are made only if missing. Tokens keep their implicit
    /// rowid, by which AddToken tells old from new.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, login TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT NOT NULL UNIQUE, player INTEGER NOT NULL, platform TEXT NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS documents (owner INTEGER, name TEXT, json TEXT NOT NULL, PRIMARY KEY (owner, name)) WITHOUT ROWID;
        """;

    readonly SqliteConnection connection;

    public Database(string? folder)
    {
        // Without a folder the data lives in memory and is gone once the connection closes.
        var path = folder == null ? ":memory:" : Path.Combine(folder, FileName);
        if (folder != null)
            PrivateFile.Create(path);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // A failed check is thrown as SQLite's own error, so that the catch below handles both
            // ways of finding damage alike.
            if (Scalar("PRAGMA quick_check(1)") is not "ok")
                throw new SqliteException("The integrity check failed.", Corrupt);
            Scalar(Schema);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            connection.Dispose();
            throw new DamagedDataException(path, error);
        }
    }

    /// <summary>Takes the write lock at once, waiting for another process if need be.</summary>
    public SqliteTransaction Begin() => connection.BeginTransaction(deferred: false);

    public bool HasPlayer(long id) => Scalar("SELECT 1 FROM players WHERE id = $0", id) != null;

    public List<long> PlayerIds() => Rows(row => row.GetInt64(0), "SELECT id FROM players ORDER BY id");

    public long? FindPlayer(string login) => (long?)Scalar("SELECT id FROM players WHERE login = $0", login);

    /// <summary>
    /// On an empty table max(id) is null, so the first player gets 100,001 and the next 100,002. A
    /// login already taken breaks the UNIQUE rule and throws.
    /// </summary>
    public long AddPlayer(string login) =>
        (long)Scalar("INSERT INTO players SELECT coalesce(max(id) + 1, $0), $1 FROM players RETURNING id", FirstPlayerId, login)!;

    public void SetLogin(long id, string login) => Scalar("UPDATE players SET login = $1 WHERE id = $0", id, login);

    /// <summary>Adds a token, and forgets the player's oldest.</summary>
    public void AddToken(string hash, long player, string platform, long expires)
    {
        Scalar("INSERT INTO tokens VALUES ($0, $1, $2, $3)", hash, player, platform, expires);
        // Skips the player's 32 newest rows and deletes the rest; LIMIT -1 means no limit, which
        // SQLite needs before OFFSET. With 33 tokens, the oldest goes.
        Scalar("DELETE FROM tokens WHERE rowid IN (SELECT rowid FROM tokens WHERE player = $0 ORDER BY rowid DESC LIMIT -1 OFFSET $1)",
            player, TokensKept);
    }

    /// <summary>
    /// The hash is unique, so there is one row at most. A token whose expiry equals now is already
    /// dead.
    /// </summary>
    public TokenOwner? FindToken(string hash, long now) =>
        Rows(row => new TokenOwner(row.GetInt64(0), row.GetString(1)),
            "SELECT player, platform FROM tokens WHERE hash = $0 AND expires > $1", hash, now).SingleOrDefault();

    public bool HasLiveToken(long player, long now) => Scalar("SELECT 1 FROM tokens WHERE player = $0 AND expires > $1", player, now) != null;

    public void DeleteTokens() => Scalar("DELETE FROM tokens");

    public string? ReadDocument(long owner, string name) =>
        (string?)Scalar("SELECT json FROM documents WHERE owner = $0 AND name = $1", owner, name);

    public void WriteDocument(long owner, string name, string json) =>
        Scalar("INSERT OR REPLACE INTO documents VALUES ($0, $1, $2)", owner, name, json);

    public string Dump() => string.Join('\n', Rows(row => row.GetString(0), """
        SELECT concat_ws(' ', id, login) FROM players
        UNION ALL SELECT concat_ws(' ', hash, player, platform, expires) FROM tokens
        UNION ALL SELECT concat_ws(' ', owner, name, json) FROM documents
        """));

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Gives the first column of the first row, or null if there is no row, which the lookups above
    /// take as not found.
    /// </summary>
    object? Scalar(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Reads all rows before returning, so no reader stays open while the caller goes on.
    /// </summary>
    List<T> Rows<T>(Func<SqliteDataReader, T> read, string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>
    /// Values are bound by position: the first is $0, the second $1.
    /// </summary>
    SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return command;
    }

    public sealed record TokenOwner(long PlayerId, string Platform);
}
