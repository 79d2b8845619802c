using System.Net;
using System.Net.Sockets;

namespace Ostrune.Tests;

/// <summary>A web server on this machine that keeps the requests it gets.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private volatile (string Path, string Body)[] _requests = [];

    public LoopbackServer()
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public IReadOnlyList<(string Path, string Body)> Requests => _requests;

    /// <summary>Gives the status and the body for a path; none leaves the request unanswered.</summary>
    public Func<string, (int Status, string Body)?> Answer { get; set; } = _ => (404, "");

    /// <summary>Runs a game until something has happened that waits on the network, which keeps its own time.</summary>
    public static void RunUntil(TestGame game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Serve()
    {
        try
        {
            while (true) Reply(_listener.GetContext());
        }
        catch (Exception closed) when (closed is HttpListenerException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Reply(HttpListenerContext context)
    {
        using var body = new StreamReader(context.Request.InputStream);
        string path = context.Request.RawUrl!;
        _requests = [.. _requests, (path, body.ReadToEnd())];
        if (Answer(path) is not { } answer) return;

        context.Response.StatusCode = answer.Status;
        context.Response.Close(System.Text.Encoding.UTF8.GetBytes(answer.Body), willBlock: true);
    }
}
