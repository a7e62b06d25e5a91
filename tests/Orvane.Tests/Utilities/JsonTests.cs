/*
 * Checks how JsonHelper chooses, names and restores members, which types a type tag may bring
 * back, and how reading fails. The private classes at the end carry the attributes under test, and
 * most tests send them through DeserialiseObject, SerialiseObject or both. By default a failed
 * read returns null and reports a fault, which the test collects with TakeFault; with
 * rethrowException the exception reaches the caller instead.
 */
using Newtonsoft.Json;

namespace Orvane.Tests;

public sealed class JsonTests : EngineTest
{
    /// <summary>
    /// Both has an ignoring and an including attribute, and the including one wins. Shown, Both,
    /// Day and Secret must come back in the text exactly as they were read, while Ignored must be
    /// missing from it. OptedInChild writes only the private Chosen of its base class, so opting in
    /// also governs the members a derived class adds.
    /// </summary>
    [Fact]
    public void Attributes_choose_and_name_the_members_in_both_directions()
    {
        const string json = """{"Shown":5,"Both":6,"day":"friday","s":7}""";

        var read = JsonHelper.DeserialiseObject<Marked>(json)!;

        Assert.Equal((7, DayOfWeek.Friday), (read.Secret, read.Day));
        Assert.Equal(Members(json), Members(JsonHelper.SerialiseObject(read)));
        Assert.Equal("""{"Chosen":1}""", JsonHelper.SerialiseObject(new OptedInChild()));
        Assert.Contains("\"hidden\":4", JsonHelper.SerialiseObject(read, includePrivateVariables: true));
        Assert.Throws<InvalidOperationException>(() => JsonHelper.SerialiseObject(new Misused()));

        // Sorting the members keeps the comparison independent of the order they are written in.
        // Splitting at commas works because this JSON is flat and has no comma inside a value.
        static IEnumerable<string> Members(string text) => text.Trim('{', '}').Split(',').Order();
    }

    /// <summary>
    /// The elements are declared as object, so only the type tags written with them can tell the
    /// reader to build a dictionary or an int array again.
    /// </summary>
    [Fact]
    public void Type_tags_bring_back_tagged_data_and_standard_collections_of_it()
    {
        object[] values = [new Dictionary<string, List<Marked>> { ["a"] = [new() { Shown = 8 }] }, new[] { 1, 2 }];

        var read = JsonHelper.DeserialiseObject<object[]>(JsonHelper.SerialiseObject(values))!;

        Assert.Equal(8, Assert.IsType<Dictionary<string, List<Marked>>>(read[0])["a"][0].Shown);
        Assert.Equal([1, 2], Assert.IsType<int[]>(read[1]));
    }

    [Theory]
    [InlineData(typeof(System.Text.StringBuilder))]
    [InlineData(typeof(List<FileInfo>))]
    [InlineData(typeof(FileInfo[]))]
    [InlineData(typeof(SceneObject))]
    [InlineData(typeof(SaveGameManager))]
    [InlineData(typeof(Orvane.Ui.UiDataStorageNodeImageUrl))]
    [InlineData(typeof(VersionNumber))]
    [InlineData(typeof(List<VersionNumber>))]
    public void Any_other_type_tag_is_a_failed_read(Type type)
    {
        // A list carries its elements under $values, while another object needs an ordinary
        // member. The tag is placed after this content, so it must be noticed even when it does
        // not come first.
        var body = type.IsAssignableTo(typeof(System.Collections.IList)) ? "\"$values\":[]" : "\"a\":1";

        // The refusal covers element types too: a list or an array of a refused type is refused
        // like the type itself.
        Assert.Null(JsonHelper.DeserialiseObject<object>($$"""{{{body}},"$type":"{{type.AssemblyQualifiedName}}"}"""));
        Assert.Contains("may not be read", TakeFault<JsonSerializationException>().InnerException!.Message);
    }

    [Fact]
    public void A_number_too_large_for_its_member_is_a_read_error() =>
        Assert.Throws<JsonReaderException>(() =>
            JsonHelper.DeserialiseObject<Marked>($$"""{"Shown": {{new string('4', 40)}}}""", rethrowException: true)
        );

    /// <summary>
    /// The sample mixes tagged data in a collection, numbers, text outside ASCII and null, so that
    /// damage can land in different kinds of content. JsonException is the base of the library's
    /// reader and serialisation errors, so it is the one type that has to be allowed.
    /// </summary>
    [Fact]
    public void Damaged_json_gives_an_object_or_a_read_error()
    {
        object[] values =
        [
            new Dictionary<string, object?>
            {
                ["a"] = new List<Marked>
                {
                    new() { Shown = 8, Day = DayOfWeek.Friday },
                },
            },
            new[] { 1.5, -2 },
            "Ёж",
            null!,
        ];
        var whole = JsonHelper.SerialiseObject(values, includePrivateVariables: true);

        Mutations.Try(
            Mutations.Of(whole).Concat(Bombs.DeepJson),
            damaged =>
                JsonHelper.DeserialiseObject<object[]>(damaged, includePrivateVariables: true, rethrowException: true),
            typeof(JsonException)
        );
    }

    [Fact]
    public void An_asset_is_made_through_the_engine_and_written_without_the_engines_members()
    {
        // WasEnabled is set only by OnEnable, so it proves that the asset was created in a way
        // that runs the engine's callback.
        var asset = JsonHelper.DeserialiseObject<Tuning>("""{"Speed":3}""")!;

        Assert.True(asset.WasEnabled);
        Assert.Equal(
            """{"Speed":3}""",
            JsonHelper.SerialiseObject(asset, new AssetContractResolver(), false, JsonTypeHandling.Off, false)
        );
    }

    [SerialiseTagged]
    private sealed class Marked
    {
        private readonly int hidden = 4;

        public int Shown { get; set; }

        [SerialiseIgnore]
        public int Ignored => hidden;

        [SerialiseIgnore, SerialiseInclude]
        public int Both { get; private set; }

        [SerialiseEnumerationAsString("day", forceLowerCase: true)]
        public DayOfWeek Day { get; set; }

        [SerialiseName("s")]
        internal int Secret { get; private set; }
    }

    [SerialiseOptIn]
    private class OptedIn
    {
        public int Unchosen => Chosen;

        [SerialiseInclude]
        private int Chosen => 1;
    }

    private sealed class OptedInChild : OptedIn
    {
        public int AlsoUnchosen => 2;
    }

    /// <summary>
    /// Number is an int, so asking for it to be written as an enumeration name must throw.
    /// </summary>
    private sealed class Misused
    {
        [SerialiseEnumerationAsString]
        public int Number => 1;
    }

    private sealed class Tuning : Asset
    {
        public int Speed { get; set; }
        internal bool WasEnabled { get; private set; }

        protected override void OnEnable() => WasEnabled = true;
    }
}
