using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Quorvex.Statics;
using Quorvex.Util;
using QuorvexAssets.Common;

namespace Ostrune.Minigame.UIScene;

/// <summary>
/// The progress of the minigames: each one's level, its free play of the day, its reward, and the way in and out.
/// </summary>
public sealed partial class MinigameCacheManager
{
    /// <summary>The resource whose making bakes the crowds' animation. It is asked for while the screen is covered.</summary>
    public const string AnimationBundlePath = "Android/animationtexture";

    /// <summary>How long the cover takes to come or go around the minigames.</summary>
    public const float FadeSeconds = 0.25f;

    private const int DefaultLevelCoins = 800;

    private readonly OrderedDictionary<int, int> _levelSet = [];
    private readonly OrderedDictionary<int, DateOnly> _freePlaySet = [];
    private bool _isNextLobbyScene;

    public MinigameCacheManager() => Load();

    public static MinigameCacheManager Instance => Runtime.Current.Get<MinigameCacheManager>();

    private static DateOnly Today => DateOnly.FromDateTime(Time.LocalDate);

    public int GetLevel(int minigameId) => _levelSet.GetValueOrDefault(minigameId, 1);

    public bool HasFreePlayToken(int minigameId) => !_freePlaySet.TryGetValue(minigameId, out DateOnly last) || last != Today;

    /// <summary>Starts a minigame: free once a calendar day, otherwise after a video.</summary>
    public void PlayMinigame(int minigameId, bool isNextLobbyScene)
    {
        Loading.ShowPartOfScreen(true);
        _isNextLobbyScene = isNextLobbyScene;
        MinigameData? minigame = FindRow(minigameId, nameof(PlayMinigame));
        if (minigame is null)
        {
            Admit(false);
        }
        else if (HasFreePlayToken(minigameId))
        {
            _freePlaySet[minigameId] = Today;
            Save();
            Admit(true);
        }
        else
        {
            RewardVideoHelper.ShowRewardedVideo(RewardVideoHelper.EPlacement.minigame_play, Admit);
        }

        void Admit(bool isPaid)
        {
            Loading.HidePartOfScreen();
            if (isPaid) Enter(minigame!);
        }
    }

    /// <summary>Leaves a minigame's result for the screen that its start named.</summary>
    public void GotoNextScene() => SceneController.LoadScene(_isNextLobbyScene ? ESceneType.MainLobby : ESceneType.MINIGAME);

    public void LevelUpMinigame(int minigameId)
    {
        if (FindRow(minigameId, nameof(LevelUpMinigame)) is null) return;

        _levelSet[minigameId] = int.CreateSaturating(GetLevel(minigameId) + 1L);
        Save();
    }

    /// <summary>What a win pays: a fixed first prize, and from then on a multiple of the last stealth level's coins.</summary>
    public int GetRewardCoin(int minigameId)
    {
        if (FindRow(minigameId, nameof(GetRewardCoin)) is not { } minigame) return 0;
        if (GetLevel(minigameId) == 1) return minigame.first_reward_value;

        float multiplier = minigame.GradeTypeEnum switch
        {
            MinigameData.EGradeType.Normal => RemoteConfigUtil.GetRemoteConfigValue(RemoteConfig.MINIGAME_RW_NORMAL).FloatValue(),
            MinigameData.EGradeType.Unique => RemoteConfigUtil.GetRemoteConfigValue(RemoteConfig.MINIGAME_RW_UNIQUE).FloatValue(),
            _ => 0,
        };
        int levelCoins = UserData.AssassinLevel.LastEarnedCoin;
        return (int)MathF.Floor(multiplier * (levelCoins > 0 ? levelCoins : DefaultLevelCoins));
    }

    private static void Enter(MinigameData minigame)
    {
        AudioHelper.StopBGM();
        Loading.ShowFullOfScreen(FadeSeconds, () =>
        {
            Resources.Load<object>(AnimationBundlePath);
            SceneController.LoadScene(minigame.scene_name);
        });
    }

    private static MinigameData? FindRow(int minigameId, string operation)
    {
        MinigameData? row = DataBase.Get<MinigameData>(minigameId);
        if (row is null) Log.Error($"[MinigameCacheManager.{operation}] 해당 아이디의 미니게임 정보를 찾을 수 없습니다. id: {minigameId}");
        return row;
    }
}
