/*
 * Exercises the experiment variables: how text becomes a typed value, when a change is announced,
 * stored or reported, and which identifiers are accepted. The constructor launches the game for
 * each case, so the manager is ready before a test creates variables or sets variants. Stored
 * values are checked in Preferences under "StoredExperiments" followed by the identifier.
 */
namespace Template.Tests;

public sealed class VariableTests : TemplateTest
{
    public VariableTests() => Launch();

    private TemplateExperimentManager Experiments => Services.ExperimentManager;

    /// <summary>
    /// A null expectation means the text is refused. Integers allow outer spaces but no thousands
    /// separator, and 2147483648 is one past the largest int; doubles do take "1,000". Enumerations
    /// ignore case and accept a bare number, a vector needs exactly two numbers, and plain text
    /// keeps its spaces.
    /// </summary>
    [Theory]
    [InlineData("bool", "YES", "True")]
    [InlineData("bool", "off", "False")]
    [InlineData("bool", "maybe", null)]
    [InlineData("int", " -12 ", "-12")]
    [InlineData("int", "2147483648", null)]
    [InlineData("int", "1,000", null)]
    [InlineData("double", "1,000", "1000")]
    [InlineData("double", "-2.5e1", "-25")]
    [InlineData("double", "-Infinity", "-Infinity")]
    [InlineData("enum", " layout02 ", "Layout02")]
    [InlineData("enum", "7", "7")]
    [InlineData("enum", "Layout03", null)]
    [InlineData("vector", "(1.5, -2)", "<1.5, -2>")]
    [InlineData("vector", "1,2,3", null)]
    [InlineData("vector", "1,x", null)]
    [InlineData("version", "14.5.1", "14.5.1")]
    [InlineData("version", "", null)]
    [InlineData("text", " As is ", " As is ")]
    [InlineData("text", null, null)]
    public void A_text_is_parsed_and_stored_or_else_changes_nothing(string kind, string? text, string? expected)
    {
        // The cast to object gives the arms of the switch a common type; without it they share
        // none.
        var variable = (IVariable)(
            kind switch
            {
                "bool" => (object)Experiments.CreateBooleanVariable("v", false),
                "int" => Experiments.CreateIntegerVariable("v", 3),
                "double" => Experiments.CreateDoubleVariable("v", 3),
                "enum" => Experiments.CreateEnumerationVariable("v", TemplateGameManager.ContinueLayout.Layout01),
                "vector" => Experiments.CreateVector2Variable("v", new Vector2(3, 3)),
                "version" => Experiments.CreateVersionNumberVariable("v", new VersionNumber(3)),
                _ => Experiments.CreateStringVariable("v", "three"),
            }
        );
        var before = variable.StringValue;

        // Set tells whether the text was understood, not whether the value moved: "off" returns
        // true on a variable that is already false.
        Assert.Equal(expected is not null, variable.Set(text));
        Assert.Equal(expected ?? before, variable.StringValue);
        // The raw text is stored, not the parsed form, so " -12 " keeps its spaces.
        Assert.Equal(expected is null ? "absent" : text, Preferences.GetString("StoredExperimentsv", "absent"));
    }

    [Fact]
    public void Only_real_changes_are_announced_but_every_variant_of_a_known_variable_is_reported()
    {
        var changes = new List<bool>();
        Experiments.AdvertsDisabled.ValueHasChanged += () => changes.Add(Experiments.AdvertsDisabled.Value);

        // Only "yes" changes the value: "YES" parses to the same true and "junk" is refused. The
        // first clearing brings back false and the second finds nothing to change, hence two
        // announcements.
        foreach (var variant in (string[])["yes", "YES", "junk"])
            Experiments.SetExperimentVariant("ads_disab", variant);
        Experiments.SetExperimentVariant("ads_unknown", "yes");
        Experiments.ClearExperimentVariant("ads_disab");
        Experiments.ClearExperimentVariant("ads_disab");

        Assert.Equal([true, false], changes);
        Assert.False(Preferences.HasKey("StoredExperimentsads_disab"));
        // The prefix "ads_" would also catch a report for "ads_unknown", so the exact list shows
        // that an unknown identifier is not reported.
        Assert.Equal(
            ["ads_disab_yes", "ads_disab_YES", "ads_disab_junk"],
            Analytics.Take("ads_").Select(line => line.Split(' ')[0])
        );
    }

    [Theory]
    [InlineData("9", true, 3)]
    [InlineData("9", false, 9)]
    [InlineData("junk", false, 3)]
    public void A_stored_value_is_read_only_by_a_variable_that_asks(string stored, bool leaveUnread, int expected)
    {
        // The text must be in place first, because the variable reads it while it is being
        // created. Unreadable text leaves the default of 3.
        Preferences.SetString("StoredExperimentsv", stored);
        Assert.Equal(expected, Experiments.CreateIntegerVariable("v", 3, leaveUnread).Value);
    }

    /// <summary>
    /// A star stands for any run of characters, even none, and a question mark for exactly one.
    /// Case counts, and dots, brackets and backslashes are literal, so a\* matches a\b. An empty
    /// pattern matches nothing, not even an empty text.
    /// </summary>
    [Theory]
    [InlineData("tier1*", "tier1", true)]
    [InlineData("tier1*", "tier1_new", true)]
    [InlineData("tier1*", "Tier1", false)]
    [InlineData("t?er", "tier", true)]
    [InlineData("t?er", "ter", false)]
    [InlineData("ier", "tiers", false)]
    [InlineData("a.(b", "axb", false)]
    [InlineData(@"a\*", @"a\b", true)]
    [InlineData("", "", false)]
    public void A_wildcard_matches_whole_texts_until_it_is_cleared(string pattern, string text, bool matches)
    {
        Experiments.SetExperimentVariant("no_bann_seg", pattern);
        Assert.Equal(matches, Experiments.BannersDisabledSegment.Compare(text));

        Experiments.ClearExperimentVariant("no_bann_seg");
        Assert.False(Experiments.BannersDisabledSegment.Compare(text));
    }

    [Fact]
    public void An_identifier_must_be_short_and_new()
    {
        var known = Experiments.ExperimentSet;
        Assert.Superset(new HashSet<string> { "att_ver", "byp_rvs_seg", "cont_layout", "newlevels" }, known);

        // Twelve characters are the most allowed. "ad_interval" has only eleven, so it is refused
        // for being taken, with a different exception.
        Experiments.CreateIntegerVariable("twelve_chars", 0);
        Assert.Throws<InvalidOperationException>(() => Experiments.CreateIntegerVariable("thirteen_char", 0));
        Assert.Throws<ArgumentException>(() => Experiments.CreateIntegerVariable("ad_interval", 0));

        // The set read earlier does not grow with new variables, so the difference shows that the
        // refused ones left no identifier behind.
        Assert.Equal(["twelve_chars"], Experiments.ExperimentSet.Except(known));
    }
}
