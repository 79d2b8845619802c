/*
 * Runs a web request on the thread pool and lets the caller poll for its outcome. The factory
 * methods build the body and start the call at once, and Send turns the outcome into a text and an
 * error. Text and Error read the task's result only after it has completed, so polling does not
 * block.
 */
using System.Net.Http.Headers;

namespace Ostrune.Engine;

/// <summary>One web request under way. A routine polls <see cref="IsDone"/>; nothing is thrown.</summary>
public sealed class HttpCall
{
    /// <summary>
    /// One client serves all calls, so that they share its pooled connections; Lazy creates it on
    /// first use.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    private readonly Task<(string Text, string? Error)> _answer;

    private HttpCall(HttpMethod method, string address, HttpContent? body) =>
        _answer = Task.Run(() => Send(method, address, body));

    public bool IsDone => _answer.IsCompleted;

    /// <summary>The body of the answer; empty until one has arrived.</summary>
    public string Text => IsDone ? _answer.Result.Text : "";

    /// <summary>Why the finished call failed; null while it runs and when it succeeded.</summary>
    public string? Error => IsDone ? _answer.Result.Error : null;

    public static HttpCall Get(string address) => new(HttpMethod.Get, address, null);

    public static HttpCall PostForm(string address, IEnumerable<(string Name, string Value)> fields) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, f.Value))));

    public static HttpCall PostForm(string address, IEnumerable<(string Name, string Value)> fields, FormFile file)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            // The quotes become part of the header value, so the name is sent in quoted form.
            form.Add(new StringContent(value), $"\"{name}\"");
        }

        var bytes = new ByteArrayContent(file.Bytes) { Headers = { ContentType = new MediaTypeHeaderValue(file.MediaType) } };
        form.Add(bytes, $"\"{file.Field}\"", $"\"{file.Name}\"");
        return new HttpCall(HttpMethod.Post, address, form);
    }

    private static async Task<(string, string?)> Send(HttpMethod method, string address, HttpContent? body)
    {
        if (!WebAddress.TryParse(address, out var uri)) return ("", "Not a web address.");

        try
        {
            // Disposing the request also disposes its body, so a body serves one call only.
            using var request = new HttpRequestMessage(method, uri) { Content = body };
            using var response = await Client.Value.SendAsync(request);
            var text = await response.Content.ReadAsStringAsync();
            // An error status keeps the body: a 404 leaves its page in Text and "HTTP 404" in
            // Error.
            return (text, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            // A timeout lands here too, since HttpClient reports it as a TaskCanceledException.
            return ("", failure.Message);
        }
    }
}
