namespace Ostrune.Engine;

/// <summary>The outside services of the current run: offline stand-ins, unless the host has set others on the runtime.</summary>
public static class Services
{
    public static IVibration Vibration => PerRun<IVibration>.Value ??= new SilentVibration();
    public static IAdNetwork Adverts => PerRun<IAdNetwork>.Value ??= new OfflineAdNetwork();
    public static IEventAnalytics Events => PerRun<IEventAnalytics>.Value ??= new OfflineEventAnalytics(Journal);
    public static ICrashReports Crashes => PerRun<ICrashReports>.Value ??= new OfflineCrashReports(Journal);
    public static ISocialNetwork Social => PerRun<ISocialNetwork>.Value ??= new OfflineSocialNetwork(Journal);

    public static IProgressionAnalytics Progression =>
        PerRun<IProgressionAnalytics>.Value ??= new OfflineProgressionAnalytics(Journal);

    /// <summary>Where the stand-ins write what they were told.</summary>
    public static ServiceJournal Journal => PerRun<ServiceJournal>.Value ??= new ServiceJournal(
        Runtime.Current.Options.DataPath is { } folder ? Path.Combine(folder, ServiceJournal.FileName) : null);
}
