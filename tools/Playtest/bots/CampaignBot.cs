using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common.SceneControl;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Plays stage after stage. It watches no video, and spends only what it has earned.</summary>
public sealed class CampaignBot(GameDriver game)
{
    public const int MostTries = 3;

    private const string LevelScene = nameof(ESceneType.Assassin);

    private readonly List<StageRecord> _records = [];

    public bool Spends { get; init; } = true;
    public Action<string>? Report { get; init; }
    public IReadOnlyList<StageRecord> Records => _records;

    /// <summary>Plays a game that has just been launched, until the last stage is won or one is lost three times.</summary>
    public void Play(int first, int last)
    {
        game.SkipIntro();
        User.Stage = first;
        for (int stage = first; stage <= last && _records is [] or [.., { Won: true }]; stage++)
        {
            _records.Add(PlayStage(stage));
            Report?.Invoke(_records[^1].ToString());
        }
    }

    public IEnumerable<string> ChapterTable() => _records.GroupBy(record => LevelFiles.PlaceOf(record.Stage)).Select(chapter =>
        $"{chapter.Key,-15} {chapter.Average(record => record.Seconds),3:0} s a level  deaths {chapter.Sum(record => record.Deaths),2}"
        + $"  earned {chapter.Sum(record => record.Earned),5}  spent {chapter.Sum(record => record.Spent),5}");

    private StageRecord PlayStage(int stage)
    {
        int spent = 0;
        for (int tries = 1; ; tries++)
        {
            int coins = User.Coin;
            game.Open(LevelScene);
            spent += coins - User.Coin;

            coins = User.Coin;
            float start = Time.RealNow;
            var player = new LevelBot(game);
            LevelBot.Outcome outcome = player.Play();
            if (outcome == LevelBot.Outcome.Stalled) Log.Error($"The bot got nowhere in stage {stage}: {player}");

            Player hero = Scenes.Find<Player>()!;
            var record = new StageRecord(stage, outcome == LevelBot.Outcome.Won, tries, Time.RealNow - start, hero.Hp / hero.MaxHp, 0, spent);
            if (outcome != LevelBot.Outcome.Stalled) LeaveLevel(record.Won);
            if (outcome != LevelBot.Outcome.Lost || tries == MostTries) return record with { Earned = User.Coin - coins };
        }
    }

    private void LeaveLevel(bool won)
    {
        UIManager screens = Scenes.Find<UIManager>()!;
        game.Run(1.5f);
        game.Tap(won ? screens._btnCollect : screens._btnLoseIt);
        game.RunUntil(() => screens.IsDestroyed);
    }
}
