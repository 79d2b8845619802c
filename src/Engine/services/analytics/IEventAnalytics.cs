namespace Ostrune.Engine;

/// <summary>A service that counts named events.</summary>
public interface IEventAnalytics
{
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}
