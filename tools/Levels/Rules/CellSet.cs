/*
 * Stores one bit per cell across three 128-bit words, so set operations are a few bitwise steps
 * and equality compares contents. The default value is the empty set.
 */
namespace Levels;

/// <summary>A set of cell indices, held by value so that a search can keep millions of them.</summary>
public readonly record struct CellSet(UInt128 Low, UInt128 Middle, UInt128 High)
{
    public const int Capacity = 384;

    public int Count => (int)(UInt128.PopCount(Low) + UInt128.PopCount(Middle) + UInt128.PopCount(High));

    public bool IsEmpty => this == default;

    public static CellSet operator |(in CellSet a, in CellSet b) =>
        new(a.Low | b.Low, a.Middle | b.Middle, a.High | b.High);

    public static CellSet operator &(in CellSet a, in CellSet b) =>
        new(a.Low & b.Low, a.Middle & b.Middle, a.High & b.High);

    /// <summary>
    /// Keeps the cells of a that are not in b.
    /// </summary>
    public static CellSet operator -(in CellSet a, in CellSet b) =>
        new(a.Low & ~b.Low, a.Middle & ~b.Middle, a.High & ~b.High);

    /// <summary>
    /// Cell 130 becomes bit 2 of Middle. The cell must be from 0 to Capacity - 1, as shift counts
    /// wrap at 128.
    /// </summary>
    public static CellSet Of(int cell) =>
        cell switch
        {
            < 128 => new(UInt128.One << cell, 0, 0),
            < 256 => new(0, UInt128.One << (cell - 128), 0),
            _ => new(0, 0, UInt128.One << (cell - 256)),
        };

    public bool Contains(int cell) => !(this & Of(cell)).IsEmpty;
}
