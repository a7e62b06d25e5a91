/*
 * Taps a link inside a label and looks at which addresses reach the host. The constructor clones
 * the input first, since without it a tap would go nowhere.
 */
using static Building.Build;

namespace Template.Tests;

public sealed class UrlLinkTests : EngineTest
{
    public UrlLinkTests() => UiInput().Clone();

    /// <summary>
    /// Only http and https open, with or without the web view; a mail address and a relative path
    /// do not. The bare host ends in a slash because AbsoluteUri would add one and spoil the
    /// comparison.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/terms", true, true)]
    [InlineData("http://example.test/", false, true)]
    [InlineData("mailto:help@example.test", false, false)]
    [InlineData("/terms", true, false)]
    public void Only_links_to_web_pages_open(string link, bool useWebView, bool opens)
    {
        var text = Element("Terms")
            .Sized(600, 200)
            .With(Label($"<link=\"{link}\">Conditions</link>", 60), new UrlLink { useWebView = useWebView })
            .BlocksTouches();
        Overlay("Canvas").Holding(text).Clone();
        Step();

        this.Tap("Terms");

        Assert.Equal(opens ? [link] : [], Host.OpenedLinks.Select(uri => uri.AbsoluteUri));
    }
}
