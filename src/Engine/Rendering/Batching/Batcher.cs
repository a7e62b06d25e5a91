/*
 * Sorts pieces into batches that share a key, or into Singles when they cannot be joined. Pieces
 * that change are queued; Update refreshes them, and at intervals lets the restless ones settle.
 * File puts a piece in its place and Unfile takes it out, so a move is an Unfile followed by a
 * File. batchOf and Batches hold the same batches, which leave both as soon as they are empty.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Files the enabled mesh renderers into batches, working only on those that report a change.</summary>
internal static class Batcher
{
    private const float CellSize = 8;
    private const int MostVerticesToJoin = 2048;
    /// <summary>
    /// Both the rest that a piece needs and the interval between checks: one restless since frame
    /// 61 has waited 59 at frame 120, and settles at 180.
    /// </summary>
    private const int FramesToSettle = 60;
    private const int MostSpares = 32;

    private static readonly Roster<Piece> shown = new();
    private static readonly Roster<Piece> restless = new();
    private static readonly List<Piece> queued = [];
    private static readonly Dictionary<BatchKey, Batch> batchOf = [];
    private static readonly Stack<Batch> spares = [];

    static Batcher() =>
        RunState.OnReset(() =>
        {
            // Shared meshes outlive a run, and must not keep its renderers alive.
            foreach (var piece in shown)
                piece.Exit();
            queued.Clear();
            spares.Clear();
            StillShadowChanges.Clear();
        });

    public static Roster<Batch> Batches { get; } = new();

    /// <summary>The pieces that are drawn by themselves: see-through, large or specially shaded ones.</summary>
    public static Roster<Piece> Singles { get; } = new();

    /// <summary>Where casters that stand still have come or gone since the last frame was built.</summary>
    public static List<Bounds> StillShadowChanges { get; } = [];

    public static void Add(Piece piece) => shown.Add(piece);

    public static void Remove(Piece piece)
    {
        shown.Remove(piece);
        Unfile(piece);
    }

    public static void Queue(Piece piece) => queued.Add(piece);

    public static void Update()
    {
        // Refresh must not queue more: the span does not see additions, and Clear would drop them.
        foreach (var piece in CollectionsMarshal.AsSpan(queued))
            piece.Refresh();
        queued.Clear();

        // Pieces settle together, so that a still batch is rebuilt once for many of them.
        if (Time.FrameCount % FramesToSettle == 0)
            Settle();
    }

    public static void File(Piece piece)
    {
        // A piece with no triangles or no extent goes nowhere, and Unfile later finds it in
        // neither place and returns.
        if (piece.Shape.Mesh is not { Indices.IsEmpty: false } || piece.Bounds.Size == Vector3.Zero)
            return;

        if (KeyFor(piece) is { } key)
            BatchFor(key).Add(piece);
        else
            Singles.Add(piece);

        if (piece.RestlessSince is not null)
            restless.Add(piece);
        else if (piece.Shape.CastsShadows)
            StillShadowChanges.Add(piece.Bounds);
    }

    public static void Unfile(Piece piece)
    {
        if (piece.Batch is { } batch)
            Leave(batch, piece);
        else if (!Singles.Remove(piece))
            return;

        // Needs the bounds that the piece was filed with, so that the change is reported where it
        // stood.
        if (!restless.Remove(piece) && piece.Shape.CastsShadows)
            StillShadowChanges.Add(piece.Bounds);
    }

    private static void Settle()
    {
        foreach (var piece in restless)
        {
            if (Time.FrameCount - piece.RestlessSince < FramesToSettle)
                continue;

            Unfile(piece);
            // Cleared before File, which reads it to choose a still batch and to report the shadow
            // at the resting place.
            piece.RestlessSince = null;
            File(piece);
        }
    }

    private static BatchKey? KeyFor(Piece piece)
    {
        var (shape, bounds) = (piece.Shape, piece.Bounds);
        var fits =
            shape.Mesh!.Vertices.Length <= MostVerticesToJoin
            && Vector3.LessThanOrEqualAll(bounds.Size, new Vector3(CellSize));
        if (shape.Look is not { } look || !fits)
            return null;

        // Rounding centres a cell on a multiple of 8: x = 13 gives 1.625 and so cell 2, from 12 to
        // 20. Height is left out, so stacked pieces can share a cell.
        var cell = new Int2((int)MathF.Round(bounds.Centre.X / CellSize), (int)MathF.Round(bounds.Centre.Z / CellSize));
        return new BatchKey(look, cell, shape.Layer, shape.CastsShadows, piece.RestlessSince is not null);
    }

    private static Batch BatchFor(BatchKey key)
    {
        if (batchOf.TryGetValue(key, out var batch))
            return batch;

        batchOf[key] = batch = spares.TryPop(out var spare) ? spare : new Batch();
        batch.Key = key;
        Batches.Add(batch);
        return batch;
    }

    private static void Leave(Batch batch, Piece piece)
    {
        batch.Remove(piece);
        if (batch.IsEmpty)
        {
            // Finds the entry by the batch's key, so a key may change only while the batch is a
            // spare.
            batchOf.Remove(batch.Key);
            Batches.Remove(batch);
            if (spares.Count < MostSpares)
                spares.Push(batch);
        }
    }
}
