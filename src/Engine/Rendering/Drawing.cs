namespace Engine.Rendering;

/// <summary>Turns the enabled cameras, lights and renderers into each frame's draw list.</summary>
public static class Drawing
{
    private static readonly DrawList list = new();
    private static readonly List<CameraPass> sparePasses = [];

    static Drawing() =>
        RunState.OnReset(() =>
        {
            Cameras.Clear();
            Lights.Clear();
            Renderers.Clear();
            Sources.Clear();
        });

    /// <summary>What draws besides the renderers, in the order added.</summary>
    public static Roster<IDrawSource> Sources { get; } = new();

    internal static Roster<Camera> Cameras { get; } = new();
    internal static Roster<Light> Lights { get; } = new();
    internal static Roster<Renderer> Renderers { get; } = new();

    internal static DrawList Build()
    {
        list.Passes.Clear();
        list.Overlay.Clear();
        foreach (var camera in Cameras)
            AddPass(camera);
        foreach (var source in Sources)
            source.AddToOverlay(list.Overlay);
        return list;
    }

    private static void AddPass(Camera camera)
    {
        if (sparePasses.Count == list.Passes.Count)
            sparePasses.Add(new CameraPass());
        var pass = sparePasses[list.Passes.Count];
        (pass.Camera, pass.Light) = (camera, null);
        pass.Opaque.Clear();
        pass.Transparent.Clear();

        foreach (var light in Lights)
            pass.Light ??= light;
        foreach (var renderer in Renderers)
            if (Layers.Selects(camera.CullingMask, renderer.SceneObject.Layer) && renderer.Draw(camera) is { } call)
                (call.Material.Blend == Blend.Opaque ? pass.Opaque : pass.Transparent).Add(call);
        foreach (var source in Sources)
            source.AddTo(pass);

        var index = list.Passes.Count;
        while (index > 0 && Order(list.Passes[index - 1].Camera).CompareTo(Order(camera)) > 0)
            index--;
        list.Passes.Insert(index, pass);
    }

    private static (bool, float) Order(Camera camera) => (camera.Target is null, camera.Depth);
}
