namespace Ostrune.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ostrune-storage");
    private readonly List<LogEntry> _log = [];
    private Runtime _runtime;

    public StorageTests() => _runtime = Start();

    private static DataFolder Folder => DataFolder.Current;

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void No_name_leaves_the_folder_or_meets_another()
    {
        string[] names = ["..", ".", "../up", "/etc/x", "a/b", "a\\b", "a%002Fb", "c:x", "ab+=="];
        foreach (string name in names) Assert.True(Folder.Write(name, name));

        Assert.Equal(names, names.Select(Folder.Read));
        Assert.Equal(names.Length, _folder.GetFiles().Length);
        Assert.Empty(_folder.GetDirectories());
    }

    [Fact]
    public void A_write_that_fails_leaves_the_earlier_file_and_says_so()
    {
        Folder.Write("save", "earlier");
        Directory.CreateDirectory(Folder.PathOf("save.tmp"));

        Assert.False(Folder.Write("save", "later"));
        Assert.Equal("earlier", Folder.Read("save"));
        Assert.Single(_log, line => line.IsError);
    }

    [Fact]
    public void A_full_disk_leaves_the_earlier_file_and_the_next_write_succeeds()
    {
        if (!OperatingSystem.IsLinux()) return;

        Folder.Write("save", "earlier");
        File.CreateSymbolicLink(Folder.PathOf("save.tmp"), "/dev/full");

        Assert.False(Folder.Write("save", "lost"));
        Assert.Equal("earlier", Folder.Read("save"));
        Assert.True(Folder.Write("save", "later"));
        Assert.Equal("later", Folder.Read("save"));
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
        for (int round = 0; round < 2; round++)
        {
            File.WriteAllText(Folder.PathOf(Preferences.FileName), damage);
            Restart();
            Assert.Equal(5, Preferences.Get("a", 5));
            Preferences.Set("a", 2);
        }

        Assert.Equal([damage, damage], _folder.GetFiles("*.damaged*").Select(file => File.ReadAllText(file.FullName)));
    }

    private Runtime Start()
    {
        var runtime = new Runtime(new RuntimeOptions { DataPath = _folder.FullName });
        runtime.Log.Written += _log.Add;
        return runtime;
    }

    private void Restart()
    {
        _runtime.Dispose();
        _runtime = Start();
    }
}
