/*
 * Reads the rows of the map section into cells and answers questions about them. ReadMap must run
 * first: it fills _characters, _things and _map, on which the other methods here and the reading
 * of the cast rely. Tiles go straight into the map, while any other character is kept as a thing
 * and given a floor afterwards.
 */
namespace Ostrune.Content;

public sealed partial class LevelParser
{
    /// <summary>
    /// Holds the word of each cell, tiles included, so that a mistake can point to its line and
    /// column.
    /// </summary>
    private readonly Dictionary<Cell, LevelWord> _characters = [];

    /// <summary>The cells that hold something other than a tile, in reading order.</summary>
    private readonly List<Cell> _things = [];

    private LevelMap _map = null!;

    private void ReadMap()
    {
        List<LevelLine> rows = _sections["map"];
        if (rows.Count == 0) throw _start.Mistake("The level needs a line 'map' with the rows under it.");

        // Blame the odd row out, which may be the first.
        int width = rows.CountBy(row => row.Characters.Count()).MaxBy(tally => tally.Value).Key;
        _map = new LevelMap(width, rows.Count);
        foreach ((int index, LevelLine line) in rows.Index())
        {
            LevelWord[] row = [.. line.Characters];
            // Points at the first surplus character of a long row, or the last character of a
            // short one.
            if (row.Length != width)
            {
                throw row[Math.Min(width, row.Length - 1)].Mistake($"This row has {row.Length} cells, the others have {width}.");
            }

            for (int x = 0; x < width; x++)
            {
                // The file's first row is the northern edge: of 10 rows it gets y 9 and the last
                // gets 0.
                var cell = new Cell(x, rows.Count - 1 - index);
                _characters[cell] = row[x];
                if (Legend.TileOf(SymbolAt(cell)) is { } tile) _map[cell] = tile;
                else _things.Add(cell);
            }
        }

        // Waits until all characters are stored, since FloorAround looks at neighbours on every
        // side.
        foreach (Cell cell in _things) _map[cell] = IsMooring(cell) ? Tile.Water : FloorAround(cell);
    }

    /// <summary>
    /// Outside the map reads as '#', which is a tile, so the recursion in NextTile ends at the edge
    /// at the latest.
    /// </summary>
    private char SymbolAt(Cell cell) => _characters.TryGetValue(cell, out LevelWord word) ? word.Text[0] : '#';

    /// <summary>A thing stands on the kind of floor that most of its neighbours have.</summary>
    private Tile FloorAround(Cell cell) => Cell.Steps
        .Select(step => NextTile(cell, step))
        .Where(tile => tile.IsWalkable)
        .DefaultIfEmpty(Tile.Floor)
        .CountBy(tile => tile)
        .MaxBy(tally => (tally.Value, tally.Key)).Key;

    /// <summary>
    /// Skips over other things in the same direction, so a row of enemies takes its floor from
    /// beyond the row.
    /// </summary>
    private Tile NextTile(Cell cell, Cell step) => Legend.TileOf(SymbolAt(cell + step)) ?? NextTile(cell + step, step);

    private List<Cell> CellsOf(char symbol) => _things.FindAll(cell => SymbolAt(cell) == symbol);

    private Cell? OnlyCellOf(char symbol) => CellsOf(symbol) switch
    {
        [] => null,
        [var only] => only,
        [_, var second, ..] => throw _characters[second].Mistake($"'{symbol}' may be in the map only once."),
    };

    /// <summary>The index of the step along which an arrow points away from a cell, if there is one.</summary>
    private int? ArrowFrom(Cell cell)
    {
        for (int heading = 0; heading < Cell.Steps.Count; heading++)
        {
            if (SymbolAt(cell + Cell.Steps[heading]) == Legend.Arrows[heading]) return heading;
        }

        return null;
    }

    /// <summary>
    /// Without an arrow the product is null and the yaw becomes 0, which is north.
    /// </summary>
    private Spot SpotAt(Cell cell) => new(_map.CentreOf(cell), ArrowFrom(cell) * 90 ?? 0);

    /// <summary>
    /// Digits, arrows and pickups have to be reachable as well as enemies; moorings lie on water
    /// and are exempt.
    /// </summary>
    private void CheckReach(Cell hero)
    {
        HashSet<Cell> reachable = _map.ReachableFrom(hero);
        foreach (Cell cell in _things.Where(cell => !IsMooring(cell)))
        {
            if (!reachable.Contains(cell)) throw _characters[cell].Mistake($"The hero cannot walk to this '{SymbolAt(cell)}'.");
        }
    }
}
