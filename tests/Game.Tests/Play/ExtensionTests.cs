/*
 * Checks extension methods on vectors, colours, sequences, masks and scene objects, mostly by
 * comparing exact results for fixed inputs. The cell test differs: CsCheck draws the board sizes
 * and cells at random. No test leaves state for another.
 */
using CsCheck;
using static Game.ExtensionMethods;

namespace Game.Tests;

public sealed class ExtensionTests : EngineTest
{
    [Fact]
    public void Position_of_any_cell_leads_back_to_that_cell() =>
        Gen.Select(Gen.Int[1, 40], Gen.Int[1, 40], Gen.Int[0, 1600])
            .Sample(
                (cols, rows, index) =>
                {
                    // Folds an index onto the board: with 3 columns and 2 rows, 7 gives (1, 0).
                    // ToVector3 then gets the cell one further along both axes, while ToCoords
                    // counts from zero.
                    var cell = new Int2(index % cols, index / cols % rows);
                    return (cell + new Int2(1, 1)).ToVector3(cols, rows, 0, 0.5f).ToCoords(cols, rows) == cell;
                }
            );

    /// <summary>
    /// Results follow hue, saturation and value: green with the saturation of a grey turns white.
    /// Multiply gives 128 * 128 / 255 = 64, which is 40 in hex. The result is opaque even where the
    /// colour is not.
    /// </summary>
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
        // The sequence draws a new order whenever it is enumerated, so one call serves a hundred
        // shuffles. The null check has to run in the call itself, since nothing enumerates that
        // result.
        var shuffled = "abc".Shuffled(new Random(1));
        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(shuffled)).Distinct().Order();
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders);
        Assert.Throws<ArgumentNullException>("random", () => "abc".Shuffled(null!));
    }

    /// <summary>
    /// 0x30 sets bits 4 and 5, hence 5; an empty mask and a negative one both give -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0x30, 5)]
    [InlineData(0, -1)]
    [InlineData(-8, -1)]
    public void A_mask_names_its_highest_layer(int mask, int layer) => Assert.Equal(layer, mask.ToLayer());

    [Theory]
    [InlineData(0x0F, 0x03, true)]
    [InlineData(0x0D, 0x03, false)]
    [InlineData(0x100, 0x00, true)]
    public void A_byte_is_there_only_when_all_its_bits_are(int value, byte bits, bool has) =>
        Assert.Equal(has, value.HasByte(bits));

    [Fact]
    public void Small_helpers_keep_to_their_word()
    {
        int[] first = [1, 2];
        Assert.Same(first, first.SafeConcat(null));
        Assert.Equal([1, 2, 3], first.SafeConcat([3]));
        Assert.Equal("#808080FF", Colour.Hex("#FFFFFF").Mix(Colour.Hex("#000000")).ToString());
        Assert.Equal("Huetrail", "huetrail".FirstUpper());
        // Takes one factor per axis and holds it between 0 and 1, so -1 stays at the start and 2
        // stops at the end.
        Assert.Equal(new(0, 5, 10), Vector3.Zero.Lerp3(new(10, 10, 10), new(-1, 0.5f, 2)));
    }

    /// <summary>
    /// The dot products are about 0.7071 in size, yet whole numbers are expected back.
    /// </summary>
    [Fact]
    public void Facing_is_read_along_each_axis_of_a_transform()
    {
        var turned = new SceneObject().Transform;
        Assert.Equal(new(1, 0, 1), turned.DotProduct(new(0.7071f, 0, 0.7071f)));
        turned.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
        Assert.Equal(new(-1, 0, -1), turned.DotProduct(new(0.7071f, 0, 0.7071f)));
    }

    [Fact]
    public void A_layer_reaches_inactive_children_only_when_asked()
    {
        var parent = new SceneObject();
        var child = new SceneObject();
        child.Transform.SetParent(parent.Transform);
        child.SetActive(false);
        parent.SetLayer(3, includeChildren: false);
        Assert.Equal((3, 0), (parent.Layer, child.Layer));
        parent.SetLayer(4, includeChildren: true);
        Assert.Equal((4, 4), (parent.Layer, child.Layer));
    }
}
