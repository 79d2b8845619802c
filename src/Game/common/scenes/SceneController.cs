using Ostrune.Assassin.Level;
using Quorvex.Core;

namespace Ostrune.Common.SceneControl;

/// <summary>Moves the player from scene to scene. Whoever calls it fades out; the scene that is entered fades in.</summary>
public static class SceneController
{
    public static void LoadScene(ESceneType sceneType, SceneMode mode = SceneMode.Single) =>
        LoadScene(sceneType.ToString(), mode);

    public static void LoadScene(string? sceneName, SceneMode mode = SceneMode.Single)
    {
        if (string.IsNullOrEmpty(sceneName)) Log.Warning("[SceneController - LoadScene] SceneName is null or empty !");
        else Scenes.Load(sceneName, mode);
    }

    /// <summary>Enters the current stage's level, by way of a chapter cutscene when one is due.</summary>
    public static void NextScene_Assassin() => LoadScene(DueCutscene() ?? nameof(ESceneType.Assassin));

    private static string? DueCutscene()
    {
        if (GameSettings.Instance is not { } settings) return null;

        (ChapterSettings? finished, ChapterSettings? starting) = settings.GetChapterCustscenes(User.Stage);
        return UnseenCutscene(finished, start: false) ?? UnseenCutscene(starting, start: true);
    }

    private static string? UnseenCutscene(ChapterSettings? chapter, bool start)
    {
        if (chapter is null || UserData.Cutscene.IsShown(chapter.Number, start)) return null;

        string? scene = start ? chapter.Cutscene_Start : chapter.Cutscene_End;
        return string.IsNullOrEmpty(scene) ? null : scene;
    }
}
