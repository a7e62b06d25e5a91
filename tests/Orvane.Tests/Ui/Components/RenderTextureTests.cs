/*
 * Sets up off-screen render textures through the manager and reads back what the host was asked to
 * draw, or expects a refusal when the set-up doesn't match the kind created.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class RenderTextureTests : FrameworkTest
{
    private readonly UiRenderTextureManager manager;
    private readonly SceneObject cube = Make("Cube").With(Mesh(Primitives.Cube, new Material()));

    public RenderTextureTests() => manager = Boot<UiRenderTextureManager>();

    [Fact]
    public void A_second_set_up_replaces_the_copy_and_the_projection()
    {
        var element = manager.CreateRenderTexture(ui: false);
        element.SetupOrthographic(32, 32, cube, new(0, 0, 5), Quaternion.Identity, 1, 10, 2);
        element.Render();
        Assert.True(Host.LastOffScreenPass!.Camera.Orthographic);

        element.Setup(64, 32, cube, new(1, 0, 7), Quaternion.Identity, 1, 10, 30);
        element.Render();
        // Assert.Single fails if the first set-up's copy of the cube is still drawn beside the new
        // one.
        var (camera, drawn) = (Host.LastOffScreenPass.Camera, Assert.Single(Host.LastOffScreenPass.Opaque));
        // The aspect of 2 comes from the new 64 by 32 size; the first set-up was square.
        Assert.Equal((false, 30, 2), (camera.Orthographic, camera.FieldOfView, camera.Aspect));
        Assert.Equal(new(1, 0, 7), drawn.Mesh.Bounds.Transformed(drawn.Transform).Centre);
    }

    /// <summary>
    /// The ui flag given at creation decides: a texture made with true refuses both scene set-ups,
    /// and one made with false refuses SetupUi.
    /// </summary>
    [Fact]
    public void A_set_up_of_the_other_kind_is_refused()
    {
        var (flat, solid) = (manager.CreateRenderTexture(ui: true), manager.CreateRenderTexture(ui: false));

        Assert.Throws<InvalidOperationException>(() => flat.Setup(8, 8, cube, default, default, 1, 2, 3));
        Assert.Throws<InvalidOperationException>(() => flat.SetupOrthographic(8, 8, cube, default, default, 1, 2, 3));
        Assert.Throws<InvalidOperationException>(() => solid.SetupUi(8, 8, cube));
    }
}
