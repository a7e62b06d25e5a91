/*
 * Flattens a canvas's visible graphics into a list of pieces in drawing order, then cuts that list
 * into runs that one draw call each can show. Draw fills the list through Collect and AddPieces,
 * and hands each run to the batch at the same position as in the last call, which keeps its mesh
 * if the run is unchanged. The lists and the camera are fields that every Draw overwrites, so
 * calls on one batcher must not overlap.
 */
using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>
/// Turns one canvas into draw calls, joining neighbours that share a material, a texture and a clip. The tree is
/// walked every frame, so that no change can be missed, but a joined mesh is made again only when its pieces differ.
/// </summary>
internal sealed class CanvasBatcher(Canvas canvas)
{
    private readonly List<Piece> pieces = [];
    private readonly List<GraphicPart> parts = [];
    private readonly List<Batch> batches = [];
    private Camera? camera;

    public void Draw(Camera? viewer, List<DrawCall> calls)
    {
        camera = viewer;
        pieces.Clear();
        // The walk starts at the canvas and applies the canvas's own group itself, so only the
        // groups above are combined here. The clip starts as null, which frees the canvas from
        // clips above it.
        Collect(canvas.Transform, Matrix4x4.Identity, CanvasGroup.Combined(canvas.Transform.Parent).Alpha, null);

        var rest = CollectionsMarshal.AsSpan(pieces);
        for (var index = 0; !rest.IsEmpty; index++)
        {
            var (first, length) = (rest[0], 1);
            // Joining neighbours alone keeps the drawing order: textures A, A, B, A give runs of
            // 2, 1 and 1.
            while (length < rest.Length && rest[length].Joins(first))
                length++;

            if (index == batches.Count)
                batches.Add(new Batch());
            var mesh = batches[index].Join(rest[..length]);
            var toWorld = canvas.Transform.LocalToWorld;
            // Join leaves the placement out of such a mesh, so the matrix must carry it. Other
            // meshes have it in their vertices already and would be moved twice.
            if (first.Part.KeepsOwnSpace)
                toWorld = first.Placement * toWorld;
            calls.Add(
                new DrawCall(mesh, first.Part.Material, toWorld, first.Part.Texture, first.Clip)
                {
                    AlphaTexture = first.Part.AlphaTexture,
                }
            );
            rest = rest[length..];
        }
    }

    private void Collect(Transform at, Matrix4x4 placement, float alpha, Rect? clip)
    {
        // Alpha 0.5 below 0.5 gives 0.25; a group that ignores its parents starts again at its own
        // 0.5.
        if (at.GetEnabled<CanvasGroup>() is { } group)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        // Scales about the rectangle's centre, and the children inherit it through the placement.
        if (at is RectTransform { DrawnScale: not 1 } squeezed)
            placement = Matrix4x4.CreateScale(squeezed.DrawnScale, squeezed.Rect.Centre.WithZ()) * placement;
        if (at.GetEnabled<RectClip>() is { } clipper)
        {
            var own = clipper.RectTransform.ScreenRect(camera);
            clip = clip?.Intersect(own) ?? own;
        }
        if (clip is { IsEmpty: true })
            return;

        // Alpha 0 skips only this graphic, since a group further down may ignore its parents and
        // be visible.
        if (alpha > 0 && at.GetEnabled<Graphic>() is { } graphic)
            AddPieces(graphic, placement, graphic.Tint.WithAlpha(graphic.Tint.A * alpha), clip);

        // A nested canvas with its own sorting is left to its own batcher, and a disabled one
        // hides its whole subtree.
        foreach (var child in at)
            if (
                child.SceneObject.ActiveSelf
                && child.GetComponent<Canvas>() is null or { Enabled: true, OverrideSorting: false }
            )
                Collect(child, child.LocalToParent * placement, alpha, clip);
    }

    private void AddPieces(Graphic graphic, Matrix4x4 placement, Colour tint, Rect? clip)
    {
        if (tint.A <= 0)
            return;

        parts.Clear();
        graphic.AddParts(parts);
        foreach (var part in parts)
            if (
                !part.Mesh.Indices.IsEmpty
                && (clip is not { } window || window.Overlaps(ScreenRect(part.Mesh, placement)))
            )
                pieces.Add(new Piece(part, part.Mesh.Version, placement, tint, clip));
    }

    private Rect ScreenRect(Mesh mesh, Matrix4x4 placement) =>
        Rect.FromCorners(mesh.Bounds.Min.XY, mesh.Bounds.Max.XY)
            .Project(
                (toWorld: placement * canvas.Transform.LocalToWorld, camera),
                static (corner, view) =>
                    RectTransform.WorldToScreen(Vector3.Transform(corner, view.toWorld), view.camera)
            );

    /// <summary>
    /// Version takes part in equality, so a new version of the same mesh makes its run differ.
    /// </summary>
    private readonly record struct Piece(GraphicPart Part, int Version, Matrix4x4 Placement, Colour Tint, Rect? Clip)
    {
        /// <summary>
        /// Placement and tint may differ because Append works them into the joined mesh; whatever
        /// the draw call holds just once must be equal.
        /// </summary>
        public bool Joins(in Piece other) =>
            !Part.KeepsOwnSpace
            && !other.Part.KeepsOwnSpace
            && Part.Material == other.Part.Material
            && Part.Texture == other.Part.Texture
            && Part.AlphaTexture == other.Part.AlphaTexture
            && Clip == other.Clip;
    }

    private sealed class Batch
    {
        private readonly List<Piece> joined = [];
        private readonly Mesh mesh = new();

        public Mesh Join(ReadOnlySpan<Piece> run)
        {
            if (run.SequenceEqual(CollectionsMarshal.AsSpan(joined)))
                return mesh;

            joined.Clear();
            joined.AddRange(run);
            mesh.Clear();
            foreach (var piece in run)
                mesh.Append(
                    piece.Part.Mesh,
                    piece.Part.KeepsOwnSpace ? Matrix4x4.Identity : piece.Placement,
                    piece.Tint == Colour.White ? null : piece.Tint
                );
            return mesh;
        }
    }
}
