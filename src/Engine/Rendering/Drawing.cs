/*
 * Build makes each frame: it brings the batches up to date, sorts the cameras into passes, fills
 * each pass and then collects the overlay. RenderNow sends a single camera through the same Fill
 * and draws it at once, without touching the frame's list. Both read static rosters that are
 * filled from elsewhere, as by a camera when it is enabled, and that a reset empties. The list and
 * each camera's pass are reused, so a result holds only until the next call.
 */
namespace Engine.Rendering;

/// <summary>Turns the enabled cameras, lights and renderers into each frame's draw list.</summary>
public static class Drawing
{
    private static readonly DrawList list = new();
    private static readonly PassFiller filler = new();
    private static bool hasNotedRange;
    private static bool hasNotedOcclusion;

    static Drawing() =>
        RunState.OnReset(() =>
        {
            Cameras.Clear();
            Lights.Clear();
            Renderers.Clear();
            Sources.Clear();
            list.Passes.Clear();
            list.Overlay.Clear();
            Lightmaps.Clear();
            Arrivals = 0;
            (hasNotedRange, hasNotedOcclusion) = (false, false);
        });

    /// <summary>What draws besides the renderers, in the order added.</summary>
    public static Roster<IDrawSource> Sources { get; } = new();

    /// <summary>The baked light of the scenes, which mesh renderers name by their place in this list.</summary>
    public static List<Texture> Lightmaps { get; } = [];

    internal static Roster<Camera> Cameras { get; } = new();
    internal static Roster<Light> Lights { get; } = new();

    /// <summary>The renderers that are asked in every frame; mesh renderers are with the <see cref="Batcher"/>.</summary>
    internal static Roster<Renderer> Renderers { get; } = new();

    /// <summary>How many times a renderer has been enabled.</summary>
    internal static long Arrivals { get; set; }

    internal static DrawList Build()
    {
        Batcher.Update();
        ListPasses();
        foreach (var pass in list.Passes)
            Fill(pass);
        // Cleared only here, so that the changes last while every camera's pass is filled.
        // RenderNow leaves them in place for the next Build.
        Batcher.StillShadowChanges.Clear();

        // Sources may close their frame in this step, as DebugLines does when it drops expired
        // lines, so it has to follow the last Fill.
        list.Overlay.Clear();
        foreach (var source in Sources)
            source.AddToOverlay(list.Overlay);
        return list;
    }

    /// <summary>Draws what a camera sees into its texture at once, whether the camera is enabled or not.</summary>
    public static void RenderNow(Camera camera)
    {
        if (!camera.Target.IsAlive())
            throw new InvalidOperationException($"{camera} has no texture to draw into.");

        Canvases.UpdateAll();
        Batcher.Update();
        Fill(camera.Pass);
        App.Host.Display.DrawOffScreen(camera.Pass);
    }

    private static void ListPasses()
    {
        var passes = list.Passes;
        passes.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.Target is { IsDestroyed: true } || camera.Viewport.IsEmpty)
                continue;

            // Steps back only past a strictly greater order, so equals keep the roster's order:
            // depths 1, 0, 1 become 0 and then both 1s as they came.
            var index = passes.Count;
            while (index > 0 && Order(passes[index - 1].Camera).CompareTo(Order(camera)) > 0)
                index--;
            passes.Insert(index, camera.Pass);
        }

        // Going backwards, a removal shifts only passes already judged. A pass hidden by one that
        // was itself removed is still hidden by whatever covered that one.
        for (var i = passes.Count - 2; i >= 0; i--)
            if (IsPaintedOver(i))
                passes.RemoveAt(i);
    }

    /// <summary>
    /// False sorts before true, so a camera with a texture at depth 5 still precedes a screen
    /// camera at depth -1.
    /// </summary>
    private static (bool, float) Order(Camera camera) => (camera.Target is null, camera.Depth);

    /// <summary>
    /// Relies on the sorted list. A later pass hides this one only if it has the same target, fills
    /// all of it and starts from a background.
    /// </summary>
    private static bool IsPaintedOver(int index)
    {
        var target = list.Passes[index].Camera.Target;
        for (var later = index + 1; later < list.Passes.Count; later++)
            if (
                list.Passes[later].Camera is { Background: not null } camera
                && camera.Target == target
                && camera.Viewport == Rect.Unit
            )
                return true;
        return false;
    }

    private static void Fill(CameraPass pass)
    {
        NoteWhatIsNotDrawn(pass.Camera);
        pass.Depths = pass.Camera.UpdateDepthTexture();
        // The pass outlives the frame, so the old light is dropped first. The first light in the
        // roster then wins, and with no lights it stays null.
        pass.Light = null;
        foreach (var light in Lights)
            pass.Light ??= light;
        filler.Fill(pass);
        foreach (var source in Sources)
            source.AddTo(pass);
    }

    private static void NoteWhatIsNotDrawn(Camera camera)
    {
        if (camera.HighDynamicRange && !hasNotedRange)
        {
            hasNotedRange = true;
            Log.Warning($"The renderer has no high dynamic range, so {camera.SceneObject.Name} draws without it.");
        }
        if (camera.OcclusionCulling && !hasNotedOcclusion)
        {
            hasNotedOcclusion = true;
            Log.Warning($"The renderer has no occlusion culling, so {camera.SceneObject.Name} draws without it.");
        }
    }
}
