namespace Engine.Rendering;

/// <summary>Everything about a piece that decides its batch and its triangles there; colour can be changed in place.</summary>
internal readonly record struct PieceShape(
    Mesh? Mesh,
    int MeshVersion,
    Matrix4x4 Transform,
    Look? Look,
    int Layer,
    bool CastsShadows
);
