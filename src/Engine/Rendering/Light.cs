namespace Engine.Rendering;

/// <summary>A sun that shines along its object's forward axis. Without an enabled one, everything is in shade.</summary>
public sealed class Light : Component
{
    [Authored]
    public Colour Colour { get; set; } = Colour.White;

    [Authored]
    public float Intensity { get; set; } = 1;

    /// <summary>How much of the light a shadow takes away; 0 casts none.</summary>
    [Authored]
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => Drawing.Lights.Add(this);

    protected override void OnDisable() => Drawing.Lights.Remove(this);
}
