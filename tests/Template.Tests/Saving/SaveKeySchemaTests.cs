/*
 * Checks how a list of save keys, some written as patterns, expands into single keys, learns from
 * sample values and reads stored preferences back by type. keyList and valueList run in parallel,
 * one value type for each key or pattern. Two tests set these lists directly through Asset.Create;
 * the others use Learn, which feeds samples to Include and then calls Expand before the keys are
 * read.
 */
using static Template.TemplateSaveGameManagerData.ValueType;

namespace Template.Tests;

public sealed class SaveKeySchemaTests : EngineTest
{
    /// <summary>
    /// The number range is the outer loop wherever it stands, so "{a,b}[9-10]" gives a9 b9 a10 b10.
    /// The quoted D2 pads the numbers to two digits. A reversed range, a range without its dash or
    /// an unclosed brace gives no keys instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""l["D2"1-3]_{a,b}""", "l01_a l01_b l02_a l02_b l03_a l03_b")]
    [InlineData("{a,b}[9-10]", "a9 b9 a10 b10")]
    [InlineData("plain", "plain")]
    [InlineData("l[3-1]", "")]
    [InlineData("l[13]-1", "")]
    [InlineData("l{a,b", "")]
    public void A_pattern_stands_for_its_keys_and_a_malformed_one_for_none(string pattern, string keys) =>
        Assert.Equal(
            keys,
            string.Join(
                ' ',
                Asset.Create(new TemplateSaveGameManagerData { keyList = [pattern], valueList = [Int] }).Keys
            )
        );

    [Theory]
    [InlineData("coins", 5, false, true)]
    [InlineData("coins", "five", true, false)]
    [InlineData("l2", 5, false, true)]
    [InlineData("gems", 5, false, false)]
    [InlineData("gems", 5, true, true)]
    public void A_clash_or_an_unexpected_key_shows_the_list_to_be_incomplete(
        string key,
        object value,
        bool released,
        bool valid
    )
    {
        // With complete set, an unlisted key is accepted only if releasedComplete is set as well,
        // but a value of another type makes the schema invalid even then. The key l2 is no
        // surprise, because l[1-3] covers it.
        var schema = Asset.Create(
            new TemplateSaveGameManagerData
            {
                ignore = false,
                complete = true,
                releasedComplete = released,
                keyList = ["coins", "l[1-3]"],
                valueList = [Int, Int],
            }
        );

        schema.Include(key, value);
        schema.OnBeforeSerialize();

        Assert.Equal(valid, schema.Valid);
        // The unlisted gems is added with its type whether or not the schema stays valid; the
        // clashing "five" leaves coins an Int.
        Assert.Equal(key == "gems" ? [Int, Int, Int] : [Int, Int], schema.valueList);
    }

    [Fact]
    public void A_pattern_replaces_the_keys_that_it_covers()
    {
        var schema = Learn(("l1", 1), ("l2", 1), ("l7", 1), ("coins", 1));

        // Naming l1 also removes l2, since the pattern covers both. l7 lies outside 1 to 3 and
        // stays a key of its own.
        schema.ReplaceKey("l1", "l[1-3]");

        Assert.Equal(
            [
                ["l[1-3]"],
                ["l7"],
                ["coins"],
            ],
            (IEnumerable<string>[])[schema.ExpandableKeys, schema.NumericKeys, schema.OtherKeys]
        );
        // Include takes plain keys with values of a supported type, so a pattern or a DateTime is
        // refused.
        Assert.Throws<ArgumentException>(() => schema.Include("l[4]", 1));
        Assert.Throws<ArgumentException>(() => schema.Include("when", DateTime.UnixEpoch));
    }

    [Fact]
    public void Whatever_the_save_game_wrote_is_recovered()
    {
        // A sample teaches only the type of its key; the values recovered below are the ones
        // written afterwards.
        var schema = Learn(
            ("int", 0),
            ("long", 0L),
            ("bool", false),
            ("float", 0f),
            ("double", 0d),
            ("text", ""),
            ("set", new HashSet<string>()),
            ("map", new Dictionary<string, int>()),
            ("broken", new List<int>()),
            ("absent", false)
        );
        Preferences.SetInt("int", 3);
        PlayerPrefsHelper.SetLong("long", long.MaxValue);
        PlayerPrefsHelper.SetBoolean("bool", true);
        Preferences.SetFloat("float", 1.5f);
        PlayerPrefsHelper.SetDouble("double", 0.1);
        Preferences.SetString("text", "12");
        PlayerPrefsHelper.SetHashSet("set", ["a"]);
        PlayerPrefsHelper.SetDictionary("map", new Dictionary<string, int> { ["a"] = 1 });
        Preferences.SetString("broken", "[1,");

        // The learned type decides, so the text "12" stays a string. Collections come back loosely
        // typed, the map's 1 as a long. The broken list is still found, but as null, while the key
        // that was not written is reported as missing.
        Assert.Equal(
            [
                3,
                long.MaxValue,
                true,
                1.5f,
                0.1,
                "12",
                new List<object> { "a" },
                new Dictionary<string, object> { ["a"] = 1L },
                null,
                "not found",
            ],
            schema.Keys.Select(key => schema.Recover(key, out var value) ? value : "not found")
        );
        // Reading the broken list raised this fault, which the test expects and takes.
        TakeFault<Newtonsoft.Json.JsonException>();
    }

    private static TemplateSaveGameManagerData Learn(params (string Key, object Value)[] samples)
    {
        var schema = new TemplateSaveGameManagerData { ignore = false };
        foreach (var (key, value) in samples)
            schema.Include(key, value);
        schema.Expand();
        return schema;
    }
}
