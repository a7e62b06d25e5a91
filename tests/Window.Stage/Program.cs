/*
 * Runs the scene named by the first argument in a desktop window. Without an argument it prints
 * the usage and returns 2. Scenes are registered inside the host's callback, before the name is
 * looked up there.
 */
using System.Globalization;
using Authoring;
using Engine.Desktop;
using WindowStage;

// Shows one test scene, or one of the game's own, in a real window.
if (args is not [var scene, .. var rest])
{
    Console.Error.WriteLine("Usage: Window.Stage SCENE [--data-dir DIR] [--size 540x960] [--log]");
    return 2;
}

var launch = new LaunchOptions
{
    DataFolder = Option("--data-dir") ?? Directory.CreateTempSubdirectory("huetrail-stage-").FullName,
    Seed = 1,
};
// 540x960 splits into two parts; any other number of parts, or no option, gives the default size.
var size = Option("--size")?.Split('x') is [var width, var height]
    ? new Int2(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
    : DesktopOptions.DefaultSize;

return DesktopHost.Run(
    launch,
    new DesktopOptions { Size = size, PrintsLog = rest.Contains("--log") },
    () =>
    {
        Catalogue.Register();
        TestSceneAttribute.RegisterAll();
        if (!Stage.RegisteredNames.Contains(scene))
            throw new LaunchException(
                $"there is no scene named {scene}; try {string.Join(", ", Stage.RegisteredNames)}"
            );

        Stage.Load(scene);
        new SceneObject("Reporter").AddComponent<Reporter>();
    }
);

// The word after name, or null when name is missing or comes last.
string? Option(string name) => rest.SkipWhile(word => word != name).ElementAtOrDefault(1);
