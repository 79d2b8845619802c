/*
 * Passes logged errors on to the crash service and, in developer builds, to a chat reporter as
 * well. It also holds the start-up step that waits for the crash service to report on its
 * dependencies.
 */
using Quorvex.BuildTools;

namespace Quorvex.Core;

public sealed partial class App
{
    private const float DependencyCheckSeconds = 15;

    private SlackLogger? _slackLogger;
    /// <summary>
    /// Volatile because the callback may clear it on another thread while the routine polls it.
    /// </summary>
    private volatile bool _isCheckingDependencies;

    private void StartForwardingErrors()
    {
        if (BuildSetting.IS_DEV)
        {
            _slackLogger = new SlackLogger();
            _slackLogger.SetupAdditionalData("Device Name", Platform.Device.Name ?? "");
            _slackLogger.SetupAdditionalData("Device Model", Platform.Device.Model ?? "");
            _slackLogger.SetupAdditionalData("Operating System", Platform.Device.OperatingSystem ?? "");
        }

        Runtime.Current.Log.Written += Forward;
    }

    private void Forward(LogEntry entry)
    {
        if (!entry.IsError) return;

        Services.Crashes.Log(entry.Message + entry.StackTrace);
        // Null outside developer builds, where only the crash service gets the error.
        _slackLogger?.SendToRemote(entry.Message, entry.StackTrace);
    }

    private IEnumerator<Wait> CheckCrashServiceDependencies()
    {
        Runtime runtime = Runtime.Current;
        // Set before the call, since a callback that came at once would otherwise have its false
        // overwritten.
        _isCheckingDependencies = true;
        Services.Crashes.CheckDependencies(status =>
        {
            // This may be any thread, and the log belongs to the game's.
            if (status != DependencyStatus.Available)
            {
                runtime.Post(() => Log.Error($"Could not resolve all Firebase dependencies {status}"));
            }

            _isCheckingDependencies = false;
        });

        // Waits at most about 15 seconds of frame time; after that the start goes on without an
        // answer.
        for (float timer = DependencyCheckSeconds; _isCheckingDependencies; timer -= Time.Delta)
        {
            if (timer < 0) yield break;

            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }
}
