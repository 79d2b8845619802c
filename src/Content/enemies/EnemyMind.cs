using Ostrune.Assassin;
using Ostrune.Assassin.BehaviourTree.Runtime;
using Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;
using Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Astar;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common.BehaviourTree.Runtime;
using Ostrune.Common.BehaviourTree.Runtime.Tasks;
using Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex;
using Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;
using Ostrune.Engine.Behaviour;
using static Ostrune.Engine.Behaviour.Branches;

namespace Ostrune.Content;

/// <summary>Writes the behaviour tree of one enemy. All kinds share its trunk; the breed picks the habit and the fight.</summary>
internal sealed partial class EnemyMind
{
    private const float GazeDegreesPerSecond = 55;
    private const float GlanceDegreesPerSecond = 130;
    private const float GazeSweep = 50;

    private static readonly LayerMask StopsFeet = Layers.Obstacle | Layers.LowObstacle;

    private readonly Breed _breed;
    private readonly Blackboard _variables = new();
    private readonly SharedEnemy _self;
    private readonly SharedAnimator _figure;
    private readonly Shared<float> _strength;
    private readonly SharedAstarAgent _feet;
    private readonly Shared<Vector3> _post = new();
    private readonly Shared<float> _postYaw = 0;
    private readonly Shared<Vector3> _errand = new();
    private readonly Shared<bool> _wantsToLook = false;

    public EnemyMind(Breed breed)
    {
        _breed = breed;
        _self = _variables.Declare<SharedEnemy>("enemy");
        _figure = _variables.Declare<SharedAnimator>("anim");
        _strength = _variables.Declare<Shared<float>>("atk");
        _feet = _variables.Declare<SharedAstarAgent>("agent");

        // The enemy hands its tree its speeds too. Its own moves read them from the enemy, so no task here does yet.
        foreach (string speed in (string[])["moveSpeed_Min", "moveSpeed_Max", "moveSpeed_Sudden"])
        {
            _variables.Declare<Shared<float>>(speed);
        }
    }

    private static Shared<Node> Hero => Blackboard.Global.Declare<Shared<Node>>("playerTransform");

    public Brain Build() => new(
        Sequence(
            TakePost(),
            Repeat(Selector(
                While(Check(() => _self.Value is null or { IsDie: true }), Idle()),
                While(Not(Flag("isPlaying")), AwaitOrders()),
                When(Both(Heard(Enemy.BT_EVENT_REACTION_HIT), Not(IsStriking())), Flinch()),
                When(Heard(Enemy.BT_EVENT_SUDDEN_ATTACK), Show(Emotion.EmotionType.Exclamation_Mark), Pounce()),
                While(Flag("isAware"), Do(() => _wantsToLook.Value = true), Repeat(_breed.Fight(this))),
                When(Heard(Enemy.BT_EVENT_QUESTION), Show(Emotion.EmotionType.Question_Mark), HeedNoise()),
                Sequence(Is(_wantsToLook), Do(() => _wantsToLook.Value = false), LookAround()),
                Sequence(Flag("hold_on"), ReturnToPost(), Pause(1)),
                Sequence(new PatrolManual { _refreshInterval = 2 }, Pause(0.6f, 1)),
                _breed.Habit(this),
                LookAround()))),
        _variables);

    /// <summary>Down a corridor to the next wall, with a look around at some crossings.</summary>
    public TreeTask Wander() =>
        Sequence(new PatrolAuto { _obstacleMask = StopsFeet, _targetCheckArround = _wantsToLook }, Pause(0.5f, 1));

    /// <summary>Stands at its post and sweeps its gaze from side to side, steadily enough to be timed.</summary>
    public TreeTask KeepWatch() => Sequence(
        ReturnToPost(),
        Gaze(GazeSweep, GazeDegreesPerSecond),
        Pause(1.2f),
        Gaze(-GazeSweep, GazeDegreesPerSecond),
        Pause(1.2f),
        Gaze(0, GazeDegreesPerSecond));

    private static TreeTask LookAround() => Sequence(Pause(0.4f), Glance(), Pause(0.6f), Glance(), Pause(0.4f));

    private static TreeTask Glance() =>
        Try(new RotateArround { _targetSpeed = GlanceDegreesPerSecond, _obstacleMask = Layers.Obstacle });

    private static RotateToTarget FaceHero(float speed) => new() { _targetTransform = Hero, _targetSpeed = speed };

    private Condition Flag(string name) => Is(_variables.Declare<Shared<bool>>(name));

    private Emote Show(Emotion.EmotionType emote) =>
        new() { _targetEmotion = _variables.Declare<SharedEmotion>("emotion"), _targetEmotionType = emote };

    private TreeTask TakePost() =>
        Sequence(
            Do(() => _post.Value = _self.Value?.Node.Position ?? default), new GetLocalEulerAngleY { storeValue = _postYaw });

    /// <summary>Stands still. When a script walks it somewhere meanwhile, that becomes its post.</summary>
    private TreeTask AwaitOrders() => Selector(When(new IsMoving(), Repeat(TakePost())), Idle());

    private TreeTask ReturnToPost() => Sequence(new MovePoint { _targetPoint = _post }, Gaze(0, GlanceDegreesPerSecond));

    private TreeTask Gaze(float offset, float speed)
    {
        var turn = new RotateToDegree { _targetSpeed = speed };
        return Sequence(Do(() => turn._targetDegree.Value = _postYaw.Value + offset), turn);
    }

    /// <summary>It takes a moment to react and turns slowly, which is the hero's time to strike or hide.</summary>
    private TreeTask HeedNoise() => Sequence(
        Pause(0.5f),
        FaceHero(MathF.Min(_breed.Tuning.TurnSpeed, 3)),
        _breed.Investigates ? GoAndSee() : Pause(0.8f));

    private TreeTask GoAndSee() => Sequence(
        new FindDestination_Near
        {
            _targetAgent = _feet, _targetTransform = Hero, _moveRange = new Vector3(1, 0, 1), _resultPoint = _errand,
        },
        new MovePoint { _targetPoint = _errand },
        LookAround());
}
