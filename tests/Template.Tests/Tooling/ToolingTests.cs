/*
 * Checks two helpers: that an object carrying a DebugObject does not outlive its cloning, and that
 * texture format numbers give the expected bits per pixel.
 */
using static Building.Build;

namespace Template.Tests;

public sealed class ToolingTests : EngineTest
{
    [Fact]
    public void An_aid_to_authoring_is_gone_before_the_first_frame()
    {
        // No Step comes between the clone and the check, so the removal has to happen within
        // Clone.
        var guide = Make("Guide").With(new DebugObject()).Clone();
        Assert.Equal((false, null), (guide.IsAlive(), Stage.Find<DebugObject>()));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 8)]
    [InlineData(3, 24)]
    [InlineData(4, 32)]
    [InlineData(6, 0)]
    [InlineData(10, 4)]
    [InlineData(12, 8)]
    [InlineData(20, 32)]
    [InlineData(22, 9)]
    [InlineData(30, 2)]
    [InlineData(47, 8)]
    [InlineData(48, 4)]
    [InlineData(53, 4)]
    [InlineData(54, 0)]
    [InlineData(63, 4)]
    [InlineData(72, 0)]
    public void A_texture_format_costs_its_bits_per_pixel(int format, int bits) =>
        Assert.Equal(bits, TextureFormatHelper.GetBitsPerPixel(format));
}
