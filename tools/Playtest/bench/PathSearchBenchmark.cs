using Ostrune.Common.Astar;

namespace Ostrune.Playtest;

/// <summary>Searches between random free cells of a 50 by 50 grid, a fifth of which is wall.</summary>
internal sealed class PathSearchBenchmark : IBenchmark
{
    private const int Side = 50;
    private const int Searches = 4000;
    private const int WarmUpSearches = 60000;
    private const long ListBytes = 32;
    private const long ArrayHeaderBytes = 24;

    public void Measure(Bench bench)
    {
        var rng = new Rng(4);
        ILookup<bool, Vector3> isWall = Enumerable.Range(0, Side * Side)
            .Select(i => new Vector3(i % Side + 0.5f, 0, i / Side + 0.5f))
            .ToLookup(_ => rng.Chance(0.2f));
        var grid = new Astar_Grid { _unwakableMask = Layers.Obstacle };
        bench.Arrange(new Node("Grid").With(grid)
            .With(isWall[true].Select(point => new Node("Wall", Layers.Obstacle).At(point).With(Collider.Box(Vector3.One)))));
        grid.Init(useCenterX: false, useCenterZ: false, Side, Side, nodeRadius: 0.5f, useCollider: false);

        Vector3[] free = [.. isWall[false]];
        var open = new Astar_Heap<Astar_Node>(grid.TotalGridCount);
        var closed = new bool[Side, Side];
        List<Astar_Node>? Search() =>
            Astar_PathFinding.FindPath_Node(grid, rng.Pick(free), rng.Pick(free), open, closed, -1, useSimplify: false);

        bench.Report("path_search_us", Bench.Median(Bench.Time(Searches, () => Search(), WarmUpSearches)) * 1000, budget: 25);

        // A search that is handed its heap and its marks allocates the path that it returns, and nothing else.
        long most = 0;
        for (int i = 0; i < Searches; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            List<Astar_Node>? path = Search();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            most = Math.Max(most, allocated - SizeOf(path));
        }

        bench.Report("path_search_bytes_beyond_its_result", most, budget: 0);
    }

    /// <summary>The bytes of a list of references and of the array that it holds, on a 64-bit runtime.</summary>
    private static long SizeOf<T>(List<T>? list) where T : class =>
        list is null ? 0 : ListBytes + (list.Capacity == 0 ? 0 : ArrayHeaderBytes + (long)IntPtr.Size * list.Capacity);
}
