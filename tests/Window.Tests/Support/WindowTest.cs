namespace WindowTests;

/// <summary>Runs real programs on a screen and a data folder of the test's own, and clears up after them.</summary>
public abstract class WindowTest : IDisposable
{
    private readonly List<RunningProgram> programs = [];
    private readonly Lazy<VirtualScreen> screen = new();

    public VirtualScreen Screen => screen.Value;
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("huetrail-window-").FullName;

    /// <summary>Variables for the programs started from now on; a null value removes one.</summary>
    public Dictionary<string, string?> Variables { get; } = [];

    /// <summary>Shows a scene of the stage program, and waits until it is on the screen.</summary>
    public GameWindow Show(string scene, params string[] options)
    {
        var program = StartStage(scene, options);
        program.AwaitLine("ready");
        return new GameWindow(Screen, program);
    }

    /// <summary>Starts the game itself, and waits until it has a window.</summary>
    public GameWindow Play(params string[] options) => new(Screen, StartGame(options));

    /// <summary>
    /// Follows a tour of the stage in a language and at a window size. At each screen that the tour names, it takes a
    /// screenshot, "{name}-{screen}.png", which must show white type, and presses Enter for the next.
    /// </summary>
    public void FollowTour(string tour, string locale, string size, string name, IEnumerable<string> screens)
    {
        Variables["LC_ALL"] = Variables["LANGUAGE"] = locale;
        var window = new GameWindow(Screen, StartStage(tour, "--size", size));
        foreach (var screen in screens)
        {
            window.Program.AwaitLine(screen);
            var picture = window.Capture($"{name}-{screen}");
            Assert.True(picture.Find(Colour.White).Count > 50, $"The screen {screen} shows no white type.");
            window.PressKey("Return");
        }
        Assert.Empty(window.Program.Faults);
    }

    public RunningProgram StartStage(string scene, params string[] options) =>
        Start("Window.Stage", [scene, .. WithDataFolder(options)]);

    public RunningProgram StartGame(params string[] options) => Start("Huetrail", WithDataFolder(options));

    public virtual void Dispose()
    {
        programs.ForEach(program => program.Dispose());
        if (screen.IsValueCreated)
            Screen.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>Starts one of the programs that are built beside the tests, with just these arguments.</summary>
    protected RunningProgram Start(string name, params string[] arguments)
    {
        if (!Variables.ContainsKey("DISPLAY"))
            Variables["DISPLAY"] = Screen.Name;
        programs.Add(
            new RunningProgram(
                "dotnet",
                [Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. arguments],
                Variables
            )
        );
        return programs[^1];
    }

    private string[] WithDataFolder(string[] options) =>
        options.Contains("--data-dir") ? options : [.. options, "--data-dir", DataFolder];
}
