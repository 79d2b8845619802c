using Quorvex.Util;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>The runner's stages, in order.</summary>
public sealed class WDKStageSettings
{
    public const string ResourcePath = "Settings/WDKStageSettings";

    internal List<Template<Stage>> _stageList = [];

    public static WDKStageSettings? Instance => SettingsAsset.Load<WDKStageSettings>(ResourcePath);

    public int StageCount => _stageList.Count;

    public Stage? Instantiate(int index, Node? parent)
    {
        if (GetStage(index) is { } template) return ObjectUtil.Instantiate<Stage>(template, parent);

        Log.Error($"[Wendrakul.StageSettings.Instantiate] 해당 인덱스의 스테이지 정보를 가져오지 못했습니다. index: {index}");
        return null;
    }

    /// <summary>Past the last one the stages come round again, all but the first.</summary>
    public Template<Stage>? GetStage(int index)
    {
        if (StageCount == 0)
        {
            Log.Error("[Wendrakul.StageSettings.GetStage] 스테이지 정보가 하나도 없습니다.");
            return null;
        }

        index = int.Max(index, 0);
        if (index >= StageCount) index = StageCount == 1 ? 0 : (index - StageCount) % (StageCount - 1) + 1;

        Log.Info($"[WDK] 이번에 사용될 스테이지 인덱스: {index}".YellowGreen());
        return _stageList[index];
    }
}
