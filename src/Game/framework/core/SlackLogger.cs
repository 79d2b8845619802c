using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.BuildTools;

namespace Quorvex.Core;

/// <summary>In developer builds, posts each new error to a chat channel, with a screenshot in the message's thread.</summary>
public sealed class SlackLogger
{
    private const string PlatformTag = "aos";
    private const string ScreenshotFile = "screen_shot.png";
    private const float UploadDelay = 2;

    private readonly HashSet<int> _reported = [];
    private readonly List<(string Title, string Contents)> _extraLines = [];
    private bool? _isOn;

    private static (string, string)[] Sender => [("icon_emoji", $":{BuildSetting.CODE}:"), ("username", Platform.ProductName)];

    /// <summary>Adds a line to every report.</summary>
    public void SetupAdditionalData(string inTitle, string inContents) => _extraLines.Add((inTitle, inContents));

    public void SendToRemote(string inCondition, string inStackTrace)
    {
        _isOn ??= BuildSetting.SLACK != "" && BuildSetting.SlackAddress != "" && BuildSetting.SlackToken != "";
        if (_isOn.Value && _reported.Add(inStackTrace.GetHashCode())) App.Coroutine(Report(inCondition, inStackTrace));
    }

    private static IEnumerator<Wait> UploadScreenshot(string thread)
    {
        yield return Wait.EndOfFrame;
        if (Platform.CaptureScreen() is not { } picture) yield break;

        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        string path = DataFolder.Current.PathOf(ScreenshotFile);
        File.WriteAllBytes(path, picture.EncodePng());

        yield return Wait.Seconds(UploadDelay);
        if (!File.Exists(path)) yield break;

        HttpCall upload = HttpCall.PostForm(
            Address("/api/files.upload"),
            [("token", BuildSetting.SlackToken), ("thread_ts", thread), ("channels", BuildSetting.SLACK), .. Sender],
            new FormFile("file", "screenshot.png", "image/png", File.ReadAllBytes(path)));
        yield return Wait.Until(() => upload.IsDone);
    }

    private static string Address(string path) => BuildSetting.SlackAddress.TrimEnd('/') + path;

    private static JsonObject Attachment(string color, string title, string text) =>
        new() { ["color"] = color, ["title"] = title, ["text"] = text };

    /// <summary>None when the service refused the message or answered with something else than its JSON.</summary>
    private static string? ThreadOf(string answer)
    {
        try
        {
            return (JsonNode.Parse(answer) as JsonObject)?["ts"]?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> Report(string message, string stackTrace)
    {
        JsonArray attachments =
        [
            Attachment("ff5040", "Exception type", message),
            Attachment("50ff40", "Callstack", stackTrace),
            .. _extraLines.Select(line => Attachment("5040ff", line.Title, line.Contents)),
        ];
        HttpCall post = HttpCall.PostForm(Address("/api/chat.postMessage"),
        [
            ("token", BuildSetting.SlackToken),
            ("channel", BuildSetting.SLACK),
            ("text", $"Exception Occured : {PlatformTag} v{Platform.Version} {Platform.ProductName}"),
            ("attachments", attachments.ToJsonString()),
            .. Sender,
        ]);
        yield return Wait.Until(() => post.IsDone);

        // A service that echoes the request must not get the token into the log.
        Log.Info(post.Text == "" ? "ERROR" : post.Text.Replace(BuildSetting.SlackToken, "***"));
        if (post.Error is null && ThreadOf(post.Text) is { } thread) yield return Wait.For(UploadScreenshot(thread));
    }
}
