/*
 * Keeps a roster of enabled canvases and a queue of graphics whose meshes are out of date.
 * UpdateAll fits the canvases, then rebuilds layouts, then meshes, because each step depends on
 * sizes set by the one before. For drawing, Source picks the canvases that a camera or the overlay
 * shows, sorts them and lets each one's batcher add its calls.
 */
namespace Engine.Ui;

/// <summary>Keeps every enabled canvas up to date and hands them to the drawing in order.</summary>
public static class Canvases
{
    private static readonly Roster<Canvas> all = new();
    private static readonly Roster<Graphic> stale = new();
    private static readonly Source source = new();
    private static int serial;
    private static bool isUpdating;

    static Canvases() =>
        RunState.OnReset(() =>
        {
            all.Clear();
            stale.Clear();
            (serial, isUpdating) = (0, false);
        });

    /// <summary>Fits the canvases and rebuilds every dirty layout and mesh now, rather than before the next drawing.</summary>
    public static void UpdateAll()
    {
        // A call made from within an update, by a graphic's rebuild for instance, returns at once.
        if (isUpdating)
            return;

        isUpdating = true;
        FitAll();
        Layout.RebuildDirty();
        // A rebuild may spoil another graphic, by growing a texture that they share, say.
        RebuildGraphics();
        RebuildGraphics();
        isUpdating = false;
    }

    internal static void FitAll()
    {
        foreach (var canvas in all)
            Faults.Guard(static each => each.Fit(), canvas);
    }

    /// <summary>
    /// Counts from 1, as Canvas ranks by 0 every canvas whose root is not a system one.
    /// </summary>
    internal static int NextSerial() => ++serial;

    internal static void Add(Canvas canvas)
    {
        all.Add(canvas);
        JoinDrawing();
    }

    internal static void JoinDrawing() => Drawing.Sources.Add(source);

    internal static void Remove(Canvas canvas) => all.Remove(canvas);

    internal static void QueueRebuild(Graphic graphic) => stale.Add(graphic);

    private static void RebuildGraphics()
    {
        foreach (var graphic in stale)
        {
            // Removed before its rebuild, so that a graphic queued again meanwhile stays queued.
            stale.Remove(graphic);
            if (graphic.IsActiveAndEnabled)
                Faults.Guard(static each => each.Rebuild(), graphic);
        }
    }

    private sealed class Source : IDrawSource
    {
        public void AddTo(CameraPass pass) => Draw(pass.Camera, pass.Transparent);

        /// <summary>
        /// Later calls lie on top: the game's canvases, then the widgets, then the system's
        /// canvases.
        /// </summary>
        public void AddToOverlay(List<DrawCall> overlay)
        {
            Draw(null, overlay);
            WidgetPainter.AddTo(overlay);
            Draw(null, overlay, ofSystem: true);
        }

        private static void Draw(Camera? camera, List<DrawCall> calls, bool ofSystem = false)
        {
            using var lease = ListPool<Canvas>.Lease(out var seen);
            // A canvas that is not its own sorter is drawn by the batcher of a canvas above it,
            // and would appear twice if listed here.
            foreach (var canvas in all)
                if (
                    canvas.Sorter == canvas
                    && canvas.IsShown
                    && canvas.Root.IsSystem == ofSystem
                    && Sees(camera, canvas.Root)
                )
                    seen.Add(canvas);

            seen.Sort(Canvas.CompareTurns);
            foreach (var canvas in seen)
                canvas.Batcher.Draw(camera, calls);
        }

        /// <summary>
        /// A null camera stands for the overlay, so it matches a camera canvas that has no camera,
        /// but never a world canvas.
        /// </summary>
        private static bool Sees(Camera? camera, Canvas root) =>
            root.Mode == CanvasMode.World
                ? camera is not null && Layers.Selects(camera.CullingMask, root.SceneObject.Layer)
                : camera == root.EventCamera;
    }
}
