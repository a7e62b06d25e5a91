namespace Engine.Rendering;

/// <summary>What one camera draws.</summary>
public sealed class CameraPass
{
    public Camera Camera { get; internal set; } = null!;
    public Light? Light { get; internal set; }

    /// <summary>The light's shadows; null when there are none to draw.</summary>
    public ShadowMap? Shadows { get; internal set; }

    /// <summary>Where to draw the opaque things' depths before the picture; null when none are asked for.</summary>
    public DepthTexture? Depths { get; internal set; }

    public List<DrawCall> Opaque { get; } = [];

    /// <summary>
    /// How many of the opaque things, from the first, no moving caster's shadow can reach, so that the still layer of
    /// <see cref="Shadows"/> shades them as the moving one would. They come first, each part near to far, so that the
    /// host can send them before the moving layer is ready. None when the still layer is drawn afresh in this frame.
    /// </summary>
    public int ShadedByStill { get; internal set; }

    /// <summary>Drawn after the opaque things and in this order, hidden by them but not by one another.</summary>
    public List<DrawCall> Transparent { get; } = [];
}
