namespace Engine.Rendering;

/// <summary>Draws a mesh where its object stands. It costs nothing in a frame in which it does not change.</summary>
public sealed class MeshRenderer : Renderer
{
    private Piece? piece;

    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override DrawCall? Draw(Camera camera) =>
        Mesh is null ? null : new DrawCall(Mesh, SharedMaterial, Transform.LocalToWorld);

    private protected override void Join() => (piece ??= new Piece(this)).Enter();

    private protected override void Leave() => piece?.Exit();

    private protected override void Changed() => piece?.MarkChanged();
}
