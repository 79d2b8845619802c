/*
 * Turns text maps into a spawned ground node with colliders and a grid initialised over it, so
 * that tests can state a map and its expected cells side by side. Of places the obstacles before
 * it calls Init, Cell gives the world point at a cell's centre, and Walker puts an agent there and
 * ties it to the grid.
 */
using Ostrune.Common.Astar;

namespace Ostrune.Tests;

/// <summary>Builds a path grid from rows of characters, top row first: '#' is a wall and '~' is mud.</summary>
internal static class TestGrid
{
    public const int MudHate = 25;

    public static Astar_Grid Of(params string[] rows)
    {
        Node ground = new Node("Ground").Spawn();
        for (int z = 0; z < rows.Length; z++)
        {
            // Counting from the end makes the last string z = 0. A '.' adds nothing and stays
            // walkable.
            foreach ((int x, char cell) in rows[^(z + 1)].Index().Where(pair => pair.Item != '.'))
            {
                ground.Add(cell == '#'
                    ? new Node("Wall", Layers.Obstacle).At(Cell(x, z)).With(Collider.Box(new Vector3(1, 4, 1)))
                    : new Node("Mud", Layers.Ground).At(Cell(x, z)).With(Collider.Box(new Vector3(1, 0.1f, 1))));
            }
        }

        Astar_Grid grid =
            ground.Add(new Astar_Grid { _unwakableMask = Layers.Obstacle, _walkableRegions = [new(Layers.Ground, MudHate)] });
        // The width comes from the first string, so at least one is needed and all should be
        // equally long.
        grid.Init(useCenterX: false, useCenterZ: false, rows[0].Length, rows.Length, 0.5f, useCollider: false);
        return grid;
    }

    public static Astar_Grid Open(int side) => Of([.. Enumerable.Repeat(new string('.', side), side)]);

    public static Vector3 Cell(int x, int z) => new(x + 0.5f, 0, z + 0.5f);

    public static Astar_Agent Walker(this Astar_Grid grid, int x, int z)
    {
        Astar_Agent agent = new Node("Walker").At(Cell(x, z)).Spawn().Add(new Astar_Agent());
        agent.BelongGrid(grid);
        return agent;
    }
}
