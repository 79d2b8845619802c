/*
 * Starts the game's services and lends its component to routines started from static code.
 * OnCreate claims the single place for this run and hooks up errors and pauses; OnStart then runs
 * StartUp, which loads the tables first and brings up audio, analytics and adverts over the
 * following frames. The other parts of the class use _isInitialized to tell whether that has got
 * far enough.
 */
using Quorvex.Ads;
using Quorvex.BuildTools;
using Quorvex.Core.Audio;
using Quorvex.Statics;

namespace Quorvex.Core;

/// <summary>The application: it brings the services up in order, and hosts the routines that must outlive a scene.</summary>
public sealed partial class App : Component
{
    private const int FramesPerSecond = 60;
    private const string ParserTypeName = "Quorvex.Statics.Parser";

    private bool _isInitialized;

    public static App? singleton => PerRun<App>.Value;

    public static bool IsInitialized => singleton is { _isInitialized: true };

    /// <summary>
    /// Coroutine and RegistDontDestroy need a claimed App and throw without one.
    /// </summary>
    private static App Required => singleton ?? throw new InvalidOperationException("The boot scene has not been loaded.");

    public static Routine Coroutine(IEnumerator<Wait> routine) => Required.Run(routine);

    public static void CancelCoroutine(Routine? handle) => handle?.Stop();

    public static void RegistDontDestroy()
    {
        Required.Node.Show();
        Required.Node.KeepAcrossScenes();
    }

    protected override void OnCreate()
    {
        User.Init();
        if (!BuildSetting.IS_DEV) Runtime.Current.Log.Threshold = LogKind.Error;
        Platform.FrameRate = FramesPerSecond;
        // A second App in the same run destroys itself here, before it subscribes to anything, so
        // errors and pauses are not handled twice.
        if (!PerRun<App>.TryClaim(this))
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        StartSocialNetwork();
        StartForwardingErrors();
        Runtime.Current.PauseChanged += OnApplicationPause;
    }

    protected override void OnStart() => Run(StartUp());

    private static void StartSocialNetwork()
    {
        ISocialNetwork social = Services.Social;
        // If the service is not up yet, activation is handed over as the callback of its
        // initialisation.
        if (social.IsInitialised) social.ActivateApp();
        else social.Initialise(social.ActivateApp);
    }

    /// <summary>The framework knows the game's parser only by name.</summary>
    private static IEnumerator<Wait> LoadTables()
    {
        // Without the parser the error is logged and the start goes on with no tables loaded.
        if (Type.GetType(ParserTypeName) is not { } parser)
        {
            Log.Error($"{ParserTypeName} is null");
            yield break;
        }

        // The flag serves whether Load calls back at once or some frames later.
        bool isLoaded = false;
        Helper.Init((IParser)Activator.CreateInstance(parser)!);
        Helper.Load(_ => isLoaded = true);
        yield return Wait.Until(() => isLoaded);
    }

    /// <summary>One service a frame, so that no frame of the start takes long.</summary>
    private IEnumerator<Wait> StartUp()
    {
        // Comes before the first wait, so that a scene change during the start does not take this
        // node and its routine away.
        RegistDontDestroy();
        yield return Wait.For(LoadTables());

        AudioManager.Init(sfxPoolingCount: 64, autoClearCondition: 64, autoClearTargetCount: 32);
        yield return Wait.Frame;
        yield return Wait.Frame;

        Services.Social.SetAdvertiserTracking(true);
        yield return Wait.Frame;

        Analytics.Init();
        yield return Wait.Frame;

        AdManager.Init();
        yield return Wait.Frame;

        // Set before the crash service check, which can take 15 seconds, so that IsInitialized
        // does not wait for it.
        _isInitialized = true;
        yield return Wait.Frame;

        yield return Wait.For(CheckCrashServiceDependencies());
    }
}
