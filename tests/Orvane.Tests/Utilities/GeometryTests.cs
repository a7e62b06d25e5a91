/*
 * Checks generated meshes, box intersection, debug lines, saved textures and lightmap merging
 * against an independent measure: a volume formula, a separate overlap test, known positions in
 * the file, or the settings left on the renderers. The mesh and box tests compute directly on what
 * the helpers return, while those about drawing and components step the engine so that the host
 * records a frame or the component gets to run.
 */
using static Orvane.Helper.RenderTextureHelper;

namespace Orvane.Tests;

public sealed class GeometryTests : EngineTest
{
    [Theory]
    [InlineData("cuboid", 24, 48, 0.001)]
    [InlineData("cylinder", 404, 2 * Math.PI, 0.01)]
    [InlineData("torus", 475, 2 * Math.PI * Math.PI * 0.09, 0.04)]
    [InlineData("sphere", 402, 4 * Math.PI / 3, 0.03)]
    public void A_generated_shape_is_closed_and_faces_outwards(
        string shape,
        int vertices,
        double volume,
        double shortfall
    )
    {
        // The offset origin and the sideways axis bring placement and turning into the test.
        var (origin, axis) = (new Vector3(1, 2, 3), Normal.right);
        var mesh = shape switch
        {
            "cuboid" => MeshHelper.GenerateCuboid(new(2, 4, 6), origin, axis, shape),
            "cylinder" => MeshHelper.GenerateCylinder(2, 1, 100, origin, axis, shape),
            "torus" => MeshHelper.GenerateTorus(origin, axis, shape),
            _ => MeshHelper.GenerateSphere(1, origin, shape, Primitives.Cube.Clone()),
        };

        // The signed volumes under the triangles add up to the shape's only if it is closed and none faces inwards.
        var enclosed = 0.0;
        foreach (var corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // A triangle spans a tetrahedron with the world's zero point, and its signed volume is
            // a sixth of the triple product. Over a closed surface the parts outside the shape
            // cancel, so the offset does not matter.
            enclosed += Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6;
            // Zero is allowed because the round shapes end in triangles whose indices are all 0
            // and which have no area.
            Assert.True(Vector3.Dot(a.Normal, Vector3.Cross(b.Position - a.Position, c.Position - a.Position)) >= 0);
        }
        Assert.Equal(vertices, mesh.Vertices.Length);
        // Flat facets cut into a round shape, so its volume may fall short by the given share. The
        // 0.001 above leaves room for rounding.
        Assert.InRange(enclosed / volume, 1 - shortfall, 1.001);
    }

    [Fact]
    public void The_box_test_agrees_with_separating_axes()
    {
        var (a, b) = (new SceneObject().AddComponent<BoxCollider>(), new SceneObject().AddComponent<BoxCollider>());
        for (var trial = 0; trial < 3000; trial++)
        {
            foreach (var box in new[] { a, b })
                (box.Transform.Position, box.Transform.EulerAngles, box.Size) = (
                    Any() * 2,
                    Any() * 360,
                    Any() * 2 + new Vector3(0.1f)
                );

            // Two boxes are apart exactly when some axis separates their projections. It is enough
            // to try the three directions of each box and the nine cross products between them, 15
            // in all.
            Vector3[] own = [a.Transform.Right, a.Transform.Up, a.Transform.Forward];
            Vector3[] other = [b.Transform.Right, b.Transform.Up, b.Transform.Forward];
            var gap = own.Concat(other)
                .Concat(own.SelectMany(x => other.Select(y => Vector3.Cross(x, y).Normalised)))
                .Max(axis =>
                    MathF.Max(
                        Shadow(a, axis).Min() - Shadow(b, axis).Max(),
                        Shadow(b, axis).Min() - Shadow(a, axis).Max()
                    )
                );
            // The gap is the widest on those axes, so below 0 the boxes overlap on all of them.
            // Within 0.0001 of touching, rounding may decide either way, and such trials are
            // passed over.
            Assert.True(MathF.Abs(gap) < 1e-4f || gap < 0 == ColliderHelper.BoxCollidersIntersect(a, b));
        }

        static Vector3 Any() => new(Rng.Value, Rng.Value, Rng.Value);
        static IEnumerable<float> Shadow(BoxCollider box, Vector3 axis) =>
            ColliderHelper.GetBoxColliderWorldCorners(box).Select(corner => Vector3.Dot(corner, axis));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void An_arrow_along_either_way_of_the_depth_axis_has_its_head_and_is_drawn_for_one_frame(float z)
    {
        var camera = new SceneObject().AddComponent<Camera>();
        camera.Transform.Position = new(0, 1, -2);

        DebugHelper.DrawArrow(Vector3.Zero, new Vector3(0, 0, z));

        // The first line is the shaft. It runs along the depth axis, so the length in x and y is
        // the distance of a head line's end from it; a collapsed head would give 0.
        Assert.All(DebugLines.Pending.Skip(1), line => Assert.Equal(0.4f, line.End.XY.Length(), precision: 4));
        Step();
        Assert.NotEmpty(Assert.Single(Host.LastFrame.Passes[0].Transparent).Mesh.Vertices.ToArray());
        Step();
        Assert.Empty(Host.LastFrame.Passes[0].Transparent);
    }

    [Theory]
    [InlineData("sphere", 2412, 108, new[] { 1, 2, 27, 1, 27, 26 })]
    [InlineData("torus", 2850, 150, new[] { 0, 19, 20, 0, 20, 1 })]
    public void A_round_shape_keeps_six_indices_a_vertex_and_the_unused_ones_at_the_end_are_0(
        string shape,
        int indices,
        int unused,
        int[] firstRingQuad
    )
    {
        var mesh =
            shape == "sphere"
                ? MeshHelper.GenerateSphere(1, Vector3.Zero, shape, Primitives.Cube.Clone())
                : MeshHelper.GenerateTorus(Vector3.Zero, Normal.up, shape);

        // The count follows from the vertices: 402 * 6 = 2412 for the sphere and 475 * 6 = 2850
        // for the torus.
        Assert.Equal(indices, mesh.Indices.Length);
        Assert.All(mesh.Indices[^unused..].ToArray(), index => Assert.Equal(0, index));
        Assert.NotEqual(0, mesh.Indices[^(unused + 1)]);
        // The sphere's first 72 indices are 24 triangles that precede its rings of quads; the
        // torus starts with a quad at once.
        var start = shape == "sphere" ? 72 : 0;
        Assert.Equal(firstRingQuad, mesh.Indices.Slice(start, 6).ToArray());
    }

    [Fact]
    public void A_line_is_drawn_with_the_settings_that_its_attributes_were_given_and_no_others()
    {
        DebugHelper.DrawLine(Vector3.Zero, Vector3.One);
        new DebugHelper.LineAttributes(Colour.Red).DrawLine(Vector3.Zero, Vector3.One);
        new DebugHelper.LineAttributes(Colour.Red, 2).DrawLine(Vector3.Zero, Vector3.One);
        new DebugHelper.LineAttributes(Colour.Red, 2, false).DrawLine(Vector3.Zero, Vector3.One);

        // Settings not given fall back to no duration and a depth test. Until is a point in time,
        // so the current time is taken off to get the duration.
        Assert.Equal(
            [(Colour.White, 0.0, true), (Colour.Red, 0, true), (Colour.Red, 2, true), (Colour.Red, 2, false)],
            DebugLines.Pending.Select(line => (line.Colour, line.Until - Time.Game, line.DepthTest))
        );
        // The type decides how the line is drawn, and a value it does not know is refused.
        var unknown = new DebugHelper.LineAttributes { type = (DebugHelper.LineAttributes.Type)4 };
        Assert.Equal(
            "Unexpected type 4",
            Assert.Throws<ArgumentOutOfRangeException>(() => unknown.DrawLine(Vector3.Zero, Vector3.One)).Message
        );
    }

    [Theory]
    [InlineData(SaveTextureFileFormat.PNG)]
    [InlineData(SaveTextureFileFormat.TGA)]
    [InlineData(SaveTextureFileFormat.EXR)]
    public void A_saved_texture_holds_its_pixels_and_a_failed_write_says_so(SaveTextureFileFormat format)
    {
        var (texture, path, results) = (new PixelTexture(1, 2), Path.Combine(DataFolder, "picture"), new List<bool>());
        (texture.EditPixels()[0], texture.EditPixels()[1]) = (Colour.Red, Colour.Blue);

        // The target is a folder, so this save fails. It runs synchronously, which puts its false
        // before the other's true.
        SaveTextureToFile(texture, DataFolder, fileFormat: format, asynchronous: false, done: results.Add);
        SaveTextureToFile(texture, path, fileFormat: format, done: results.Add);
        StepUntilWorkDone(() => results.Count == 2);

        TakeFault<UnauthorizedAccessException>();
        Assert.Equal([false, true], results);
        var file = File.ReadAllBytes(path);
        // All three branches read the red of the bottom pixel. TGA has an 18-byte header and
        // stores blue, green, red, here from the bottom row up, so red is byte 20. EXR stores rows
        // from the top and channels by name, so the red of the last row is the file's last float,
        // scaled here from 1 to 255.
        var bottomRed = format switch
        {
            SaveTextureFileFormat.PNG => PixelTexture.Decode(file)![0, 0].R,
            SaveTextureFileFormat.TGA => file[20],
            _ => BitConverter.ToSingle(file, file.Length - sizeof(float)) * 255,
        };
        Assert.Equal(255, bottomRed);
    }

    [Fact]
    public void A_lightmap_merger_gives_its_place_to_the_active_renderers_below_it_and_then_leaves()
    {
        var model = new SceneObject("Model");
        var (top, inner, hidden) = (Part(model), Part(model), Part(model));
        // This part now sits two levels below the model, so the merger has to reach beyond direct
        // children.
        inner.Transform.SetParent(top.Transform, keepWorldPlacement: false);
        hidden.SceneObject.SetActive(false);
        var placed = new Vector4(0.5f, 0.25f, 0.5f, 0);

        var merger = model.AddComponent(new LightmapMerger { lightMapIndex = 2, lightmapScaleOffset = placed });
        var loose = Part(new SceneObject());
        // This merger is given no lightmap index: it leaves its renderer as it was, but is removed
        // all the same.
        var idle = loose.SceneObject.AddComponent(new LightmapMerger { lightmapScaleOffset = placed });
        Step();

        Assert.Equal(
            [(2, placed), (2, placed), (-1, new Vector4(1, 1, 0, 0)), (-1, new Vector4(1, 1, 0, 0))],
            new[] { top, inner, hidden, loose }.Select(renderer =>
                (renderer.LightmapIndex, renderer.LightmapScaleOffset)
            )
        );
        Assert.Equal((true, true), (merger.IsDestroyed, idle.IsDestroyed));

        static MeshRenderer Part(SceneObject holder)
        {
            var part = new SceneObject("Part").AddComponent(new MeshRenderer { Mesh = Primitives.Cube });
            part.Transform.SetParent(holder.Transform, keepWorldPlacement: false);
            return part;
        }
    }
}
