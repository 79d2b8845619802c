namespace Ostrune.Content;

/// <summary>The chat service that a developer build posts its errors to. Not a record, which would print the token.</summary>
public sealed class ErrorReportTarget(string address, string token, string channel)
{
    public string Address { get; } = address;
    public string Token { get; } = token;
    public string Channel { get; } = channel;
}
