/*
 * Stores accounts as JSON documents in one SQLite table, keyed by user id. Open is the only way to
 * get a store: it creates the folder, opens the connection, and has Prepare lock and check the
 * file and create the table. LoadAll and Save then use that same connection until Dispose closes
 * it. Errors while opening or loading become a ServerStartException, while those in Save reach the
 * caller unchanged.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Lanekeep.Server;

/// <summary>The account database. One server holds it at a time.</summary>
sealed class SqliteAccountStore : IAccountStore, IDisposable
{
    public const string FileName = "accounts.db";

    /// <summary>Long enough for the server of a game that has just been closed to let go.</summary>
    const int LockWaitSec = 5;

    readonly SqliteConnection _connection;

    /// <summary>
    /// Only builds the connection; Prepare opens it. Without pooling, Dispose really closes the
    /// file, where a pooled connection would stay open and keep its lock.
    /// </summary>
    SqliteAccountStore(string file) => _connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = LockWaitSec }
            .ToString());

    public static SqliteAccountStore Open(string folder)
    {
        string file = Path.Combine(folder, FileName);
        var store = new SqliteAccountStore(file);
        try
        {
            // SQLite creates a missing database file but not a missing folder, so this must come
            // before Prepare.
            Directory.CreateDirectory(folder);
            store.Prepare();
            return store;
        }
        catch (Exception error)
            when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The caller never receives this store, so the connection has to be closed here.
            store.Dispose();
            throw Unusable(file, error);
        }
    }

    public IReadOnlyList<(Account Account, string Document)> LoadAll()
    {
        try
        {
            // Row order is the order in which accounts were first stored, because the update in
            // Save keeps an existing row in place.
            using var command = Command("SELECT document FROM accounts ORDER BY rowid");
            using var rows = command.ExecuteReader();
            var accounts = new List<(Account, string)>();
            while (rows.Read())
                accounts.Add((SJson.JsonToObject<Account>(rows.GetString(0)), rows.GetString(0)));
            return accounts;
        }
        catch (Exception error) when (error is SqliteException or JsonException)
        {
            throw Unusable(_connection.DataSource, error);
        }
    }

    public void Save(IEnumerable<(string UserID, string Document)> documents)
    {
        // Disposing the transaction without a commit rolls it back. An exception in the loop, even
        // one from the caller's sequence, therefore leaves no document stored.
        using var transaction = _connection.BeginTransaction();
        foreach (var (userId, document) in documents)
        {
            // Inserts a new account or, when the id exists, replaces only its document; "excluded"
            // is the row that could not be inserted.
            using var command = Command("""
                INSERT INTO accounts (user_id, document) VALUES ($id, $document)
                ON CONFLICT (user_id) DO UPDATE SET document = excluded.document
                """);
            command.Parameters.AddWithValue("$id", userId);
            command.Parameters.AddWithValue("$document", document);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// Line breaks in the error are replaced so that the message stays on one line.
    /// </summary>
    static ServerStartException Unusable(string file, Exception error) =>
        new($"Cannot use the database {file}: {error.Message.ReplaceLineEndings(" ")}", error);

    void Prepare()
    {
        _connection.Open();
        // SQLite now keeps its file locks until the connection closes, instead of releasing them
        // after each transaction. That is what shuts a second server out.
        Execute("PRAGMA locking_mode = EXCLUSIVE");

        // Before anything is written, so that a damaged file stays as it was.
        if (Execute("PRAGMA quick_check(1)") is string verdict and not "ok")
            throw new InvalidDataException(verdict);

        // A commit is in the log once it returns, whatever becomes of the process. Waiting for the disk as well
        // would stall every running battle.
        Execute("PRAGMA journal_mode = WAL");
        // In WAL mode this syncs at checkpoints and not at each commit. A power cut can lose the
        // latest commits but does not corrupt the database.
        Execute("PRAGMA synchronous = NORMAL");
        Execute("CREATE TABLE IF NOT EXISTS accounts (user_id TEXT PRIMARY KEY, document TEXT NOT NULL)");
    }

    /// <summary>
    /// Returns the first column of the first row, or null when there is none; the integrity check
    /// relies on it for its verdict.
    /// </summary>
    object? Execute(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
