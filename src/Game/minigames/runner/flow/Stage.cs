namespace Ostrune.Minigame.Wendrakul;

/// <summary>One stage: its vehicle, gates, enemies and goal, and the wiring between them.</summary>
public sealed class Stage : Component
{
    internal Vehicle? _vehicle;
    internal List<MultiplyMachine> _multiplyMachines = [];
    internal Node? _missileRoot = null;
    internal EMissileStyle _missileStyle = EMissileStyle.Basic;
    internal float _missileSpeed = 3;
    internal EnemySpawnPoint? _enemySpawnPoint = null;
    internal Node _enemyRoot = null!;
    internal EnemyController _enemyController = null!;
    internal Goal? _goal;
    internal VisualEffectController _vfxController = null!;

    private MultiplyEvent? _multiplyEventListener;

    public delegate void MultiplyEvent(EPlayerIncreaseStyle style, int value);

    public Vehicle? Vehicle => _vehicle;
    public Node? MissileRoot => _missileRoot;
    public EMissileStyle MissileStyle => _missileStyle;
    public float MissileSpeed => _missileSpeed;
    public EnemyController EnemyController => _enemyController;
    public Goal? Goal => _goal;
    public VisualEffectController VfxController => _vfxController;

    public void Init()
    {
        _vfxController.Init();
        if (_vehicle is null) Log.Error("[Wendrakul.Stage.Init] 탈것 오브젝트를 찾을 수 없습니다.");

        _vehicle?.Refresh();
        _vehicle?.SetOnShowDeathVfx(position => _vfxController.ShowEffect(position, VisualEffectController.EOwnerType.Player));
        foreach (MultiplyMachine machine in _multiplyMachines) machine.Init(OnEnterMultiplyGate);

        _enemyController.Init(
            _enemyRoot,
            () => _vehicle?.FirstLivePlayer,
            position => _vfxController.ShowEffect(position, VisualEffectController.EOwnerType.Enemy));
    }

    public void RegisterMultiplyEventListener(MultiplyEvent listener) => _multiplyEventListener += listener;

    public void UnregisterMultiplyEventLister(MultiplyEvent listener) => _multiplyEventListener -= listener;

    public void OnEnterMultiplyGate(EPlayerIncreaseStyle style, int value) => _multiplyEventListener?.Invoke(style, value);
}
