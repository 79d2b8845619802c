/*
 * Sends analytics through two services: Progression, which Init sets up, and Services.Events,
 * which gets named events with parameters. Most parameter lists are built by WithTail, which adds
 * the registered additional values and then the user properties to the event's own parameters.
 * Send and SendOnceSocialIsUp drop an event while the social service is down, whereas
 * SendRegardless does not look. The values that events share live in State, which is fetched from
 * the current Runtime.
 */
using System.Globalization;

namespace Quorvex.Core;

/// <summary>Reports what the player does to the progression, event and social services.</summary>
public static partial class Analytics
{
    public const string PROGRESSION_EVENT = "level";
    public const string SDK_NAME = "ironsource";

    private const string FirstVersionKey = "C_V";

    /// <summary>Produces the value of an additional parameter at the moment an event is built.</summary>
    public delegate string ParamAction();

    private static State Current => Runtime.Current.Get<State>();

    private static IProgressionAnalytics Progression => Services.Progression;

    public static void Init()
    {
        Current._playStartTime = Time.LocalDate;
        Progression.UseAppVersionAsBuild();
        Progression.Initialise();
        Progression.FollowImpressions(Services.Adverts);
        EVENT_FirstOpen();

        // With nothing stored, the default equals the running version, so the player counts as
        // NEW. The stored version is not replaced after an update: 1.0 stored and 1.1 running
        // gives OLD on every later run of 1.1 too.
        var isFirstVersion = Preferences.Get(FirstVersionKey, Platform.Version) == Platform.Version;
        Progression.SetDimension(isFirstVersion ? "NEW" : "OLD");
        if (isFirstVersion) Preferences.Set(FirstVersionKey, Platform.Version);
    }

    public static void SetUserProperty(string key, string value)
    {
        if (Services.Social.IsInitialised) Services.Events.SetUserProperty(key, value);
        // Kept even while the social service is down, so that events built later still carry the
        // property.
        Current._userPropertyParam[key] = value;
    }

    /// <summary>
    /// A second call with the same key replaces the action. A null action still adds the key to
    /// events, with an empty value.
    /// </summary>
    public static void RegistParamAction(string key, ParamAction? action) => Current._additionalParam[key] = action;

    /// <summary>
    /// The event name itself is the Preferences key, so it must not match a key used for something
    /// else, such as C_V.
    /// </summary>
    public static bool IsSendedEvent(string eventName) => Preferences.Get(eventName) == 1;

    public static void SetSendedEvent(string eventName) => Preferences.Set(eventName, 1);

    /// <summary>
    /// Neither waits for the social service nor adds the shared parameters, unlike the overload
    /// below.
    /// </summary>
    public static void LogFirebase(string eventName) => Services.Events.LogEvent(eventName, []);

    public static void LogFirebase(string eventName, FB_PARAM parameter, string value) =>
        SendOnceSocialIsUp(eventName, WithTail(Param(parameter, value)));

    public static void EVENT_MobileNotification(Event_Action action, Noti_Placement placement) =>
        Send(FB_EVENT.notification, WithTail(Param(FB_PARAM.placement, $"{placement}"), Param(FB_PARAM.action, $"{action}")));

    private static void Send(FB_EVENT name, List<EventParameter> parameters) => SendOnceSocialIsUp($"{name}", parameters);

    private static void SendOnceSocialIsUp(string name, List<EventParameter> parameters)
    {
        if (Services.Social.IsInitialised) Services.Events.LogEvent(name, parameters);
    }

    private static void SendRegardless(FB_EVENT name, List<EventParameter> parameters) =>
        Services.Events.LogEvent($"{name}", parameters);

    /// <summary>
    /// The actions run here, while the list is built, so they run even if the event is then
    /// dropped.
    /// </summary>
    private static List<EventParameter> WithTail(params EventParameter[] own) =>
        WithUserProperties([.. own, .. Current._additionalParam.Select(p => new EventParameter(p.Key, p.Value?.Invoke() ?? ""))]);

    private static List<EventParameter> WithUserProperties(List<EventParameter> own) =>
        [.. own, .. Current._userPropertyParam.Select(p => new EventParameter(p.Key, p.Value))];

    private static EventParameter Param(FB_PARAM name, object value) => new($"{name}", value);

    /// <summary>
    /// The invariant culture keeps the text the same on every device; Digits(7, "D3") gives 007.
    /// </summary>
    private static string Digits(int number, string format = "D") => number.ToString(format, CultureInfo.InvariantCulture);

    private sealed class State
    {
        public readonly OrderedDictionary<string, ParamAction?> _additionalParam = [];
        public readonly OrderedDictionary<string, string> _userPropertyParam = [];
        public DateTime _playStartTime = Time.LocalDate;
        public int _latestRewardedVideoError;
        public int _latestInterstitialError;
    }
}
