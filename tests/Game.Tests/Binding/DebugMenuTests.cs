/*
 * Sets the debug chroma key on a launched game and reads the background from the stage's camera;
 * one leading hash is accepted, two give the fallback green.
 */
namespace Game.Tests;

public sealed class DebugMenuTests : GameTest
{
    [Theory]
    [InlineData("#2040ff", "#2040ff")]
    [InlineData("2040ff", "#2040ff")]
    [InlineData("##2040ff", "#16583d")]
    [InlineData("", "#16583d")]
    [InlineData("green", "#16583d")]
    public void The_chroma_key_takes_a_hex_colour_with_or_without_its_hash_and_falls_back_to_green(
        string text,
        string shown
    )
    {
        Launch();
        Manager.DebugChromakey = text;

        Assert.Equal(Colour.Hex(shown), Stage.Find<Camera>()!.Background);
    }
}
