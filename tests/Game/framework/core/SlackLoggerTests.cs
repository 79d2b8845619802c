/*
 * Checks how logged errors are reported to a chat service, with a loopback server in this process
 * taking the requests. A test sets the server's answer, boots a game through Start, logs something
 * and looks at what arrived. A report is two requests, a message and then a screenshot that uses
 * the message's timestamp as its thread. Sending needs a developer build, a channel and a token.
 */
using System.Text.Json;
using System.Web;
using Ostrune.Content;

namespace Ostrune.Tests;

public sealed class SlackLoggerTests : IDisposable
{
    private const string Token = "test-token";

    private readonly LoopbackServer _chat = new();

    public void Dispose() => _chat.Dispose();

    [Fact]
    public void A_new_error_is_posted_once_and_a_screenshot_follows_in_its_thread()
    {
        // The reply repeats the token, so a logger that writes replies to the log unmasked would
        // be caught by the last assertion.
        _chat.Answer = request => (200, $$"""{"ok": true, "ts": "17.5", "echo": "{{Token}}"}""");
        using TestGame game = Start(dev: true);
        game.ExpectError("a & b");

        Log.Warning("only a warning");
        // The same error is logged twice, yet the two requests awaited below must be one message
        // and its screenshot.
        for (int i = 0; i < 2; i++) Log.Exception(new InvalidOperationException("a & b"));
        LoopbackServer.RunUntil(game, () => _chat.Requests.Count == 2);

        (string path, string body) = _chat.Requests[0];
        var form = HttpUtility.ParseQueryString(body);
        Assert.Equal("/api/chat.postMessage", path);
        Assert.Equal("token channel text attachments icon_emoji username", string.Join(' ', form.AllKeys));
        Assert.Equal($"Exception Occured : aos v{Platform.Version} Ostrune", form["text"]);
        JsonElement[] attachments = [.. JsonElement.Parse(form["attachments"]!).EnumerateArray()];
        Assert.Equal(
            ["Exception type", "Callstack", "Device Name", "Device Model", "Operating System"],
            attachments.Select(attachment => attachment.GetProperty("title").GetString()));
        // The ampersand would split the form here if the sender had not encoded it.
        Assert.EndsWith("a & b", attachments[0].GetProperty("text").GetString());

        (path, body) = _chat.Requests[1];
        Assert.Equal("/api/files.upload", path);
        // The reply gave "ts" as 17.5, and the upload has to carry it as thread_ts to land under
        // the message.
        Assert.Matches("""(?s)name="thread_ts"\s+17\.5.*name="file"; filename="screenshot.png".*PNG""", body);
        Assert.DoesNotContain(game.LogLines, line => line.Message.Contains(Token));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"ok": false}""")]
    public void A_refused_report_ends_quietly(int status, string answer)
    {
        _chat.Answer = _ => (status, answer);
        using TestGame game = Start(dev: true);
        game.ExpectError("broken");

        Log.Error("broken");
        // The refusal ends up as the last log line: the reply's body, or "ERROR" when the body is
        // empty.
        LoopbackServer.RunUntil(game, () => game.LogLines[^1].Message == (answer == "" ? "ERROR" : answer));
        game.Run(3);

        // After a refused message, no screenshot file may be left in the data folder.
        Assert.False(File.Exists(Path.Combine(game.DataPath, "screen_shot.png")));
    }

    [Theory]
    [InlineData(false, "errors", Token)]
    [InlineData(true, "", Token)]
    [InlineData(true, "errors", "")]
    public void Nothing_is_sent_from_a_release_build_or_without_the_settings(bool dev, string channel, string token)
    {
        using TestGame game = Start(dev, channel, token);
        game.ExpectError("broken");

        Log.Error("broken");
        game.Step();

        // Waits in real time, because a request travels independently of game frames and one step
        // might miss it.
        Assert.False(SpinWait.SpinUntil(() => _chat.Requests.Count > 0, millisecondsTimeout: 300));
    }

    /// <summary>
    /// The defaults describe a target that is fully set up, so a test names just the setting it
    /// takes away. The display is replaced before boot, which gives the screenshot something to
    /// capture without a window.
    /// </summary>
    private TestGame Start(bool dev, string channel = "errors", string token = Token) => TestGame.Booted(new GameOptions
    {
        Dev = dev,
        ErrorReports = new ErrorReportTarget(_chat.Address, token, channel),
        BeforeBoot = runtime => runtime.Get<Host>().Display = new BlankDisplay(),
    });

    private sealed class BlankDisplay : IDisplay
    {
        public void Draw(Runtime runtime)
        {
        }

        public Texture Capture() => new(4, 4);
    }
}
