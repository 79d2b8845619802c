/*
 * Checks the size limit of the service journal and which addresses reach the browser. The journal
 * is written straight to a temporary folder, which Dispose deletes after the runtime has ended.
 */
using System.Text.Json;

namespace Ostrune.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ostrune-");

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void The_journal_stays_small_and_keeps_its_newest_lines_whole()
    {
        string path = Path.Combine(_folder.FullName, "journal");
        var journal = new ServiceJournal(path, maxBytes: 2000);

        for (int i = 1; i <= 200; i++)
        {
            // The line break in the text must be escaped, or one entry would take up two lines and
            // fail to parse below.
            journal.Append("events", "tick", new EventParameter("n", i), new EventParameter("text", "two\nlines"));
            Assert.InRange(new FileInfo(path).Length, 1, 2000);
        }

        int[] kept =
            [.. File.ReadLines(path).Select(line => JsonElement.Parse(line).GetProperty("values").GetProperty("n").GetInt32())];
        Assert.True(kept.Length >= 8);
        // The kept numbers must run without a gap up to 200: if 8 lines are left, they are 193 to
        // 200.
        Assert.Equal(Enumerable.Range(201 - kept.Length, kept.Length), kept);
    }

    [Theory]
    [InlineData("https://example.org/ostrune", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        bool opened = false;
        _runtime.Get<Host>().Browser = _ => opened = true;

        Platform.OpenAddress(address);

        Assert.Equal(opens, opened);
    }
}
