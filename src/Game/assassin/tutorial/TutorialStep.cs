using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common;

namespace Ostrune.Assassin.Tutorial;

/// <summary>One thing that a tutorial asks for or shows.</summary>
public sealed class TutorialStep : BehaviourBase
{
    internal ActionType _actionType = ActionType.PlayerMove_Tap;
    internal Node? _targetArea;
    internal Particles? _arrivalFx;
    internal Enemy? _enemy;
    internal Node? _enemyMoveTarget;

    /// <summary>Shakes the step's hint, to say that a touch was not what it asks for.</summary>
    internal ClipPlayer? _refusal;

    public enum ActionType
    {
        PlayerMove_Tap = 10,
        PlayerMove_Drag = 11,
        PlayerAttack_Tap = 20,
        PlayerAttack_Drag = 21,
        EnemyMove = 30,
    }

    public ActionType Type => _actionType;
    public Vector3 TargetPoint => _targetArea?.Position ?? Vector3.Zero;
    public Enemy? Enemy => _enemy;
    public float EnemyTargetY => _enemyMoveTarget?.Angles.Y ?? 0;
    public Vector3 EnemyTargetPoint => _enemyMoveTarget?.Position ?? Vector3.Zero;

    public void PlayArrivalFx() => _arrivalFx?.Play();

    public void PlayRefusal() => _refusal?.Restart();
}
