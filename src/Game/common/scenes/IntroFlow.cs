using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Ostrune.Mission;
using Quorvex.Core;

namespace Ostrune.Intro;

/// <summary>After the logo, plays the intro and leaves for the lobby; a new player goes straight to the first level.</summary>
public sealed class IntroFlow : Component
{
    private const float FadeSeconds = 0.25f;

    internal ClipPlayer? _anim;

    protected override void OnStart() => Run(Play());

    private static void Leave()
    {
        if (User.Stage > 1) SceneController.LoadScene(ESceneType.MainLobby);
        else SceneController.NextScene_Assassin();
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Until(() => Loader.IsDone);

        User.Init();
        MissionManager.Init();
        _anim?.Play();
        while (_anim is { IsPlaying: true }) yield return Wait.Frame;

        Loading.ShowFullOfScreen(FadeSeconds, Leave);
    }
}
