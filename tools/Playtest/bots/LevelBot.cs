using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Assassin.Tutorial;
using Ostrune.Common.Astar;

namespace Ostrune.Playtest;

/// <summary>
/// Plays the level that is open the way a careful player does: it waits for backs to turn, taps enemies and the floor,
/// and does what a tutorial's hand shows. It looks at the scene to decide, and acts only through the pointer.
/// </summary>
public sealed class LevelBot(GameDriver game) : ILevelPlayer
{
    private const float ReactionSeconds = 0.25f;
    private const float ShieldedAngle = 60;
    private const float LongestLevelSeconds = 240;

    /// <summary>How long it waits for an opening before it takes its chances.</summary>
    private const float PatienceSeconds = 10;

    /// <summary>How far round a cone it keeps, and how many steps it goes to hide from one.</summary>
    private const float HidingMargin = 1;
    private const int HidingReach = 4;

    /// <summary>How long it keeps hiding before it takes a walker on after all.</summary>
    private const float HidingSeconds = 4;

    /// <summary>The part of the screen in which it taps: clear of the edges and of the buttons along the top.</summary>
    private static readonly Rect Reachable = new(30, 30, Screen.Width - 60, Screen.Height - 200);

    private Player _hero = null!;
    private PlayLevel _level = null!;
    private Enemy? _prey;
    private (int Kills, int Pickups) _progress;
    private double _progressAt;

    public enum Outcome
    {
        Won,
        Lost,
        Stalled,
    }

    private Vector3 Here => _hero.Node.Position;
    private bool IsOutOfPatience => Now - _progressAt > PatienceSeconds;

    // Counted in double precision, so that the bot loses patience on the same frame of a level at any hour of a run.
    private double Now => game.Runtime.Clock.RealNow;
    private IEnumerable<Node> Pickups =>
        _level.Node.Children.Where(node => node.IsActive
            && (node.Find<DroppedJewel>() is not null || node.Find<BuffItem>() is not null));
    private IEnumerable<Enemy> Living => _level.EnemyList.Where(enemy => !enemy.IsDie);

    /// <summary>Plays until the result or the game-over panel is up.</summary>
    /// <param name="stopWhen">Ends the play early, as <see cref="Outcome.Stalled"/>.</param>
    public Outcome Play(Func<bool>? stopWhen = null)
    {
        game.RunUntil(() => GameManager.PlayLevel is not null);
        (_level, _hero) = (GameManager.PlayLevel!, Scenes.Find<Player>()!);
        UIManager screens = Scenes.Find<UIManager>()!;
        for (double end = Now + LongestLevelSeconds; Now < end && stopWhen?.Invoke() != true;)
        {
            if (screens._panelComplete.Shown) return Outcome.Won;
            if (screens.ShowsGameOver || _hero.IsDie) return Outcome.Lost;

            NoteProgress();
            if (_hero.IsTutorial) FollowTheHand();
            else if (_hero.State != Player.MainState.Sleep) Decide();
            game.TryRunUntil(stopWhen ?? (() => false), ReactionSeconds);
        }

        return Outcome.Stalled;
    }

    /// <summary>Where everyone is, for the report of a stall.</summary>
    public override string ToString() =>
        $"hero {_hero.State} at {Here:0.0}; "
            + string.Join("; ", Living.Select(enemy => $"{enemy.Node.Name} at {enemy.Node.Position:0.0}"));

    private static Vector2? OnScreen(Vector3 point) =>
        Camera.Main!.WorldToScreen(point).AsVector2() is var spot && Reachable.Contains(spot) ? spot : null;

    private static bool Sees(Enemy enemy, Vector3 point, float margin)
    {
        Vector3 offset = (point - enemy.Node.Position).Flat();
        return offset.Length() < enemy._fov!.Radius + margin
            && Vector3.Angle(enemy.Node.Forward, offset) < enemy._fov.Degree / 2 + margin * 20
            && !Physics.CastLine(enemy.Node.Position + Vector3.Up / 2, point + Vector3.Up / 2, Layers.Obstacle);
    }

    private void NoteProgress()
    {
        (int, int) progress = (_level.KillEnemyCount, Pickups.Count());
        if (progress != _progress || _hero.State == Player.MainState.Sleep) (_progress, _progressAt) = (progress, Now);
    }

    private void FollowTheHand()
    {
        if (_hero.State != Player.MainState.Idle || (!_hero.TutorialMoveChance && _hero.TutorialTargetEnemy is null)) return;

        TutorialStep step = _level.Tutorial!.Node.AllBelow<TutorialStep>().First(step => step.Node.IsActive);
        Vector3 target = _level.Tutorial._hand.Node.Position;
        bool drags = step.Type is TutorialStep.ActionType.PlayerMove_Drag or TutorialStep.ActionType.PlayerAttack_Drag;
        if (drags && _hero.CalculateTargetPath(target) is { } shown) Draw(Enumerable.Reverse(shown));
        else game.Tap(Camera.Main!.WorldToScreen(target).AsVector2());
    }

    private void Decide()
    {
        if (!_hero.HasWeapon) Sneak(Scenes.Find<DroppedWeapon>()?.Node.Position ?? _level.GoalArea!.Node.Position);
        else if (Living.Where(enemy => enemy.IsAware).MinBy(Distance) is { } attacker && IsInReach(attacker)) Fight(attacker);
        else if (_hero.AvoidTarget is { } hunted && IsShieldedFrom(hunted)) GoRound(hunted);
        else if (_hero.State == Player.MainState.Trace || _hero.IsAttacking) return;
        else if (Now - _progressAt < HidingSeconds && IsAboutToBeSeen() && HidingPlace() is { } hide) Walk(WayTo(hide));
        else if (!IsOutOfPatience && NearbyPickup() is { } pickup) Sneak(pickup);
        else if (ChoosePrey() is { } prey) Stalk(prey);
        else if (_level.GoalArea is { } goal) Walk(WayTo(goal.Node.Position));
    }

    /// <summary>
    /// Whether an enemy that knows of the hero is close enough to fight. One that shoots from as far as it sees is gone for
    /// too when the way to it runs straight; behind a rail or round a wall the hero would walk into whoever guards it.
    /// </summary>
    private bool IsInReach(Enemy enemy) => Distance(enemy) < 6
        || (Distance(enemy) < enemy._fov!.Radius + 1 && WayTo(enemy.Node.Position).Count <= Distance(enemy) + 2);

    /// <summary>Whether a walker nearby that has not seen the hero is turning or coming his way.</summary>
    private bool IsAboutToBeSeen() =>
        Living.Any(enemy => !enemy.IsAware && Distance(enemy) < 6 && Sees(enemy, Here, margin: HidingMargin));

    /// <summary>The nearest floor within a few steps that nobody will see soon, to wait there for a back to turn.</summary>
    private Vector3? HidingPlace()
    {
        var places = new List<(Vector3 At, int Steps)>();
        for (int x = -HidingReach; x <= HidingReach; x++)
        {
            for (int z = -HidingReach; z <= HidingReach; z++)
            {
                Vector3 point = Here + new Vector3(x, 0, z);
                if (!IsOpen(point) || Living.Any(enemy => Sees(enemy, point, margin: HidingMargin))) continue;
                int steps = WayTo(point).Count;
                if (steps is > 0 and <= HidingReach * 2) places.Add((point, steps));
            }
        }

        return places.Count == 0 ? null : places.MinBy(place => place.Steps).At;
    }

    /// <summary>The enemy with the shortest way to it. It takes a much nearer one to change the bot's mind.</summary>
    private Enemy? ChoosePrey() => _prey = Living.MinBy(enemy => WayTo(enemy.Node.Position).Count - (enemy == _prey ? 6 : 0));

    private void Fight(Enemy enemy)
    {
        if (IsShieldedFrom(enemy)) GoRound(enemy);
        else if (_hero.AvoidTarget != enemy && !_hero.IsAttacking) Hunt(enemy);
    }

    /// <summary>Whether a blow from where the hero stands would land on a shield.</summary>
    private bool IsShieldedFrom(Enemy enemy) =>
        enemy.HasShield && Vector3.Angle(enemy.Node.Forward, Here - enemy.Node.Position) < ShieldedAngle;

    /// <summary>Draws a path past a shield bearer's side to its back, wide enough not to touch it.</summary>
    private void GoRound(Enemy bearer)
    {
        (Vector3 at, Vector3 ahead) = (bearer.Node.Position, bearer.Node.Forward);
        Vector3[] flanks = [at + bearer.Node.Right * 2, at - bearer.Node.Right * 2];

        // Its back may be to a wall, with only a narrow way behind it.
        Vector3 behind = IsOpen(at - ahead * 2) ? at - ahead * 2 : at - ahead;
        Vector3 flank = flanks.MinBy(point => WayTo(point).Count + (IsOpen(point) ? 0 : 10));

        // From afar it makes for the side: a way to the bearer itself ends in a tap on its shield.
        if (Distance(bearer) > 3)
        {
            Walk(WayTo(flank));
            return;
        }

        // Behind it is out of reach of the pointer, at the far edge of the view: back away, so that it follows into the open.
        if (OnScreen(behind) is null)
        {
            Walk(WayTo(new[] { at + ahead * 4, at + ahead * 3, at + ahead * 2 }.FirstOrDefault(IsOpen, Here)));
            return;
        }

        game.Drag(at + ahead * 2, flank, behind);
        game.TryRunUntil(() => _hero.IsDie || Vector3.Dot(Here - at, ahead) < -0.5f, seconds: 1.2f);
        if (!bearer.IsDie) Hunt(bearer);
    }

    private bool IsOpen(Vector3 point) => _level.Grid.GetNodeFromWorldPoint(point) is { Wakable: true };

    /// <summary>Goes for an enemy once nobody watches the way there.</summary>
    private void Stalk(Enemy prey)
    {
        List<Vector3> way = WayTo(prey.Node.Position);
        if (IsOutOfPatience || (way.Count <= 7 && IsClear([.. way.SkipLast(1), Here]))) Fight(prey);
        else if (way.Count > 7) Advance(way[..^5]);
    }

    private void Hunt(Enemy enemy)
    {
        if (OnScreen(enemy.Node.Position + Vector3.Up * 0.8f) is { } spot) game.Tap(spot);
        else Walk(WayTo(enemy.Node.Position));
    }

    private void Sneak(Vector3 goal) => Advance(WayTo(goal));

    /// <summary>Walks as much of a way as nobody watches.</summary>
    private void Advance(List<Vector3> way) => Walk(IsOutOfPatience ? way : [.. way.TakeWhile(point => IsClear([point]))]);

    private bool IsClear(IEnumerable<Vector3> points) =>
        !points.Any(point => Living.Any(enemy => Sees(enemy, point, margin: 0.5f)));

    /// <summary>
    /// Taps a little way ahead, so that the hero keeps to the way that was chosen. Where the way leaves the screen at once,
    /// as it does when the view leans toward an enemy on the other side, it taps the edge where the way goes out.
    /// </summary>
    private void Walk(List<Vector3> way)
    {
        if (way.Take(4).Select(OnScreen).LastOrDefault(spot => spot is not null) is { } spot) game.Tap(spot);
        else if (way.Count > 0) game.Tap(TowardEdge(way[0]));
    }

    private static Vector2 TowardEdge(Vector3 point)
    {
        Vector2 spot = Camera.Main!.WorldToScreen(point).AsVector2();
        return new Vector2(
            Math.Clamp(spot.X, Reachable.X + 1, Reachable.X + Reachable.Width - 1),
            Math.Clamp(spot.Y, Reachable.Y + 1, Reachable.Y + Reachable.Height - 1));
    }

    private void Draw(IEnumerable<Vector3> way)
    {
        game.Press(Camera.Main!.WorldToScreen(Here).AsVector2());
        foreach (Vector3 point in way.TakeWhile(_ => !_level.IsDestroyed))
        {
            game.Slide(Camera.Main.WorldToScreen(point).AsVector2());
        }
        game.Release();
    }

    private Vector3? NearbyPickup() => Pickups
        .Select(node => (node.Position, Way: WayTo(node.Position)))
        .Where(pickup => pickup.Way.Count is > 0 and < 9 && IsClear(pickup.Way))
        .OrderBy(pickup => pickup.Way.Count)
        .Select(pickup => (Vector3?)pickup.Position)
        .FirstOrDefault();

    private float Distance(Enemy enemy) => Vector3.Distance(enemy.Node.Position, Here);

    private List<Vector3> WayTo(Vector3 goal) =>
        Astar_PathFinding.FindPath_Vector(_level.Grid, Here, goal, null, null, speicalHateKey: -1, useSimplify: false) ?? [];
}
