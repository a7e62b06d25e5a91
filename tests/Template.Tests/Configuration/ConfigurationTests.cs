/*
 * Checks two properties of the configuration: how the deep link scheme is built from its two
 * parts, and that the registered catalogue supplies a self-starting game whose purchase list
 * matches the publisher's products.
 */
using Authoring;

namespace Template.Tests;

public sealed class ConfigurationTests : EngineTest
{
    /// <summary>
    /// With one half missing, the scheme still holds the other half in lower case. Callers
    /// therefore have to consult DeepLinkSchemeValid and not test for an empty scheme.
    /// </summary>
    [Theory]
    [InlineData("Orvane", "HueTrail", "orvanehuetrail", true)]
    [InlineData(null, "HueTrail", "huetrail", false)]
    [InlineData("Orvane", "", "orvane", false)]
    public void The_deep_link_scheme_is_lower_case_and_needs_both_halves(
        string? prefix,
        string identifier,
        string scheme,
        bool valid
    )
    {
        var configuration = new RuntimeConfiguration { deepLinkSchemePrefix = prefix, deepLinkIdentifier = identifier };
        Assert.Equal((scheme, valid), (configuration.DeepLinkScheme, configuration.DeepLinkSchemeValid));
    }

    [Fact]
    public void The_game_starts_by_itself_and_lists_the_products_that_the_publisher_sells()
    {
        TestCatalogue.Register();
        var purchases = RuntimeIapConfiguration.GetInstance()!;

        Assert.True(RuntimeConfiguration.GetInstance()!.gameSettings.autoStartGame);
        Assert.NotNull(TemplateConfiguration.GetInstance());
        // Sequences are compared in order, so a product that is missing, added or moved in either
        // list fails here.
        Assert.Equal(
            Vessikit.Settings.Products.Select(product => product.Id),
            purchases.iapList.Select(purchases.GetIapIdentifier)
        );
    }
}
