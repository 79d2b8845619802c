using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.LoadingUI;
using Quorvex.Core;

namespace Ostrune.Playtest;

public sealed partial class Monkey
{
    /// <summary>Longer than the longest cutscene, and than a game over that is left to run out.</summary>
    private const float LongestWait = 25;

    /// <summary>A menu that random presses have not left for this long is locked.</summary>
    private const float LongestVisit = 400;

    private readonly List<string> _stalls = [];
    private readonly Dictionary<string, string> _faults = [];
    private (Scene Scene, double Since) _visit;
    private int _stageReached;

    public IReadOnlyList<string> Stalls => _stalls;

    /// <summary>What must hold in every frame and did not, each where it was first seen.</summary>
    public IReadOnlyCollection<string> Faults => _faults.Values;

    private string Placed(string trouble) => $"{_game.Scene}, stage {User.Stage}, after {Seconds:0} s: {trouble}";

    /// <summary>What a restart must leave as it is, whenever it comes.</summary>
    private static string Belongings() =>
        $"{User.Coin} coins, weapon {UserData.Equipped.WeaponId}, costume {UserData.Equipped.CostumeId}";

    private void NoteFault(string fault) => _faults.TryAdd(fault, Placed(fault));

    private string? BrokenRule()
    {
        if (Scenes.Open.DistinctBy(scene => scene.Name).Count() < Scenes.Open.Count) return "a scene is open twice";

        // Only a developer can go back a stage, or skip one without saving.
        if (!_game.Options.Dev && User.Stage < _stageReached) return "a won stage is lost";

        _stageReached = User.Stage;
        if (GameManager.PlayLevel is not { } level) return null;
        if (!(level.Hero.Hp >= 0 && level.Hero.Hp <= level.Hero.MaxHp)) return "the hero's life is out of range";
        if (level.KillEnemyCount > level.TotalEnemyCount) return "more enemies fell than there are";
        if (!float.IsFinite(level.Hero.Node.Position.Length())) return "the hero is nowhere";
        return level.EnemyList.All(enemy => float.IsFinite(enemy.Node.Position.Length())) ? null : "an enemy is nowhere";
    }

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

        if (trouble is not null) _stalls.Add(Placed(trouble));
        return trouble is null;
    }

    private string? Trouble()
    {
        if (Time.Scale != 1) return "the clock stays slowed";
        if (_game.CanTap("CloseVideo")) return null;
        if (_game.Runtime.Clock.IsHeld) return "the clock stays held";
        if (!Loader.IsDone || PerRun<LoadingView>.Value is { CVG_FullOfScreen.Alpha: > 0 } or { CVG_PartOfScreen.Alpha: > 0 })
        {
            return "the screen stays faded";
        }

        if (GameManager.PlayLevel is { } level)
        {
            return OffersAWayOn() || HeroObeys(level)
                ? null
                : $"the hero stays in {level.Hero.State} at {level.Hero.Node.Position:0.0}";
        }

        if (Seconds - _visit.Since > LongestVisit) return "no press leads out";

        bool isSteered = UiSystem.Pick(Screen.Centre) is null && Camera.Main is not null;
        return isSteered || _game.TappableControls.Any() ? null : "nothing can be pressed";
    }

    /// <summary>
    /// Whether a tap on the floor nearby sets the hero walking. A tutorial takes only the tap that it asks for.
    /// </summary>
    private bool HeroObeys(PlayLevel level)
    {
        Player hero = level.Hero;
        if (hero.State is not (Player.MainState.Idle or Player.MainState.Trace)) return false;
        if (hero.IsTutorial) return !hero.IsAttacking && (hero.TutorialMoveChance || hero.TutorialTargetEnemy is not null);

        Vector3 from = hero.Node.Position;
        _game.Tap(from + new Vector3(_rng.Range(-3f, 3f), 0, _rng.Range(-3f, 3f)));
        return _game.TryRunUntil(() => level.IsDestroyed || Vector3.Distance(hero.Node.Position, from) > 0.5f, seconds: 1.5f);
    }

    private bool OffersAWayOn() => _game.CanTap("Collect") || _game.CanTap("Give up") || _game.CanTap("Apply");
}
