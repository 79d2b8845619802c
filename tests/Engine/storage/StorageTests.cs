/*
 * Checks that saved data survives odd names, failed writes, crashes and damaged files. Each test
 * gets its own temporary folder, and Restart ends the runtime and starts another on the same
 * folder, so what is read afterwards must come from disk. Tests make a write fail by putting a
 * directory where the file should go. _log gathers the entries of all runtimes in a test, so a
 * count of errors covers the time before and after a restart.
 */
namespace Ostrune.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ostrune-storage");
    private readonly List<LogEntry> _log = [];
    private Runtime _runtime;

    public StorageTests() => _runtime = Start();

    /// <summary>
    /// Looked up at each use, so after a restart it belongs to the new runtime.
    /// </summary>
    private static DataFolder Folder => DataFolder.Current;

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void No_name_leaves_the_folder_or_meets_another()
    {
        // These include paths that lead out of the folder, a name that looks like an escaped form
        // of another, and one that ends like the temporary files which a start clears away.
        string[] names = ["..", ".", "../up", "/etc/x", "a/b", "a\\b", "a%002Fb", "c:x", "ab+==", "kept.tmp"];
        foreach (string name in names) Assert.True(Folder.Write(name, name));

        Restart();
        Assert.Equal(names, names.Select(Folder.Read));
        // One file for each name shows that no two names share a file and that nothing else is
        // left behind.
        Assert.Equal(names.Length, _folder.GetFiles().Length);
        Assert.Empty(_folder.GetDirectories());
    }

    [Fact]
    public void A_write_that_fails_says_so_once_and_goes_with_the_next_write()
    {
        Directory.CreateDirectory(Folder.PathOf("save"));

        Assert.False(Folder.Write("save", "later"));
        Assert.Single(_log, line => line.IsError);
        // The text that could not be written is still held in memory and is what a reader gets.
        Assert.Equal("later", Folder.Read("save"));

        Directory.Delete(Folder.PathOf("save"));
        // This write also carries out the one that failed, now that the directory is out of its
        // way.
        Assert.True(Folder.Write("other", "more"));
        Restart();
        Assert.Equal(("later", "more"), (Folder.Read("save"), Folder.Read("other")));
        Assert.Equal(["other", "save"], _folder.GetFileSystemInfos().Select(entry => entry.Name).Order());
    }

    [Fact]
    public void A_link_or_folder_at_a_temporary_name_is_never_written_through()
    {
        // Lies beside the test folder and not in it, so Dispose does not remove it and the finally
        // block must.
        string outside = Path.Combine(_folder.FullName, "..", $"{_folder.Name}-outside");
        File.WriteAllText(outside, "theirs");
        try
        {
            Folder.Write("save", "earlier");
            // Fixes the changing part of the temporary name, so that the test can occupy that name
            // beforehand.
            Folder.PendingTag = () => "planted";
            File.CreateSymbolicLink(Folder.PathOf("save") + "~planted.tmp", outside);
            Directory.CreateDirectory(Folder.PathOf("other") + "~planted.tmp");

            Assert.False(Folder.Write("save", "later"));
            Assert.False(Folder.Write("other", "more"));
            Assert.Equal("theirs", File.ReadAllText(outside));
            // The failed write must leave the earlier file whole, as the new text never got as far
            // as replacing it.
            Assert.Equal("earlier", File.ReadAllText(Folder.PathOf("save")));

            // The next start clears what a run left at temporary names, and writes what this one could not.
            Restart();
            Assert.Equal(("later", "more"), (Folder.Read("save"), Folder.Read("other")));
            Assert.Equal("theirs", File.ReadAllText(outside));
            Assert.DoesNotContain(_folder.GetFiles(), file => file.Name.EndsWith(".tmp", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void Writes_made_together_all_land_after_a_crash_at_any_point()
    {
        Folder.Write("coins", "100");
        Folder.Write("items", "none");

        // The second file cannot be written, and the game dies before it ends its run.
        File.Delete(Folder.PathOf("items"));
        Directory.CreateDirectory(Folder.PathOf("items"));
        using (Folder.Together())
        {
            Folder.Write("coins", "40");
            Folder.Write("items", "sword");
            // Inside the scope the files stay as they were; the writes are carried out together
            // when it is disposed.
            Assert.Equal("100", File.ReadAllText(Folder.PathOf("coins")));
        }

        // Only half of the pair has landed now, which is the state that the next start must
        // complete.
        Assert.Equal("40", File.ReadAllText(Folder.PathOf("coins")));
        Directory.Delete(Folder.PathOf("items"));
        // The old runtime is not disposed first, as in a crash, so only what is on disk can finish
        // the second write.
        _runtime = Start();

        Assert.Equal(("40", "sword"), (Folder.Read("coins"), Folder.Read("items")));
        Assert.False(File.Exists(Folder.PathOf(DataFolder.JournalName)));
        Assert.Equal("sword", File.ReadAllText(Folder.PathOf("items")));
    }

    [Fact]
    public void A_journal_that_cannot_be_read_is_kept_aside_and_changes_nothing()
    {
        Folder.Write("coins", "100");
        // This is valid JSON, but the entry has a name and no content, so it must not touch the
        // saved coins.
        File.WriteAllText(Folder.PathOf(DataFolder.JournalName), """{"files":[{"name":"coins"}]}""");
        Restart();

        Assert.Equal("100", Folder.Read("coins"));
        Assert.True(File.Exists(Folder.PathOf(DataFolder.JournalName) + ".damaged"));
        Assert.Single(_log, line => line.IsError && line.Message.Contains("kept as", StringComparison.Ordinal));
    }

    [Fact]
    public void Preferences_survive_a_restart_until_they_are_cleared()
    {
        Preferences.Set("number", -7);
        Preferences.Set("text", "ไทย");
        Restart();
        Assert.Equal((-7, "ไทย", 3), (Preferences.Get("number", 0), Preferences.Get("text", ""), Preferences.Get("absent", 3)));

        Preferences.Clear();
        Restart();
        Assert.False(Preferences.Has("number"));
    }

    [Theory]
    [InlineData("{\"a\":\"1\",\"b")]
    [InlineData("\0\u0001noise")]
    [InlineData("[1,2]")]
    [InlineData("{\"a\":{\"b\":1e999}}")]
    public void Damaged_preferences_give_defaults_and_every_damaged_file_is_kept(string damage)
    {
        // The second round damages the file that Set wrote in the first, so both damaged texts
        // must end up under names of their own.
        for (int round = 0; round < 2; round++)
        {
            File.WriteAllText(Folder.PathOf(Preferences.FileName), damage);
            Restart();
            // The default is expected even where the text starts with a readable "a", because a
            // damaged file is not used in part.
            Assert.Equal(5, Preferences.Get("a", 5));
            Preferences.Set("a", 2);
        }

        Assert.Equal([damage, damage], _folder.GetFiles("*.damaged*").Select(file => File.ReadAllText(file.FullName)));
    }

    [Fact]
    public void A_damaged_file_is_never_written_over_when_its_names_aside_are_taken()
    {
        string file = Folder.PathOf(Preferences.FileName);
        File.WriteAllText(file, "first damage");
        // The first name aside is taken by a directory, so the damaged file must move on to the
        // next, ".damaged2".
        Directory.CreateDirectory(file + ".damaged");
        Restart();
        Preferences.Set("a", 1);
        Assert.Equal("first damage", File.ReadAllText(file + ".damaged2"));

        File.WriteAllText(file, "second damage");
        // Together with the two names already in use, this takes every name aside up to 1000.
        for (int number = 3; number <= 1000; number++) Directory.CreateDirectory($"{file}.damaged{number}");
        Restart();
        Preferences.Set("a", 2);

        Assert.Equal("second damage", File.ReadAllText(file));
        // The damaged file could not be moved, so the new value lives in memory only and the file
        // stays untouched.
        Assert.Equal(2, Preferences.Get("a", 0));
        Assert.Single(_log, line => line.IsError && line.Message.Contains("left as it is", StringComparison.Ordinal));
    }

    private Runtime Start()
    {
        var runtime = new Runtime(new RuntimeOptions { DataPath = _folder.FullName });
        runtime.Log.Written += _log.Add;
        return runtime;
    }

    /// <summary>
    /// Disposes first, so that the old runtime has finished with the folder before the new one
    /// reads it.
    /// </summary>
    private void Restart()
    {
        _runtime.Dispose();
        _runtime = Start();
    }
}
