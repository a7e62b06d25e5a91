using CsCheck;
using static Game.ExtensionMethods;

namespace Game.Tests;

public sealed class ExtensionTests
{
    [Fact]
    public void Position_of_any_cell_leads_back_to_that_cell() =>
        Gen.Select(Gen.Int[1, 40], Gen.Int[1, 40], Gen.Int[0, 1600])
            .Sample(
                (cols, rows, index) =>
                {
                    var cell = new Int2(index % cols, index / cols % rows);
                    return (cell + new Int2(1, 1)).ToVector3(cols, rows, 0, 0.5f).ToCoords(cols, rows) == cell;
                }
            );

    [Theory]
    [InlineData(ColorMode.Multiply, "#FF8000", "#FF8000", "#FF4000FF")]
    [InlineData(ColorMode.Hue, "#80404080", "#0000FF", "#404080FF")]
    [InlineData(ColorMode.Hue, "#00FF00", "#FF0080", "#FF0080FF")]
    [InlineData(ColorMode.Saturation, "#00FF00", "#333333", "#FFFFFFFF")]
    [InlineData(ColorMode.Lightness, "#00FFFF", "#400000", "#004040FF")]
    public void One_colour_acts_on_another(ColorMode mode, string colour, string operand, string result) =>
        Assert.Equal(result, Colour.Hex(colour).ProcessColor(Colour.Hex(operand), mode).ToString());

    [Fact]
    public void Rounding_sends_halves_to_the_even_side_and_needs_an_interval()
    {
        Assert.Equal(new(2, 4, -2), new Vector3(2.5f, 3.5f, -2.5f).RoundTo(1));
        Assert.Throws<ArgumentException>(() => Vector3.One.RoundTo(0));
    }

    [Fact]
    public void Shuffle_yields_every_order_and_checks_its_arguments_at_once()
    {
        var shuffled = "abc".Shuffled(new Random(1));
        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(shuffled)).Distinct().Order();
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders);
        Assert.Throws<ArgumentNullException>("random", () => "abc".Shuffled(null!));
    }
}
