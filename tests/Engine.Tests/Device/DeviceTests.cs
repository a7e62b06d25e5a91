/*
 * Checks that the device identifier outlasts a restart with kill set, and that Links.Open accepts
 * http, https and mailto links but refuses the other forms tried.
 */
namespace Engine.Tests;

public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void The_device_identifier_is_made_once()
    {
        var identifier = ThisDevice.Identifier;

        Restart(kill: true);

        Assert.Equal(identifier, ThisDevice.Identifier);
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:help@example.com?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_links_open(string? link, bool opens)
    {
        // A refused link must both return false and leave nothing in Host.OpenedLinks.
        Assert.Equal(opens, Links.Open(link));
        Assert.Equal(opens ? 1 : 0, Host.OpenedLinks.Count);
    }
}
