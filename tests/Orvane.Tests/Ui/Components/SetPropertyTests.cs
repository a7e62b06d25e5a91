/*
 * Checks that the property setters report a change only when the value really differs, for a
 * struct, a colour and an object reference.
 */
namespace Orvane.Tests;

public sealed class SetPropertyTests : EngineTest
{
    [Fact]
    public void Only_a_real_difference_is_a_change_and_a_destroyed_object_is_no_different_from_none()
    {
        var (material, stored, amount, colour) = (new Material(), (Material?)null, float.NaN, Colour.Red);

        // NaN is unequal to itself under ==, so comparing with that operator would report a change
        // here.
        Assert.False(SetPropertyUtility.SetStruct(ref amount, float.NaN));
        Assert.False(SetPropertyUtility.SetColor(ref colour, Colour.Red));
        Assert.True(SetPropertyUtility.SetColor(ref colour, Colour.Blue));
        Assert.True(SetPropertyUtility.SetClass(ref stored, material));
        Assert.Equal((material, Colour.Blue), (stored, colour));
        material.DestroyNow();
        Assert.False(SetPropertyUtility.SetClass(ref stored, null));
    }
}
