namespace Levels;

/// <summary>A taste in layouts, as the cost of each thing that can be seen in one. A negative cost is a liking.</summary>
public sealed record Style
{
    /// <summary>The chance of a layout without any symmetry.</summary>
    public double Asymmetry { get; init; }

    /// <summary>The share of the grid that should be floor.</summary>
    public double FloorShare { get; init; } = 0.62;

    /// <summary>The share of the grid that should be holes.</summary>
    public double HoleShare { get; init; }

    /// <summary>Straying from those shares, by the square of the difference.</summary>
    public double Imbalance { get; init; } = 60;

    /// <summary>A corner in the outline of the floor: the fewer, the calmer.</summary>
    public double Corner { get; init; } = 0.25;

    /// <summary>Two by two cells of floor.</summary>
    public double Bay { get; init; } = 0.6;

    /// <summary>Two by three cells of floor.</summary>
    public double Lane { get; init; } = 1.2;

    /// <summary>Two by two cells of wall.</summary>
    public double ThickWall { get; init; } = 0.1;

    /// <summary>Three by three cells of wall.</summary>
    public double Waste { get; init; } = 1;

    /// <summary>A wall of one cell that stands alone.</summary>
    public double Pillar { get; init; } = 0.3;

    public double DeadEnd { get; init; } = 0.6;

    /// <summary>A dead end that is only one cell deep, on top of what any dead end costs.</summary>
    public double Stub { get; init; } = 0.5;

    /// <summary>An island of any size that the ball can go round.</summary>
    public double Loop { get; init; }

    /// <summary>Two corridors that cross.</summary>
    public double Crossing { get; init; } = -1.5;

    /// <summary>A floor cell on the edge of the grid.</summary>
    public double Rim { get; init; } = -0.1;

    /// <summary>A move that the opposite swipe does not undo, which is what makes a level a puzzle.</summary>
    public double OneWayMove { get; init; } = -0.3;

    /// <summary>A move on the way to the position that is farthest from the start.</summary>
    public double Depth { get; init; }

    /// <summary>A swipe that would end in a hole.</summary>
    public double Fall { get; init; }

    /// <summary>Corridors in one of four manners, with likings drawn at random so that no two share a hand.</summary>
    /// <param name="twist">From 0 for a stroll to 1 for a puzzle.</param>
    public static Style Maze(Random random, double twist)
    {
        var common = new Style
        {
            Asymmetry = 0.15 * (1 - twist),
            FloorShare = random.Between(0.56, 0.68),
            Corner = random.Between(0.12, 0.28),
            Bay = random.Between(1.2, 2) + twist,
            Lane = 2,
            ThickWall = random.Between(0.1, 0.5),
            Pillar = random.Between(0.8, 2.5),
            DeadEnd = random.Between(1, 2),
            Rim = -random.Between(0.05, 0.3),
            OneWayMove = -0.3 - 0.3 * twist,
            Depth = -0.3 * twist,
        };
        var winding = common with
        {
            Asymmetry = 0.3,
            Corner = 0,
            ThickWall = 1.2,
            Bay = 2.5,
            DeadEnd = 1.5,
            Stub = 2,
            Loop = random.Between(1.5, 3),
            Crossing = -random.Between(1.5, 3),
            OneWayMove = -0.15 - 0.6 * twist,
        };
        var bold = common with
        {
            FloorShare = random.Between(0.46, 0.54),
            Imbalance = 120,
            ThickWall = -0.15,
            Waste = 0.3,
            Pillar = 0.3,
            Rim = 0,
        };
        var woven = common with { Crossing = -random.Between(2, 3.2) };
        var looped = common with { Loop = -0.8, Crossing = -1, ThickWall = 0, DeadEnd = 2 };
        return random.OneOf(winding, winding, bold, bold, woven, looped);
    }

    /// <summary>Many loops and no far corners, so that a coin is never many swipes away.</summary>
    public static Style Circuit(Random random) => Maze(random, twist: 0) with { Loop = -0.8, DeadEnd = 3, Depth = 0.5 };

    /// <summary>An open platform with a few walls to stop against and holes to steer clear of.</summary>
    public static Style Platform(Random random) =>
        new()
        {
            FloorShare = random.Between(0.7, 0.8),
            HoleShare = random.Between(0.06, 0.14),
            Imbalance = 120,
            Corner = 0.15,
            Bay = 0,
            Lane = 0,
            ThickWall = 1.5,
            Pillar = 0,
            DeadEnd = 1.2,
            Crossing = 0,
            Rim = -0.5,
            OneWayMove = -0.1,
            Fall = -0.5,
        };

    /// <summary>The inside of a silhouette, kept as full as it can be so that the shape stands out.</summary>
    public static Style Silhouette { get; } =
        new()
        {
            FloorShare = 1,
            Imbalance = 4,
            Corner = 0.3,
            Bay = 0.1,
            Lane = 0.2,
            ThickWall = 0.3,
            OneWayMove = -0.1,
        };
}
