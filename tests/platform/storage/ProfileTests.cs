/*
 * Checks that a profile keeps its values across restarts, notices edits made behind its back and
 * copes with a damaged, locked or unreachable store. Save writes values through a profile and
 * closes it again, since an open profile refuses a second one on the same folder. Execute then
 * reads or changes the SQLite file directly, as an outside program would. Each test case works in
 * its own temporary folder, deleted at the end.
 */
using Hurlbat.Platform.Storage;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Tests.Platform;

public sealed class ProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hurlbat-profile-").FullName;

    private string StoreFile => Path.Combine(folder, "profile.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Closing and reopening the profile stands for the restart. The key n is set to -7 in Progress
    /// and 4 in Settings, which shows that the two don't share keys. Missing keys read as false,
    /// zero or empty, and don't verify.
    /// </summary>
    [Fact]
    public void EveryKindOfValueAndTheIdentitySurviveARestart()
    {
        string deviceId;
        using (var profile = Profile.Open(folder))
        {
            deviceId = profile.DeviceId;
            profile.Progress.SetInt("n", -7);
            profile.Progress.SetString("s", "斧'; DROP TABLE entries; --");
            profile.Progress.SetBool("b", true);
            profile.Progress.SetInts("a", [3, 0, -1]);
            profile.Settings.SetInt("n", 4);
        }

        using var again = Profile.Open(folder);
        var progress = again.Progress;
        Assert.All("nsba", key => Assert.True(progress.Verify($"{key}")));
        Assert.Equal(
            (-7, "斧'; DROP TABLE entries; --", true), (progress.GetInt("n"), progress.GetString("s"), progress.GetBool("b")));
        Assert.Equal([3, 0, -1], progress.GetInts("a"));
        Assert.Equal((4, deviceId, null), (again.Settings.GetInt("n"), again.DeviceId, again.SetAsideAs));
        Assert.Equal((false, 0, "", 0),
            (progress.Verify("x"), progress.GetInt("x"), progress.GetString("x"), progress.GetInts("x").Length));

        using var other = Profile.Open(Path.Combine(folder, "other"));
        Assert.NotEqual(deviceId, other.DeviceId);
    }

    [Fact]
    public void AnIdentityThatWasEditedOutOfShapeIsMadeAnew()
    {
        Save(("money", 100));
        // Appends a line break and 160 zeros, so the stored identity still begins with its old
        // text.
        Execute("UPDATE entries SET value = value || char(10) || hex(zeroblob(80)) WHERE key = 'device_id'");

        using var profile = Profile.Open(folder);
        // Unlike $, \z doesn't let a final line break through.
        Assert.Matches(@"^[0-9a-f]{32}\z", profile.DeviceId);
        Assert.True(profile.Progress.Verify("money"));
    }

    /// <summary>
    /// The first edit changes the value but leaves its seal. The second copies the value together
    /// with a valid seal from another key, so a seal must hold for its own key only.
    /// </summary>
    [Theory]
    [InlineData("UPDATE entries SET value = '5000' WHERE key = 'money'")]
    [InlineData("UPDATE entries SET (value, seal) = (SELECT value, seal FROM entries WHERE key = 'cash') WHERE key = 'money'")]
    public void AnEditedValueIsReadAsItStandsButDoesNotVerify(string edit)
    {
        Save(("money", 100), ("cash", 5000));
        Execute(edit);

        using var profile = Profile.Open(folder);
        Assert.Equal((false, 5000, true),
            (profile.Progress.Verify("money"), profile.Progress.GetInt("money"), profile.Progress.Verify("cash")));
        // A value that doesn't verify is passed over in favour of the seed.
        Assert.Equal(100, profile.Progress.GetOrSeedInt("money", 100));
    }

    [Fact]
    public void AFrameIsSavedWholeOrNotAtAllAndAFailedSaveIsMadeUpFor()
    {
        Save(("money", 100));
        using var profile = Profile.Open(folder);
        using var test = new TestApp(new AppOptions { Profile = profile });
        // The trigger makes SQLite reject just the row for sword. Money must then stay at 100 in
        // the file too, since both belong to one frame.
        Execute(
            "CREATE TRIGGER jam BEFORE INSERT ON entries WHEN NEW.key = 'sword' BEGIN SELECT RAISE(ABORT, 'disk is full'); END");

        profile.Progress.SetInt("money", 0);
        profile.Progress.SetInt("sword", 1);
        test.Step();
        Assert.Equal("100", Execute("SELECT value FROM entries WHERE key = 'money'"));
        Assert.Contains("disk is full", profile.SaveProblem);

        Execute("DROP TRIGGER jam");
        // Nothing is set again here, so the profile itself must retry what it failed to save.
        test.RunUntil(() => profile.SaveProblem is null);
        Assert.Equal("0,1", Execute("SELECT group_concat(value) FROM (SELECT value FROM entries WHERE shelf = 1 ORDER BY key)"));
    }

    /// <summary>
    /// The store is emptied, cut off at 5000 bytes, or has bytes 4096 to 8191 overwritten while its
    /// start stays whole. SQLite would accept an empty file as a new database, but here it counts
    /// as damage.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5000, false)]
    [InlineData(12288, true)]
    public void ADamagedStoreIsSetAsideUntouched(int length, bool garbled)
    {
        Save(("money", 100));
        var damaged = File.ReadAllBytes(StoreFile)[..length];
        if (garbled)
            Array.Fill(damaged, (byte)0x5A, 4096, 4096);

        // The second round finds the first name taken and must use the next number, not overwrite
        // the earlier copy.
        foreach (var name in new[] { "profile-damaged-1.db", "profile-damaged-2.db" })
        {
            File.WriteAllBytes(StoreFile, damaged);
            using var profile = Profile.Open(folder);
            Assert.Equal(Path.Combine(folder, name), profile.SetAsideAs);
            Assert.Equal(damaged, File.ReadAllBytes(profile.SetAsideAs!));
            Assert.False(profile.Progress.Verify("money"));
        }
    }

    [Fact]
    public void AProfileInUseOrOutOfReachIsRefusedWithTheOptionThatHelps()
    {
        using (Profile.Open(folder))
            Assert.Matches("in use.*--profile", Assert.Throws<ProfileException>(() => Profile.Open(folder)).Message);
        // StoreFile is a file by now, so it can't serve as a profile folder.
        Assert.Matches("can't be written.*--profile", Assert.Throws<ProfileException>(() => Profile.Open(StoreFile)).Message);
        // A refused attempt must not leave the profile locked.
        Profile.Open(folder).Dispose();
    }

    [Fact]
    public void AStoreThatCanBeReadButNotWrittenIsRefusedAtOnceAndKept()
    {
        Save(("money", 100));
        using (var writer = new SqliteConnection($"Data Source={StoreFile};Pooling=false"))
        {
            writer.Open();
            // Microsoft.Data.Sqlite takes the write lock at once here, while others may still
            // read.
            using var writeLock = writer.BeginTransaction();
            Assert.Contains("can't be written", Assert.Throws<ProfileException>(() => Profile.Open(folder)).Message);
        }
        using var profile = Profile.Open(folder);
        // A locked store isn't a damaged one: it keeps its place and its values.
        Assert.Equal((100, null), (profile.Progress.GetInt("money"), profile.SetAsideAs));
    }

    private void Save(params (string Key, int Value)[] values)
    {
        using var profile = Profile.Open(folder);
        foreach (var (key, value) in values)
            profile.Progress.SetInt(key, value);
    }

    /// <summary>
    /// Returns the first column of the first row, or null when the statement yields no rows.
    /// Without pooling, disposing the connection really closes the file, which later steps
    /// overwrite or delete.
    /// </summary>
    private object? Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={StoreFile};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
