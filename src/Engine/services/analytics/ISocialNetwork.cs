namespace Ostrune.Engine;

/// <summary>A social network that counts the app's sessions and events.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    void Initialise(Action done);

    void ActivateApp();

    void SetAdvertiserTracking(bool enabled);

    void LogAppEvent(string name);
}
