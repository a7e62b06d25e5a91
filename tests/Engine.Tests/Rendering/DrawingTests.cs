/*
 * Builds small scenes, steps the engine and inspects the draw calls, shadow layers and depth
 * textures that the last headless frame recorded. The constructor supplies one camera looking
 * straight down and one light, and tests add cubes with NewCube. Renderers at rest are merged into
 * batches and their shadows kept in a still layer, while those that changed lately are handled
 * apart, so many tests step FramesToSettle frames before they look again. The first test compares
 * batches with separate drawing after random changes; the others fix exact counts, orders and
 * regions.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// Enough frames for a renderer that has changed to count as still again and rejoin its batch
    /// and the still shadow layer.
    /// </summary>
    private const int FramesToSettle = 130;

    private readonly Camera camera;

    public DrawingTests()
    {
        camera = NewCamera();
        new SceneObject().AddComponent<Light>().Transform.EulerAngles = new(50, 30, 0);
    }

    /// <summary>
    /// Single throws unless exactly one camera drew, so tests with several passes read
    /// Host.LastFrame directly.
    /// </summary>
    private CameraPass Pass => Host.LastFrame.Passes.Single();

    [Fact]
    public void After_any_changes_the_batches_hold_what_drawing_each_renderer_would()
    {
        // The quad is cloned because one of the changes edits its vertices, which would otherwise
        // alter the shared primitive.
        Mesh[] meshes = [Primitives.Cube, Primitives.Quad.Clone()];
        Material[] materials = [new(), new() { Colour = Colour.Red }, new() { Shader = Shader.Unlit }];
        Colour[] colours = [Colour.Green, Colour.Blue, Colour.Yellow];
        var parent = new SceneObject().Transform;
        var cubes = Enumerable.Range(0, 6).Select(i => NewCube(i * 3, 0)).ToList();
        camera.CullingMask = Layers.Mask(Layers.Default);
        // Each change takes a cube and an n from 0 to 2, and some values are edge cases: a mesh
        // index of 2 gives null, n / 2 moves a cube to layer 1, outside the camera's mask, and
        // stepping 0, 1 or 130 frames catches batches before and after they settle.
        Action<MeshRenderer, int>[] changes =
        [
            (cube, n) => cube.Transform.LocalPosition = new(n * 7, 0, n),
            (cube, n) => cube.Transform.SetParent(n == 0 ? null : parent, keepWorldPlacement: false),
            // Cubes that touch would hide faces from each other, so none comes to rest a whole unit from another.
            (_, n) => parent.Position = new(0, n * 1.5f, 0),
            (cube, n) => cube.OwnMaterial.Colour = colours[n],
            (cube, n) => cube.OwnMaterial.SetFloat(Material.Gloss, n),
            (cube, n) => cube.OwnMaterial.Blend = (Blend)n,
            (cube, n) => cube.SharedMaterial = materials[n],
            (_, n) => materials[1].Colour = colours[n],
            (cube, n) => cube.Mesh = meshes.ElementAtOrDefault(n),
            (_, n) => meshes[1].EditVertices()[0].Position = new(0, 0, n),
            (cube, n) => cube.SceneObject.Layer = n / 2,
            (cube, n) => cube.SceneObject.SetActive(n > 0),
            (_, n) => Step(n == 2 ? FramesToSettle : n),
        ];

        // The cubes are not reset between samples, so each run of one to six changes starts from
        // the state the last one left. That shared scene is also why the sampling stays on one
        // thread.
        Gen.Select(Gen.Int[0, changes.Length - 1], Gen.Int[0, cubes.Count - 1], Gen.Int[0, 2])
            .Array[1, 6]
            .Sample(
                steps =>
                {
                    foreach (var (change, cube, n) in steps)
                        changes[change](cubes[cube], n);
                    Step();

                    // Drawn one by one, only active cubes with a mesh on layer 0 would appear.
                    // This restates the visibility rules independently of the batching.
                    var expected = cubes
                        .Where(cube => cube is { IsActiveAndEnabled: true, Mesh: not null, SceneObject.Layer: 0 })
                        .Select(cube => new DrawCall(cube.Mesh!, cube.SharedMaterial, cube.Transform.LocalToWorld));
                    // Compares sorted descriptions of each triangle corner, so the way cubes are
                    // grouped or ordered is free. Vertex and material colour are multiplied,
                    // because a batch may carry the colour in either place.
                    Assert.Equal(Corners(expected), Corners(Pass.Opaque.Concat(Pass.Transparent)));
                },
                iter: 500,
                threads: 1
            );

        static IEnumerable<string> Corners(IEnumerable<DrawCall> calls) =>
            calls
                .SelectMany(call =>
                    call.Mesh.Indices.ToArray().Select(index => Describe(call, call.Mesh.Vertices[index]))
                )
                .Order();

        static string Describe(DrawCall call, Vertex corner) =>
            $"{Vector3.Transform(corner.Position, call.Transform)} {corner.Colour * call.Material.Colour} "
            + $"{call.Material.Shader} {call.Material.Blend} {call.Material.GetFloat(Material.Gloss)}";
    }

    [Fact]
    public void A_board_of_many_colours_takes_few_draws_and_costs_nothing_while_only_the_ball_moves()
    {
        // Gives 400 cubes on a 20 by 20 grid a different red each, so one draw per material would
        // mean 400 draws instead of at most 9.
        for (var i = 0; i < 400; i++)
            NewCube(i % 20 - 10, i / 20 - 10).OwnMaterial.Colour = new Colour(i / 400f, 0, 0);
        var ball = NewCube(0, 0).Transform;
        NewCube(0, 0).OwnMaterial.Blend = NewCube(1, 0).OwnMaterial.Blend = Blend.Transparent;
        Step();
        Assert.InRange(Pass.Opaque.Count, 1, 9);
        // This first pass lets the board settle. Measuring without it would count the cost of
        // building the batches.
        Roll();
        var versions = Pass.Opaque.Select(call => (call.Mesh, call.Mesh.Version)).ToList();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Roll();
        // Must come before the next assertion, whose own allocations would count on this thread. A
        // single changed mesh version then shows that only the ball's mesh was rewritten.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Single(versions, before => before.Mesh.Version != before.Version);

        void Roll()
        {
            for (var frame = 0; frame < FramesToSettle; frame++)
            {
                ball.Position = new(frame / 100f, 1, 0);
                Step();
            }
        }
    }

    [Fact]
    public void Faces_between_cubes_that_touch_are_left_out_until_they_part()
    {
        var row = Enumerable.Range(0, 3).Select(x => NewCube(x, 0)).ToList();
        var top = NewCube(1, 0);
        top.Transform.Position += Vector3.Up;
        // Two squares back to back are a card, seen from both sides, and no solid.
        var card = new SceneObject().AddComponent(new MeshRenderer { Mesh = Primitives.Quad, SharedMaterial = new() });
        card.Transform.Position = new(-3, 0, 0);
        var back = new SceneObject().AddComponent(new MeshRenderer { Mesh = Primitives.Quad, SharedMaterial = new() });
        (back.Transform.Position, back.Transform.EulerAngles) = (new(-3, 0, 0), new(0, 180, 0));
        Step();
        // Four cubes have 48 triangles. The two joints in the row hide two faces of two triangles
        // each, 8 in all, the joint under the top cube hides 4, and the two squares add 4, which
        // makes 40.
        Assert.Equal(4 * 12 - 2 * 2 * 2 - 2 * 2 + 2 * 2, Triangles());

        top.Transform.Position += Vector3.Up;
        Step(FramesToSettle);
        // With the top cube lifted clear, its joint no longer hides anything and the total is 44.
        Assert.Equal(4 * 12 - 2 * 2 * 2 + 2 * 2, Triangles());

        int Triangles() => Pass.Opaque.Sum(call => call.Mesh.Indices.Length / 3);
    }

    [Fact]
    public void Shadows_are_drawn_again_only_where_and_when_their_casters_change()
    {
        var (_, wall, ball) = (NewCube(-20, 0), NewCube(20, 0), NewCube(0, 0));
        Step();
        // Kept across the following frames, so the test relies on the camera updating this same
        // object instead of making another.
        var shadows = Pass.Shadows!;
        var whole = shadows.Still.Stale!.Value;
        Assert.Equal((3, 0), Redrawn());

        // A colour does not alter the shape of a shadow, so nothing may be redrawn for it.
        wall.OwnMaterial.Colour = Colour.Red;
        Step();
        Assert.Null(shadows.Moving.Stale);

        // Looks after the second move, when the still layer has nothing left to redraw and the
        // ball is the one moving caster.
        for (var i = 1; i <= 2; i++)
        {
            ball.Transform.Position = new(i, 0, 0);
            Step();
        }
        Assert.Equal((0, 1), Redrawn());
        // The redrawn region has to stay near the ball: at most a quarter of the width of the
        // first full drawing.
        Assert.InRange(shadows.Moving.Stale!.Value.Width, 1, whole.Width / 4);

        Step(FramesToSettle);
        Assert.Null(shadows.Moving.Stale);
        // The still layer going stale proves that the ball had returned to it after settling.
        ball.SceneObject.DestroyNow();
        Step();
        Assert.NotNull(shadows.Still.Stale);

        // After a frame without the camera, its kept shadows no longer count and the whole region
        // is drawn again.
        camera.Enabled = false;
        Step();
        camera.Enabled = true;
        Step();
        Assert.Equal(whole, shadows.Still.Stale);

        (int, int) Redrawn() => (shadows.Still.Casters.Count, shadows.Moving.Casters.Count);
    }

    [Fact]
    public void What_no_moving_shadow_reaches_goes_first_to_be_shaded_by_the_still_layer()
    {
        // The fourth cube stands 1.2 from the ball, close enough for their shadows to meet but not
        // touching, so no faces are hidden.
        var (_, _, ball, _) = (NewCube(-20, 0), NewCube(20, 0), NewCube(0, 0), NewCube(1.2f, 0));
        Step();
        // The still layer is drawn afresh, so it is no more ready than the moving one.
        Assert.Equal(0, Pass.ShadedByStill);

        for (var i = 1; i <= 2; i++)
        {
            ball.Transform.Position = new(0, 0, i * 0.1f);
            Step();
        }
        // ShadedByStill counts calls from the front of Opaque, so the order of the list matters as
        // well as the number.
        Assert.Equal(2, Pass.ShadedByStill);
        // The two far cubes, then the ball and its neighbour, whose shadows it may cross.
        float[][] parts =
        [
            [-20, 20],
            [0, 1.2f],
        ];
        Assert.Equal(
            parts,
            new[] { Pass.Opaque.Take(2), Pass.Opaque.Skip(2) }.Select(part =>
                part.Select(call => MathF.Round(call.Mesh.Bounds.Transformed(call.Transform).Centre.X, 1))
                    .Order()
                    .ToArray()
            )
        );

        // Once the ball has come to rest, nothing moves, and the two layers are alike.
        Step(FramesToSettle);
        Assert.Equal(Pass.Opaque.Count, Pass.ShadedByStill);
    }

    [Fact]
    public void A_camera_draws_only_what_it_sees_and_not_at_all_when_it_is_painted_over()
    {
        NewCube(0, 0);
        NewCube(-500, 0);
        var (map, preview) = (NewCamera(), NewCamera());
        (map.Depth, map.Background, preview.Depth, preview.Target) = (1, null, 2, new RenderTexture(8, 8));
        map.Transform.Position += new Vector3(-500, 0, 0);
        Step();
        // The camera with a render texture goes first although its depth of 2 is the highest;
        // those drawing to the screen follow by depth.
        Assert.Equal([preview, camera, map], Host.LastFrame.Passes.Select(pass => pass.Camera));
        // Each pass holds just the cube in its own view, told apart by the X of its centre.
        Assert.Equal([0, 0, -500], Host.LastFrame.Passes.Select(pass => pass.Opaque.Single().Mesh.Bounds.Centre.X));

        // With a background colour the map clears the whole picture, so the camera below it would
        // be painted over and is skipped.
        map.Background = Colour.Blue;
        Step();
        Assert.Equal([preview, map], Host.LastFrame.Passes.Select(pass => pass.Camera));
    }

    [Fact]
    public void See_through_things_are_drawn_by_sort_order_then_from_far_to_near_then_as_they_came()
    {
        var (near, onTop, far, later) = (Pane(2), Pane(-5, order: 1), Pane(0), Pane(0));
        Step();

        // The camera looks down from above, so height 0 is farther than height 2. The two panes at
        // 0 tie and keep their order of creation, and the sort order of 1 puts onTop last although
        // it is the farthest.
        Assert.Equal([far, later, near, onTop], Pass.Transparent.Select(call => call.Material));

        Material Pane(float height, int order = 0)
        {
            var pane = NewCube(0, 0);
            (pane.Transform.Position, pane.SortOrder, pane.OwnMaterial.Blend) = (
                new(0, height, 0),
                order,
                Blend.Transparent
            );
            return pane.OwnMaterial;
        }
    }

    /// <summary>
    /// An alpha of 0 lets the first three shaders be skipped, but "Imprint" is still drawn, since
    /// the engine cannot tell that its result would be invisible. An alpha of 0.01 is drawn by all
    /// four.
    /// </summary>
    [Theory]
    [InlineData("Unlit", false)]
    [InlineData("Lit", false)]
    [InlineData("SplitAlpha", false)]
    [InlineData("Imprint", true)]
    public void See_through_things_of_a_clear_colour_are_drawn_only_by_shaders_that_may_not_take_their_alpha_from_it(
        string shader,
        bool isDrawn
    )
    {
        var pane = NewCube(0, 0).OwnMaterial;
        (pane.Shader, pane.Blend, pane.Colour) = (new Shader(shader), Blend.Additive, Colour.Red.WithAlpha(0));
        Step();
        Assert.Equal(isDrawn, Pass.Transparent.Count == 1);

        pane.Colour = Colour.Red.WithAlpha(0.01f);
        Step();
        Assert.Single(Pass.Transparent);
    }

    [Fact]
    public void A_camera_keeps_depths_at_its_pictures_size_only_while_it_asks_for_them()
    {
        NewCube(0, 0);
        Step();
        Assert.Equal((null, null), (Pass.Depths, camera.DepthTexture));

        camera.DepthTextureMode = DepthTextureMode.Depth;
        Step();
        var whole = camera.DepthTexture;
        Assert.Equal((whole, new Vector2(540, 960)), (Pass.Depths, whole?.Size));

        // Half the viewport width halves the texture from 540 to 270. The old texture is destroyed
        // and replaced, so a reference kept by a caller does not survive a change of size.
        camera.Viewport = new Rect(0, 0, 0.5f, 1);
        Step();
        Assert.Equal((true, new Vector2(270, 960)), (whole!.IsDestroyed, Pass.Depths?.Size));

        var half = Pass.Depths!;
        camera.DepthTextureMode = DepthTextureMode.None;
        Step();
        Assert.Equal((null, null, true), (Pass.Depths, camera.DepthTexture, half.IsDestroyed));
    }

    [Fact]
    public void A_renderer_with_a_lightmap_is_drawn_alone_with_its_part_of_it_and_rejoins_its_batch_without()
    {
        var lightmap = new PixelTexture(4, 4);
        Drawing.Lightmaps.Add(lightmap);
        var baked = NewCube(0, 0);
        NewCube(3, 0);
        Step();
        Assert.Single(Pass.Opaque);

        (baked.LightmapIndex, baked.LightmapScaleOffset) = (0, new Vector4(0.5f, 0.5f, 0, 0.5f));
        Step();
        // Two calls in place of one: the baked cube has left the batch. Sorting puts the call
        // without a lightmap first, as the draw order is not under test.
        Assert.Equal(
            [(null, default), (lightmap, new Vector4(0.5f, 0.5f, 0, 0.5f))],
            Pass.Opaque.Select(call => (call.Lightmap, call.LightmapScaleOffset))
                .OrderBy(entry => entry.Lightmap is not null)
        );

        // A place beyond the list is drawn as having none.
        baked.LightmapIndex = 1;
        Step();
        Assert.Equal([null, null], Pass.Opaque.Select(call => call.Lightmap));

        baked.LightmapIndex = -1;
        // Dropping the index does not merge the cube at once; it rejoins its neighbour after
        // settling.
        Step(FramesToSettle);
        Assert.Null(Assert.Single(Pass.Opaque).Lightmap);

        baked.LightmapIndex = 0;
        var copy = baked.SceneObject.Clone().RequireComponent<MeshRenderer>();
        Assert.Equal((0, new Vector4(0.5f, 0.5f, 0, 0.5f)), (copy.LightmapIndex, copy.LightmapScaleOffset));
    }

    [Fact]
    public void A_camera_that_asks_for_what_the_renderer_lacks_is_drawn_as_before_and_the_log_says_so_once()
    {
        var warnings = new List<string>();
        Log.Offered += (type, text) => warnings.Add($"{type} {text}");
        camera.SceneObject.Name = "Eye";
        NewCube(0, 0);
        Step();
        var before = Pass.Opaque.Single().Mesh;

        (camera.HighDynamicRange, camera.OcclusionCulling) = (true, true);
        // Several frames, so that a warning repeated per frame would show up as extra entries.
        Step(3);
        Assert.Same(before, Pass.Opaque.Single().Mesh);
        Assert.Equal(
            [
                "Warning The renderer has no high dynamic range, so Eye draws without it.",
                "Warning The renderer has no occlusion culling, so Eye draws without it.",
            ],
            warnings
        );
    }

    /// <summary>
    /// Stands 50 units up and looks straight down, so a greater Y means nearer to the camera, and X
    /// and Z span the picture.
    /// </summary>
    private static Camera NewCamera()
    {
        var above = new SceneObject().AddComponent(new Camera { Orthographic = true, OrthographicSize = 60 });
        (above.Transform.Position, above.Transform.EulerAngles) = (new(0, 50, 0), new(90, 0, 0));
        return above;
    }

    private static MeshRenderer NewCube(float x, float z)
    {
        var cube = Primitives.CreateCube();
        cube.Transform.Position = new(x, 0, z);
        return cube.GetComponent<MeshRenderer>()!;
    }
}
