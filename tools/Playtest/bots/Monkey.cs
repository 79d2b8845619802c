using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common.LoadingUI;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>
/// Presses and drags at random, at uneven frame rates, and restarts the game at random moments. Every so often it takes
/// its hand away and checks that the game comes to rest in a state that a player could go on from.
/// </summary>
public sealed class Monkey
{
    /// <summary>Longer than the longest cutscene, and than a game over that is left to run out.</summary>
    private const float LongestWait = 25;

    /// <summary>A menu that random presses have not left for this long is locked.</summary>
    private const float LongestVisit = 600;

    private static readonly (int Stage, int Coins)[] Saves = [(1, 0), (45, 6000), (150, 90000)];
    private static readonly float[] FrameRates = [10, 24, 30, 60, 60, 144, 240];

    private readonly GameDriver _game;
    private readonly Rng _rng;
    private readonly List<string> _stalls = [];
    private (Scene Scene, double Since) _visit;

    /// <param name="game">A game that has just been launched.</param>
    /// <param name="seed">Also chooses among a new, a middle and a finished save.</param>
    public Monkey(GameDriver game, int seed)
    {
        (_game, _rng) = (game, new Rng(seed));
        game.Drawing += Count;
        game.Step();
        (User.Stage, User.Coin) = Saves[Math.Abs(seed % Saves.Length)];
        User.Save();
    }

    public int Frames { get; private set; }

    /// <summary>Game time played, across restarts.</summary>
    public double Seconds { get; private set; }

    public SortedSet<string> Visited { get; } = new(StringComparer.OrdinalIgnoreCase);
    public IReadOnlyList<string> Stalls => _stalls;

    public void Play(float minutes)
    {
        while (Seconds < minutes * 60)
        {
            for (int moves = _rng.Range(5, 60); moves > 0 && !_game.Runtime.QuitRequested; moves--) Move();

            bool isStuck = !_game.Runtime.QuitRequested && !ComesToRest();
            if (isStuck || _game.Runtime.QuitRequested || _rng.Chance(0.04f)) Restart();
        }
    }

    private void Count()
    {
        Frames++;
        Seconds += Time.Delta;
        foreach (Scene scene in Scenes.Open.Where(scene => scene.Name.Length > 0)) Visited.Add(scene.Name);
        if (_visit.Scene != Scenes.Main) _visit = (Scenes.Main, Seconds);
    }

    private void Move()
    {
        _game.FrameSeconds = 1 / _rng.Pick(FrameRates);
        switch (_rng.Value())
        {
            case < 0.42f when GameManager.PlayLevel is not null && _rng.Chance(0.85f):
                PlayALittle();
                break;
            case < 0.42f when _game.TappableControls.ToArray() is { Length: > 0 } controls:
                Hammer(_rng.Pick(controls).Rect.ScreenBounds.Centre);
                break;
            case < 0.65f:
                Hammer(Anywhere());
                break;
            case < 0.92f:
                Scribble();
                break;
            case < 0.96f:
                _game.Scroll(Anywhere(), _rng.Range(-5f, 5f));
                break;
            case < 0.997f:
                _game.Run(_rng.Range(0f, 3f));
                break;
            default:
                Restart();
                break;
        }

        _game.Run(_rng.Range(0f, 0.5f));
    }

    /// <summary>Chance alone would seldom win a level.</summary>
    private void PlayALittle()
    {
        (PlayLevel level, double until) = (GameManager.PlayLevel!, Seconds + _rng.Range(0.5f, 6));
        if (new LevelBot(_game).Play(stopWhen: () => level.IsDestroyed || Seconds > until) == LevelBot.Outcome.Stalled) return;

        if (_game.TappableControls.ToArray() is { Length: > 0 } controls) Hammer(_rng.Pick(controls).Rect.ScreenBounds.Centre);
    }

    private void Hammer(Vector2 point)
    {
        do _game.Tap(point);
        while (_rng.Chance(0.3f));
    }

    /// <summary>Sometimes the pointer is left down, for whatever comes next to deal with.</summary>
    private void Scribble()
    {
        _game.Press(Anywhere());
        for (int strokes = _rng.Range(0, 4); strokes > 0; strokes--) _game.Slide(Anywhere(), _rng.Range(600f, 5000f));
        _game.Run(_rng.Range(0f, 0.6f));
        if (_rng.Chance(0.9f)) _game.Release();
    }

    private Vector2 Anywhere() => new(_rng.Range(-20, Screen.Width + 20), _rng.Range(-20, Screen.Height + 20));

    private bool ComesToRest()
    {
        _game.Release();
        _game.FrameSeconds = 1 / 30f;
        string? trouble = Trouble();
        for (float waited = 0; trouble is not null && waited < LongestWait; waited += 0.5f)
        {
            _game.Run(0.5f);
            trouble = Trouble();
        }

        if (trouble is not null) _stalls.Add($"{_game.Scene}, stage {User.Stage}, after {Seconds:0} s: {trouble}");
        return trouble is null;
    }

    private string? Trouble()
    {
        if (Time.Scale != 1) return "the clock stays slowed";
        if (!Loader.IsDone || PerRun<LoadingView>.Value is { CVG_FullOfScreen.Alpha: > 0 } or { CVG_PartOfScreen.Alpha: > 0 }) return "the screen stays faded";
        if (GameManager.PlayLevel is { } level) return HeroIsFree(level.Hero) || OffersAWayOn() ? null : $"the hero stays in {level.Hero.State}";
        if (Seconds - _visit.Since > LongestVisit) return "no press leads out";

        bool isSteered = UiSystem.Pick(Screen.Centre) is null && Camera.Main is not null;
        return isSteered || _game.TappableControls.Any() ? null : "nothing can be pressed";
    }

    private static bool HeroIsFree(Player hero) =>
        hero is { State: Player.MainState.Idle or Player.MainState.Trace, IsAttacking: false }
        && (!hero.IsTutorial || hero.TutorialMoveChance || hero.TutorialTargetEnemy is not null);

    private bool OffersAWayOn() => _game.CanTap("Collect") || _game.CanTap("Give up") || _game.CanTap("Apply");

    private void Restart()
    {
        _game.Restart();
        _game.Step();
    }
}
