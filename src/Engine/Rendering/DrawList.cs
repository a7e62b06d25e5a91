namespace Engine.Rendering;

/// <summary>Everything to draw in one frame, in order. It is reused, so it is valid only until the next one.</summary>
public sealed class DrawList
{
    /// <summary>The cameras' pictures: those into textures first, then those on the screen by depth.</summary>
    public List<CameraPass> Passes { get; } = [];

    /// <summary>Drawn last, in screen pixels from the bottom-left corner, blended, without depth or culling.</summary>
    public List<DrawCall> Overlay { get; } = [];
}

/// <summary>What one camera draws.</summary>
public sealed class CameraPass
{
    public Camera Camera { get; internal set; } = null!;
    public Light? Light { get; internal set; }

    /// <summary>The light's shadows; null when there are none to draw.</summary>
    public ShadowMap? Shadows { get; internal set; }
    public List<DrawCall> Opaque { get; } = [];

    /// <summary>Drawn after the opaque things and in this order, hidden by them but not by one another.</summary>
    public List<DrawCall> Transparent { get; } = [];
}
