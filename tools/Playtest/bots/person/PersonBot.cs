using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Assassin.Tutorial;

namespace Ostrune.Playtest;

/// <summary>How a person plays a level.</summary>
public enum Manner
{
    /// <summary>Watches first, waits for backs to turn, draws a way round what the cones cover.</summary>
    Novice,

    /// <summary>Taps each enemy in turn as it comes, and never goes round a cone.</summary>
    Headlong,
}

/// <summary>
/// Plays the level that is open as a person does: it sees only what the screen shows, reacts a quarter of a second late,
/// taps a little off and draws at a hand's speed. It never asks the game for a way or a rule; it finds its own way over the
/// floor it sees.
/// </summary>
public sealed class PersonBot(GameDriver game, Manner manner, int seed) : ILevelPlayer
{
    private const float LongestLevelSeconds = 240;

    /// <summary>How long a careful player looks at a level before the first move.</summary>
    private const float WatchSeconds = 3;

    /// <summary>How long it waits for an opening before it takes its chances.</summary>
    private const float PatienceSeconds = 12;

    /// <summary>How near an enemy that has seen the hero must be before it is fought rather than avoided.</summary>
    private const float FightReach = 7;

    /// <summary>Floor this near a drawn cone counts as under it.</summary>
    private const float ConeMargin = 0.6f;

    /// <summary>Squares of a way that it draws at one go.</summary>
    private const int DrawnSquares = 10;

    /// <summary>How near the hero must be to a prey whose back is clear for a plain tap to do.</summary>
    private const float TapReach = 7;

    private readonly Hand _hand = new(game, seed);
    private readonly Dictionary<Enemy, Vector3> _lastSeen = [];
    private Player _hero = null!;
    private PlayLevel _level = null!;
    private FloorPlan _floor = null!;
    private Sight _sight = null!;
    private (int Kills, int Loot) _progress;
    private float _progressAt;

    public Manner Manner => manner;
    private bool IsOutOfPatience => Time.RealNow - _progressAt > PatienceSeconds;

    public LevelBot.Outcome Play(Func<bool>? stopWhen = null)
    {
        game.RunUntil(() => GameManager.PlayLevel is not null);
        (_level, _hero) = (GameManager.PlayLevel!, Scenes.Find<Player>()!);
        _floor = new FloorPlan(_level.Grid);
        UIManager screens = Scenes.Find<UIManager>()!;
        _progressAt = Time.RealNow;
        if (manner == Manner.Novice) game.Run(WatchSeconds);

        for (float end = Time.RealNow + LongestLevelSeconds; Time.RealNow < end && stopWhen?.Invoke() != true;)
        {
            if (screens._panelComplete.Shown) return LevelBot.Outcome.Won;
            if (screens.ShowsGameOver || _hero.IsDie) return LevelBot.Outcome.Lost;

            _sight = Sight.Take(_hero, _level);
            NoteProgress();
            foreach (SeenEnemy figure in _sight.Figures) _lastSeen[figure.Who] = figure.At;
            Forget();
            _floor.Look(Sight.InView);

            if (_hero.IsTutorial) FollowTheHand();
            else if (_hero.State != Player.MainState.Sleep) Decide();
            _hand.React();
        }

        return LevelBot.Outcome.Stalled;
    }

    public override string ToString() =>
        $"{manner} hero {_hero.State} at {_sight.Hero:0.0}; "
        + string.Join("; ", _sight.Figures.Select(f => $"{f.Who.Node.Name} at {f.At:0.0}"));

    /// <summary>Forgets the fallen, and those that were not where they were last seen when the hero got there.</summary>
    private void Forget()
    {
        foreach ((Enemy enemy, Vector3 at) in _lastSeen.ToList())
        {
            bool inView = _sight.Figures.Exists(figure => figure.Who == enemy);
            if (enemy.IsDie || (!inView && Distance(at) < 2.5f)) _lastSeen.Remove(enemy);
        }
    }

    private void NoteProgress()
    {
        (int, int) progress = (_level.KillEnemyCount, _sight.Loot.Count);
        if (progress != _progress || _hero.State == Player.MainState.Sleep) (_progress, _progressAt) = (progress, Time.RealNow);
    }

    /// <summary>Does what the tutorial's hand and hint show: a tap where it points, or a line drawn to it.</summary>
    private void FollowTheHand()
    {
        if (!_sight.HeroIdle || (!_hero.TutorialMoveChance && _hero.TutorialTargetEnemy is null)) return;
        if (_level.Tutorial!.Node.AllBelow<TutorialStep>().FirstOrDefault(step => step.Node.IsActive) is not { } step) return;

        Vector3 target = _level.Tutorial._hand.Node.Position;
        bool drags = step.Type is TutorialStep.ActionType.PlayerMove_Drag or TutorialStep.ActionType.PlayerAttack_Drag;
        Func<Vector3, bool> avoid = step.Type == TutorialStep.ActionType.PlayerAttack_Drag ? Watched : _ => false;
        if (drags && _floor.Way(_sight.Hero, point => Near(point, target, 1.2f), avoid) is { Count: > 1 } way)
        {
            _hand.Draw([.. Thin(way).SkipLast(1), target], () => false);
        }
        else if (Sight.Tappable(target) is { } spot)
        {
            _hand.Tap(spot);
        }
    }

    private void Decide()
    {
        if (!_sight.HeroArmed)
        {
            GoTo(_sight.Weapon ?? _sight.Goal);
            return;
        }

        SeenEnemy? attacker =
            _sight.Figures.Where(figure => figure.Alarmed && Distance(figure.At) < FightReach).MinBy(f => Distance(f.At));
        if (attacker is not null) Fight(attacker);
        else if (_sight.HeroBusy) return;
        else if (manner == Manner.Headlong) Charge();
        else Sneak();
    }

    private void Fight(SeenEnemy enemy)
    {
        bool facesHero = Vector3.Angle(enemy.Facing, (_sight.Hero - enemy.At).Flat()) < 60;
        if (manner == Manner.Novice && enemy.Shielded && facesHero && Distance(enemy.At) < 3.5f && GoRound(enemy)) return;
        if (_hero.AvoidTarget != enemy.Who && !_hero.IsAttacking) _hand.Tap(enemy.Spot);
    }

    /// <summary>Draws a way past a shield bearer's side to its back.</summary>
    private bool GoRound(SeenEnemy bearer)
    {
        Vector3 behind = bearer.At - (bearer.Facing * 1.5f);
        List<Vector3>? found = _floor.Way(_sight.Hero, point => Near(point, behind, 0.8f), point => Near(point, bearer.At, 1.2f));
        if (found is not { Count: > 1 } way)
        {
            return false;
        }

        _hand.Draw([.. Thin(way), bearer.At], () => _hero.IsDie);
        return true;
    }

    /// <summary>The headlong player's whole plan: the nearest enemy, straight away.</summary>
    private void Charge()
    {
        if (_sight.Figures.MinBy(figure => Distance(figure.At)) is { } nearest)
        {
            if (_hero.AvoidTarget != nearest.Who) _hand.Tap(nearest.Spot);
        }
        else if (_sight.HeroIdle)
        {
            Explore();
        }
    }

    /// <summary>The careful player's plan: the enemy with the clearest way to its back, once nobody watches that way.</summary>
    private void Sneak()
    {
        if (!_sight.HeroIdle && !IsHeadingIntoSight()) return;

        var ways = _sight.Figures.Where(figure => !figure.Alarmed)
            .Select(figure => (Prey: figure, Way: _floor.Way(_sight.Hero, point => IsBehind(figure, point), Watched)))
            .Where(choice => choice.Way is not null)
            .OrderBy(choice => choice.Way!.Count)
            .ToList();
        if (ways.FirstOrDefault() is ({ } prey, { } way))
        {
            if (Distance(prey.At) < TapReach || way.Count <= 3) _hand.Tap(prey.Spot);
            else _hand.Draw(Thin(way.Take(DrawnSquares).ToList()), () => _hero.IsDie);
        }
        else if (IsOutOfPatience && _sight.Figures.MinBy(figure => Distance(figure.At)) is { } nearest)
        {
            _hand.Tap(nearest.Spot);
        }
        else if (_sight.Figures.Count == 0)
        {
            Explore();
        }
        else if (!_sight.HeroIdle)
        {
            // The way ahead has come under a cone: stop where he is.
            _hand.Tap(_sight.HeroSpot);
        }
    }

    /// <summary>Whether the line that the hero walks runs into a cone within the next few steps.</summary>
    private bool IsHeadingIntoSight()
    {
        if (_hero._pathDrawer?._lineRender is not { } line || line.Points.Count < 2) return false;

        Vector3 ahead = _sight.Hero + ((line.Points[1] - line.Points[0]).Flat().Normalized() * 1.2f);
        return _hero.State == Player.MainState.Move && Watched(ahead);
    }

    /// <summary>With nobody in view: where enemies were last seen, then the goal, then on up the level.</summary>
    private void Explore()
    {
        // Where an enemy was last seen comes first; one that no way leads to any more is given up, as a person would.
        foreach ((Enemy enemy, Vector3 at) in _lastSeen.OrderBy(seen => Distance(seen.Value)).ToList())
        {
            if (GoTo(at)) return;
            _lastSeen.Remove(enemy);
        }

        Vector3? goal = _sight.Goal is { } flag && Distance(flag) > 1 ? flag : null;
        if (!GoTo(goal)) GoTo(AheadOnTheMap());
    }

    /// <summary>The nearest floor not yet seen; once all has been, somewhere far off, where someone may have gone.</summary>
    private Vector3? AheadOnTheMap()
    {
        List<Vector3>? way = _floor.Way(_sight.Hero, point => !_floor.WasSeen(point), _ => false)
            ?? _floor.Way(_sight.Hero, point => Distance(point) > 10 + _hand.Whim(6), _ => false);
        return way?[^1];
    }

    /// <summary>
    /// Goes to a point, keeping out of the cones where the floor allows it; a plain tap when nothing is in the way.
    /// </summary>
    /// <returns>Whether a way there was found, or he is busy already.</returns>
    private bool GoTo(Vector3? goal)
    {
        if (!_sight.HeroIdle) return true;
        if (goal is not { } point) return false;

        Func<Vector3, bool> avoid = manner == Manner.Novice && !IsOutOfPatience ? Watched : _ => false;
        if (_floor.Way(_sight.Hero, square => Near(square, point, 1), avoid) is not { Count: > 1 } way) return false;

        List<Vector3> shown = [.. way.Take(DrawnSquares)];
        if (manner == Manner.Headlong || shown.Count <= 4) TapAlong(shown);
        else _hand.Draw(Thin(shown), () => _hero.IsDie);
        return true;
    }

    /// <summary>Taps the farthest point of a way that the screen shows.</summary>
    private void TapAlong(List<Vector3> way)
    {
        if (way.Select(Sight.Tappable).LastOrDefault(spot => spot is not null) is { } spot) _hand.Tap(spot);
    }

    private bool Watched(Vector3 point) => _sight.Watched(point, ConeMargin);

    /// <summary>Whether a square is close behind an enemy, out of its cone.</summary>
    private bool IsBehind(SeenEnemy prey, Vector3 point)
    {
        Vector3 offset = (point - prey.At).Flat();
        return offset.Length() < 1.8f && Vector3.Dot(offset, prey.Facing) < 0 && !Watched(point);
    }

    /// <summary>
    /// Every other square of a way, and its corners, so that a drawn line follows it without a stroke for each.
    /// </summary>
    private static List<Vector3> Thin(List<Vector3> way) =>
        [.. way.Where((point, i) => i == 0 || i == way.Count - 1 || i % 2 == 0 || IsCorner(way, i))];

    private static bool IsCorner(List<Vector3> way, int i) =>
        i > 0 && i < way.Count - 1 && Vector3.Dot((way[i] - way[i - 1]).Normalized(), (way[i + 1] - way[i]).Normalized()) < 0.99f;

    private static bool Near(Vector3 a, Vector3 b, float reach) => Vector3.Distance(a.Flat(), b.Flat()) < reach;

    private float Distance(Vector3 point) => Vector3.Distance(point.Flat(), _sight.Hero.Flat());
}
