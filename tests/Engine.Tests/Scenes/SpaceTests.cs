/*
 * Checks the conventions of space: how angles turn, how transforms follow their parents, and how
 * screen points, world points and rays match. Rotations are compared by where they take a vector,
 * not by their numbers, because different angles can describe the same turn. One test samples
 * random angles, while the others use cases that can be worked out by hand.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    /// <summary>
    /// Pitch comes in steps of 22.5 degrees from -180 to 180, so the poles at -90 and 90, where yaw
    /// and roll turn about the same axis, are hit often.
    /// </summary>
    private static readonly Gen<Vector3> anyAngles = Gen.Select(
        Gen.Int[-8, 8],
        Gen.Float[-360, 360],
        Gen.Float[-360, 360],
        (pitch, yaw, roll) => new Vector3(pitch * 22.5f, yaw, roll)
    );

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 90, 30, 0.7071f, -0.7071f, 0)]
    public void Euler_angles_are_left_handed_and_roll_first(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    ) => AssertNear(new(x, y, z), Quaternion.Euler(pitch, yaw, roll) * Vector3.Forward);

    [Fact]
    public void A_rotation_survives_being_taken_apart_into_angles_or_axes() =>
        anyAngles.Sample(angles =>
        {
            var turn = Quaternion.Euler(angles);
            // Lies on no axis, so a wrong turn about any of the three moves it.
            var probe = new Vector3(1, 2, 3);
            AssertNear(turn * probe, Quaternion.Euler(turn.EulerAngles) * probe);
            AssertNear(turn * probe, Quaternion.Look(turn * Vector3.Forward, turn * Vector3.Up) * probe);
        });

    [Fact]
    public void Degenerate_directions_give_sound_rotations()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        // Looking straight down is parallel to the usual up, and opposite directions have no
        // single axis between them; both must still give a usable turn.
        AssertNear(Vector3.Down, Quaternion.Look(Vector3.Down) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
    }

    [Fact]
    public void Plain_transforms_compose_exactly_and_follow_their_parents()
    {
        var (parent, child) = (new SceneObject().Transform, new SceneObject().Transform);
        child.SetParent(parent);
        child.LocalPosition = new(0.1f, 0.2f, -3.5f);
        Assert.Equal(child.LocalPosition, child.Position);

        parent.Position = new(7, 0, 0.3f);

        // Compared without tolerance: with no turn or scale involved, the position must be the
        // plain sum, free of further rounding.
        Assert.Equal(parent.Position + child.LocalPosition, child.Position);
    }

    [Theory]
    [InlineData(true, 1, 0, 0, 1)]
    [InlineData(false, 5, 0, -2, 2)]
    public void Parenting_keeps_the_world_or_the_local_placement(bool keepWorld, float x, float y, float z, float scale)
    {
        var (parent, child) = (new SceneObject().Transform, new SceneObject().Transform);
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        child.Position = Vector3.Right;

        // Kept locally, (1, 0, 0) is doubled to 2, turned by 90 degrees to (0, 0, -2) and moved by
        // 5, which gives (5, 0, -2).
        child.SetParent(parent, keepWorld);

        AssertNear(new(x, y, z), child.Position);
        AssertNear(new(scale), child.WorldScale);
        // The child already hangs below the parent, so this would close a circle.
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_through_an_objects_pixel_hits_the_nearest_enabled_collider(bool orthographic)
    {
        var camera = new SceneObject().AddComponent(new Camera { Orthographic = orthographic });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(0, 20, 0), new(90, 0, 0));
        var (floor, cube) = (Primitives.CreateCube(), Primitives.CreateCube());
        floor.Transform.LocalScale = new(20, 1, 20);
        (cube.Transform.Position, cube.Transform.EulerAngles) = (new(2, 3, 4), new(0, 45, 0));

        var pixel = camera.WorldToScreen(cube.Transform.Position);
        // The camera looks straight down with z upwards on the screen, so a cube at x = 2 and z =
        // 4 appears right of and above the middle.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        AssertNear(cube.Transform.Position, camera.ScreenToWorld(pixel));

        var hit = Rays.Cast(camera.RayThrough(pixel.XY));
        Assert.Same(cube.Transform, hit?.Transform);
        // The cube's centre is at height 3 and its top half a unit higher; turning it about y does
        // not change that.
        Assert.Equal(3.5f, hit!.Value.Point.Y, precision: 3);

        cube.SetActive(false);
        Assert.Same(floor.Transform, Rays.Cast(camera.RayThrough(pixel.XY))?.Transform);
        // The floor's top is at 0.5, at least 19.5 below the camera and so beyond the limit of 10.
        Assert.Null(Rays.Cast(camera.RayThrough(pixel.XY), maxDistance: 10));
    }

    /// <summary>
    /// A result that is not a number fails too, since its distance is not below the limit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"Expected {expected}, but was {actual}.");
}
