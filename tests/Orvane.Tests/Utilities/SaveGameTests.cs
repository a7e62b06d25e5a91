/*
 * Stores values through SaveGameManager and reads them back, directly, after a restart, or from
 * the raw entries in Preferences. The constructor boots a manager for each test, and a restart
 * needs a new one to be booted into the same field. The tests also pin down the stored text and
 * the differing results for absent keys, unreadable text and disabled saving, because existing
 * saves depend on them.
 */
using Newtonsoft.Json;

namespace Orvane.Tests;

public sealed class SaveGameTests : FrameworkTest
{
    private SaveGameManager save;

    public SaveGameTests() => save = Boot<SaveGameManager>();

    [Fact]
    public void Every_kind_of_value_survives_a_kill_after_saving()
    {
        save.SetBoolean("bool", true);
        save.SetString("string", "żółć \"漢\"");
        save.SetInt("int", int.MinValue);
        save.SetFloat("float", 0.1f);
        save.SetDouble("double", 0.1);
        save.SetLong("long", long.MinValue);
        save.SetVersionNumber("version", new VersionNumber("1.4.2"));
        save.SetEnumeration("flags", FileShare.Read | FileShare.Delete);
        // The text looks like a date, which the JSON library by default turns into a date value
        // when the target is object; it must come back as the same string. The number has to stay
        // a long, and Prize needs its type tag to be restored.
        save.SetHashSet<object>("objects", ["2030-06-12T10:30:00Z", 7L, new Prize("hat")]);
        save.SetHashSet<DayOfWeek>("days", [DayOfWeek.Friday]);
        save.SetList<Prize>("list", [new("a"), new("b")]);
        save.SetDictionary("map", new Dictionary<int, string> { [3] = "three" });
        save.Save();

        // The process is killed rather than closed, so what comes back is what Save had already
        // written.
        Restart(kill: true);
        save = Boot<SaveGameManager>();

        Assert.True(save.GetBoolean("bool"));
        Assert.Equal("żółć \"漢\"", save.GetString("string"));
        Assert.Equal((int.MinValue, 0.1f), (save.GetInt("int"), save.GetFloat("float")));
        Assert.Equal((0.1, long.MinValue), (save.GetDouble("double"), save.GetLong("long")));
        Assert.Equal(new VersionNumber("1.4.2"), save.GetVersionNumber("version"));
        Assert.Equal(FileShare.Read | FileShare.Delete, save.GetEnumeration<FileShare>("flags"));
        Assert.Equal(["2030-06-12T10:30:00Z", 7L, new Prize("hat")], save.GetHashSet<object>("objects")!);
        Assert.Equal([DayOfWeek.Friday], save.GetHashSet<DayOfWeek>("days")!);
        Assert.Equal([new("a"), new("b")], save.GetList<Prize>("list")!);
        Assert.Equal("three", save.GetDictionary<int, string>("map")![3]);
        // These are the exact texts in the store: a double with 17 significant digits, flags by
        // name, enumeration elements in JSON as numbers, and dictionary keys as strings.
        Assert.Equal(
            ["0.10000000000000001", "Read, Delete", "[5]", """{"3":"three"}"""],
            new[] { "double", "flags", "days", "map" }.Select(key => Preferences.GetString(key))
        );
    }

    /// <summary>
    /// One text that is no number, version, day or JSON is read as each of them. A collection gives
    /// null even when a default is passed, and reports a JsonException, while an absent list is
    /// empty.
    /// </summary>
    [Fact]
    public void Text_that_does_not_parse_gives_the_default_and_a_collection_gives_null()
    {
        save.SetString("key", "1.2.x");
        save.SetDouble("nan", double.NaN);

        Assert.Equal((2.5, 9L), (save.GetDouble("key", 2.5), save.GetLong("key", 9)));
        Assert.Equal(DayOfWeek.Monday, save.GetEnumeration("key", DayOfWeek.Monday));
        Assert.Equal(new VersionNumber(3), save.GetVersionNumber("key", new VersionNumber(3)));
        Assert.Equal(VersionNumber.Zero, save.GetVersionNumber("key"));
        // This is one more than the largest long, so it counts as unreadable and the default is
        // returned.
        Preferences.SetString("beyond", "9223372036854775808");
        Assert.Equal(9L, save.GetLong("beyond", 9));
        // The key exists, so the nullable read gives 0 and not null.
        Assert.Equal(0, save.GetNullableDouble("key"));
        Assert.Equal(0, save.GetDouble("nan", 1));
        Assert.Empty(save.GetList<int>("absent")!);
        Assert.Null(save.GetList<int>("key", [1]));
        TakeFault<JsonException>();
    }

    /// <summary>
    /// An absent key turns a default of NaN or infinity into 0, but unreadable text returns the
    /// same default untouched. Text that parses to NaN or infinity gives 0, including 1e400, which
    /// overflows. Parentheses mean a negative number and commas are skipped, so (1,234.5e1) is
    /// -12345.
    /// </summary>
    [Theory]
    [InlineData(null, 2.5, 2.5)]
    [InlineData(null, double.NaN, 0)]
    [InlineData(null, double.NegativeInfinity, 0)]
    [InlineData("abc", 2.5, 2.5)]
    [InlineData("abc", double.NaN, double.NaN)]
    [InlineData("abc", double.PositiveInfinity, double.PositiveInfinity)]
    [InlineData("NaN", 1, 0)]
    [InlineData("-Infinity", 1, 0)]
    [InlineData("1e400", 1, 0)]
    [InlineData(" (1,234.5e1) ", double.NaN, -12345)]
    [InlineData("0.10000000000000001", double.NaN, 0.1)]
    public void A_double_reads_its_text_or_else_its_default_and_a_parsed_NaN_or_infinity_as_0(
        string? stored,
        double defaultValue,
        double expected
    )
    {
        if (stored is not null)
            Preferences.SetString("double", stored);

        Assert.Equal(expected, PlayerPrefsHelper.GetDouble("double", defaultValue));
        Assert.Equal(expected, save.GetDouble("double", defaultValue));
    }

    [Fact]
    public void A_boolean_is_an_integer_entry_that_reads_true_unless_it_holds_0()
    {
        save.SetBoolean("flag", true);
        Preferences.SetInt("seven", 7);

        Assert.Equal(1, save.GetInt("flag", 5));
        Assert.True(PlayerPrefsHelper.GetBoolean("seven"));
        save.SetInt("flag", 0);
        // A stored 0 is a real answer and wins over the default of true.
        Assert.False(save.GetBoolean("flag", true));
    }

    [Fact]
    public void Absent_keys_are_null_are_filled_once_or_fall_back_to_their_old_name()
    {
        Assert.Null(save.GetNullableInt("old"));
        // The first call stores 4, so the second finds it and ignores its own default of 5.
        Assert.Equal((4, 4), (save.GetOrSetInt("old", 4), save.GetOrSetInt("old", 5)));
        // The new name is absent here, so the value under the old one is used before the default;
        // once the new name has a value, that one wins.
        Assert.Equal(4, save.GetIntLegacy("new", "old", 3));
        save.SetNullableInt("new", 6);
        Assert.Equal(6, save.GetIntLegacy("new", "old", 3));
        // Setting null removes the key instead of storing an empty value.
        save.SetNullableInt("new", null);
        Assert.False(save.HasKey("new"));
    }

    /// <summary>
    /// After DisableSaving a setter leaves the store as it is, and so does the removal that null
    /// would cause. GetOrSetLong still returns its default of 7 but stores nothing. DeleteAll keeps
    /// working, and it also clears an entry that was written to Preferences directly.
    /// </summary>
    [Fact]
    public void Once_saving_is_disabled_only_deletion_changes_the_store()
    {
        save.SetInt("kept", 1);
        save.DisableSaving();

        save.SetInt("kept", 2);
        save.SetNullableInt("kept", null);
        save.SetEnumeration("day", DayOfWeek.Friday);
        save.SetList<int>("list", [1]);
        Assert.Equal(7, save.GetOrSetLong("long", 7));
        Assert.Equal(["kept"], Preferences.Keys);
        Assert.Equal(1, save.GetInt("kept"));

        Preferences.SetString("Locale_Language", "French");
        save.DeleteAll();
        Assert.Empty(Preferences.Keys);
    }

    /// <summary>
    /// A record compares by value, which lets the assertions match instances that were built anew
    /// from the store.
    /// </summary>
    [SerialiseTagged]
    private sealed record Prize(string Name);
}
