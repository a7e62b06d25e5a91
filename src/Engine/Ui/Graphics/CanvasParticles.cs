namespace Engine.Ui;

/// <summary>
/// Draws the particle system on its own object as part of a canvas, in canvas units, with the texture and colour of
/// that system's material.
/// </summary>
public sealed class CanvasParticles : Graphic
{
    public CanvasParticles() => RaycastTarget = false;

    public ParticleSystem Particles => field ??= SceneObject.RequireComponent<ParticleSystem>();

    public override Texture? MainTexture => Particles.SharedMaterial.Texture;

    protected override void OnCreate() => Particles.IsDrawnByCanvas = true;

    protected override void OnDestroy() => GetComponent<ParticleSystem>()?.IsDrawnByCanvas = false;

    protected override void OnLateFrame()
    {
        if (Particles.IsPlaying || !Mesh.Vertices.IsEmpty)
            MarkMeshDirty();
    }

    protected override void FillMesh(Mesh mesh)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var fromWorld))
            return;

        var view = (Canvas?.Transform ?? Transform).Rotation;
        Particles.AddTo(mesh, view, fromWorld, Colour * Particles.SharedMaterial.Colour);
        // A canvas is flat, and depth would only get tumbling pieces cut off.
        foreach (ref var vertex in mesh.EditVertices())
            vertex.Position = vertex.Position.XY.WithZ();
    }
}
