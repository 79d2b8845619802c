using Ostrune.Common.SceneControl;

namespace Ostrune.Minigame.Result;

/// <summary>The screen that opens over a finished minigame, with its success view or its defeat view.</summary>
public sealed class UIMain : Component
{
    public const string SceneName = "MinigameResult";

    internal SuccessView _successView = null!;
    internal DefeatView _defeatView = null!;
    internal CoinHud _coinHud = null!;

    /// <summary>Hands a minigame's outcome over and opens the result on top of its scene.</summary>
    /// <param name="cause">For a defeat, the line that says what lost it.</param>
    public static void Open(int minigameId, bool isSuccess, string? cause = null)
    {
        OpenParam.IsSuccess = isSuccess;
        OpenParam.MinigameId = minigameId;
        OpenParam.Cause = isSuccess ? null : cause;
        SceneController.LoadScene(SceneName, SceneMode.Additive);
    }

    protected override void OnStart()
    {
        _successView.Node.Shown = OpenParam.IsSuccess;
        _defeatView.Node.Shown = !OpenParam.IsSuccess;
        _defeatView.ShowCause(OpenParam.Cause);
        if (!OpenParam.IsSuccess) return;

        _successView.Init(OpenParam.MinigameId);
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(_successView.BtnGetRewardPosition);
    }

    /// <summary>What the finished minigame tells the result.</summary>
    public static class OpenParam
    {
        public static bool IsSuccess
        {
            get => Held.IsSuccess;
            set => Held.IsSuccess = value;
        }

        public static int MinigameId
        {
            get => Held.MinigameId;
            set => Held.MinigameId = value;
        }

        public static string? Cause
        {
            get => Held.Cause;
            set => Held.Cause = value;
        }

        private static Outcome Held => Runtime.Current.Get<Outcome>();

        private sealed class Outcome
        {
            public bool IsSuccess;
            public int MinigameId;
            public string? Cause;
        }
    }
}
