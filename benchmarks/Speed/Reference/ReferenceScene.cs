/*
 * Draws a fixed scene of cubes in its own window and reports its frame times over standard output.
 * After the warm-up, the interval between frame ends is collected in a FrameTimes, which prints
 * the figures once the loop is over. The process then stays open until its input yields a line or
 * ends, so that whoever started it can still read its memory peak.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Speed;

/// <summary>
/// The least that a game of this board could draw, in bare Raylib: a ground plane and one plainly lit cube a cell, at
/// the game's size and with its anti-aliasing. It prints what the game's own run prints, so the two compare.
/// </summary>
internal static unsafe class ReferenceScene
{
    /// <summary>
    /// Raylib finds these attributes and uniforms by their names, so renaming one leaves it
    /// unbound.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 normal;
        void main()
        {
            normal = mat3(matModel) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Brightness runs from 0.45 on faces turned away from the light to 1.0 on those facing it.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec3 normal;
        uniform vec4 colDiffuse;
        out vec4 fragment;
        void main()
        {
            float lit = max(dot(normalize(normal), normalize(vec3(0.4, 0.8, -0.45))), 0.0);
            fragment = vec4(colDiffuse.rgb * (0.45 + 0.55 * lit), 1.0);
        }
        """;

    public static int Run(Int2 board, bool firstFrameOnly)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        InitWindow(Measures.WindowSize.X, Measures.WindowSize.Y, "Reference");

        var cube = LoadModelFromMesh(GenMeshCube(1, 1, 1));
        cube.Materials[0].Shader = LoadShaderFromMemory(Vertex, Fragment);
        // The eye is 30 units from the origin, raised 75 degrees: about 29.0 up and 7.8 back.
        var camera = new Camera3D
        {
            Position = new Vector3(0, MathF.Sin(75 * MathF.PI / 180), -MathF.Cos(75 * MathF.PI / 180)) * 30,
            Target = Vector3.Zero,
            Up = Vector3.UnitY,
            FovY = 50,
            Projection = CameraProjection.Perspective,
        };

        var times = new FrameTimes();
        for (var frame = 0; frame < Measures.WarmUpFrames + Measures.TimedFrames; frame++)
        {
            BeginDrawing();
            ClearBackground(new Color(191, 230, 255, 255));
            BeginMode3D(camera);
            DrawPlane(new Vector3(0, -0.5f, 0), new Vector2(100, 100), new Color(143, 224, 192, 255));
            for (var x = 0; x < board.X; x++)
            for (var z = 0; z < board.Y; z++)
            {
                // Centres the board on the origin: with 5 across, x runs from -2 to 2. Unit cubes
                // at height 0 then rest on the plane at -0.5.
                var at = new Vector3(x - board.X / 2f + 0.5f, 0, z - board.Y / 2f + 0.5f);
                DrawModel(cube, at, 1, (x + z) % 3 == 0 ? Color.White : new Color(70, 80, 107, 255));
            }
            EndMode3D();
            EndDrawing();

            if (frame == 0)
                Console.WriteLine(Measures.FirstFrameLine);
            if (firstFrameOnly)
                break;
            // Frame 119 restarts the watch last, so frames 120 to 1619 give exactly 1500
            // intervals.
            if (frame >= Measures.WarmUpFrames)
                times.Tick();
            else
                times.Restart();
        }
        times.Print();
        Console.ReadLine();
        CloseWindow();
        return 0;
    }
}
