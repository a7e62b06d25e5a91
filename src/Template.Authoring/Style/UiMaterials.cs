/*
 * Registers a material under the path that each of two image classes names; Flat builds both
 * alike, transparent and double-sided, so only shader and name differ.
 */
namespace Authoring;

/// <summary>The materials that the framework's images load by name.</summary>
public static class UiMaterials
{
    public static void Register()
    {
        Resources.Register(GreyscaleImage.MaterialPath, () => Flat("Greyscale"));
        Resources.Register(GradientImage.MaterialPath, () => Flat("Gradient"));
    }

    private static Material Flat(string shader) =>
        new()
        {
            Name = $"{shader} UI",
            Shader = new Shader(shader),
            Blend = Blend.Transparent,
            DoubleSided = true,
        };
}
