using Ostrune.Assassin;
using Ostrune.Assassin.Level;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Quorvex.Core;
using EState = Ostrune.Minigame.Wendrakul.EState;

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
    private static readonly int[] Absences = [1, 60, 200_000];

    private readonly GameDriver _game;
    private readonly Rng _rng;

    /// <summary>The chapter that the first save has just finished; none for a new player.</summary>
    private readonly Place? _finished;

    /// <param name="game">A game that has just been launched.</param>
    /// <param name="seed">Also chooses among a new, a middle and a finished save.</param>
    public Monkey(GameDriver game, int seed)
    {
        (_game, _rng) = (game, new Rng(seed));
        game.Drawing += Count;
        game.RunUntil(() => App.IsInitialized);

        int number = Math.Abs(seed % SeedsInARound);
        if (number % 3 == 0) return;

        bool isMiddle = number % 3 == 1;
        _finished = isMiddle ? Enum.GetValues<Place>()[number / 3] : Place.MoonPalace;
        int stage = StageAfter(_finished.Value);
        LobbySaves.Veteran(stage, coins: isMiddle ? 6000 : 90000, upgrades: stage / 3);
    }

    public int Frames { get; private set; }

    /// <summary>Game time played, across restarts.</summary>
    public double Seconds { get; private set; }

    public SortedSet<string> Visited { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The levels in which the hero has walked.</summary>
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

    private static int StageAfter(Place place) => LevelFiles.StagesOf(place).Last() + 1;

    private void Count()
    {
        Frames++;
        Seconds += Time.Delta;
        foreach (Scene scene in Scenes.Open.Where(scene => scene.Name.Length > 0)) Visited.Add(scene.Name);
        if (_visit.Scene != Scenes.Main) _visit = (Scenes.Main, Seconds);
        if (GameManager.PlayLevel is { Hero.State: Player.MainState.Move })
        {
            Stages.Add(GameSettings.Instance!.Calc_RepeatDifficulty(User.Stage));
        }
        if (App.IsInitialized && BrokenRule() is { } rule) NoteFault(rule);
    }

    private void Move()
    {
        _game.FrameSeconds = 1 / _rng.Pick(FrameRates);
        switch (_rng.Value())
        {
            case < 0.42f when GameManager.PlayLevel is not null && _rng.Chance(0.98f):
                PlayALittle();
                break;
            case < 0.04f when Minigame.Wendrakul.GameManager.NullableInstance is { State: EState.Ingame }:
                Ride();
                break;
            case < 0.2f when CrowdDefense.GameManager.Instance is { GameStates: not CrowdDefense.GameManager.GameState.EndGame }:
                Defend();
                break;
            case < 0.42f when _game.TappableControls.Any():
                PressButtons();
                break;
            case < 0.65f:
                Hammer(Anywhere());
                break;
            case < 0.92f:
                Scribble();
                break;
            case < 0.95f:
                _game.Scroll(Anywhere(), _rng.Range(-5f, 5f));
                break;
            case < 0.96f:
                Minimise();
                break;
            case < 0.965f:
                _game.Run(_rng.Range(10f, 20f));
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

        PressButtons();
    }

    /// <summary>Nor would it win a run.</summary>
    private void Ride()
    {
        var bot = new RunnerBot(_game);
        bot.SetOff();
        bot.RideUntil(() => false, seconds: _rng.Range(5f, 60f));
    }

    private void Defend()
    {
        var bot = new DefenceBot(_game);
        _game.Release();
        for (int shots = _rng.Range(1, 40); shots > 0 && !bot.IsOver; shots--) bot.Shoot();
    }

    /// <summary>One button, and sometimes others of the same screen before it has had time to answer.</summary>
    private void PressButtons()
    {
        Vector2[] buttons = [.. _game.TappableControls.Select(control => control.Rect.ScreenBounds.Centre)];
        if (buttons is []) return;

        do Hammer(_rng.Pick(buttons));
        while (_rng.Chance(0.25f));
    }

    /// <summary>The window is put away for a moment, or for days.</summary>
    private void Minimise()
    {
        _game.Runtime.SetPaused(true);
        _game.Runtime.Clock.ShiftDate(TimeSpan.FromSeconds(_rng.Pick(Absences)));
        _game.Runtime.SetPaused(false);
        _game.Release();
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
        // The one way out that the game has is the developer's, which wipes the saves.
        string? before = _game.Runtime.QuitRequested ? null : Belongings();
        _game.Restart();
        _game.RunUntil(() => App.IsInitialized);
        if (before is not null && before != Belongings()) NoteFault($"a restart made {Belongings()} of {before}");
        if (BrokenRule() is { } rule) NoteFault(rule);

        ChooseStage();
    }

    private void ChooseStage()
    {
        if (_finished is not { } place) return;

        if (!SawCutscenesAfter(place))
        {
            // A developer's buttons may have led away from them.
            User.Stage = StageAfter(place);
        }
        else if (place == Place.MoonPalace)
        {
            // Half an hour wins few levels. Past the last stage they come round again, so a later save meets other ones.
            User.Stage = Math.Max(User.Stage, User.Stage + _rng.Range(0, StageAfter(place)));
        }

        User.Save();
    }

    private bool SawCutscenesAfter(Place place) => Visited.Contains(Cutscenes.NameOf(place, isStart: false))
        && (place == Place.MoonPalace || Visited.Contains(Cutscenes.NameOf(place + 1, isStart: true)));
}
