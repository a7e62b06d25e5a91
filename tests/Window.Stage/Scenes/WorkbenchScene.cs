/*
 * Lays out generated meshes in two rows, with debug shapes in front of them and a GUI tree over
 * the scene. Workbench builds it all once; after that DrawDebugShapes runs at every frame and
 * Panel renders the tree whenever widgets are drawn. The tree and the meshes meet in one material,
 * which the sphere wears and the button's callback recolours.
 */
using Orvane.Gui;
using static WindowStage.Props;

namespace WindowStage;

/// <summary>A developer's aids side by side: a GUI tree, the generated meshes and the debug shapes.</summary>
internal static class WorkbenchScene
{
    /// <summary>The tree's button turns the sphere from red to green.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Workbench()
    {
        // The sphere and the callback must hold this same instance, or the button would change
        // nothing on screen.
        var (origin, up, paint) = (Vector3.Zero, Normal.up, new Material { Colour = Colour.Red });
        // The offsets centre the meshes on their objects: a cylinder 1.6 high starts at -0.8, and
        // a frustum from 0.6 to 2 has its middle at 1.3, hence -1.3.
        return
        [
            CameraAbove(new Colour(0.2f, 0.2f, 0.25f)),
            Sun(),
            Shape(MeshHelper.GenerateCuboid(new(1.2f, 1.6f, 1.2f), origin, up, "Cuboid"), -3, 2),
            Shape(MeshHelper.GenerateCone(-0.9f, 0.9f, 0.9f, 0, 24, origin, up, "Cone"), 0, 2),
            Shape(MeshHelper.GenerateCylinder(1.6f, 0.7f, 24, -0.8f * Vector3.UnitY, up, "Cylinder"), 3, 2),
            Shape(
                MeshHelper.GenerateFrustum(0.6f, 2, Angle.FromDegrees(30), -1.3f * Vector3.UnitY, up, "Frustum"),
                -3,
                -1
            ),
            Shape(MeshHelper.GenerateSphere(1, origin, "Sphere"), 0, -1, paint),
            Shape(MeshHelper.GenerateTorus(origin, up, "Torus"), 3, -1),
            Make("Lines").With(new EveryFrame(DrawDebugShapes)),
            Make("Panel").With(new Panel(Tree(() => paint.Colour = Colour.Green))),
        ];
    }

    /// <summary>
    /// The object takes the name given to the mesh. Without a material it gets one of its own, so
    /// recolouring the sphere leaves the others as they are.
    /// </summary>
    private static SceneObject Shape(Mesh mesh, float x, float z, Material? material = null) =>
        Make(mesh.Name).At(x, 0, z).Turned(pitch: 55).With(Mesh(mesh, material ?? new Material(), castsShadows: false));

    private static void DrawDebugShapes()
    {
        // The arrow runs from z -4 to -6, so all three shapes are centred on z -5, three units
        // apart.
        DebugHelper.DrawArrow(new Vector3(-3, 0, -4), new Vector3(-3, 0, -6), new(Colour.Yellow));
        DebugHelper.DrawCrosshair(new Vector3(0, 0, -5), 1, new(Colour.Blue));
        DebugHelper.DrawSphere(new Vector3(3, 0, -5), 1, 24);
    }

    private static GuiElementVerticalGroup Tree(Action onPressed)
    {
        // The root has no parent; every later element is created with the group that is to hold
        // it, and the order of the calls is the order on the panel.
        var root = new GuiElementVerticalGroup(new GuiFormat(Widgets.Skin.Box) { padding = new(10, 10, 10, 10) }, null);
        GuiElementButton.Create(root, "Paint the sphere", onPressed);
        GuiElementSpacing.CreateDefault(root);
        var row = GuiElementHorizontalGroup.Create(root);
        GuiElementLabel.Create(row, new GuiFormat("Options", null) { alignment = GuiAlignment.FixedWidth(120) });
        GuiElementToggle.Create(
            row,
            new GuiFormat("On", null) { alignment = GuiAlignment.FixedWidth(100) },
            true,
            null
        );
        GuiElementToggle.Create(row, "Off", false, null);
        GuiElementButton.Create(root, "Disabled", null).enabled = false;
        return root;
    }

    private sealed class Panel(IGuiElement root) : Component
    {
        protected override void OnWidgets()
        {
            // The bounds are worked out anew at each pass, before rendering, which needs them.
            root.Render(root.CalculateBounds(new GuiPositioning(20, 20, 500, 200)));
            GuiHelper.RenderGuiMessageAboveObject("Crosshair", new Vector3(0, 0, -4));
        }
    }
}
