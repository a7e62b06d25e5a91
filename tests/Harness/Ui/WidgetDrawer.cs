namespace Harness;

/// <summary>Runs a test's drawing code in the immediate-mode GUI pass.</summary>
public sealed class WidgetDrawer(Action draw) : Component
{
    public static SceneObject Show(Action draw) =>
        new SceneObject("Widgets").AddComponent(new WidgetDrawer(draw)).SceneObject;

    /// <summary>The screen pixel of a point measured from the top-left corner.</summary>
    public static Vector2 FromTop(float x, float y) => new(x, Screen.Height - y);

    protected override void OnWidgets() => draw();
}
