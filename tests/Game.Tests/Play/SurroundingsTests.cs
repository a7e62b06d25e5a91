using static Building.Build;

namespace Game.Tests;

public sealed class SurroundingsTests : PlayTest
{
    private static readonly string[] grounds = ["plain", "garden", "mineral"];

    [Fact]
    public void Camera_draws_back_by_the_level_s_columns_in_half_a_second()
    {
        Play.Level("S......");
        CameraController.BaseDistance = -6;
        // A speed of 0 does not jump: the zoom is still under way after 0.2 seconds and has
        // arrived by 0.55. The final -20 fits the base of -6 less two for each of the seven
        // columns.
        CameraController.Focus(Play.Board, speed: 0);
        StepSeconds(0.2);
        Assert.NotEqual(20, CameraController.ZoomDistance);
        StepSeconds(0.35);
        Assert.Equal(new(0, 0, -20), CameraController.CameraTF.LocalPosition);
    }

    /// <summary>
    /// The environment is level / 10, wrapped at three: 29 gives 2 and 30 gives 0 again. The garden
    /// is the one with four ground pieces.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1, 0, "#FFFFFF")]
    [InlineData(10, 1, 4, 0, "#00FF00")]
    [InlineData(29, 2, 1, -3, "#00AEFD")]
    [InlineData(30, 0, 1, 0, "#FFFFFF")]
    public void Environment_changes_every_ten_levels(
        int level,
        int environment,
        int groundPieces,
        float topHeight,
        string walls
    )
    {
        Play.Session.Level = level;
        Play.With(Decorate).Level("S..", "...");

        Assert.Equal(groundPieces, Pieces(grounds[environment]).Count);
        Assert.Equal(new(0, topHeight, 2), Assert.Single(Pieces("Top")).Position);
        Assert.Equal(Colour.Hex(walls), LevelController.WallMaterialLevelMap.Colour);
        // Single throws unless exactly one light is on, so this also checks that the other
        // environments' lights are off.
        Assert.Equal(
            environment,
            Play.Controller.allLights.IndexOf(Play.Controller.allLights.Single(light => light.Enabled))
        );
        Assert.Null(Stage.FindNamed("Water"));
    }

    [Fact]
    public void Plain_ground_is_drawn_without_what_the_floors_of_the_boards_in_play_hide()
    {
        var ground = Squares(10);
        Play.With(controller =>
            {
                Decorate(controller);
                controller.m_GroundDecorations[0] = Make("plain").With(Mesh(ground, Materials.Matt(Colour.Green)));
                controller.m_Transitions = true;
            })
            .Level("###", "S..")
            .Swipe("R");
        // Found once and read by every LeftOut call, so those checks also rely on this renderer
        // staying in use while the boards cross.
        var surface = Pieces("plain").Single().FindInChildren<MeshRenderer>()!;
        // Three cells by two hide the squares between -1 and 1 each way.
        Assert.Equal(Hidden(1, 1), LeftOut());

        StepSeconds(2.6);
        // The second board is five cells by four and would hide the squares between -2 and 2.
        // While the boards cross, the ground must leave out no more than the smaller area; the
        // larger gap is expected once the crossing is over.
        Play.Start(LevelBlueprints.From(new() { Rows = ["S....", ".....", ".....", "....."] }));
        Assert.True(Play.Controller.IsCrossing);
        Assert.Equal(Hidden(1, 1), LeftOut());

        StepSeconds(3);
        Play.Swipe("RR");
        StepUntil(() => !Play.Controller.IsCrossing);
        Assert.Equal(Hidden(2, 2), LeftOut());

        Play.Controller.m_Transitions = false;
        // A board with a hole gets the whole mesh, the very same instance. The next level has no
        // hole, so there m_betterflow is what keeps the ground whole.
        Play.Level("O..", "S..");
        Assert.Same(ground, Pieces("plain").Single().FindInChildren<MeshRenderer>()!.Mesh);
        Play.Controller.m_betterflow = true;
        Play.Level("S..", "...");
        Assert.Same(ground, Pieces("plain").Single().FindInChildren<MeshRenderer>()!.Mesh);

        // The centres of the ground's triangles that the surface no longer draws.
        List<Vector2> LeftOut()
        {
            var drawn = surface.Mesh!;
            var kept = Enumerable.Range(0, drawn.Indices.Length / 3).Select(i => Centre(drawn, i)).ToHashSet();
            return
            [
                .. Enumerable
                    .Range(0, ground.Indices.Length / 3)
                    .Select(i => Centre(ground, i))
                    .Where(c => !kept.Contains(c)),
            ];
        }

        // Lists whole squares, since the limits are whole numbers: Hidden(1, 1) covers four
        // squares, or eight triangles. The order is that of the ground's indices, as in LeftOut,
        // so the two lists can be compared directly.
        List<Vector2> Hidden(int across, int down) =>
            [
                .. Enumerable
                    .Range(0, ground.Indices.Length / 3)
                    .Select(i => Centre(ground, i))
                    .Where(c => MathF.Abs(c.X) < across && MathF.Abs(c.Y) < down),
            ];
    }

    [Fact]
    public void Forced_environment_outlasts_levels_until_none_brings_the_water_back()
    {
        Play.With(Decorate).Level("S.").Controller.DebugDecorationSelect = Decorations.DecorationNames.Desert;
        Play.Level("S..", "...");
        Assert.Equal(
            [new(0, 1, 4), new(0, 1, -4), new(7.5f, 1, 0), new Vector3(-7.5f, 1, 0)],
            Pieces("garden").Select(piece => piece.Position)
        );

        // Takes effect at once, without loading another level.
        Play.Controller.DebugDecorationSelect = Decorations.DecorationNames.None;
        Assert.Null(Stage.FindNamed("Decorations"));
        Assert.NotNull(Stage.FindNamed("Water"));
    }

    [Fact]
    public void Map_marks_progress_and_closes_once_on_a_tap_of_the_current_piece_after_the_pan_was_asked_for()
    {
        Play.With(controller => controller.m_LevelMap = true).Level("S..").Ball.SetReady(false);
        var (map, closings, openWhileClosing) = (Map(), 0, false);
        // The map says it is open until its listeners have heard that it closed.
        map.levelMapClosed += () => (closings, openWhileClosing) = (closings + 1, map.open);
        // Level 45 on forty stones wraps to stone 5, so the five before it carry flags and the
        // sign reads 46, the level counted from one.
        map.Init(45);
        Play.Controller.SetLevelMapController(map);
        Assert.Equal(
            map.levelMapPieces.Take(5).Select(piece => piece.Position),
            Pieces("Flag").Select(flag => flag.Position)
        );
        Assert.Same(map.sceneLight, Assert.Single(Stage.FindAll<Light>(), light => light.Enabled));
        // Comes before the pan was asked for and must do nothing; otherwise the count of closings
        // below would be off.
        Tap(5);

        Play.Controller.CheckIfReady();
        StepSeconds(3.1);
        // Stone 5 lies at -500 - 4 * 5 = -520, and the camera keeps the 5 units it had from stone
        // 0 at the start: -495 becomes -515.
        Assert.Equal(new(-515, 26.8f, 0), map.sceneCamera.Transform.Position);
        Assert.Equal(
            ("46", map.levelMapPieces[5].Position),
            (map.FindInChildren<WorldText>()!.Text, map.arrowTransform.Position)
        );
        Tap(4);
        Assert.True(map.open && !Play.Ball.IsReady);

        Tap(5);
        Tap(5);
        Assert.Equal((1, true, false), (closings, openWhileClosing, map.open));
        Assert.True(Play.Ball.IsReady && !map.sceneCamera.Enabled);

        // Projects the stone through the camera at the moment of the tap, so the click still lands
        // on it after the pan.
        void Tap(int piece) => Click(map.sceneCamera.WorldToScreen(map.levelMapPieces[piece].Position).XY);
    }

    /// <summary>
    /// Index 0, 1 and 2 stand for one environment back, the current one and one ahead, wrapping
    /// both ways: level 5 is in environment 0, whose predecessor is 2, and level 25 is in 2, whose
    /// successor is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 2)]
    [InlineData(1, 35, 0)]
    [InlineData(2, 25, 0)]
    public void Backdrops_show_the_previous_current_and_next_environment(int index, int level, int shown)
    {
        var backdrop = new LevelMapBackground { environments = [.. grounds.Select(name => Make(name).Transform)] };
        backdrop.Initialise(index, level);
        Assert.Equal(
            grounds[shown],
            backdrop.environments.Single(environment => environment.SceneObject.ActiveSelf).Name
        );
    }

    /// <summary>A flat ground of unit squares, two triangles each, from -side to side each way.</summary>
    private static Mesh Squares(int side)
    {
        var ground = new Mesh();
        for (var z = -side; z < side; z++)
        for (var x = -side; x < side; x++)
            ground.AddQuad(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        return ground;

        static Vertex Corner(int x, int z) => new(new Vector3(x, 0, z), Vector3.Up);
    }

    private static Vector2 Centre(Mesh mesh, int triangle)
    {
        var corners = mesh.Indices.Slice(3 * triangle, 3);
        var sum =
            mesh.Vertices[corners[0]].Position
            + mesh.Vertices[corners[1]].Position
            + mesh.Vertices[corners[2]].Position;
        return new Vector2(sum.X, sum.Z) / 3;
    }

    /// <summary>
    /// Counts what stands on the stage: one "Top" is found there although Decorate makes three
    /// objects of that name.
    /// </summary>
    private static List<Transform> Pieces(string name) =>
        Stage.FindAll<Transform>().FindAll(piece => piece.Name == name);

    private static void Decorate(LevelController controller)
    {
        controller.m_Decorations = true;
        controller.m_TopDecorations = Array.ConvertAll(grounds, _ => Make("Top"));
        controller.m_BottomDecorations = Array.ConvertAll(grounds, _ => Make("Bottom"));
        // Each ground has a name of its own, so a test can tell from the pieces found which
        // environment is showing.
        controller.m_GroundDecorations = Array.ConvertAll(
            grounds,
            name => Make(name).Scaled(10, 1, 4).With(Mesh(Primitives.Cube, Materials.Matt(Colour.Green)))
        );
        controller.allLights = [.. grounds.Select(_ => Make("Light").AddComponent<Light>())];
    }

    private static LevelMapController Map()
    {
        var map = new LevelMapController
        {
            sceneCamera = Make("Camera").At(-495, 26.8f, 0).Turned(pitch: 79, yaw: -90).AddComponent<Camera>(),
            sceneLight = Make("Light").AddComponent<Light>(),
            arrowTransform = Make("Arrow").With(new WorldText()).Transform,
            completeTransform = Make("Flag").Transform,
            levelMapPieces =
            [
                .. Enumerable
                    .Range(0, 40)
                    .Select(i => Make("Stone").At(-500 - 4 * i, 0, 0).With(new BoxCollider()).Transform),
            ],
        };
        // The parts must hang under the map's object to enter the active scene with it, where the
        // tests search for lights and flags; a new part has to be added here as well.
        Component[] parts =
        [
            map.sceneCamera,
            map.sceneLight,
            map.arrowTransform,
            map.completeTransform,
            .. map.levelMapPieces,
        ];
        Stage.ActiveScene.Adopt(Make("Map").With(map).Holding(parts.Select(part => part.SceneObject)));
        return map;
    }
}
