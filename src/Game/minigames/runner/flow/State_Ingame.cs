using Quorvex.Util.SimpleFSM;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>The ride: steers the crowd, applies the gates, and decides when the run is won or lost.</summary>
public sealed class State_Ingame : SimpleState<EState>
{
    /// <summary>The share of the vehicle's width over which the crowd's centre can be steered.</summary>
    public const float SteeringShare = 0.8f;

    private const int FirstPlayerCount = 3;
    private const int PlayerCapacity = 100;
    private const int MissileCapacity = 100;
    private const float FireInterval = 1;

    private Stage? _stage;
    private Vehicle? _vehicle;
    private EnemyController? _enemyController;
    private MissileController? _missileController;
    private HUDController? _hudController;
    private bool _enableTouch, _isTouched, _checkFinish;
    private float _leftLimit, _rightLimit, _vehicleWidth, _screenWidth, _oldTouchPos;

    public override EState StateKey => EState.Ingame;

    protected override void _Init(object? initParam)
    {
        switch (GameManager.NullableInstance)
        {
            case null: Refuse("GameManager 를 찾을 수 없습니다.", EState.Result); break;
            case { Stage: null }: Refuse("스테이지 정보가 없습니다.", EState.Ready); break;
            case { Vehicle: { } vehicle } game: SetUp(game, vehicle); break;
            default: Refuse("탈것 정보가 없습니다.", EState.Ready); break;
        }
    }

    protected override void _Start(EState preStateKey, object? startParam)
    {
        if (_vehicle is null) return;

        _enableTouch = true;
        _checkFinish = false;
        _hudController?.Show(_vehicle.HUDPivot);
        _stage?.RegisterMultiplyEventListener(OnEnterMultiplyMachine);
        _vehicle.Play(OnTrackEnd);

        // The press that began the ride already steers.
        _isTouched = true;
        _oldTouchPos = startParam as float? ?? 0;
    }

    protected override void _Update()
    {
        if (_vehicle is not { LivePlayersCount: > 0 })
        {
            ChangeState(EState.Result, false);
        }
        else if (_checkFinish && _enemyController is not { LiveEnemiesCount: > 0 })
        {
            ChangeState(EState.Result, true);
            _checkFinish = false;
        }
        else if (_enableTouch)
        {
            Steer(_vehicle.CharacterPivot);
        }
    }

    protected override void _Finish(EState nextStateKey)
    {
        _hudController?.Hide();
        _vehicle?.Stop();
        _stage?.UnregisterMultiplyEventLister(OnEnterMultiplyMachine);
    }

    protected override void _Release()
    {
        _missileController?.Release();
        _missileController = null;
        _stage = null;
        _vehicle = null;
        _enemyController = null;
        _hudController = null;
    }

    private void Refuse(string reason, EState fallback)
    {
        Log.Error($"[Wendrakul.State_Ingame._Init] {reason}");
        ChangeState(fallback);
    }

    private void SetUp(GameManager game, Vehicle vehicle)
    {
        _stage = game.Stage;
        _vehicle = vehicle;
        _enemyController = game.EnemyController;
        _hudController = game.HUDController;
        _hudController.Hide();

        _missileController = new MissileController();
        _missileController.Init(game.MissileStyle, game.MissileSpeed, vehicle.CharacterPivot, MissileCapacity);
        vehicle.Init(FirstPlayerCount, PlayerCapacity, FireInterval, Fire, _hudController.SetPlayerCount);

        _leftLimit = SteeringShare * vehicle.TurnLeftPivot.Position.X;
        _rightLimit = SteeringShare * vehicle.TurnRightPivot.Position.X;
        _vehicleWidth = _rightLimit - _leftLimit;
        _screenWidth = Screen.Width;
    }

    private void Steer(Node crowd)
    {
        float x = Pointer.Position.X;
        if (!_isTouched)
        {
            _isTouched = Pointer.WentDown;
        }
        else if (Pointer.IsDown)
        {
            float steered = crowd.LocalPosition.X + (x - _oldTouchPos) / _screenWidth * _vehicleWidth;
            crowd.LocalPosition = crowd.LocalPosition with { X = float.Clamp(steered, _leftLimit, _rightLimit) };
        }
        else
        {
            _isTouched = false;
        }

        _oldTouchPos = x;
    }

    private void Fire(Player archer) => _missileController?.Fire(archer.MissileFireBegin, archer.MissileFireEnd);

    private void OnEnterMultiplyMachine(EPlayerIncreaseStyle style, int value) => _vehicle?.AddPlayer(style, value);

    private void OnTrackEnd()
    {
        _enableTouch = false;
        _isTouched = false;
        _vehicle?.PlayerToGoalPosition(_stage?.Goal, () => _checkFinish = true);
    }
}
