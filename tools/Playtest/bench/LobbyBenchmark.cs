using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Times the lobby of every chapter, and the talent tree while it scrolls.</summary>
internal sealed class LobbyBenchmark : IBenchmark
{
    public void Measure(Bench bench)
    {
        foreach (Place place in Enum.GetValues<Place>())
        {
            int stage = LevelFiles.StagesOf(place).Last();
            bench.Start("MainLobby", () => LobbySaves.Veteran(stage, coins: 900, upgrades: 10), LobbySaves.AllChapters).Run(1);
            bench.WholeFrames($"lobby_{(int)place}");
        }

        bench.UndrawnFrames("lobby", median: 0.5);

        GameDriver game = bench.Start("Talent");
        game.Run(1);
        bench.WholeFrames("talents", play: () => Scenes.Find<ScrollView>()!.OnWheel(0.1f));
    }
}
