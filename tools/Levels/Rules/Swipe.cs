namespace Levels;

/// <summary>A direction to roll in, named by its letter in a solution.</summary>
public enum Swipe : byte
{
    U,
    R,
    D,
    L,
}
