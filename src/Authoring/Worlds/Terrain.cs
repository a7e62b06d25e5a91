namespace Authoring;

/// <summary>Flat ground, and the water and marks that lie on it.</summary>
internal static class Terrain
{
    public const float BandWidth = 2.5f;

    // Only the middle is ever looked at closely, so the outermost columns are stretched to the horizon.
    private const int FineColumns = 25;
    private const float ColumnWidth = 0.9f,
        HalfWidth = 40;

    /// <summary>Bands of ground across x, edge to edge so that no pixel is shaded twice. Band 0 begins at z = 0.</summary>
    public static Mesh Bands(int first, int count, Func<int, Colour> colourOf, Func<float, int, float> sway) =>
        new Mesh().Times(
            count,
            (ground, i) =>
                ground.Plus(
                    Shapes.Sheet(
                        FineColumns + 2,
                        2,
                        (column, edge) =>
                        {
                            var (step, band) = (column - 1 - FineColumns / 2, first + i + edge);
                            var x = column is 0 or > FineColumns ? Math.Sign(step) * HalfWidth : step * ColumnWidth;
                            return new Vertex(new(x, 0, band * BandWidth + sway(x, band)), Vector3.Up);
                        }
                    ),
                    tint: colourOf(first + i)
                )
        );

    /// <summary>A kidney-shaped pool with a bank around it and two glints on it.</summary>
    public static Mesh Pool(Colour water, Colour bank) =>
        new Mesh()
            .Plus(Ring(1, 1.18f), tint: bank)
            .Plus(Ring(0.75f, 1), tint: water.Paler(0.3f))
            .Plus(Ring(0, 0.75f), tint: water)
            .Strip(new(-0.5f, 3 * World.Lift, 0.2f), 0.7f, 0.08f, water.Paler(0.7f))
            .Strip(new(-0.2f, 3 * World.Lift, -0.05f), 0.45f, 0.08f, water.Paler(0.7f));

    /// <summary>Three flat blades of grass.</summary>
    public static Mesh Tuft(Colour colour)
    {
        var blade = new Mesh();
        blade.AddTriangle(Corner(-0.05f, 0), Corner(0, 0.38f), Corner(0.05f, 0));
        return new Mesh().Times(
            3,
            (tuft, i) => tuft.Plus(blade, new(0.1f * (i - 1), 0, 0), colour, new(0, 28 * (i - 1), 0))
        );

        int Corner(float x, float z) => blade.AddVertex(new Vertex(new(x, 0, z), Vector3.Up));
    }

    private static Mesh Ring(float inner, float outer) =>
        Shapes.Sheet(
            25,
            2,
            (step, edge) =>
            {
                var reach = (edge == 0 ? inner : outer) * (1 + 0.09f * float.SinPi(step / 4f));
                var point = Modelling.Around(step / 24f, reach, 2 * World.Lift);
                return new Vertex(point * new Vector3(1.6f, 1, 1.05f), Vector3.Up);
            }
        );
}
