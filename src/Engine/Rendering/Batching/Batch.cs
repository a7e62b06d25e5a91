namespace Engine.Rendering;

/// <summary>Pieces joined into one mesh in world space. It is rebuilt only when it has changed and is about to be drawn.</summary>
internal sealed class Batch
{
    private readonly List<Piece> pieces = [];
    private readonly Mesh mesh = new() { Name = "Batch" };
    private Material? material;
    private Bounds? bounds;
    private bool isStale;

    public BatchKey Key
    {
        get;
        set
        {
            if (value.Look != field.Look)
                material = null;
            field = value;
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
    }

    private Bounds Measure()
    {
        var whole = pieces[0].Bounds;
        foreach (var piece in pieces)
            whole = whole.Including(piece.Bounds);
        return whole;
    }
}
