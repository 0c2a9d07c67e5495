using Microsoft.Data.Sqlite;

namespace Hurlbat.Platform.Storage;

/// <summary>The SQLite file behind a <see cref="Profile"/>, and the lock that keeps a second game out of it.</summary>
internal sealed class ProfileFile : IDisposable
{
    public const string FileName = "profile.db";

    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static readonly string[] Suffixes = ["", "-wal", "-shm"];

    private readonly FileStream lockFile;
    private readonly string path;
    private readonly SqliteConnection connection;

    private ProfileFile(string folder, FileStream lockFile)
    {
        this.lockFile = lockFile;
        Folder = folder;
        path = Path.Combine(folder, FileName);
        connection = ConnectionTo(path);
    }

    public string Folder { get; }
    public string? SetAsideAs { get; private set; }
    public Dictionary<(Shelf Shelf, string Key), Entry> Entries { get; } = [];

    public static ProfileFile Open(string folder)
    {
        ProfileFile? file = null;
        try
        {
            folder = Path.GetFullPath(folder);
            Directory.CreateDirectory(folder);
            file = new ProfileFile(folder, Lock(folder));
            if (File.Exists(file.path) && file.TryRead())
                return file;
            if (File.Exists(file.path))
                file.SetAside();
            file.Create();
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException or ArgumentException)
        {
            file?.Dispose();
            throw ProfileException.CannotWrite(folder, e.Message);
        }
    }

    /// <summary>Writes all of the entries or none. Returns what went wrong, or null.</summary>
    public string? TryWrite(Dictionary<(Shelf Shelf, string Key), Entry> changed)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.CommandText = "INSERT OR REPLACE INTO entries (shelf, key, value, seal) VALUES ($shelf, $key, $value, $seal)";
            foreach (var ((shelf, key), entry) in changed)
            {
                command.Parameters.Clear();
                command.Parameters.AddWithValue("$shelf", (int)shelf);
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", entry.Value);
                command.Parameters.AddWithValue("$seal", entry.Seal);
                command.ExecuteNonQuery();
            }
            transaction.Commit();
            return null;
        }
        catch (SqliteException e)
        {
            return e.Message;
        }
    }

    public void Dispose()
    {
        connection.Dispose();
        lockFile.Dispose();
    }

    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "profile.lock");
        // Creating it first tells a folder that can't be written from a lock that is held.
        if (!File.Exists(path))
            File.WriteAllBytes(path, []);
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw ProfileException.InUse(folder);
        }
    }

    private static SqliteConnection ConnectionTo(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>One statement only: the driver swallows the failure of any that follows one with a result.</summary>
    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>False if the file is damaged.</summary>
    private bool TryRead()
    {
        try
        {
            connection.Open();
            if (Execute(connection, "PRAGMA quick_check") is not "ok")
                return false;
            using (var command = connection.CreateCommand())
            {
                command.CommandText = "SELECT shelf, key, value, seal FROM entries";
                using var rows = command.ExecuteReader();
                while (rows.Read())
                    Entries[((Shelf)rows.GetInt64(0), $"{rows[1]}")] = new Entry($"{rows[2]}", $"{rows[3]}");
            }
            BeginWriting();
            return true;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            Entries.Clear();
            return false;
        }
    }

    private void SetAside()
    {
        SetAsideAs = Enumerable.Range(1, int.MaxValue)
            .Select(n => Path.Combine(Folder, $"profile-damaged-{n}.db"))
            .First(name => !File.Exists(name));
        // Copied before the connection closes, because closing folds the log into the damaged file.
        foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Copy(path + suffix, SetAsideAs + suffix, overwrite: true);
        connection.Close();
    }

    /// <summary>Builds the file under another name first, so that one found without its table is known to be damaged.</summary>
    private void Create()
    {
        var draft = path + ".new";
        File.WriteAllBytes(draft, []);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(draft, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        using (var fresh = ConnectionTo(draft))
        {
            fresh.Open();
            Execute(fresh, "PRAGMA journal_mode = OFF");
            Execute(fresh, """
                CREATE TABLE entries (
                    shelf INTEGER NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, seal TEXT NOT NULL, PRIMARY KEY (shelf, key))
                """);
        }
        foreach (var suffix in Suffixes)
            File.Delete(path + suffix);
        File.Move(draft, path);
        connection.Open();
        BeginWriting();
    }

    /// <summary>
    /// Ends with a write that changes nothing, so that a read-only file is found out now and not at the first purchase.
    /// </summary>
    private void BeginWriting()
    {
        Execute(connection, "PRAGMA journal_mode = WAL");
        Execute(connection, "PRAGMA synchronous = NORMAL");
        Execute(connection, "PRAGMA user_version = 1");
    }
}
