/*
 * Holds the fights that a Breed chooses from, and the reactions to hits and sudden attacks that
 * the trunk in Build uses. A fight is one round, repeated while the enemy is aware of the hero: a
 * Selector tries its best move first and falls back to chasing or seeking a better spot. The tree
 * is put together before the enemy has filled in its variables, so tasks are given the shared
 * variables themselves, and a plain value must be read inside a Do.
 */
using Ostrune.Assassin.BehaviourTree.Runtime;
using Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;
using Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Astar;
using Ostrune.Assassin.Fx;
using Ostrune.Common.BehaviourTree.Runtime;
using Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex;
using Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;
using Ostrune.Engine.Behaviour;
using Quorvex.Core.Audio;
using static Ostrune.Engine.Behaviour.Branches;

namespace Ostrune.Content;

internal sealed partial class EnemyMind
{
    private const float ShootingRange = 6.5f;
    private const float HowlRange = 9;

    /// <summary>One bite as a share of a whole blow; there are three.</summary>
    private const float BiteShare = 0.5f;

    /// <summary>
    /// Written by CanSeeTarget_Range and read by the RangeAttack after it in the same sequence, so
    /// the sight check has to come first.
    /// </summary>
    private readonly SharedCharacter _quarry = new();

    /// <summary>
    /// A shield bearer speeds up only half as much as the others, so that going round it still
    /// works in a fight.
    /// </summary>
    private float FightingTurnSpeed => _breed.Tuning.TurnSpeed * (_breed.HasShield ? 1.5f : 3);

    /// <summary>Closes in, and swings as soon as the hero is before it.</summary>
    public TreeTask Brawl() => Selector(
        When(HeroWithin(_breed.Tuning.Reach, degree: 80), Swing(), Pause(_breed.Tuning.Recovery)),
        Sequence(Chase(), FaceHero(FightingTurnSpeed)));

    /// <summary>
    /// While the cling is cooling down, the inner Selector falls through to a plain swing, so a
    /// hero in reach is attacked either way.
    /// </summary>
    public TreeTask ClingAndBite() => Selector(
        When(HeroWithin(_breed.Tuning.Reach, degree: 120), Selector(AtMostEvery(3, Cling()), Swing()),
            Pause(_breed.Tuning.Recovery)),
        Sequence(Chase(), FaceHero(FightingTurnSpeed)));

    public TreeTask HowlThenBrawl() => Selector(
        Sequence(new TargetInFOV { _targetFOV = _variables.Declare<SharedFieldOfView>("fov") }, AtMostEvery(10, Howl())),
        Brawl());

    /// <summary>
    /// Backs off to at least 3 when the hero comes within 2.2 on any side. If it did so less than 4
    /// s ago, or finds no spot, it shoots from where it stands.
    /// </summary>
    public TreeTask SpitFromAfar() => Selector(
        Sequence(HeroWithin(2.2f, degree: 360), AtMostEvery(4, SeekFiringSpot(nearest: 3))),
        ShootOrSeek(FxType.Z_Range_Attack_01, Sounds.Spits));

    public TreeTask ShootArrows() => ShootOrSeek(FxType.H_Range_Attack_01, Sounds.BowShots);

    private static CanSeeTarget_Melee HeroWithin(float distance, float degree) =>
        new() { _targetLayerMask = (LayerMask)Layers.Player, _maxRadius = distance, _degree = degree };

    /// <summary>A cool time only bites from the next frame on, so a breath follows the task.</summary>
    private static TreeTask AtMostEvery(float seconds, TreeTask task) =>
        Sequence(new CheckCoolTime(task) { _targetCoolTime = seconds, _lastActivatedAt = float.NegativeInfinity }, Pause(0.05f));

    private static TreeTask Cry(AudioClip sound) => Do(() => AudioManager.PlaySFX(sound, 0.5f, 1));

    /// <summary>A blow that has begun is carried through, or a hero who keeps hitting would never be hit back.</summary>
    private Condition IsStriking() => Check(() =>
        _figure.Value is { } figure && (figure.IsIn(EnemyAnimation.Attack) || figure.IsIn(EnemyAnimation.BiteStates[0])));

    private ReactionHit Flinch() => new()
    {
        _targetAnimator = _figure,
        _animTriggerParam = EnemyAnimation.Hit,
        _animNumParam = EnemyAnimation.HitIndex,
        _stiffenTime = _breed.Tuning.Stagger,
    };

    /// <summary>
    /// Settled when the tree is built, since a breed does not change.
    /// </summary>
    private TreeTask Pounce() => _breed.Rushes ? Chase(seconds: 1.5f, sudden: true) : Pause(0.2f);

    /// <summary>
    /// Stops 0.15 inside the reach, so that the next round's HeroWithin succeeds. Stopping at or
    /// beyond the reach could leave the enemy standing there without ever striking.
    /// </summary>
    private Trace Chase(float seconds = 4, bool sudden = false) => new()
    {
        _targetAgent = _feet,
        _targetTransform = Hero,
        _targetStopDistance = _breed.Tuning.Reach - 0.15f,
        _obstacleLayer = Layers.Obstacle,
        _traceTime = seconds,
        _useSudden = sudden,
    };

    /// <summary>
    /// The blow reaches further and wider than the check that starts it, so a small step back does
    /// not save the hero: with a reach of 1.5, the chase stops at 1.35 and the blow lands up to
    /// 1.8. The roar is chosen before the undead sounds because a Brute is undead too.
    /// </summary>
    private MeleeAttack Swing() => Timed(new MeleeAttack
    {
        _animPercentForFx = EnemyAnimation.SwingAt,
        _animPercentForAttack = EnemyAnimation.StrikeAt,
        _fxType = _breed.IsUndead ? FxType.Z_Default_Attack_01 : FxType.H_Default_Attack_01,
        _targetLayerMask = (LayerMask)Layers.Player,
        _maxRadius = _breed.Tuning.Reach + 0.3f,
        _degree = 150,
        _audioFx = Sounds.Fx(
            _breed.IsImmovable ? Sounds.BruteRoars : _breed.IsUndead ? Sounds.ZombieAttacks : Sounds.HumanAttacks),
    });

    private TreeTask Cling()
    {
        var bites = new HangAndMultipleBite
        {
            _targetLayerMask = (LayerMask)Layers.Player,
            _targetAnimator = _figure,
            _animTrigger = EnemyAnimation.Bite,
            _maxRadius = _breed.Tuning.Reach,
        };
        // Runs at the start of each cling, because BiteData takes a plain number and the strength
        // is not known while the tree is built. At a strength of 10 each bite takes 5, so all
        // three take 15.
        void BareTeeth() => bites._biteDatas = [.. EnemyAnimation.BiteStates.Select(state =>
            new HangAndMultipleBite.BiteData(state, EnemyAnimation.StrikeAt, _strength.Value * BiteShare))];

        return Sequence(Do(BareTeeth), Do(Sounds.Fx(Sounds.Bites).Play), bites);
    }

    /// <summary>
    /// Aimed at the enemy layer: it affects other enemies within range, not the hero.
    /// </summary>
    private TreeTask Howl() => Sequence(Cry(Sounds.Howl), new Howling
    {
        _targetAnimator = _figure,
        _animTriggerParam = EnemyAnimation.Howl,
        _targetLayerMask = (LayerMask)Layers.Enemy,
        _targetRange = HowlRange,
        _targetTimeLength = EnemyAnimation.HowlSeconds,
        _targetEffectStartWait = EnemyAnimation.HowlStartsAfter,
        _targetEffectInterval = 0.3f,
    });

    /// <summary>
    /// Shoots if the hero is in range with nothing between, else seeks a firing spot, else chases
    /// for a second before the next round tries again. The race caps the turning at 0.25 s, so a
    /// hero who keeps circling cannot hold off the shot.
    /// </summary>
    private TreeTask ShootOrSeek(FxType shot, IReadOnlyList<AudioClip> sounds) => Selector(
        Sequence(
            new CanSeeTarget_Range
            {
                _playerMask = Layers.Player,
                _obstacleMask = Layers.Obstacle,
                _radius = ShootingRange,
                _degree = 360,
                _targetResult = _quarry,
            },
            Race(FaceHero(FightingTurnSpeed), Pause(0.25f)),
            Timed(new RangeAttack
            {
                _animPercentForAttack = EnemyAnimation.SwingAt,
                _targetCharacter = _quarry,
                _fxType = shot,
                _audioList = [.. sounds],
                _audioPitchMin = 0.95f,
                _audioPitchMax = 1.05f,
            }),
            Pause(_breed.Tuning.Recovery)),
        SeekFiringSpot(nearest: 2),
        Chase(seconds: 1));

    /// <summary>
    /// The search writes _errand and the walk reads it. GoAndSee uses the same variable, which
    /// works because each fills it before walking. The walk is dropped after 2 s, as the hero will
    /// have moved on.
    /// </summary>
    private TreeTask SeekFiringSpot(int nearest) => Sequence(
        new FindDestination_ForRange
        {
            _targetAgent = _feet,
            _targetTransform = Hero,
            _rangeMin = nearest,
            _obstacleLayer = Layers.Obstacle,
            _targetReslt = _errand,
        },
        Race(new MovePoint { _targetPoint = _errand }, Pause(2)));

    /// <summary>
    /// Fills in what melee and ranged attacks share, and returns the concrete type so that callers
    /// can keep using it. Trigger and animator state go by the same name, which IsStriking also
    /// checks, so renaming the state affects all three.
    /// </summary>
    private T Timed<T>(T attack) where T : AnimatedAttack
    {
        attack._targetAnimator = _figure;
        attack._animTriggerParam = attack._animStateName = EnemyAnimation.Attack;
        attack._damage = _strength;
        return attack;
    }
}
