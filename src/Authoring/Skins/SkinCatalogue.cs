/*
 * Reads the skins from a configuration file into the controller, then builds each one's ball,
 * preview and, if it leaves one, trail material. A skin without a model, or with a trail but no
 * print, stops this with a ContentException.
 */
using Game;

namespace Authoring;

/// <summary>Reads which skins there are and how each is earned, and gives each its model, preview and trail.</summary>
internal static class SkinCatalogue
{
    private const string File = "configuration/skins.json";

    public static void Supply(SkinUnlockController controller, Colour previewPaint)
    {
        foreach (var skin in new Tuning(File).Apply(controller).skins)
        {
            var design =
                SkinDesigns.Of(skin.skinId) ?? throw new ContentException(File, $"\"{skin.skinId}\" has no model");
            var (body, trim) = (new MeshRecipe(design.Body), new MeshRecipe(design.Trim));
            skin.ballBlueprint = Ball.Model(body.Drawn("Mesh", Ball.Glaze()).As(out var painted));
            painted.Holding(trim.Drawn("Trim", Materials.Glossy(Colour.White, 0.5f)));
            // Plus changes the mesh that it is called on, so the picture starts from an empty one
            // and leaves the recipe's body as it is.
            skin.preview = new Sprite(
                Portrait.Of(() => new Mesh().Plus(body.Mesh, tint: previewPaint).Plus(trim.Mesh), design.View)
            );
            if (skin.leaveTrail)
                skin.trailMaterial = Imprint(
                    design.Print ?? throw new ContentException(File, $"\"{skin.skinId}\" has no trail")
                );
        }
    }

    private static Material Imprint(Func<Vector2, float> outline) =>
        new()
        {
            Shader = new("Imprint"),
            Blend = Blend.Transparent,
            Texture = Stencils.Cut(64, outline),
        };
}
