/*
 * Checks how text widgets choose a font and size, copy another text and take an outline from a
 * material. The best-fit tests share the font group built by Fonts, with native sizes 16, 32 and
 * 64, so an expected native size tells which range the fitted size fell in.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class TextWidgetTests : PanelTest
{
    private const string Sentence = "Paint every last tile of the maze";

    /// <summary>
    /// Size 20 is too large for 16 and takes 32, an exact 32 stays there, and 100 exceeds them all
    /// and gets the largest, 64.
    /// </summary>
    [Theory]
    [InlineData(10, 16)]
    [InlineData(20, 32)]
    [InlineData(32, 32)]
    [InlineData(100, 64)]
    public void A_group_offers_the_smallest_font_that_is_large_enough(int size, int native) =>
        Assert.Equal(native, Fonts().GetBestFontForSize(size).NativeSize);

    [Fact]
    public void Best_fit_follows_the_text_and_the_rectangle_while_layout_sees_the_authored_size()
    {
        var text = new TextElement
        {
            Text = "Go",
            FontSize = 20,
            MaxSize = 200,
            bestFitFontGroup = Fonts(),
        };
        var plain = new PlainText { Text = Sentence, FontSize = 20 };
        Show(Element("Both").Holding(Element("Fitted").Sized(300, 60).With(text), Element("Plain").With(plain)));
        AssertLargestThatFits(nativeSize: 64);

        text.Text = Sentence;
        AssertLargestThatFits(nativeSize: 32);
        // Both were authored at size 20 with the same sentence, so equal widths show that the
        // fitted size does not leak into layout.
        Assert.Equal(plain.PreferredWidth, text.PreferredWidth);

        text.RectTransform.Size = new Vector2(900, 600);
        AssertLargestThatFits(nativeSize: 64);

        void AssertLargestThatFits(int nativeSize)
        {
            var settings = text.SettingsFor(text.Rect.Size);
            Assert.True(new TextLayout().Fill(text.Text, settings));
            // One size larger must fail to fit. Together with the check above, this proves that
            // the chosen size is the largest and not merely one that fits.
            Assert.False(new TextLayout().Fill(text.Text, settings with { Size = text.FontSize + 1 }));
            Assert.Equal(nativeSize, text.Font.NativeSize);
        }
    }

    /// <summary>
    /// A square of side 2 with minimum 10 ends at 9, one below the minimum. With minimum 1, or with
    /// an empty rectangle, the authored 20 is kept. The font follows the final size: 9 uses 16 and
    /// 20 uses 32.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 9, 16)]
    [InlineData(2, 1, 20, 32)]
    [InlineData(0, 10, 20, 32)]
    public void Without_room_best_fit_falls_back(float side, int minimum, int size, int native)
    {
        var text = new TextElement
        {
            Text = Sentence,
            FontSize = 20,
            MinSize = minimum,
            bestFitFontGroup = Fonts(),
        };
        Show(Element("Text").Sized(side).With(text));
        Assert.Equal((size, native), ((int)text.FontSize, text.Font.NativeSize));
    }

    [Fact]
    public void A_mirror_repeats_its_source_until_it_is_destroyed()
    {
        var source = new OrvaneRichText { Text = "One" };
        var mirror = new OrvaneRichText { mirrorText = source };
        Show(Element("Shadow").With(mirror).Holding(Element("Face").With(source)));
        Assert.Equal("One", mirror.Text);
        source.Text = "Two";
        mirror.DestroyNow();
        source.Text = "Three";
        // The mirror keeps the last text it copied while alive, so "Three" does not reach it.
        Assert.Equal("Two", mirror.Text);
    }

    [Fact]
    public void An_override_material_lends_its_outline_for_as_long_as_it_is_set()
    {
        var text = Label<OrvaneRichText>("Win", 60).Outlined(Colour.Red);
        Show(Element("Text").With(text));
        text.SetOverrideMaterial(Sticker(Colour.Blue).ToMaterial());
        Step();
        Assert.Contains(text.Mesh.Vertices.ToArray(), vertex => vertex.Colour == (Pixel)Colour.Blue);
        // Clearing the override must bring back the label's own red outline, which the blue one
        // had only covered.
        text.SetOverrideMaterial(null);
        Step();
        Assert.Contains(text.Mesh.Vertices.ToArray(), vertex => vertex.Colour == (Pixel)Colour.Red);
    }

    private static FontGroup Fonts() =>
        new() { fontsBySize = [new() { NativeSize = 16 }, new() { NativeSize = 32 }, new() { NativeSize = 64 }] };
}
