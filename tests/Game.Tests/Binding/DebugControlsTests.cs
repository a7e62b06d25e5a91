/*
 * Sets the debug chroma key as text on a launched game, then checks the camera's background and
 * that the water is switched off.
 */
namespace Game.Tests;

public sealed class DebugControlsTests : GameTest
{
    [Theory]
    [InlineData("ff0000", "#ff0000")]
    [InlineData("#00ff00", "#00ff00")]
    [InlineData("##0000ff", "#16583d")]
    [InlineData("", "#16583d")]
    [InlineData("water", "#16583d")]
    [InlineData("2040ff", "#2040ff")]
    [InlineData("##2040ff", "#16583d")]
    [InlineData("green", "#16583d")]
    public void Chroma_key_takes_a_hex_colour_with_or_without_its_hash_and_else_the_usual_green(
        string typed,
        string shown
    )
    {
        Launch();
        Manager.DebugChromakey = typed;

        Assert.Equal(Colour.Hex(shown), CameraController.CameraTF.GetComponent<Camera>()!.Background);
        // The water goes even when the text is rejected and the usual green is shown.
        Assert.False(CameraController.instance.m_WaterRenderer.SceneObject.ActiveSelf);
    }
}
