namespace Engine.Rendering;

/// <summary>A renderer whose triangles are made anew in each frame, in world space, to face each camera.</summary>
public abstract class EffectRenderer : Renderer
{
    // The cameras of one frame are all drawn after the last has asked, so they cannot share a mesh.
    private readonly Dictionary<Camera, Mesh> meshes = [];

    private protected EffectRenderer() => CastsShadows = false;

    private protected abstract bool HasAnythingToDraw { get; }

    protected internal sealed override DrawCall? Draw(Camera camera)
    {
        if (!HasAnythingToDraw)
            return null;

        if (!meshes.TryGetValue(camera, out var mesh))
            meshes[camera] = mesh = NewMesh();
        mesh.Clear();
        Fill(mesh, camera.Transform.Rotation);
        return new DrawCall(mesh, SharedMaterial, Matrix4x4.Identity);
    }

    private protected abstract void Fill(Mesh mesh, Quaternion view);

    private Mesh NewMesh()
    {
        foreach (var (camera, mesh) in meshes)
            if (camera.IsDestroyed && meshes.Remove(camera))
                return mesh;
        return new Mesh { Name = Name };
    }
}
