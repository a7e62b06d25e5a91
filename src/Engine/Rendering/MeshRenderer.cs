namespace Engine.Rendering;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored]
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override DrawCall? Draw(Camera camera) =>
        Mesh is null ? null : new DrawCall(Mesh, SharedMaterial, Transform.LocalToWorld);
}
