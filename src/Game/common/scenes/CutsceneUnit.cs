/*
 * Runs one routine from OnStart: it waits for loading, fades in, plays the timeline until it ends
 * or is tapped, records the cutscene as shown, fades out and changes scene. A start cutscene leads
 * on to the level, an end cutscene to the lobby.
 */
using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Quorvex.Core;

namespace Ostrune.ChapterAnimation;

/// <summary>Plays a chapter's start or end cutscene, which a tap skips, and moves on.</summary>
public sealed class CutsceneUnit : BehaviourBase
{
    private const float FadeSeconds = 0.25f;
    private const float LeadInSeconds = 0.2f;
    private const float LeadOutSeconds = 0.375f;

    internal Timeline? _timeline;
    internal int _chapterNumber;
    internal bool _isStartCutscene;
    internal bool _overrideShadowDistance;
    internal int _shadownDistance = 50;

    protected override void OnStart() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        // Read before the override, so that it can be put back before leaving.
        float usualShadowDistance = RenderWorld.Current.ShadowDistance;
        if (_overrideShadowDistance) RenderWorld.Current.ShadowDistance = _shadownDistance;
        yield return Wait.Until(() => Loader.IsDone);

        Loading.HideFullOfScreen(FadeSeconds, null);
        yield return Wait.Seconds(LeadInSeconds);

        if (_timeline is not null)
        {
            _timeline.Play();

            // A press in the timeline's first frame does not skip it.
            yield return Wait.Frame;
            while (_timeline is { IsDestroyed: false, IsPlaying: true } && !Pointer.WentDown) yield return Wait.Frame;
        }

        // Must come before NextScene_Assassin, which would otherwise find this start cutscene
        // still unseen and load it again.
        UserData.Cutscene.AddShown(_chapterNumber, _isStartCutscene);
        Loading.ShowFullOfScreen(FadeSeconds, null);
        // Longer than the fade of 0.25 s, so the cover is complete before the scene changes.
        yield return Wait.Seconds(LeadOutSeconds);

        if (_overrideShadowDistance) RenderWorld.Current.ShadowDistance = usualShadowDistance;
        if (_isStartCutscene) SceneController.NextScene_Assassin();
        else SceneController.LoadScene(ESceneType.MainLobby);
    }
}
