using System.Diagnostics;
using Ostrune.ChapterAnimation;
using Ostrune.Common.SceneControl;
using Ostrune.Content;
using Ostrune.Desktop;
using static SDL.SDL3;

namespace Ostrune.Playtest;

/// <summary>
/// The campaign bot plays a hundred levels from a fresh save, lobby and cutscenes between, with the sound going to a
/// silent device; then every other kind of scene is visited in turn, both minigames played. The memory that the
/// system gives the process is read after every level and every visit.
/// </summary>
internal sealed class PlayedMemoryBenchmark : IBenchmark
{
    private const int Levels = 100;
    private const int Tours = 3;
    private const int SettledAfter = 30;
    private const int DrawnFrames = 4;
    private const float SecondsInEach = 10;
    private const double MemoryBudget = 350;

    public void Measure(Bench bench)
    {
        // The bench's own output, not the machine's speakers.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        using var sound = new SoundOutput();
        GameDriver game = bench.Launch(new GameOptions { Seed = 1 });
        sound.Connect(game.Runtime);

        List<double> held = [], managed = [];
        void Sample()
        {
            // Each scene is drawn too, so that what the renderer keeps for it counts.
            for (int frame = 0; frame < DrawnFrames; frame++) bench.DrawAndFinish();
            using var process = Process.GetCurrentProcess();
            held.Add(process.WorkingSet64 / 1e6);
            managed.Add(GC.GetGCMemoryInfo().HeapSizeBytes / 1e6);
        }

        // The bot gives up on a level that beats it, as a player would be stuck there; it is the memory of a hundred levels
        // that is wanted, so it goes on with the next.
        List<StageRecord> records = [];
        for (int stage = 1; stage <= Levels; stage = records[^1].Stage + 1)
        {
            var bot = new CampaignBot(game) { Report = _ => Sample() };
            bot.Play(stage, Levels);
            records.AddRange(bot.Records);
        }

        int played = held.Count;
        Console.WriteLine($"  the bot won {records.Count(record => record.Won)} of {records.Count} levels, {played} samples");

        for (int tour = 0; tour < Tours; tour++)
        {
            foreach (string kind in (string[])[
                nameof(ESceneType.Talent), nameof(ESceneType.EquipShop), nameof(ESceneType.MINIGAME),
                Cutscenes.NameOf(Place.HarvestVillage, isStart: true), RunnerScene.Name])
            {
                game.Open(kind);
                game.Run(SecondsInEach);
                Sample();
            }

            var defence = new DefenceBot(game);
            defence.OpenWith(_ => true);
            defence.Play();
            Sample();
            game.Open(nameof(ESceneType.MainLobby));
            game.Run(SecondsInEach);
            Sample();
        }

        IEnumerable<double> tenths = held.Take(played).Where((_, i) => i % 10 == 9);
        Console.WriteLine($"  megabytes held after every tenth level: {string.Join(", ", tenths.Select(mb => $"{mb:0}"))}");
        Console.WriteLine($"  and after each visit: {string.Join(", ", held.Skip(played).Select(mb => $"{mb:0}"))}");
        Console.WriteLine($"  of which the collected heap: {string.Join(", ", managed.Skip(played).Select(mb => $"{mb:0}"))}");
        List<double> levels = held[..played];
        bench.Report("played_levels_resident_memory_mb", levels.Max(), MemoryBudget);
        bench.Report("played_levels_memory_late_over_early", levels[^SettledAfter..].Max() / levels[..SettledAfter].Max(), 1.15);
        bench.Report("every_scene_resident_memory_mb", held.Max(), MemoryBudget);
    }
}
