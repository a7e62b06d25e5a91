namespace Engine.Rendering;

/// <summary>An enabled mesh renderer as it was last filed. It listens for whatever would make that out of date.</summary>
internal sealed class Piece
{
    private readonly Action markChanged;
    private readonly LinkedListNode<Piece> amongMeshUsers;
    private readonly LinkedListNode<Piece> amongMaterialUsers;
    private bool isShown;
    private bool isQueued;

    public Piece(MeshRenderer renderer)
    {
        Renderer = renderer;
        markChanged = MarkChanged;
        (amongMeshUsers, amongMaterialUsers) = (new(this), new(this));
    }

    public MeshRenderer Renderer { get; }

    public PieceShape Shape { get; private set; }
    public Colour Colour { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>The frame in which its shape last changed, while that is recent.</summary>
    public int? RestlessSince { get; set; }

    public Batch? Batch { get; set; }
    public int Slot { get; set; }
    public int FirstVertex { get; set; }

    /// <summary>Tells the users of a mesh or material that it has changed.</summary>
    public static void MarkAll(LinkedList<Piece>? users)
    {
        for (var user = users?.First; user is not null; user = user.Next)
            user.Value.MarkChanged();
    }

    public void Enter()
    {
        isShown = true;
        Renderer.Transform.Moved += markChanged;
        Renderer.SceneObject.LayerChanged += markChanged;
        Batcher.Add(this);
        MarkChanged();
    }

    public void Exit()
    {
        isShown = false;
        Renderer.Transform.Moved -= markChanged;
        Renderer.SceneObject.LayerChanged -= markChanged;
        Watch(amongMeshUsers, null);
        Watch(amongMaterialUsers, null);
        Batcher.Remove(this);
        (Shape, RestlessSince) = (default, null);
    }

    public void MarkChanged()
    {
        if (isQueued || !isShown)
            return;

        isQueued = true;
        Batcher.Queue(this);
    }

    /// <summary>Looks at the renderer again and files the piece anew, as far as it has really changed.</summary>
    public void Refresh()
    {
        isQueued = false;
        if (!isShown)
            return;

        var (mesh, material) = (Renderer.Mesh.OrNull(), Renderer.SharedMaterial);
        Watch(amongMeshUsers, mesh is null ? null : mesh.Users ??= []);
        Watch(amongMaterialUsers, material.Users ??= []);

        // Each renderer has a place of its own in its lightmap, which a batch would not keep apart.
        var look = Renderer.LightmapIndex < 0 ? Look.Of(material) : null;
        var (before, colourBefore) = (Shape, Colour);
        var now = new PieceShape(
            mesh,
            mesh?.Version ?? 0,
            Renderer.Transform.LocalToWorld,
            look,
            Renderer.SceneObject.Layer,
            Renderer.CastsShadows && material.Blend == Blend.Opaque
        );
        Colour = material.Colour;
        if (now == before)
        {
            if (Colour != colourBefore)
                Batch?.Recolour(this);
            return;
        }

        Batcher.Unfile(this);
        Shape = now;
        Bounds = (mesh?.Bounds ?? default).Transformed(now.Transform);
        if (before.Mesh is not null)
            RestlessSince = Time.FrameCount;
        Batcher.File(this);
    }

    // An event would do, but leaving one takes as long as it has listeners, and a tile's mesh has thousands.
    private static void Watch(LinkedListNode<Piece> node, LinkedList<Piece>? users)
    {
        if (node.List == users)
            return;

        node.List?.Remove(node);
        users?.AddLast(node);
    }
}
