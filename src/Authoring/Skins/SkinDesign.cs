namespace Authoring;

/// <summary>How a skin looks. It fits one cell, is centred on the origin and travels towards +z.</summary>
/// <param name="Body">The parts that take the colour of the paint.</param>
/// <param name="Trim">The parts that keep their own colours.</param>
/// <param name="Print">The mark that it leaves on a tile, as for <see cref="Stencils.Cut"/>, heading towards v = 0.</param>
internal sealed record SkinDesign(Func<Mesh> Body, Func<Mesh> Trim, Func<Vector2, float>? Print = null)
{
    /// <summary>The degrees from which the preview looks down on the model, and by which that is turned.</summary>
    public (float Pitch, float Yaw) View { get; init; } = (56, 24);
}
