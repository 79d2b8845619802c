using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common.Astar;

namespace Ostrune.Content;

/// <summary>Puts enemies together. Each comes dormant; hang the root of its node under the level.</summary>
public static partial class Enemies
{
    private const float Height = 1.7f;
    private const float TapRadius = 0.85f;

    /// <summary>A patrol area is as large as any level, so that its guard finds back from wherever a chase ends.</summary>
    private const float PatrolAreaRadius = 60;

    /// <summary>An enemy at its spot, with its round if it has one.</summary>
    public static Enemy Place(EnemyPlan plan, Place place)
    {
        Enemy enemy = Build(plan.Kind, place);
        enemy._holdOn = plan.IsStill;
        Node post = new Node($"{plan.Kind} post").With(enemy.Node.At(plan.Spot.Position).Turned(yaw: plan.Spot.Yaw));
        if (plan.Route.Count == 0) return enemy;

        var round =
            new PatrolArea { _reservedFor = enemy, _pointList = [.. plan.Route.Select(stop => new Node("Stop").At(stop))] };
        post.Add(new Node("Round")).With(Trigger.Sphere(PatrolAreaRadius).Meeting(Layers.Enemy), round).With(round._pointList);
        return enemy;
    }

    public static EnemySpawner Spawner(SpawnerPlan plan, Place place) =>
        new Node($"{plan.Kind} spawner").At(plan.Position).With(SpawnPit.Build(Breed.Of(plan.Kind).IsUndead)).Add(new EnemySpawner
        {
            _enemyOrigin = new Template<Enemy>(() => SpawnPit.Emerging(Build(plan.Kind, place))),
            _maximumSpawnCount = plan.Count,
        });

    /// <summary>The id of a kind's status row in a chapter: the chapter in the hundreds, the kind below.</summary>
    internal static int StatusCode(EnemyKind kind, Place place) => (int)place * 100 + (int)kind + 1;

    private static Enemy Build(EnemyKind kind, Place place)
    {
        Breed breed = Breed.Of(kind);
        Figure figure = Figures.Enemy(kind);
        Collider body = Collider.Capsule(breed.Tuning.Girth, Height, Vector3.Up * (Height / 2));
        Collider tapVolume = Trigger.Sphere(TapRadius + breed.Tuning.Girth / 2, Vector3.Up * (Height / 2));
        var enemy = new Enemy
        {
            _statusCode = StatusCode(kind, place),
            _rotateSpeed = breed.Tuning.TurnSpeed,
            _accelTime = 0.5f,
            _accelCurve = Curve.EaseOut,
            _immune_Knockback = breed.IsImmovable,
            _hasShield = breed.HasShield,
            _shieldDegree = 110,
            _shieldAudioFx = breed.HasShield ? Sounds.Fx(Sounds.ShieldBlocks) : null,
            _agent = new Astar_Agent(),
            _anim = figure.Animator,
            _emotion = Emotes.Bubble(),
            _fov = ViewCone.Build(breed.Tuning.Sight, place),
            _bt = new EnemyMind(breed).Build(),
            _rigid = new Body
            {
                Mass = breed.IsImmovable ? 500 : 10, Locks = BodyLocks.Upright, Falls = false, Drag = 20, Friction = 0,
            },
            _colList = [body, tapVolume],
        };
        enemy._fovSorting = enemy._fov._render;

        new Node(kind.ToString(), Layers.Enemy)
            .With(enemy, enemy._bt, enemy._agent, enemy._rigid, body, Belonging(body),
                new EnemyReactions(enemy, figure, breed.IsUndead))
            .With(figure.Node, enemy._fov.Node, enemy._emotion.Node)
            .With(new Node("Tap volume", Layers.TraceTarget).With(tapVolume, Belonging(tapVolume)));
        return enemy;

        CharacterColliderReceiver Belonging(Collider collider) => new() { _owner = enemy, _col = collider };
    }
}
