using Authoring;
using Game;

namespace Speed;

/// <summary>The stored levels that the benchmarks play.</summary>
internal static class Boards
{
    private static readonly string[] lists =
    [
        .. ContentFiles.List("levels", "*.json").Select(Path.GetFileNameWithoutExtension)!,
    ];

    /// <summary>The stored boards with the most cells, largest first.</summary>
    public static List<Level> Largest(int count) =>
        [.. All().OrderByDescending(board => board.m_LevelData.Cols * board.m_LevelData.Rows).Take(count)];

    /// <summary>Stored boards of every kind, spread evenly over the lists.</summary>
    public static List<Level> Spread(int count)
    {
        var all = All().ToList();
        return [.. Enumerable.Range(0, count).Select(i => all[i * all.Count / count])];
    }

    private static IEnumerable<Level> All() =>
        lists.SelectMany(list =>
            LevelFile
                .Read($"levels/{list}.json")
                .Select(record =>
                {
                    var board = LevelBlueprints.From(record);
                    board.m_LargeLevel = list.StartsWith("large", StringComparison.Ordinal);
                    return board;
                })
        );

    /// <summary>The number of cells of the largest stored board, across and down.</summary>
    public static Int2 LargestSize()
    {
        var data = Largest(1)[0].m_LevelData;
        return new Int2(data.Cols, data.Rows);
    }
}
