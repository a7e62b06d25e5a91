using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Pieces joined into one mesh in world space. It is rebuilt only when it has changed and is about to be drawn.</summary>
internal sealed class Batch
{
    // Batches are rebuilt one at a time, so they share the room for finding the faces between solids.
    private static readonly Dictionary<(Vector3, Vector3, Vector3), int> faceWithCorners = [];
    private static readonly List<bool> isBuried = [];

    private readonly List<Piece> pieces = [];
    private readonly Mesh mesh = new() { Name = "Batch" };
    private Material? material;
    private Bounds? bounds;
    private bool isStale;
    private bool isNewlyPlaced;

    public BatchKey Key
    {
        get;
        set
        {
            if (value.Look != field.Look)
                material = null;
            field = value;
            isNewlyPlaced = true;
        }
    }

    public bool IsEmpty => pieces.Count == 0;
    public Bounds Bounds => bounds ??= Measure();

    public void Add(Piece piece)
    {
        (piece.Batch, piece.Slot) = (this, pieces.Count);
        pieces.Add(piece);
        MarkStale();
    }

    public void Remove(Piece piece)
    {
        var last = pieces[^1];
        (pieces[piece.Slot], last.Slot) = (last, piece.Slot);
        pieces.RemoveAt(pieces.Count - 1);
        piece.Batch = null;
        MarkStale();
    }

    /// <summary>Gives one piece's vertices its new colour, and leaves the rest alone.</summary>
    public void Recolour(Piece piece)
    {
        if (isStale)
            return;

        var source = piece.Shape.Mesh!.Vertices;
        var joined = mesh.EditVertices().Slice(piece.FirstVertex, source.Length);
        for (var i = 0; i < source.Length; i++)
            joined[i].Colour = source[i].Colour * piece.Colour;
    }

    public DrawCall Draw()
    {
        if (isStale)
            Rebuild();
        return new DrawCall(mesh, material ??= Key.Look.ToMaterial(), Matrix4x4.Identity);
    }

    private void MarkStale() => (isStale, bounds) = (true, null);

    private void Rebuild()
    {
        isStale = false;
        mesh.Clear();
        foreach (var piece in pieces)
        {
            piece.FirstVertex = mesh.Vertices.Length;
            mesh.Append(piece.Shape.Mesh!, piece.Shape.Transform, piece.Colour);
        }
        LeaveOutBuriedFaces();
        // Spare batches are filled again for other places, each time with other pieces. A still one gives back the
        // room that its earlier place needed, once, so that no spare grows towards the largest batch there ever was;
        // a restless one lives only while a piece moves, and keeps its room so that moving allocates nothing.
        if (isNewlyPlaced && !Key.IsRestless)
            mesh.ShedRoom();
        isNewlyPlaced = false;
    }

    /// <summary>
    /// Where two closed pieces touch, their faces lie back to back and no view can see either. A wall of cubes has
    /// many such faces, and a software rasteriser would shade each one that is drawn before what hides it.
    /// </summary>
    private void LeaveOutBuriedFaces()
    {
        CollectionsMarshal.SetCount(isBuried, mesh.Indices.Length / 3);
        var buried = CollectionsMarshal.AsSpan(isBuried);
        buried.Clear();
        faceWithCorners.Clear();
        var (first, found) = (0, false);
        foreach (var piece in pieces)
        {
            var source = piece.Shape.Mesh!;
            var end = first + source.Indices.Length / 3;
            for (var triangle = first; source.IsClosed && triangle < end; triangle++)
            {
                var key = Key(triangle);
                if (!faceWithCorners.Remove(key, out var other))
                    faceWithCorners[key] = triangle;
                else if (Vector3.Dot(Facing(triangle), Facing(other)) < 0)
                    found = buried[triangle] = buried[other] = true;
            }
            first = end;
        }
        if (found)
            mesh.RemoveTriangles(buried);

        // Corners are rounded, so that pieces turned by a right angle still meet exactly.
        Vector3 Corner(int triangle, int corner) =>
            Vector3.Round(mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position * 64);

        Vector3 Facing(int triangle)
        {
            var a = Corner(triangle, 0);
            return Vector3.Cross(Corner(triangle, 1) - a, Corner(triangle, 2) - a);
        }

        (Vector3, Vector3, Vector3) Key(int triangle)
        {
            var (a, b, c) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
            if (IsBefore(b, a))
                (a, b) = (b, a);
            if (IsBefore(c, b))
                (b, c) = (c, b);
            if (IsBefore(b, a))
                (a, b) = (b, a);
            return (a, b, c);
        }

        static bool IsBefore(Vector3 p, Vector3 q) => (p.X, p.Y, p.Z).CompareTo((q.X, q.Y, q.Z)) < 0;
    }

    private Bounds Measure()
    {
        var whole = pieces[0].Bounds;
        foreach (var piece in pieces)
            whole = whole.Including(piece.Bounds);
        return whole;
    }
}
