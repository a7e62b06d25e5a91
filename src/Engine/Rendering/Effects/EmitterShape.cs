namespace Engine.Rendering;

/// <summary>The region about a particle system's origin within which particles are born.</summary>
public readonly record struct EmitterShape(Vector3 Size, bool IsRound)
{
    public static EmitterShape Point => default;

    public static EmitterShape Box(float x, float y, float z) => new(new Vector3(x, y, z), false);

    public static EmitterShape Sphere(float radius) => new(new Vector3(2 * radius), true);

    /// <summary>A disc that lies on the ground.</summary>
    public static EmitterShape Disc(float radius) => new(new Vector3(2 * radius, 0, 2 * radius), true);

    internal Vector3 DrawPoint()
    {
        var across = new Scatter(-0.5f, 0.5f);
        while (true)
        {
            var point = new Vector3(across.Draw(), across.Draw(), across.Draw()) * Size;
            if (!IsRound || point.DivideOrZero(Size).Length() <= 0.5f)
                return point;
        }
    }
}
