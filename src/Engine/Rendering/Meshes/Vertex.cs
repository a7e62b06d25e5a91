namespace Engine.Rendering;

/// <summary>One corner of a mesh, in a scene or in the UI. Texture coordinates start at the bottom-left.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Colour)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, uv, Maths.Colour.White) { }

    /// <summary>A corner of something flat that faces the viewer.</summary>
    public Vertex(Vector2 position, Pixel colour, Vector2 uv = default)
        : this(position.WithZ(), Vector3.Back, uv, colour) { }
}
