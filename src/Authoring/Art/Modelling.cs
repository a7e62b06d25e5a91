namespace Authoring;

/// <summary>Adds coloured solids to a mesh one after another, so that a whole toy is a single draw.</summary>
internal static class Modelling
{
    private static readonly Mesh bead = Primitives.MakeSphere(6, 3),
        marble = Primitives.MakeSphere(9, 5),
        globe = Primitives.MakeSphere(14, 7);

    /// <summary>The point on a level circle at a share of a full turn, clockwise from +z.</summary>
    public static Vector3 Around(float turns, float radius = 1, float height = 0) =>
        new(float.SinPi(2 * turns) * radius, height, float.CosPi(2 * turns) * radius);

    extension(Mesh mesh)
    {
        public Mesh Orb(Vector3 at, float diameter, Colour colour) => mesh.Orb(at, new Vector3(diameter), colour);

        /// <summary>An ellipsoid; the smaller it is, the fewer its triangles.</summary>
        public Mesh Orb(Vector3 at, Vector3 size, Colour colour, Vector3 turned = default)
        {
            var shape = MathF.Max(size.X, size.Z) switch
            {
                < 0.3f => bead,
                < 0.95f => marble,
                _ => globe,
            };
            mesh.Append(shape, Matrix4x4.Compose(at, Quaternion.Euler(turned), size), colour);
            return mesh;
        }

        public Mesh Box(Vector3 at, Vector3 size, Colour colour, Vector3 turned = default)
        {
            mesh.Append(Primitives.Cube, Matrix4x4.Compose(at, Quaternion.Euler(turned), size), colour);
            return mesh;
        }

        /// <summary>A rod with a lid on its far end, which is a cone when that end's radius is 0.</summary>
        public Mesh Rod(Vector3 from, Vector3 to, float radius, Colour colour, float? tip = null, int sides = 7)
        {
            var (length, end) = (Vector3.Distance(from, to), tip ?? radius);
            var rod = Shapes.Lathe([new(0, length), new(end, length), new(end, length), new(radius, 0)], sides);
            mesh.Append(rod, Matrix4x4.Compose(from, Quaternion.FromTo(Vector3.Up, to - from), Vector3.One), colour);
            return mesh;
        }

        /// <summary>A <see cref="Shapes.Lathe"/> whose profile is given as pairs of radius and height.</summary>
        public Mesh Spun(Vector3 at, Colour colour, int sides, params (float Radius, float Height)[] profile) =>
            mesh.Plus(
                Shapes.Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Height))], sides),
                at,
                colour
            );

        /// <summary>A level ring of round cross-section.</summary>
        public Mesh Hoop(
            Vector3 at,
            float radius,
            float thickness,
            Colour colour,
            Vector3 turned = default,
            int sides = 14
        )
        {
            var section = Enumerable.Range(0, 7).Select(i => Around(i / 6f + 0.5f, thickness / 2));
            return mesh.Plus(
                Shapes.Lathe([.. section.Select(point => new Vector2(radius + point.X, point.Z))], sides),
                at,
                colour,
                turned
            );
        }

        /// <summary>A hose along a path, in rings of the given colours by turns.</summary>
        public Mesh Hose(Func<float, Vector3> path, int lengths, float radius, params Colour[] colours)
        {
            for (var i = 0; i < lengths; i++)
                mesh.Plus(
                    Shapes.Sheet(7, 2, (side, end) => Skin((float)(i + end) / lengths, side)),
                    tint: colours[i % colours.Length]
                );
            return mesh.Orb(path(1), 2 * radius, colours[(lengths - 1) % colours.Length]);

            Vertex Skin(float along, int side)
            {
                var heading = (path(along + 0.01f) - path(along - 0.01f)).Normalised;
                var normal =
                    Quaternion.AngleAxis(60 * side, heading) * Vector3.Cross(heading, Vector3.Forward).Normalised;
                return new Vertex(path(along) + normal * radius, normal);
            }
        }

        /// <summary>A flat disc, or with <paramref name="hole"/> a flat ring, that faces up.</summary>
        public Mesh Disc(Vector3 at, float radius, Colour colour, float hole = 0, int sides = 20) =>
            mesh.Spun(at, colour, sides, (hole, 0), (radius, 0));

        /// <summary>A flat rectangle that faces up.</summary>
        public Mesh Strip(Vector3 at, float width, float length, Colour colour, float yaw = 0) =>
            mesh.Plus(
                Shapes.Panel(new(-width / 2, 0, -length / 2), Vector3.Forward * length, Vector3.Right * width),
                at,
                colour,
                new(0, yaw, 0)
            );

        /// <summary>Adds something a number of times, and tells it which time it is.</summary>
        public Mesh Times(int count, Action<Mesh, int> add)
        {
            for (var i = 0; i < count; i++)
                add(mesh, i);
            return mesh;
        }

        /// <summary>Adds something on the left, for -1, and on the right, for 1.</summary>
        public Mesh Pair(Action<Mesh, float> add) => mesh.Times(2, (_, i) => add(mesh, 2 * i - 1));

        /// <summary>A copy with sharp edges between all its faces, which may be coloured by their centres.</summary>
        public Mesh Faceted(Func<Vector3, Colour>? colourAt = null)
        {
            var cut = new Mesh();
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                if (colourAt is not null)
                    a.Colour = b.Colour = c.Colour = colourAt((a.Position + b.Position + c.Position) / 3);
                cut.AddTriangle(cut.AddVertex(a), cut.AddVertex(b), cut.AddVertex(c));
            }
            cut.RecalculateNormals();
            return cut;

            Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
        }
    }
}
