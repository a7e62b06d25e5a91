/*
 * Checks how TextLayout breaks, measures, scales and aligns text, and which markup it reads as
 * tags. Most tests go through Set, which fills a new layout, and Read, which joins the resulting
 * lines with "|". Expected sizes are not written as font metrics but taken from other measured
 * strings, so a box can be "as wide as" some word. The last tests feed it generated and damaged
 * input, and broken font files.
 */
using System.Text;
using CsCheck;

namespace Engine.Tests;

public sealed class TextLayoutTests : EngineTest
{
    private static TextSettings Rich => new(Font.Default, 40) { ReadsTags = true };

    /// <summary>
    /// The box is as wide as the second string. Spaces at a break are dropped, a hyphen stays on
    /// its line, and a no-break space holds "10 km" together. A full stop or closing bracket may
    /// not start a line, nor an opening bracket end one, so 卡 moves down with its "。" although it
    /// would have fitted.
    /// </summary>
    [Theory]
    [InlineData("paint the floor", "paint the", "paint the|floor")]
    [InlineData("paint    the floor", "paint", "paint|the|floor")]
    [InlineData("well-known", "known", "well-|known")]
    [InlineData("0000000", "000", "000|000|0")]
    [InlineData("a 10\u00A0km", "10 km", "a|10\u00A0km")]
    [InlineData("one\r\n\ntwo<br>", "one two", "one||two|")]
    [InlineData("床を全部塗る", "床を全部", "床を全部|塗る")]
    [InlineData("完成关卡。继续", "完成关卡", "完成关|卡。继续")]
    [InlineData("次は「ゴール」", "次は「ゴ", "次は|「ゴー|ル」")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines) =>
        Assert.Equal(lines, Read(Set(text, Rich with { Extents = new(Set(asWideAs).Size.X, 1000) })));

    /// <summary>
    /// A null means that the text is shown unchanged, tags included. Pairs may cross, and a closing
    /// tag pairs with the nearest open one, so in "&lt;b&gt;a&lt;b&gt;b&lt;/b&gt;" the outer tag is
    /// left as letters.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><I>b</I><color=#f00>c</color><size=75%>d</size><link=\"x\">e</link>", "abcde")]
    [InlineData("<b>a<i>b</b>c</i>", "abc")]
    [InlineData("a<br/>b", "a|b")]
    [InlineData("<b>a<b>b</b>", "<b>ab")]
    [InlineData("1 < 2 <b>or</b> 3 > 2", "1 < 2 or 3 > 2")]
    [InlineData("<b>never closed", null)]
    [InlineData("never opened</b>", null)]
    [InlineData("<size=40 cut short", null)]
    [InlineData("<blink>a</blink><>", null)]
    [InlineData("<color=dull>a</color><size=NaN>b</size>", null)]
    [InlineData("<sprite index=3>", null)]
    public void Only_sound_and_closed_tags_vanish(string text, string? shown) =>
        Assert.Equal(shown ?? text, Read(Set(text)));

    [Fact]
    public void Tags_opened_deeper_than_sixty_four_levels_are_text()
    {
        Assert.Equal("x", Read(Set(Bombs.Nested("b", 64))));
        Assert.Equal("<b>x</b>", Read(Set(Bombs.Nested("b", 65))));
        // The closed tags no longer count towards the depth, so a later pair is read again.
        Assert.Equal("<i>x</i>a", Read(Set(Bombs.Nested("i", 65) + "<b>a</b>")));
    }

    /// <summary>
    /// The base size is 40, so +20 gives 60 / 40 = 1.5. In the last case the inner tag ends before
    /// the zeros, and the size returns to 80.
    /// </summary>
    [Theory]
    [InlineData("<size=20>00</size>", 0.5f)]
    [InlineData("<size=75%>00</size>", 0.75f)]
    [InlineData("<size=+20>00</size>", 1.5f)]
    [InlineData("<size=80><size=20></size>00</size>", 2)]
    public void A_size_tag_scales_the_width_and_the_line(string text, float scale) =>
        Assert.InRange(Vector2.Distance(Set("00").Size * scale, Set(text).Size), 0, 0.01f);

    [Fact]
    public void Pairs_are_kerned() => Assert.True(Set("AV").Size.X < Set("A").Size.X + Set("V").Size.X - 1);

    /// <summary>
    /// The box is as wide as "00" and the given number of lines high. With 2 lines, 6 characters
    /// fit: four zeros and the space after each pair. "&lt;i&gt;00&lt;/i&gt; " counts 10, tags and
    /// space included. Below one line's height nothing fits.
    /// </summary>
    [Theory]
    [InlineData("00 00 00", 3, 8)]
    [InlineData("00 00 00  ", 3, 10)]
    [InlineData("00 00 00", 2, 6)]
    [InlineData("<i>00</i> 00", 1, 10)]
    [InlineData("00", 0.9f, 0)]
    public void The_length_that_fits_counts_spaces_and_tags(string text, float lines, int fitting)
    {
        var layout = new TextLayout();
        var fits = layout.Fill(text, Rich with { Extents = Set("00").Size * new Vector2(1, lines) });

        Assert.Equal((fitting, fitting == text.Length), (layout.FittingLength, fits));
    }

    /// <summary>
    /// The extents are multiples of the word's size at 40. A tenth of the width would call for size
    /// 4, but the lower bound of 10 holds even though the word is then too wide.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 80)]
    [InlineData(1, 1000, 40)]
    [InlineData(0.1f, 1000, 10)]
    [InlineData(1000, 0.5f, 20)]
    public void Best_fit_takes_the_largest_size_that_splits_no_word(float widths, float heights, float size)
    {
        var extents = Set("Congratulations").Size * new Vector2(widths, heights);

        Assert.Equal(size, Set("Congratulations", Rich with { Extents = extents, BestFit = (10, 80) }).FontSize);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    public void A_line_is_aligned_without_its_trailing_space(float x, float y)
    {
        // Text space has its origin at the top left and y pointing up, so the box reaches down to
        // -300.
        var box = new Rect(0, -300, 400, 300);
        var layout = Set("0 ", Rich with { Extents = box.Size, Alignment = new(x, y) });

        Assert.InRange(Vector2.Distance(box.PointAt(new(x, y)), layout.BoxOf(0).PointAt(new(x, y))), 0, 0.01f);
    }

    [Fact]
    public void Any_text_fits_its_own_measured_size_without_wrapping_again()
    {
        string[] pieces =
        [
            "a",
            "W",
            " ",
            "\n",
            "\t",
            "床",
            "。",
            "Я",
            "😀",
            "\uD83D",
            "<b>",
            "</b>",
            "<",
            "<size=9>",
            "</size>",
        ];
        // Both bounds are inclusive, hence the - 1. The array may be empty, so the empty text is
        // tried too.
        Gen.Int[0, pieces.Length - 1]
            .Select(index => pieces[index])
            .Array[0, 30]
            .Sample(
                chosen =>
                {
                    var text = string.Concat(chosen);
                    var free = Set(text);
                    // The box leaves no slack at all: any disagreement between measuring and
                    // wrapping would show up as an extra line or a cut text.
                    var boxed = Set(text, Rich with { Extents = free.Size });
                    Assert.Equal((free.LineCount, text.Length), (boxed.LineCount, boxed.FittingLength));
                },
                threads: 1
            );
    }

    [Fact]
    public void A_character_that_no_font_has_still_takes_room()
    {
        var unassigned = new Rune(0x10FFFD);

        Assert.True(Font.Default.CanWrite(new Rune('Ж')));
        Assert.False(Font.Default.CanWrite(unassigned));
        Assert.InRange(Set(unassigned.ToString()).Size.X, 10, 40);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(300)]
    public void A_missing_or_broken_font_is_an_error_that_names_the_file(int? keptBytes)
    {
        // The real font has to be read before the content root is moved to the test's own folder.
        // With null no file is written there, 0 gives an empty file and 300 a cut one.
        var whole = ContentFiles.ReadBytes(Font.Default.File);
        ContentFiles.Root = DataFolder;
        if (keptBytes is { } kept)
            File.WriteAllBytes(ContentFiles.PathOf("title.ttf"), whole[..kept]);

        Assert.Equal("title.ttf", Assert.Throws<ContentException>(() => Font.Load("title.ttf")).File);
    }

    [Fact]
    public void Damaged_markup_is_laid_out_as_letters() =>
        Mutations.Try(
            Mutations
                .Of(
                    "<b>a<i>b</b>c</i><size=75%>d</size><color=#f00a>e</color><br/><sprite name=\"x\"><link=\"y\">f</link>"
                )
                .Concat(Bombs.DeepMarkup),
            damaged =>
                Assert.InRange(Set(damaged, Rich with { Extents = new(200, 1000) }).LineCount, 1, damaged.Length + 1)
        );

    private static TextLayout Set(string text, TextSettings? settings = null)
    {
        var layout = new TextLayout();
        layout.Fill(text, settings ?? Rich);
        return layout;
    }

    private static string Read(TextLayout layout) =>
        string.Join('|', Enumerable.Range(0, layout.LineCount).Select(layout.TextOfLine));
}
