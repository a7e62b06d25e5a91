using System.Collections;
using Engine.Desktop;

namespace Huetrail;

/// <summary>Gives the window its icon, late enough that drawing it does not hold up the first frames.</summary>
internal sealed class WindowIcon : Component
{
    private const float DelaySeconds = 1;

    public static void ShowSoon() => new SceneObject("Window icon").AddComponent<WindowIcon>();

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override IEnumerator OnStartRoutine()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        if (SpriteFiles.Load("icon").Texture is PixelTexture icon)
            DesktopHost.SetIcon(icon);
        SceneObject.Destroy();
    }
}
