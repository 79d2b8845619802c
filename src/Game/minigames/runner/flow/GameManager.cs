using Ostrune.Common;
using Ostrune.Minigame.UIScene;
using Ostrune.Minigame.Wendrakul.UI;
using Quorvex.Util.SimpleFSM;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>Builds the stage of the player's runner level and takes the run through its states.</summary>
public sealed class GameManager : Component
{
    public const int MinigameId = 20001;

    internal HUDController _hudController = null!;
    internal UIMain _uiMain = null!;

    private Stage? _stage;
    private SimpleStateMachine<EState>? _stateMachine;
    private int _stageIndex;

    public static GameManager? NullableInstance => PerRun<GameManager>.Value;

    public Stage? Stage => _stage;
    public Vehicle? Vehicle => _stage?.Vehicle;
    public Node? MissileRoot => _stage?.MissileRoot;
    public EMissileStyle MissileStyle => _stage?.MissileStyle ?? default;
    public float MissileSpeed => _stage?.MissileSpeed ?? 0;
    public EnemyController? EnemyController => _stage?.EnemyController;
    public HUDController HUDController => _hudController;
    public UIMain UIMain => _uiMain;
    public EState State => _stateMachine?.CurrentStateKey ?? EState.Ready;

    protected override void OnCreate() => PerRun<GameManager>.Value = this;

    protected override void OnStart() => Run(Begin());

    protected override void OnUpdate() => _stateMachine?.Update();

    protected override void OnDestroy() => PerRun<GameManager>.Release(this);

    private IEnumerator<Wait> Begin()
    {
        _stageIndex = MinigameCacheManager.Instance.GetLevel(MinigameId);
        _stage = WDKStageSettings.Instance?.Instantiate(_stageIndex - 1, null);
        if (_stage is null)
        {
            Log.Error($"[Wendrakul.GameManager.Start] 스테이지를 생성하지 못했습니다. index: {_stageIndex}");
            yield break;
        }

        _stage.Init();
        if (_stateMachine is null)
        {
            SimpleState<EState>[] states = [new State_Ready(), new State_Opening(), new State_Ingame(), new State_Result()];
            _stateMachine = new SimpleStateMachine<EState>();
            _stateMachine.Init(states.ToDictionary(state => state.StateKey, SimpleState<EState>? (state) => state), this);
            _stateMachine.ChangeState(EState.Ready);
        }

        yield return Wait.Seconds(MinigameCacheManager.FadeSeconds);
        Loading.HideFullOfScreen(MinigameCacheManager.FadeSeconds);
    }
}
