/*
 * Checks the desktop start from both ends: command line words become play options or an error that
 * names the offending word, and a data folder is held by one running copy at a time. The folder
 * tests work below a fresh temporary directory made for each test and deleted with its contents in
 * Dispose.
 */
using Ostrune.Desktop;

namespace Ostrune.Tests;

public sealed class StartTests : IDisposable
{
    private readonly DirectoryInfo _parent = Directory.CreateTempSubdirectory("ostrune-");

    public void Dispose() => _parent.Delete(recursive: true);

    [Fact]
    public void Options_reach_the_game()
    {
        PlayOptions? played = null;

        CommandLine.Run(["--data-dir", "@saves", "--language", "ZH-hant", "--dev"], options => played = options);

        Assert.Equal(new PlayOptions("@saves", Language.ChineseTraditional, Dev: true), played);
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--language xx", "\"xx\"")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir --help", "\"--help\"")]
    [InlineData("--data-dir -x --dev", "\"-x\"")]
    public void Wrong_options_are_named_and_nothing_starts(string args, string named)
    {
        var problem =
            Assert.Throws<CannotStartException>(() => CommandLine.Run(args.Split(' '), _ => Assert.Fail("It started.")));

        Assert.Contains(named, problem.Message);
    }

    [Fact]
    public void One_copy_at_a_time_gets_the_folder()
    {
        using (var first = ClaimedFolder.Claim(_parent.FullName))
        {
            Assert.Equal(Path.Combine(_parent.FullName, "ostrune"), first.FullName);
            Assert.Contains("already running",
                Assert.Throws<CannotStartException>(() => ClaimedFolder.Claim(_parent.FullName)).Message);
        }

        // This second claim succeeds because leaving the using block released the first; a claim
        // that outlived its Dispose would throw here.
        ClaimedFolder.Claim(_parent.FullName).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named()
    {
        string file = Path.Combine(_parent.FullName, "file");
        // A plain file now sits where the parent folder should be, so no subfolder can be made
        // below it.
        File.WriteAllText(file, "");

        Assert.Contains(file, Assert.Throws<CannotStartException>(() => ClaimedFolder.Claim(file)).Message);
    }
}
