/*
 * Binds a scene object to a transform node and checks both directions of the link: the node's
 * screen position, rotation and scale settings move the object, and the object reports its place
 * and presence back under the id "coin". The constructor builds the shared camera, node and
 * populator, so each test merely changes values and steps.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class SceneTransformPopulatorTests : PanelTest
{
    private readonly UiDataStorageNodeTransform node = new();
    private readonly Ui3dTransformPopulator populator = new() { id = "coin" };

    // A hundred pixels to a unit, with the coin in the middle of the screen.
    public SceneTransformPopulatorTests()
    {
        // An orthographic size of 4.8 is half the view's height, so 9.6 units span 960 pixels.
        populator.ui3dCamera = new SceneObject("Camera").AddComponent(
            new Camera { Orthographic = true, OrthographicSize = 4.8f }
        );
        Hold(node);
        new SceneObject("Coin").At(0, 0, 5).Bound(populator, node);
        Step();
    }

    /// <summary>
    /// The target at x = 470 lies 200 pixels, or 2 units, right of the centre at 270. A weight of
    /// 0.5 goes 1 unit and turns 30 of the 60 degrees, and a weight of 3 counts as 1. Ignoring
    /// movement holds the position but still lets the rotation through.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(0.5f, false, 1, 30)]
    [InlineData(3, false, 2, 60)]
    [InlineData(1, true, 0, 60)]
    public void An_object_goes_as_far_as_the_weight_says_and_reports_where_it_is(
        float weight,
        bool stays,
        float x,
        float roll
    )
    {
        (node.screenPosition.Value, node.rotation.Value) = (new Vector3(470, 480, 5), 60);
        (node.screenPositionWeight, populator.ignoreMovement) = (weight, stays);
        Step(3);
        Assert.Equal(x, populator.Transform.Position.X, 0.001f);
        Assert.Equal(270 + 100 * x, node.GetInstancePosition("coin").X, 0.01f);
        Assert.Equal(roll, node.FirstInstanceRotation, 0.01f);
    }

    /// <summary>
    /// The offset of 50 yields a size of 2, which the multiplier of 3 makes 6. The curve climbs
    /// from 0 to 1 over 0 to 4, so it turns that 2 into 0.5 and the result into 1.5; an empty curve
    /// leaves it alone. A zero offset gives a plain 1, without the multiplier.
    /// </summary>
    [Theory]
    [InlineData(50, false, 6)]
    [InlineData(50, true, 1.5f)]
    [InlineData(0, false, 1)]
    public void A_scale_camera_sizes_the_object(float offset, bool curved, float scale)
    {
        (node.scaleCamera, node.scaleOffset, node.scaleMultiplier) = (
            populator.ui3dCamera,
            new Vector3(offset, 0, 0),
            3
        );
        populator.scaleCurve = curved ? Curve.Linear(0, 0, 4, 1) : new Curve();
        Step();
        Assert.Equal(scale, populator.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void The_node_knows_whether_the_object_is_there()
    {
        populator.Enabled = false;
        Step();
        Assert.False(node.GetInstanceEnabled("coin"));
        populator.Enabled = true;
        Assert.True(node.GetInstanceEnabled("coin"));
        // Destroying the object has to take its entry out of the node at once, with no step in
        // between.
        populator.SceneObject.DestroyNow();
        Assert.Equal(0, node.InstanceCount);
    }
}
