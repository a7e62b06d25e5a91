namespace Levels;

/// <summary>What a cell of a board is made of.</summary>
public enum Tile : byte
{
    Wall,
    Floor,
    Hole,
}
