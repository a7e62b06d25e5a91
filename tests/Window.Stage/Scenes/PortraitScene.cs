/*
 * Renders a flat card and a cube into textures once loading is complete, and shows both on an
 * overlay. Portraits puts the initialiser and its two images into the same scene, with the images
 * still lacking a texture. OnInitialise acquires the render texture manager, which
 * OnLoadingComplete then uses to fill them.
 */
using static WindowStage.Props;

namespace WindowStage;

/// <summary>Shows a UI blueprint and a solid one, each drawn into a texture by an element that is gone by then.</summary>
internal sealed class PortraitScene : SceneInitialiser
{
    private readonly RawImage flat = new();
    private readonly RawImage solid = new();

    public override SaveGameManager? SaveGameManager => null;

    [TestScene]
    public static IEnumerable<SceneObject> Portraits()
    {
        // One instance must serve as both component and owner of the images; with a second one,
        // the textures would go to images that are not on screen.
        var scene = new PortraitScene();
        return
        [
            Make("Initialiser").With(scene),
            CameraAbove(Colour.Grey),
            Overlay("Portraits")
                .Holding(
                    Element("Flat").With(scene.flat).Sized(800, 400).CentredOn(Anchor.Centre, y: 400),
                    Element("Solid").With(scene.solid).Sized(800).CentredOn(Anchor.Centre, y: -400)
                ),
        ];
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        AcquireManager<UiRenderTextureManager>();
    }

    protected override void OnLoadingComplete()
    {
        var manager = GetManager<UiRenderTextureManager>()!;
        var card = Block("Card", Colour.Red)
            .Stretched()
            .Holding(
                Block("Corner", Colour.Blue).Sized(50).Pinned(Anchor.TopLeft),
                Element("Title").Stretched().With(Label("Level 7", 70))
            );
        var element = manager.CreateRenderTexture(ui: true);
        // Drawn at 400 by 200 and shown at 800 by 400, so the corner of 50 appears 100 wide.
        element.SetupUi(400, 200, card);
        flat.Texture = element.RenderAndRelease();

        var cube = Make("Cube").With(Mesh(Primitives.Cube, Unlit(Colour.Yellow)));
        element = manager.CreateRenderTexture(ui: false);
        // The turn of 45 degrees about z stands the cube's square face on a corner.
        element.SetupOrthographic(400, 400, cube, new(0, 0, 5), Quaternion.Euler(0, 0, 45), 1, 10, 1);
        solid.Texture = element.RenderAndRelease();
    }
}
