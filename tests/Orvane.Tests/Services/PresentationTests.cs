/*
 * Exercises an orbiting camera rig and a component that fills its object with a copy of a
 * blueprint, both on real scene objects. The camera tests call the rig directly and read its
 * camera straight away, while the child tests add the component and need one Step() before its
 * work can be seen. Each test builds its own objects.
 */
using Orvane.CameraManagement;
using Orvane.VirtualBlueprintManagement;

namespace Orvane.Tests;

public sealed class PresentationTests : EngineTest
{
    [Fact]
    public void An_orbiting_rig_makes_its_camera_and_keeps_the_pivot_in_the_middle_of_the_picture()
    {
        var holder = new SceneObject();
        holder.Transform.Position = new(3, 3, 3);
        var (rig, pivot) = (holder.AddComponent<SphericalCameraControl>(), new Vector3(1, 2, 3));

        rig.UpdateCamera(pivot, new Normal(new Vector3(1, -1, 0)), 10, Angle.FromDegrees(40));

        // In viewport space (0.5, 0.5) is the centre of the picture and the third number is depth,
        // so 10 is the distance handed to UpdateCamera.
        Assert.True(Vector3.Distance(new(0.5f, 0.5f, 10), rig.WorldToViewportPoint(pivot)) < 1e-4f);
        Assert.Equal(40, rig.cameraComponent.FieldOfView, precision: 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_orbiting_rigs_switches_turn_their_camera_features_off_whatever_they_are_asked(bool asked)
    {
        var rig = new SceneObject().AddComponent<SphericalCameraControl>();
        var camera = rig.cameraComponent;
        // After this check of the defaults, HDR and occlusion culling are raised by hand, so the
        // false values expected below can only come from the setters, even when asked is true.
        Assert.Equal((false, true, false), (camera.HighDynamicRange, camera.AntiAliasing, camera.OcclusionCulling));
        (camera.HighDynamicRange, camera.OcclusionCulling) = (true, true);

        rig.depthTextureMode = DepthTextureMode.Depth;
        rig.SetHDREnabled(asked);
        rig.SetMSAAEnabled(asked);
        rig.SetOcclusionCullingEnabled(asked);
        Assert.Equal(
            (false, false, false, DepthTextureMode.Depth, DepthTextureMode.Depth),
            (
                camera.HighDynamicRange,
                camera.AntiAliasing,
                camera.OcclusionCulling,
                camera.DepthTextureMode,
                rig.depthTextureMode
            )
        );
    }

    [Fact]
    public void A_virtual_child_replaces_leftovers_and_keeps_its_blueprints_scale_under_a_scaled_parent()
    {
        var (blueprint, holder, leftover) = (SceneObject.Blueprint("Tree"), new SceneObject(), new SceneObject());
        (blueprint.Transform.LocalScale, holder.Transform.LocalScale) = (new(3), new(2));
        leftover.Transform.SetParent(holder.Transform);

        holder.AddComponent(new VirtualBlueprintChild { childBlueprint = blueprint });
        Step();

        Assert.Equal("Virtual_Tree", holder.Name);
        // The blueprint's 3 stays the local scale under a parent of 2, giving 3 × 2 = 6; Single
        // also proves that the leftover is gone.
        Assert.Equal(new Vector3(6), Assert.Single(holder.Transform.Children).WorldScale);
    }

    [Fact]
    public void A_virtual_child_without_a_blueprint_clears_its_object_and_says_so_in_its_name()
    {
        var holder = new SceneObject();
        new SceneObject().Transform.SetParent(holder.Transform);

        holder.AddComponent<VirtualBlueprintChild>();
        Step();

        Assert.Equal("Virtual_NoChildAssigned", holder.Name);
        Assert.Empty(holder.Transform.Children);
    }
}
