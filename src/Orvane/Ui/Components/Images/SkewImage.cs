namespace Orvane.Ui;

/// <summary>An image that leans.</summary>
public sealed class SkewImage : Image
{
    /// <summary>The angle at which the sides shift by the image's whole length.</summary>
    private const float maxSkewAngle = 45;

    private Vector2 maxDimensions;

    /// <summary>Which pair of sides shifts.</summary>
    public enum SkewMode
    {
        Horizontal,
        Vertical,
    }

    /// <summary>What stays in place: neither edge, the top or right one, or the bottom or left one.</summary>
    public enum UniformSide
    {
        Center,
        SideOne,
        SideTwo,
    }

    [Authored]
    public SkewMode skewingMode
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    [Authored]
    public UniformSide uniformSide
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>In degrees.</summary>
    [Authored]
    public float skewAngle
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    protected override void OnCreate() => maxDimensions = Rect.Size;

    protected override void FillMesh(Mesh mesh)
    {
        base.FillMesh(mesh);
        if (mesh.Indices.IsEmpty)
            return;

        // A mode of no known kind leans nothing.
        (LayoutAxis Shifted, LayoutAxis Measured)? axes = skewingMode switch
        {
            SkewMode.Horizontal => (LayoutAxis.Horizontal, LayoutAxis.Vertical),
            SkewMode.Vertical => (LayoutAxis.Vertical, LayoutAxis.Horizontal),
            _ => null,
        };
        if (axes is not var (shifted, measured))
            return;

        var (min, max) = (mesh.Bounds.Min.XY.Along(measured), mesh.Bounds.Max.XY.Along(measured));
        var slope = Scalar.DivideOrZero(skewAngle / maxSkewAngle * maxDimensions.Along(shifted), max - min);
        foreach (ref var vertex in mesh.EditVertices())
        {
            var shift = slope * Distance(vertex.Position.XY.Along(measured), min, max);
            vertex.Position += Vector2.Zero.With(shifted, shift).WithZ();
        }
    }

    private float Distance(float at, float min, float max) =>
        uniformSide switch
        {
            UniformSide.Center => ((at > 0 ? max : min) + at) / 2,
            UniformSide.SideOne => max - at,
            UniformSide.SideTwo => max + at,
            _ => throw new NotImplementedException($"No such state was found: {uniformSide}"),
        };
}
