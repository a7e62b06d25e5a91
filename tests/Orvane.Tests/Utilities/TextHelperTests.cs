/*
 * Covers matching and rewriting of asset names by their underscore-separated components, splitting
 * of camel case, and query parameters of an address. The functions work on plain strings, so no
 * engine is started.
 */
using static Orvane.AssetNameHelper;

namespace Orvane.Tests;

public sealed class TextHelperTests
{
    /// <summary>
    /// Case is ignored. A component can be used up only once, so "red red" fails on a name with one
    /// red, and an ordered match has to be unbroken, so "button red" fails because big lies
    /// between.
    /// </summary>
    [Theory]
    [InlineData(CompareRule.AnyOrder, "Red Button", true)]
    [InlineData(CompareRule.AnyOrder, "red red", false)]
    [InlineData(CompareRule.MustMatchOrder, "button big", true)]
    [InlineData(CompareRule.MustMatchOrder, "button red", false)]
    [InlineData(CompareRule.MustMatchOrder, "red", false)]
    [InlineData(CompareRule.MustMatchOrderFromStart, "ui button", true)]
    [InlineData(CompareRule.MustNotMatchOrderFromStart, "button", true)]
    [InlineData(CompareRule.EndsWith, "big red", true)]
    [InlineData(CompareRule.MustNotEndWith, "red", false)]
    public void Asset_names_are_matched_by_component(CompareRule rule, string components, bool matches) =>
        Assert.Equal(matches, CompareAssetName("ui_Button_big_red", rule, components.Split(' ')));

    [Fact]
    public void Names_are_rewritten()
    {
        // Whole components are replaced, so Buttons stays although it begins with the searched
        // word.
        Assert.Equal("Ui_large_Buttons", SubstituteAssetName("Ui_Button_Big_Buttons", "button_big", "large"));
        // Each capital starts a new word, while é is a lower-case letter and stays with the L.
        Assert.Equal("My U R Lé", "myURLé".ConvertCamelCaseToHumanReadable());
    }

    /// <summary>
    /// The name must match in full, so "i" does not find id, and the first of two equal names wins.
    /// An empty parameter counts as found, which only the returned flag tells apart from a missing
    /// one.
    /// </summary>
    [Theory]
    [InlineData("id", true, "5")]
    [InlineData("empty", true, "")]
    [InlineData("i", false, "")]
    public void The_first_query_parameter_of_a_name_is_read(string name, bool found, string expected)
    {
        var builder = new UriBuilder("https://example.org/");
        builder.AppendQuery("id", "5");
        builder.AppendQuery("id=6&empty=");

        Assert.Equal((found, expected), (builder.Uri.GetQuery(name, out var value), value));
    }
}
