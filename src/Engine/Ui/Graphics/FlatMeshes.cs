namespace Engine.Ui;

/// <summary>Adds the flat shapes of the UI to a mesh.</summary>
public static class FlatMeshes
{
    /// <summary>Adds a rectangle's corners, clockwise from the bottom-left one, and its two triangles.</summary>
    public static void AddRect(this Mesh mesh, Rect rect, Pixel colour, Rect uv)
    {
        mesh.AddQuad(At(Anchor.BottomLeft), At(Anchor.TopLeft), At(Anchor.TopRight), At(Anchor.BottomRight));

        Vertex At(Vector2 corner) => new(rect.PointAt(corner), colour, uv.PointAt(corner));
    }
}
