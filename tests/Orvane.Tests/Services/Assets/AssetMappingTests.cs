/*
 * Tests a tree of parameters, aliases and assets that turns a query such as platform and quality
 * into an asset name, and back again. Most tests share one mapping parsed from the Logos text,
 * while the rest build or parse their own. Forward queries walk down from the root by the given
 * values, and reverse queries collect the values that lead to a leaf.
 */
using Newtonsoft.Json;
using Orvane.Utilities.AssetManagement;

namespace Orvane.Tests.Services;

public sealed class AssetMappingTests
{
    /// <summary>
    /// The type tag follows the name in "medium", so the reader must accept it in any position.
    /// Quality has no default, which creates the dead end tested below, and "watch" is an alias of
    /// an alias.
    /// </summary>
    private const string Logos = """
        { "Name": "Platform", "Values": {
            "phone": { "$type": "Parameter", "Name": "Quality", "Values": {
                "low": { "$type": "Asset", "Name": "Logos/Small" },
                "medium": { "Name": "Logos/Small", "$type": "Asset" },
                "high": { "$type": "Asset", "Name": "Logos/Large" } } },
            "tablet": { "$type": "Alias", "Name": "phone" },
            "watch": { "$type": "Alias", "Name": "tablet" },
            "default": { "$type": "Asset", "Name": "Logos/Plain" } } }
        """;

    // Written out and read again, so that every test covers both directions.
    private readonly AssetMapping mapping = new(new AssetMapping(Logos).Serialise());

    /// <summary>
    /// Values are compared by case, so PHONE matches nothing and falls back to the default, as does
    /// a query without a platform. The alias "tablet" leads to the phone's qualities, but "watch",
    /// which needs two aliases, gives null.
    /// </summary>
    [Theory]
    [InlineData("platform=phone quality=high", "logos/large")]
    [InlineData("platform=tablet quality=low", "logos/small")]
    [InlineData("platform=PHONE quality=low", "logos/plain")]
    [InlineData("quality=low", "logos/plain")]
    [InlineData("platform=watch", null)]
    public void A_query_follows_values_aliases_and_defaults(string query, string? asset) =>
        Assert.Equal(asset, mapping.Query(Values(query)));

    [Fact]
    public void A_dead_end_is_reported_with_the_way_to_it() =>
        Assert.StartsWith(
            "Cannot find value for parameter \"quality\" (/platform=phone/quality=). There must",
            Assert.Throws<AssetMappingNotFoundException>(() => mapping.Query(Values("platform=phone"))).Message
        );

    [Fact]
    public void The_values_of_a_parameter_are_found_only_when_the_query_leads_to_it()
    {
        // The alias is followed here as well, so the keys are those listed under "phone".
        Assert.Equal(["low", "medium", "high"], mapping.FindAllKeys(new(Values("platform=tablet")), "quality"));
        // An empty query ends at the default asset and never meets the quality parameter.
        Assert.Equal(
            "Cannot find parameters for value \"quality\" (/platform=). There must always be an entry in every "
                + "parameter (if non are applicable, then one called \"default\" should be added",
            Assert.Throws<AssetMappingNotFoundException>(() => mapping.FindAllKeys(new(), "quality")).Message
        );
    }

    [Fact]
    public void A_reverse_query_records_the_first_matching_leaf_and_every_way_to_it()
    {
        // Both "low" and "medium" hold this asset, but only the first is recorded. The next line
        // restricts the quality to reach the second.
        Assert.Equal(["low"], mapping.ReverseQuery("quality", "logos/small", true)!);
        Assert.Equal(["medium"], mapping.ReverseQuery("quality", "logos/small", true, Values("quality=medium"))!);
        // Includes the alias that points at "phone", but not "watch", which points at another
        // alias.
        Assert.Equal(["phone", "tablet"], mapping.ReverseQuery("platform", "logos/large", true)!);
        Assert.Equal(["phone"], mapping.ReverseQueryGroup("platform", "quality", false)!);
        Assert.Empty(mapping.ReverseQuery("logos/missing", true));
    }

    [Fact]
    public void A_group_is_found_by_the_parameter_that_holds_its_leaves_however_they_were_added()
    {
        var quality = new AssetMapping.Parameter("Quality");
        // Added to the collection directly rather than through AddChild, so the search cannot
        // depend on anything that AddChild alone sets up.
        quality.Children.Add("low", new AssetMapping.Asset("logos/small"));
        var built = new AssetMapping();
        // The key comes back in lower case, as "phone".
        built.rootParameter!.AddChild("Phone", quality);

        Assert.Equal(["phone"], built.ReverseQueryGroup("root", "quality", false)!);
    }

    [Fact]
    public void A_type_tag_can_name_only_a_kind_of_entry()
    {
        // The tag names an existing framework type, which must be refused because it is no entry
        // of the mapping. The reason is found in the inner exception.
        const string Foreign = """{ "Values": { "$type": "System.IO.FileInfo, System.Private.CoreLib" } }""";
        var refusal = Assert.Throws<JsonSerializationException>(() => new AssetMapping(Foreign));
        Assert.Contains("is not a kind of entry", refusal.InnerException!.Message);
    }

    /// <summary>
    /// Turns "platform=phone quality=low" into two entries. A part without "=" is out of range at
    /// index 1 and a repeated key throws, so an empty query is passed as a new dictionary instead.
    /// </summary>
    private static Dictionary<string, string> Values(string query) =>
        query.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
}
