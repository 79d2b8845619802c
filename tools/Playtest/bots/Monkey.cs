using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>
/// Presses and drags at random, at uneven frame rates, and restarts the game at random moments. Every so often it takes
/// its hand away and checks that the game comes to rest in a state that a player could go on from.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>This many seeds in a row hold a middle save for every chapter.</summary>
    public const int SeedsInARound = 24;

    private static readonly float[] FrameRates = [10, 24, 30, 60, 60, 144, 240];

    private readonly GameDriver _game;
    private readonly Rng _rng;

    /// <param name="game">A game that has just been launched.</param>
    /// <param name="seed">Also chooses among a new, a middle and a finished save.</param>
    public Monkey(GameDriver game, int seed)
    {
        (_game, _rng) = (game, new Rng(seed));
        game.Drawing += Count;
        game.RunUntil(() => App.IsInitialized);
        WriteSave(Math.Abs(seed % SeedsInARound));
    }

    public int Frames { get; private set; }

    /// <summary>Game time played, across restarts.</summary>
    public double Seconds { get; private set; }

    public SortedSet<string> Visited { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The stages in which the hero has walked.</summary>
    public HashSet<int> Stages { get; } = [];

    public void Play(float minutes)
    {
        while (Seconds < minutes * 60)
        {
            for (int moves = _rng.Range(5, 60); moves > 0 && !_game.Runtime.QuitRequested; moves--) Move();

            bool isStuck = !_game.Runtime.QuitRequested && !ComesToRest();
            if (isStuck || _game.Runtime.QuitRequested || _rng.Chance(0.04f)) Restart();
        }
    }

    /// <summary>A middle save is one win short of a chapter's end, so that the cutscenes are within reach.</summary>
    private static void WriteSave(int number)
    {
        Place[] places = Enum.GetValues<Place>();
        int stage = LevelFiles.StagesOf(places[number / 3]).Last();
        if (number % 3 == 1) LobbySaves.Veteran(stage, coins: 6000, upgrades: stage / 3);
        if (number % 3 == 2) LobbySaves.Veteran(LevelFiles.StagesOf(places[^1]).Last() + 1, coins: 90000, upgrades: 50);
    }

    private void Count()
    {
        Frames++;
        Seconds += Time.Delta;
        foreach (Scene scene in Scenes.Open.Where(scene => scene.Name.Length > 0)) Visited.Add(scene.Name);
        if (_visit.Scene != Scenes.Main) _visit = (Scenes.Main, Seconds);
        if (GameManager.PlayLevel is { Hero.State: Player.MainState.Move }) Stages.Add(User.Stage);
        if (App.IsInitialized && BrokenRule() is { } rule) _faults.TryAdd(rule, Placed(rule));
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

    private void Restart()
    {
        _game.Restart();
        _game.Step();
    }
}
