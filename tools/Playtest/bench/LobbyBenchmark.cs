/*
 * Opens each lobby from a prepared save and times it drawn, then times one lobby undrawn and the
 * talent screen under a steady scroll.
 */
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Times the lobby of every chapter, and the talent tree while it scrolls.</summary>
internal sealed class LobbyBenchmark : IBenchmark
{
    public void Measure(Bench bench)
    {
        foreach (Place place in Enum.GetValues<Place>()) bench.WholeFrames($"lobby_{(int)place}", () => Lobby(place));

        bench.UndrawnFrames("lobby", () => Lobby(Enum.GetValues<Place>().Last()), median: 0.5);
        bench.WholeFrames("talents", () => bench.Start("Talent").Run(1), play: () => Scenes.Find<ScrollView>()!.OnWheel(0.1f));

        void Lobby(Place place)
        {
            // The last stage of the chapter goes into the save, and a run of 1 follows before
            // timing starts.
            int stage = LevelFiles.StagesOf(place).Last();
            bench.Start("MainLobby", () => LobbySaves.Veteran(stage, coins: 900, upgrades: 10), LobbySaves.AllChapters).Run(1);
        }
    }
}
