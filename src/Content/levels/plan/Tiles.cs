namespace Ostrune.Content;

/// <summary>What each <see cref="Tile"/> means for feet and eyes.</summary>
public static class Tiles
{
    extension(Tile tile)
    {
        public bool IsWalkable => tile is Tile.Floor or Tile.Growth or Tile.Paving;

        public bool BlocksSight => !tile.IsWalkable && tile is not (Tile.Water or Tile.Low);
    }
}
