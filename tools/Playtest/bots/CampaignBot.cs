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
    private const string LobbyScene = nameof(ESceneType.MainLobby);

    /// <summary>Long enough for one chapter's closing cutscene and the next one's opening.</summary>
    private const float CutsceneSeconds = 120;

    private readonly List<StageRecord> _records = [];

    public bool Spends { get; init; } = true;

    /// <summary>Who plays the levels: none for the bot that reads the cones and ways exactly.</summary>
    public Manner? Manner { get; init; }

    public int Seed { get; init; } = 1;
    public Action<string>? Report { get; init; }
    public IReadOnlyList<StageRecord> Records => _records;

    /// <summary>The most stages in a row before which nothing was bought.</summary>
    public int LongestWait
    {
        get
        {
            (int wait, int longest) = (0, 0);
            foreach (StageRecord record in _records)
            {
                wait = record.Spent > 0 ? 0 : wait + 1;
                longest = int.Max(longest, wait);
            }

            return longest;
        }
    }

    /// <summary>Plays a game that has just been launched, until the last stage is won or one is lost three times.</summary>
    public void Play(int first, int last)
    {
        game.RunUntil(() => App.IsInitialized);
        if (first > 1) (User.Stage, User.Coin) = (first, EarningsBefore(first));
        for (int stage = first; stage <= last && _records is [] or [.., { Won: true }]; stage++)
        {
            _records.Add(PlayStage(stage));
            Report?.Invoke(_records[^1].ToString());
        }
    }

    /// <summary>The records by chapter, in the order played.</summary>
    public IEnumerable<IGrouping<Place, StageRecord>> Chapters => _records.GroupBy(record => LevelFiles.PlaceOf(record.Stage));

    public IEnumerable<string> ChapterTable() => Chapters.Select(chapter =>
        $"{chapter.Key,-15} {chapter.Average(record => record.Seconds),3:0} s a level"
        + $"  deaths {chapter.Sum(record => record.Deaths),2}"
        + $"  earned {chapter.Sum(record => record.Earned),5}  spent {chapter.Sum(record => record.Spent),5}"
        + $"  kills {chapter.Sum(record => record.FromBehind),3} behind {chapter.Sum(record => record.FromTheFront),3} front");

    /// <summary>About what the levels before a stage pay. The bot spends it on its first visit to the lobby.</summary>
    private static int EarningsBefore(int stage) => Enumerable.Range(1, stage - 1).Sum(level => 175 + level * 3 / 2);

    private StageRecord PlayStage(int stage)
    {
        var lobby = new LobbyBot(game) { Spends = Spends };
        int coins = User.Coin;
        using var tally = new KillTally(game);
        for (int tries = 1; ; tries++)
        {
            EnterLevel(lobby);
            float start = Time.RealNow;
            ILevelPlayer player =
                Manner is { } manner ? new PersonBot(game, manner, (Seed * 1000) + (stage * 10) + tries) : new LevelBot(game);
            LevelBot.Outcome outcome = player.Play();
            if (outcome == LevelBot.Outcome.Stalled) Log.Error($"The bot got nowhere in stage {stage}: {player}");
            if (outcome == LevelBot.Outcome.Lost) Report?.Invoke($"death in stage {stage}: {player}");

            Player hero = Scenes.Find<Player>()!;
            var record = new StageRecord(
                stage, outcome == LevelBot.Outcome.Won, tries, Time.RealNow - start, hero.Hp / hero.MaxHp, 0, lobby.Spent);
            if (outcome != LevelBot.Outcome.Stalled) LeaveLevel(record.Won);
            if (outcome != LevelBot.Outcome.Lost || tries == MostTries)
            {
                return record with
                {
                    Earned = User.Coin - coins + lobby.Spent,
                    FromBehind = tally.FromBehind,
                    FromTheFront = tally.FromTheFront,
                };
            }
        }
    }

    private void EnterLevel(LobbyBot lobby)
    {
        game.RunUntil(() => game.Scene is LobbyScene or LevelScene, CutsceneSeconds);

        // A closing cutscene that is still due leads back to the lobby once.
        for (int visit = 0; visit < 2 && game.Scene == LobbyScene; visit++)
        {
            lobby.Visit();
            game.RunUntil(() => game.Scene != LobbyScene);
            game.RunUntil(() => game.Scene is LobbyScene or LevelScene, CutsceneSeconds);
        }

        game.RunUntilScene(LevelScene);
        game.Step();
    }

    private void LeaveLevel(bool won)
    {
        UIManager screens = Scenes.Find<UIManager>()!;
        game.Run(1.5f);
        game.Tap(won ? screens._btnCollect : screens._btnLoseIt);
        game.RunUntil(() => screens.IsDestroyed);
    }
}
