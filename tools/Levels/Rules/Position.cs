namespace Levels;

/// <summary>
/// Where the ball and the blocks rest between moves. The blocks of a track move as one, so the cell of its first block
/// stands for them all.
/// </summary>
public readonly record struct Position(int Ball, long Blocks = 0)
{
    public const int MaxTracks = 7;

    private const int CellBits = 9;
    private const long CellMask = (1 << CellBits) - 1;

    public int FirstBlock(int track) => (int)(Blocks >> (track * CellBits) & CellMask);

    public Position WithFirstBlock(int track, int cell) =>
        new(Ball, Blocks & ~(CellMask << (track * CellBits)) | (long)cell << (track * CellBits));
}
