using Engine.Desktop;
using static WindowStage.Props;

namespace WindowStage;

/// <summary>Scenes that show how the desktop host meets the machine.</summary>
internal static class HostScenes
{
    /// <summary>A red cube along +x and a blue one along +z. It prints what the player does and what that hits.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Axes() =>
        [
            CameraAbove().With(new EveryFrame(PrintInput)),
            Sun(),
            Cube("East", Colour.Red).At(3, 0, 0),
            Cube("North", Colour.Blue).At(0, 0, 3),
        ];

    /// <summary>Saves without rest: a count, and a long text that has to agree with it.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Saving()
    {
        Console.WriteLine($"found {Preferences.GetInt("count")} {Preferences.GetString("echo").TrimStart('.')}");
        while (true)
        {
            var count = Preferences.GetInt("count") + 1;
            Preferences.SetInt("count", count);
            Preferences.SetString("echo", $"{count}".PadLeft(200_000, '.'));
            Preferences.Save();
            Console.WriteLine($"saved {count}");
        }
    }

    /// <summary>Stores a value without saving it, names the locale and sets an icon that is red below and clear above.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Unsaved()
    {
        Preferences.SetInt("unsaved", 7);
        Console.WriteLine($"locale {ThisDevice.Profile.Locale}");
        var icon = new PixelTexture(1, 2);
        icon.EditPixels()[0] = Colour.Red;
        DesktopHost.SetIcon(icon);
        return [];
    }

    [TestScene]
    public static IEnumerable<SceneObject> Faulty() =>
        [Make("Faulty").With(new EveryFrame(() => throw new InvalidOperationException($"Frame {Time.FrameCount}")))];

    [TestScene]
    public static IEnumerable<SceneObject> MissingContent() =>
        [Make("Reader").With(new EveryFrame(() => ContentFiles.ReadBytes("levels/absent.json")))];

    private static void PrintInput()
    {
        if (Touch.WentDown)
            Console.WriteLine($"press {Under(Touch.Position)}");
        if (Touch.WentUp)
            Console.WriteLine($"release {Under(Touch.Position)}");
        if (Touch.State.Scroll.Y != 0)
            Console.WriteLine($"scroll {Touch.State.Scroll.Y}");
        foreach (var key in Keys.Events)
            Console.WriteLine(
                $"{key.Kind} {(key.Kind == InputKind.Typed ? char.ConvertFromUtf32(key.Character) : key.Key)}"
            );

        static string Under(Vector2 pixel) => Rays.Cast(Camera.Main!.RayThrough(pixel))?.Transform.Name ?? "nothing";
    }
}
