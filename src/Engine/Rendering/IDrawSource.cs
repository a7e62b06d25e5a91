namespace Engine.Rendering;

/// <summary>Adds to each frame's drawing in an order of its own, after the scene's renderers: the canvases, say.</summary>
public interface IDrawSource
{
    void AddTo(CameraPass pass);

    void AddToOverlay(List<DrawCall> overlay);
}
