namespace Engine.Rendering;

/// <summary>A texture that a camera draws into. Its pixels live with the host.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
