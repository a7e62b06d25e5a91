/*
 * Feeds level files to LevelFile.Read and checks that bad ones are refused with a ContentException
 * that says where and why, while the shipped ones survive a round trip through LevelWriter. The
 * tests on refusals write their input to list.json in the test's data folder, because the messages
 * must begin with or contain that name. The last test damages a sound file in many ways and
 * accepts either a refusal or levels without a fault.
 */
using System.Text;

namespace Levels.Tests;

public sealed class LevelFileTests : EngineTest
{
    /// <summary>
    /// Each case gives the members of one level, in single quotes for legibility, and a part of the
    /// expected message. Positions are [x, y] from 0, with y counted up from the last row: in
    /// 'S..', '###' the star at [1,0] lies on the wall below, not beside the start.
    /// </summary>
    [Theory]
    [InlineData("'rows': ['S..', '..']", "row 2 has 2 cells where row 1 has 3")]
    [InlineData("'rows': []", "at least one row")]
    [InlineData("'rows': ['S.', null]", "no row may be empty")]
    [InlineData("'rows': ['...']", "no start")]
    [InlineData("'rows': ['S.S']", "2 starts")]
    [InlineData("'rows': ['S.x']", "unknown symbol 'x'")]
    [InlineData("'rows': ['S.O']", "holes need an open platform")]
    [InlineData("'rows': ['S.O'], 'bonus': true, 'blockTracks': [{'nodes': [[1,0]], 'blocks': [[1,0]]}]", "combined")]
    [InlineData("'rows': ['S...'], 'blockTracks': [{'nodes': [[1,0]], 'blocks': [[2,0]]}]", "(2, 0) is off its track")]
    [InlineData("'rows': ['S.#'], 'blockTracks': [{'nodes': [[1,0], [2,0]], 'blocks': [[1,0]]}]", "not on the floor")]
    [InlineData("'rows': ['S..'], 'blockTracks': [{'nodes': [[1,0], [1,0]], 'blocks': [[1,0]]}]", "share (1, 0)")]
    [InlineData("'rows': ['S..'], 'blockTracks': [{'nodes': [[0,0]], 'blocks': [[0,0]]}]", "stands on the start")]
    [InlineData("'rows': ['S..'], 'blockTracks': [{'nodes': [[1,0]]}]", "no block")]
    [InlineData("'rows': ['S..', '###'], 'stars': [[1,0]]", "star at (1, 0) is not on the floor")]
    [InlineData("'rows': ['S..'], 'stars': [[1,0,0]]", "[x, y]")]
    [InlineData("'rows': ['S..'], 'stars': null", "stars")]
    [InlineData("'rows': ['S..'], 'solution': 'RX'", "only U, R, D and L")]
    [InlineData("'rows': ['S..'], 'minMoves': 0", "minMoves")]
    [InlineData("'rows': ['S..'], 'minMove': 1", "minMove")]
    public void A_malformed_level_is_refused_with_file_name_and_reason(string members, string reason)
    {
        // The sound level in front makes sure that the message names the level at fault and not
        // just the first one. With two dollar signs, single braces stay JSON and only the doubled
        // ones insert the members.
        var refusal = Refusal($$"""[{'name': 'Sound', 'rows': ['S.']}, {'name': 'Broken', {{members}}}]""");

        Assert.Contains("list.json: level \"Broken\": ", refusal);
        Assert.Contains(reason, refusal);
    }

    /// <summary>
    /// Levels without a name are told by their place, counted from 1, so the second is "level 2".
    /// </summary>
    [Theory]
    [InlineData("[{'name': 'Cut off', ", "list.json: ")]
    [InlineData("[]", "list.json: expected an array")]
    [InlineData("{'name': 'Alone', 'rows': ['S.']}", "list.json: expected an array")]
    [InlineData("[{'name': 'Sound', 'rows': ['S.']}, {'rows': ['S.']}]", "list.json: level 2 has no name")]
    public void A_file_that_is_no_list_of_named_levels_is_refused(string json, string reason) =>
        Assert.Contains(reason, Refusal(json));

    [Fact]
    public void Reading_and_writing_a_list_gives_the_same_file()
    {
        var copy = Path.Combine(DataFolder, "copy.json");
        foreach (var file in Directory.GetFiles(Shipped.Folder))
        {
            LevelWriter.Write(copy, LevelFile.Read(file));
            // Comparing lines ignores the kind of line ending and a missing newline at the end.
            Assert.Equal(File.ReadAllLines(file), File.ReadAllLines(copy));
        }
    }

    [Fact]
    public void A_file_that_is_not_utf8_is_refused()
    {
        var path = Path.Combine(DataFolder, "list.json");
        // The byte 0xE9 opens a three-byte sequence in UTF-8, but a quotation mark follows it, so
        // the text cannot be decoded.
        File.WriteAllBytes(path, [.. "[{\"name\": \"Caf"u8, 0xE9, .. "\", \"rows\": []}]"u8]);

        Assert.EndsWith(
            "list.json: the file is not UTF-8 text",
            Assert.Throws<ContentException>(() => LevelFile.Read(path)).Message
        );
    }

    [Fact]
    public void A_damaged_list_is_read_or_refused_with_its_name()
    {
        var path = Path.Combine(DataFolder, "list.json");
        var levels = Directory.GetFiles(Shipped.Folder).SelectMany(LevelFile.Read).ToList();
        // Three levels keep the file small, yet let the damage reach the bonus and block-track
        // members as well. First throws if the shipped lists have no such level.
        LevelWriter.Write(
            path,
            [levels[0], levels.First(level => level.Bonus), levels.First(level => level.BlockTracks.Length > 0)]
        );
        var sound = File.ReadAllBytes(path);

        Mutations.Try(
            Mutations.Of(sound).Concat(Bombs.DeepJson.Select(Encoding.UTF8.GetBytes)),
            damaged =>
            {
                File.WriteAllBytes(path, damaged);
                Assert.All(LevelFile.Read(path), level => Assert.Null(LevelFile.FindFault(level)));
            },
            typeof(ContentException)
        );
    }

    private string Refusal(string json)
    {
        var path = Path.Combine(DataFolder, "list.json");
        // Every single quote is turned into a double one, so no sample may hold an apostrophe.
        File.WriteAllText(path, json.Replace('\'', '"'));
        return Assert.Throws<ContentException>(() => LevelFile.Read(path)).Message;
    }
}
