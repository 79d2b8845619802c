using Ostrune.Common.Astar;

namespace Ostrune.Playtest;

/// <summary>Searches between random free cells of a 50 by 50 grid, a fifth of which is wall.</summary>
internal sealed class PathSearchBenchmark : IBenchmark
{
    private const int Side = 50;
    private const int Searches = 4000;
    private const int WarmUpSearches = 60000;

    public void Measure(Bench bench)
    {
        var rng = new Rng(4);
        ILookup<bool, Vector3> isWall = Enumerable.Range(0, Side * Side)
            .Select(i => new Vector3(i % Side + 0.5f, 0, i / Side + 0.5f))
            .ToLookup(_ => rng.Chance(0.2f));
        var grid = new Astar_Grid { _unwakableMask = Layers.Obstacle };
        bench.Stage(new Node("Grid").With(grid)
            .With(isWall[true].Select(point => new Node("Wall", Layers.Obstacle).At(point).With(Collider.Box(Vector3.One)))));
        grid.Init(useCenterX: false, useCenterZ: false, Side, Side, nodeRadius: 0.5f, useCollider: false);

        Vector3[] free = [.. isWall[false]];
        var open = new Astar_Heap<Astar_Node>(grid.TotalGridCount);
        var closed = new bool[Side, Side];
        void Search() => Astar_PathFinding.FindPath_Node(grid, rng.Pick(free), rng.Pick(free), open, closed, -1, useSimplify: false);

        bench.Report("path_search_us", Bench.Median(Bench.Time(Searches, Search, WarmUpSearches)) * 1000, budget: 25);
    }
}
