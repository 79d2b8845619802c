namespace Quorvex.Core;

/// <summary>Waits for the app to start, then opens the first game scene behind the logo.</summary>
public sealed class Loader : Component
{
    public const int NextSceneIdx = 1;

    internal const float LogoSeconds = 2.5f;

    internal Component? _logoAnimation;

    /// <summary>True from the moment the logo has played.</summary>
    public static bool IsDone => Runtime.Current.Get<Progress>().IsDone;

    protected override void OnStart() => Run(Boot());

    private IEnumerator<Wait> Boot()
    {
        Node.KeepAcrossScenes();
        yield return Wait.Until(() => App.IsInitialized);

        Scenes.Load(NextSceneIdx);
        _logoAnimation?.Enabled = true;
        yield return Wait.Seconds(LogoSeconds);

        Runtime.Current.Get<Progress>().IsDone = true;
        Node.Destroy();
    }

    private sealed class Progress
    {
        public bool IsDone { get; set; }
    }
}
