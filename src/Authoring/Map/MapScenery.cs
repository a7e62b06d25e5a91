/*
 * Splits the land along the path into stretches of five stones, each a MapStretch that switches
 * its own scenery on and off. The scenery holds two mesh recipes, one for the ground with its lane
 * and one for the props beside it. Both are modelled in the map's own coordinates, so the
 * stretches stay at the origin and must meet exactly at their seams.
 */
namespace Authoring;

/// <summary>The land that the map's path winds through: ten stones in each world, and snow beyond the last.</summary>
internal static class MapScenery
{
    /// <summary>
    /// A stretch is 5 * 4 = 20 units long and has to be a whole number of bands, since the cast
    /// drops a fraction and would leave a gap. Stretch -1 covers the ground before the first stone.
    /// </summary>
    private const int StonesPerStretch = 5,
        BandsPerStretch = (int)(StonesPerStretch * MapScene.StoneSpacing / Terrain.BandWidth),
        FirstStretch = -1,
        LastStretch = 8;

    private const float Lean = 38,
        LargestScale = 1.35f;

    public static IEnumerable<SceneObject> Stretches(Camera viewer)
    {
        var (worlds, surface) = (World.All(), World.Surface());
        foreach (var stretch in Enumerable.Range(FirstStretch, LastStretch - FirstStretch + 1))
        {
            var firstStone = stretch * StonesPerStretch;
            // The stretch before the path has a negative first stone and borrows the first world.
            var world = worlds[Math.Max(firstStone, 0) / Game.Decorations.LevelsEach];
            // The scenery starts inactive, and the MapStretch sits on its parent because it must
            // keep running while the scenery is off.
            var scenery = Make("Scenery")
                .Inactive()
                .Holding(
                    new MeshRecipe(() => Land(world, stretch)).Drawn("Land", surface, castsShadows: false),
                    new MeshRecipe(() => Landmarks(world.Landmarks(), firstStone)).Drawn("Landmarks", surface)
                );
            // The third of the five stones: stretch 0 gives stone 2, at z = 8, half-way between
            // its ends at -2 and 18.
            var middle = MapScene.PathAt(firstStone + (StonesPerStretch - 1) / 2f).Z;
            yield return Make($"Stretch {stretch}")
                .With(
                    new MapStretch
                    {
                        viewer = viewer,
                        scenery = scenery,
                        middle = middle,
                    }
                )
                .Holding(scenery);
        }
    }

    // A stretch begins half a step before its first stone.
    private static Mesh Land(World world, int stretch)
    {
        var start = new Vector3(0, 0, -MapScene.StoneSpacing / 2);
        var length = StonesPerStretch * MapScene.StoneSpacing;
        // Bands are numbered along the whole path, not from each stretch, so the shades go on
        // alternating and the wave carries on across a seam.
        var bands = Terrain.Bands(
            stretch * BandsPerStretch,
            BandsPerStretch,
            band => band % 2 == 0 ? world.Shades.Even : world.Shades.Odd,
            (x, band) => 0.45f * MathF.Sin(x * 0.6f + band * 1.3f)
        );
        return new Mesh()
            .Plus(bands, start)
            .Plus(world.Strewn(new Rect(-8.5f, stretch * length, 17, length - 2)), start)
            .Plus(Lane(stretch * StonesPerStretch - 0.5f));
    }

    private static Mesh Lane(float from)
    {
        // Eight steps to a stone; the extra row below closes the far end, at the very place where
        // the next stretch's lane begins.
        const int steps = 8 * StonesPerStretch;
        return new Mesh()
            .Plus(Ribbon(0.85f, World.Lift), tint: Hues.Biscuit)
            .Plus(Ribbon(0.68f, 2 * World.Lift), tint: Hues.Cream);

        Mesh Ribbon(float halfWidth, float height) =>
            Shapes.Sheet(
                2,
                steps + 1,
                (side, step) =>
                {
                    // The cast avoids integer division: step 8 of 40 is one stone further on.
                    var stone = from + (float)StonesPerStretch * step / steps;
                    var heading = (MapScene.PathAt(stone + 0.01f) - MapScene.PathAt(stone - 0.01f)).Normalised;
                    var across = Vector3.Cross(Vector3.Up, heading) * halfWidth * (2 * side - 1);
                    return new Vertex(MapScene.PathAt(stone) + across + Vector3.Up * height, Vector3.Up);
                }
            );
    }

    // Each stone has a prop on either hand, half-way between the path and the edge of the view, as large as fits there.
    private static Mesh Landmarks(Prop[] props, int firstStone)
    {
        var mesh = new Mesh();
        for (var stone = firstStone; stone < firstStone + StonesPerStretch; stone++)
        for (var hand = 0; hand < 2; hand++)
        {
            // Adding five stones keeps the index from going negative: stone -5 on the first hand
            // gives prop 0.
            var (prop, side) = (props[(2 * (stone + StonesPerStretch) + hand) % props.Length], 2 * hand - 1);
            var path = MapScene.PathAt(stone).X;
            var posed = new Mesh();
            posed.Append(prop.Mesh, prop.Pose(1, 0, Lean));
            // Measured after the lean, so the fit is to what is seen. Where the path swings to x =
            // 2.5, the right side has 3.2 of room and the left 5.
            var (size, room) = (posed.Bounds.Size, 4.1f - 0.36f * side * path);
            var scale = MathF.Min(LargestScale, MathF.Min(room / size.X, 0.92f * MapScene.StoneSpacing / size.Z));
            var at = new Vector3(path * 0.42f + side * 4.6f, 0, (stone - 0.12f + 0.2f * hand) * MapScene.StoneSpacing);
            // Subtracting the scaled centre puts the middle of the prop on its spot; Y is left out
            // so that its height above the ground is not shifted.
            mesh.Append(
                posed,
                Matrix4x4.Compose(at - (posed.Bounds.Centre with { Y = 0 }) * scale, Quaternion.Identity, new(scale))
            );
        }
        return mesh;
    }
}
