/*
 * Checks what is kept on disk: preferences with their backup and recovery, the lock on the data
 * folder, and the reading of settings. A test works in its own scratch folder, writes or damages
 * files there, and opens them again as a new run would. Scratch also captures standard error,
 * where damage and failed writes are reported.
 */
namespace Pellumar.Tests.Layer;

public sealed class StorageTests : IDisposable
{
    readonly Scratch scratch = new();

    string SaveFile => scratch.PathOf("preferences.json");

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// Stands for one whole run of the game. A second call leaves the first call's value in the
    /// backup: after 1 and then 2, the file holds 2 and the backup 1.
    /// </summary>
    void SavePoints(int points)
    {
        using var preferences = new Preferences(SaveFile);
        preferences.Set("Points", points);
    }

    [Fact]
    public void ValuesComeBackByKindAndAreNotRewrittenUnchanged()
    {
        static void SetAll(Preferences preferences)
        {
            // As a float this would come back as 2147483648, so equality shows that integers keep
            // their own kind.
            preferences.Set("Count", int.MaxValue);
            preferences.Set("Volume", 0.1f);
            preferences.Set("Lock", "참");
        }
        using (var first = new Preferences(SaveFile)) SetAll(first);

        using var again = new Preferences(SaveFile);
        Assert.Equal((int.MaxValue, 0.1f, "참"), (again.GetInteger("Count"), again.GetFloat("Volume"), again.GetText("Lock")));
        // Asking for the wrong kind gives null, just like a missing name, with no conversion.
        Assert.Equal(
            (null, null, null, null),
            (again.GetInteger("Volume"), again.GetFloat("Lock"), again.GetText("Count"), again.GetInteger("Other")));
        // With the file gone, only a write could bring it back, so its absence shows that setting
        // equal values caused none.
        File.Delete(SaveFile);
        SetAll(again);
        again.Dispose();
        Assert.False(File.Exists(SaveFile));
    }

    /// <summary>
    /// Empty, cut short, not an object, a name given twice, and half a surrogate pair, which is no
    /// valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Points\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"Points\": 2, \"Points\": 3}")]
    [InlineData("{\"Points\": \"\\ud800\"}")]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(string damage)
    {
        SavePoints(1);
        SavePoints(2);
        // Takes a name that a set-aside file might use; the new one must get another and leave
        // this as it is.
        File.WriteAllText(SaveFile + ".damaged-1", "earlier");
        File.WriteAllText(SaveFile, damage);
        using (var preferences = new Preferences(SaveFile)) Assert.Equal(1, preferences.GetInteger("Points"));

        // A save after recovery must not disturb the files set aside.
        SavePoints(3);
        Assert.Equal(["earlier", damage], Directory.GetFiles(scratch.Folder, "*.damaged-*").Order().Select(File.ReadAllText));
        Assert.Contains("damaged", scratch.Errors);
    }

    [Fact]
    public void AKillInTheMiddleOfASwapLeavesTheBackupToLoad()
    {
        SavePoints(1);
        // The moment between the two moves of a save: the old file is already the backup, the new
        // one is half written, and none has the real name.
        File.Move(SaveFile, SaveFile + ".backup");
        File.WriteAllText(SaveFile + ".new", "{\"Poi");
        using var preferences = new Preferences(SaveFile);
        Assert.Equal(1, preferences.GetInteger("Points"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnce()
    {
        // A plain file where a folder is needed makes the path below it impossible to create.
        File.WriteAllText(scratch.PathOf("file"), "");
        using var folderLock = DataFolderLock.Take(scratch.PathOf("file/below"));
        Assert.NotNull(folderLock);
        var preferences = new Preferences(scratch.PathOf("file/below/preferences.json"));
        // Dispose is used as a repeated save here. Three failed writes, and the lock's attempt
        // before them, may leave only one line in total.
        for (var points = 0; points < 3; points++)
        {
            preferences.Set("Points", points);
            preferences.Dispose();
        }
        Assert.Single(scratch.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void AFolderIsHeldByOneCopyAtATime()
    {
        // A second taker gets null at once; it neither waits nor throws.
        using (DataFolderLock.Take(scratch.Folder)) Assert.Null(DataFolderLock.Take(scratch.Folder));
        using var next = DataFolderLock.Take(scratch.Folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void TheEnvironmentOverridesTheSettingsFile()
    {
        File.WriteAllText(scratch.PathOf("settings.json"), """{ "PELLUMAR_AD_ID": "file", "PELLUMAR_DEVELOPER": 1 }""");
        var settings = Settings.Read(scratch.PathOf("settings.json"), name => name == "PELLUMAR_AD_ID" ? "environment" : null);
        // The environment wins where both give a value, the file's 1 reads as true, and the host,
        // given by neither, falls back to a default.
        Assert.Equal(("environment", true, "store.example"), (settings.AdId, settings.Developer, settings.StoreHost));

        foreach (var malformed in new[] { "{", """{ "PELLUMAR_AD_ID": "\ud800" }""" })
        {
            File.WriteAllText(scratch.PathOf("settings.json"), malformed);
            Assert.Throws<FormatException>(() => Settings.Read(scratch.PathOf("settings.json"), _ => null));
        }
    }

    /// <summary>
    /// Refused are a host carrying a path or user, a database address without its {path} or with
    /// another scheme, and plain http to another machine, including a name that merely begins with
    /// localhost.
    /// </summary>
    [Theory]
    [InlineData("PELLUMAR_STORE_HOST", "evil.example/steal?")]
    [InlineData("PELLUMAR_STORE_HOST", "user@evil.example")]
    [InlineData("PELLUMAR_DATABASE_URL", "https://db.example/x?auth=secret")]
    [InlineData("PELLUMAR_DATABASE_URL", "file:///secret/{path}")]
    [InlineData("PELLUMAR_DATABASE_URL", "http://db.example/{path}.json?auth=secret")]
    [InlineData("PELLUMAR_DATABASE_URL", "http://localhost.db.example/{path}?auth=secret")]
    [InlineData("PELLUMAR_DATABASE_URL", "http://10.0.0.7:8080/{path}?auth=secret")]
    [InlineData("PELLUMAR_DATABASE_URL", "http://[fe80::1]/{path}?auth=secret")]
    [InlineData("PELLUMAR_DEVELOPER", "yes")]
    public void AMalformedSettingIsNamedButNotShown(string name, string value)
    {
        // The file does not exist, so the value under test is the only setting given.
        var error = Assert.Throws<FormatException>(() => Settings.Read(scratch.PathOf("none.json"), asked => asked == name ? value : null));
        Assert.Contains(name, error.Message);
        Assert.DoesNotContain(value, error.Message);
    }

    /// <summary>
    /// Plain http is accepted for localhost in either case, the 127 range and ::1. The address must
    /// come back exactly as written.
    /// </summary>
    [Theory]
    [InlineData("https://db.example/{path}.json?auth=secret")]
    [InlineData("http://localhost:8080/{path}")]
    [InlineData("http://LOCALHOST/{path}")]
    [InlineData("http://127.0.0.1:1/{path}")]
    [InlineData("http://127.20.30.40/{path}")]
    [InlineData("http://[::1]:9000/{path}")]
    public void ADatabaseIsReachedEncryptedOrOnThisMachine(string address) =>
        Assert.Equal(address, Settings.Read(scratch.PathOf("none.json"), asked => asked == "PELLUMAR_DATABASE_URL" ? address : null).DatabaseUrl);
}
