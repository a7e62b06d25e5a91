/*
 * Writes small JSON files into the test's data folder and applies them to objects through Tuning,
 * checking both what is set and what is refused. The private types at the end are the targets: Rig
 * has a field for each kind of value, and Part and Stock are what lies below it. Names of assets
 * in the JSON go through Find, which looks in the assets dictionary. A refusal is a
 * ContentException, and the tests check that its message leads to the fault.
 */
using Game;

namespace Authoring.Tests;

public sealed class TuningTests : EngineTest
{
    /// <summary>
    /// The one asset that a name can lead to; any other name is unknown to Find.
    /// </summary>
    private readonly Dictionary<string, Asset> assets = new() { ["spare"] = new Stock { Name = "spare" } };

    /// <summary>
    /// The root must be set before a test writes or reads, since both PathOf and Tuning find the
    /// files through it.
    /// </summary>
    public TuningTests() => ContentFiles.Root = DataFolder;

    [Theory]
    [InlineData("""{ "m_UseStar": true }""", "m_UseStar")]
    [InlineData("""{ "m_StartAtLevel": "three" }""", "m_StartAtLevel")]
    [InlineData("""{ "m_Colors": [{ "PaintColor": "pink" }] }""", "PaintColor")]
    [InlineData("""{ "m_NormalBucket": 4 }""", "m_NormalBucket")]
    [InlineData("{ ", "tuning.json")]
    public void Broken_file_is_refused_with_the_place_of_its_fault(string json, string named)
    {
        File.WriteAllText(ContentFiles.PathOf("tuning.json"), json);
        var refusal = Assert.Throws<ContentException>(() => new Tuning("tuning.json").Apply(new LevelController()));
        // A fault in a member is reported by that member's name, even inside a list, as with
        // PaintColor. Text that is not JSON has no member to name, so the file's own name is
        // expected.
        Assert.Contains(named, refusal.Message);
    }

    [Theory]
    [InlineData("""{ "Missing": 1 }""", "there is no setting \"Missing\"")]
    [InlineData("""{ "Inner": { "Missing": 1 } }""", "there is no setting \"Missing\"")]
    [InlineData("""{ "Described": { "Name": "set" } }""", "there is no setting \"Name\"")]
    [InlineData("""{ "Parts": [{}, { "Size": "big" }] }""", "\"Size\"")]
    [InlineData("""{ "Weights": [1, "two"] }""", "\"Weights\"")]
    [InlineData("""{ "Side": 1 }""", "\"Side\"")]
    [InlineData("""{ "Side": "Up" }""", "\"Side\"", "Up")]
    [InlineData("""{ "Side": "1" }""", "\"Side\"", "1 is not a Side")]
    [InlineData("""{ "Side": "5" }""", "\"Side\"", "5 is not a Side")]
    [InlineData("""{ "Tint": "pink" }""", "\"Tint\"", "\"pink\" is not a colour")]
    [InlineData("""{ "Held": "nowhere" }""", "\"Held\"", "nowhere is not a Stock")]
    [InlineData("""{ "Inner": { "Stock": "nowhere" } }""", "\"Stock\"", "nowhere is not a Stock")]
    [InlineData("""{ "Inner": [] }""", "\"Inner\"")]
    [InlineData("""[1, 2]""", "tuning.json: ")]
    public void Every_fault_is_refused_naming_the_file_and_the_member(string json, params string[] named)
    {
        File.WriteAllText(ContentFiles.PathOf("tuning.json"), json);
        // A fresh Rig each time, so nothing set by one case can hide the fault of another. The
        // cases include "1" for Side: .NET's own enum parsing would take digits, yet here only the
        // names count.
        var refusal = Assert.Throws<ContentException>(() => new Tuning("tuning.json", Find).Apply(new Rig()));
        Assert.Equal("tuning.json", refusal.File);
        // Each fragment must be in the message: first the member in quotes, then, where given, the
        // value that was refused.
        Assert.All(named, name => Assert.Contains(name, refusal.Message));
    }

    [Fact]
    public void An_absent_section_or_file_is_refused()
    {
        File.WriteAllText(ContentFiles.PathOf("tuning.json"), """{ "rig": {} }""");
        // Here the file exists and is valid but has only the section "rig", so the message names
        // the section and not just the file.
        var absent = Assert.Throws<ContentException>(() => new Tuning("tuning.json").Apply(new Rig(), "other"));
        var missing = Assert.Throws<ContentException>(() => new Tuning("gone.json").Apply(new Rig()));
        Assert.Equal("tuning.json: \"other\" is missing", absent.Message);
        Assert.Equal("gone.json: the file is missing", missing.Message);
    }

    [Fact]
    public void The_file_is_laid_over_the_fields_that_the_object_has_and_builds_what_lies_below()
    {
        File.WriteAllText(
            ContentFiles.PathOf("tuning.json"),
            """
            {
              "rig": {
                "Count": 4, "Speed": 2.5, "Label": "north", "Side": "Right", "Tint": "#FF8000",
                "Steps": [3, 1], "Weights": [0.5, 2], "Held": "spare",
                "Inner": { "Size": 9, "Stock": "spare" },
                "Parts": [{ "Size": 1 }, { "Size": 2, "Stock": "spare" }],
                "Described": { "Size": 6 }
              }
            }
            """
        );
        // Held apart so that the end of the test can tell this very instance from an equal one.
        var kept = new Stock();
        var rig = new Rig { Untouched = 7, Kept = kept };

        // Apply fills the object it is given and returns that same object, which lets callers
        // chain it onto a constructor.
        Assert.Same(rig, new Tuning("tuning.json", Find).Apply(rig, "rig"));

        Assert.Equal((4, 2.5f, "north", Side.Right), (rig.Count, rig.Speed, rig.Label, rig.Side));
        Assert.Equal(Colour.Hex("#FF8000"), rig.Tint);
        Assert.Equal([3, 1], rig.Steps);
        Assert.Equal([0.5f, 2], rig.Weights);
        // A string where a Stock is wanted is looked up by name and gives the shared asset itself.
        Assert.Equal((9, assets["spare"]), (rig.Inner.Size, rig.Inner.Stock));
        Assert.Equal([1, 2], rig.Parts.Select(part => part.Size));
        // The first part names no stock and keeps null; a missing member is not a fault.
        Assert.Equal([null, assets["spare"]], rig.Parts.Select(part => part.Stock));
        Assert.Same(assets["spare"], rig.Held);
        // An object where a Stock is wanted is built in place, although the field was null before.
        Assert.Equal(6, rig.Described!.Size);
        // Neither field is in the JSON, so both keep what they held before Apply.
        Assert.Equal((7, kept), (rig.Untouched, rig.Kept));
    }

    [Fact]
    public void A_name_is_resolved_only_by_the_tuning_that_reads_it()
    {
        File.WriteAllText(ContentFiles.PathOf("named.json"), """{ "Held": "spare" }""");
        File.WriteAllText(ContentFiles.PathOf("nested.json"), """{ "Inner": { "Stock": "spare" } }""");
        // With Find at hand the name gives the asset; the same file without it is refused, so a
        // lookup does not linger from one Tuning to the next.
        var rig = new Tuning("named.json", Find).Apply(new Rig());

        Assert.Same(assets["spare"], rig.Held);
        Assert.Throws<ContentException>(() => new Tuning("named.json").Apply(new Rig()));
        // The nested file shows that the rule also holds for a name one level down.
        Assert.Throws<ContentException>(() => new Tuning("nested.json").Apply(new Rig()));
    }

    /// <summary>
    /// An unknown name gives null despite the non-null return type, and Tuning turns that into the
    /// refusal "nowhere is not a Stock".
    /// </summary>
    private Asset Find(string name) => assets.GetValueOrDefault(name)!;

    // The fixtures' fields are set only by the files that the tests write.
#pragma warning disable CS0649
    private sealed class Rig
    {
        /// <summary>
        /// Starts at 1 rather than 0, so the 4 in the file has to replace a value.
        /// </summary>
        public int Count = 1;
        public float Speed;
        public string Label = "";
        public Side Side;
        public Colour Tint;
        public int[] Steps = [];
        public List<float> Weights = [];
        public Part Inner = new();
        public Part[] Parts = [];
        /// <summary>
        /// Same type as Described: the form of the JSON, a string or an object, decides between
        /// looking up and building.
        /// </summary>
        public Stock? Held;
        public Stock? Described;
        public Stock? Kept;
        public int Untouched;
    }

    private enum Side
    {
        /// <summary>
        /// The first member is the default value, so the tests set Right to prove that the name was
        /// read.
        /// </summary>
        Left,
        Right,
    }

    private sealed class Part
    {
        public int Size;
        public Stock? Stock;
    }

    private sealed class Stock : Asset
    {
        public int Size;
    }
#pragma warning restore CS0649
}
